namespace CangLuo.Game.Foundation.Save;

/// <summary>修士: one sect's disciples of one realm, by occupation. The eight occupations add up to the total.</summary>
public sealed class XiuShiData
{
    /// <summary>境界: the realm key.</summary>
    public string? jingJie;

    public int totalNums;

    /// <summary>待命: idle.</summary>
    public int daiMing;

    /// <summary>征战: in the allied army.</summary>
    public int zhenZhan;

    /// <summary>养伤: wounded.</summary>
    public int yangShan;

    /// <summary>闭关: in closed-door training.</summary>
    public int biGuan;

    /// <summary>生产: posted to production.</summary>
    public int shenChan;

    /// <summary>督察: supervising.</summary>
    public int duCha;

    /// <summary>招募: recruiting.</summary>
    public int zhaoMu;

    /// <summary>炼制: crafting.</summary>
    public int lianZhi;

    public OrderedDictionary<string, int> defaultFaBaos = [];
    public string initiativeShenTongId = Slot.Empty;
    public OrderedDictionary<string, string> passivityShenTongIds = [];
    public string gonFaId = Slot.Empty;
    public OrderedDictionary<string, string> faBaoIds = [];
}
