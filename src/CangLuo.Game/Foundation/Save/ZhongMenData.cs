namespace CangLuo.Game.Foundation.Save;

/// <summary>宗门: the saved state of one sect.</summary>
public sealed class ZhongMenData
{
    public required string zongMenId;

    /// <summary>招募策略: recruitment policy. Only stored.</summary>
    public int zhaoMuCelue;

    /// <summary>招募: cities recruited from. Only stored.</summary>
    public OrderedDictionary<string, string> zhaoMuCitys = [];

    public OrderedDictionary<string, string> zhongMenLogs = [];

    /// <summary>修士: the disciples by realm, "0" (mortals) to "3".</summary>
    public OrderedDictionary<string, XiuShiData> xiuShiDatas = [];

    public OrderedDictionary<string, int> initiativeShenTongLevels = [];
    public OrderedDictionary<string, int> passivityShenTongLevels = [];
    public OrderedDictionary<string, int> gonFaLevels = [];

    /// <summary>闭关: level of the closed-door rooms.</summary>
    public int bgsLv = 1;

    /// <summary>纳新: level of the recruitment hall.</summary>
    public int nxsLv = 1;

    /// <summary>疗养: level of the healing hall.</summary>
    public int lysLv = 1;

    /// <summary>演武: level of the drill ground, which caps a formation slot.</summary>
    public int ywtLv = 1;

    /// <summary>藏经阁: level of the library, which caps skill levels.</summary>
    public int cjgLv = 1;

    /// <summary>Level of the disciples' lodgings, which caps recruitment.</summary>
    public int dzlsLv = 1;

    public int dzlsMaxLv = 4;
    public int cjgMaxLv = 4;

    /// <summary>闭关: closed-door batches by start time.</summary>
    public OrderedDictionary<string, BiGuanQueue> biGuanQueues = [];

    /// <summary>纳新境界: realm of the disciples posted to recruitment.</summary>
    public int naXingJingJie;

    /// <summary>纳新: how many are posted to recruitment.</summary>
    public int naXingNum;

    /// <summary>治疗量: healing points not yet spent.</summary>
    public int zhiLiaoLiangCount;

    /// <summary>治疗: 0 heals the lowest realm first, anything else the highest.</summary>
    public int zhiLiaoPriority;
}
