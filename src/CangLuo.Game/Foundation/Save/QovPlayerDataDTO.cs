using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace CangLuo.Game.Foundation.Save;

/// <summary>The whole saved state of the alliance game. Field names and their order are the save format.</summary>
public sealed class QovPlayerDataDTO : IJsonOnDeserialized, IWholeRecord
{
    /// <summary>The keys of <see cref="zhongMen"/>: every game has all six sects.</summary>
    public static readonly ImmutableArray<string> SectIds = ["0", "1", "2", "3", "4", "5"];

    public bool hadNewTip;

    /// <summary>Music volume, 0 to 10.</summary>
    public int bg = 5;

    /// <summary>Sound-effect volume, 0 to 10.</summary>
    public int se = 5;

    /// <summary>Whether floating texts are shown, the auto-save note among them.</summary>
    public bool autoSaveTip = true;

    public QovTimeDTO timeDTO = new();

    /// <summary>补兵: top the formation up after a battle.</summary>
    public bool autoBuBin = true;

    /// <summary>The allied army by slot, "0" to "4". An empty slot has no entry.</summary>
    public OrderedDictionary<string, BuildGroupDataDTO> buildGroup = [];

    /// <summary>宗门: the sects by id, "0" to "5".</summary>
    public OrderedDictionary<string, ZhongMenData> zhongMen = [];

    public OrderedDictionary<string, int> goods = [];

    /// <summary>灵石: spirit stones, scrambled. Use <see cref="SafeUtils"/>.</summary>
    public string? lingShi;

    /// <summary>仙玉: jade, scrambled. Use <see cref="SafeUtils"/>.</summary>
    public string? xianYu;

    /// <summary>Shop stock left in the current period, by goods id.</summary>
    public OrderedDictionary<string, int> bussinessRemain = [];

    /// <summary>家族: the allied families by id.</summary>
    public OrderedDictionary<string, PlayerJiaZhuData> jiaZhu = [];

    /// <summary>合成: the goods that can be crafted, each with the workshop type that lists it.</summary>
    public OrderedDictionary<string, int> hcRemain = [];

    /// <summary>联盟: the alliance log, keyed by year * 10000 + month * 100 + a running index.</summary>
    public OrderedDictionary<string, string> lianMenLogs = [];

    /// <summary>炼制: crafting orders by workshop type, then by start time.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, LianZhiQueue>> lianZhiQueues = [];

    /// <summary>炼丹: level of the pill workshop.</summary>
    public int ldsLv = 1;

    /// <summary>炼器: level of the artefact workshop.</summary>
    public int lqsLv = 1;

    /// <summary>炼符: level of the talisman workshop.</summary>
    public int lfsLv = 1;

    /// <summary>Level of the alliance's trading house.</summary>
    public int yblLv = 1;

    /// <summary>派遣: who works the trading house.</summary>
    public PaiQianDTO yblPaiQian = new();

    /// <summary>Postings at the owned resource points, by point id, then by small id.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, PaiQianDTO>> resourcePoints = [];

    /// <summary>秘境: 1 for each secret realm whose arrival on the map has been shown.</summary>
    public int[] miJingPointsFirst = new int[2];

    public int[] cityPointsFirst = new int[10];
    public int[] resourcePointsFirst = new int[50];
    public OrderedDictionary<string, CityPaiQianDTO> citys = [];

    /// <summary>秘境: progress in each secret realm.</summary>
    public OrderedDictionary<string, MiJingAboutDTO> miJings = [];

    /// <summary>扫荡: the running sweep of a secret realm.</summary>
    public SaoDangAboutDTO saoDang = new();

    /// <summary>When the cooldown of each advert-reward cell ends.</summary>
    public string?[] rewardEndTime = new string?[12];

    /// <summary>征战令: campaign tokens.</summary>
    public int zhenZhanLing = 30;

    /// <summary>Tokens bought on the day of <see cref="addZhenZhanLingTime"/>.</summary>
    public int addZhenZhanLing;

    public string? addZhenZhanLingTime;

    /// <summary>刷新货量: shop refreshes on the day of <see cref="shuaXingHuoLiangTime"/>.</summary>
    public int shuaXingHuoLiang;

    public string? shuaXingHuoLiangTime;

    /// <summary>Adverts watched on the day of <see cref="adLastTime"/>.</summary>
    public int adCoutCurrentDay;

    public string? adLastTime;

    /// <summary>轮回: reincarnations so far.</summary>
    public int lunHuiNums;

    /// <summary>轮回点: reincarnation points ever earned.</summary>
    public int initLunHuiDian;

    /// <summary>轮回点: reincarnation points not yet spent.</summary>
    public int remainLunHuiDian;

    /// <summary>
    /// Whether the city can stand on the record: a text that reads as JSON may still lack the clock, a sect or a realm, or
    /// hold counts that no game reaches.
    /// </summary>
    public bool IsWhole() => Flaw() is null;

    /// <inheritdoc/>
    public string? Flaw() => CityNeeds.FlawOf(this);

    /// <summary>
    /// A currency that does not read makes the whole record unreadable, as a damaged file is, rather than failing later
    /// in the middle of play.
    /// </summary>
    /// <exception cref="FormatException">A currency that does not read.</exception>
    void IJsonOnDeserialized.OnDeserialized()
    {
        // A blank one is 0 whatever the table.
        foreach (var currency in (string?[])[lingShi, xianYu])
        {
            if (!string.IsNullOrEmpty(currency))
                SafeUtils.GetLingShiOrXianYu(currency);
        }
    }
}
