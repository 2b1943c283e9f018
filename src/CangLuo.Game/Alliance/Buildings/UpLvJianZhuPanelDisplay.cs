using CangLuo.Game.Alliance.Map;

namespace CangLuo.Game.Alliance.Buildings;

/// <summary>建筑: the upgrade of a sect's building, in the home city, or of a taken city's building, on the map.</summary>
public sealed class UpLvJianZhuPanelDisplay : UpgradePanel
{
    /// <summary>A sect's 闭关室, 招募处, 疗养所, 演武堂, 藏经阁 and 弟子楼舍.</summary>
    public const int BGS = 1, NXS = 2, LYS = 6, YWT = 7, CJG = 8, DZLS = 9;

    /// <summary>A city's 商行 and 招募处, which have a cost table of their own.</summary>
    public const int CITY_YBL = 1, CITY_NXS = 2;

    /// <summary>The page whose sect is meant.</summary>
    public JianZhuDisplay? jianZhuDisplay;

    /// <summary>The dialog whose city is meant.</summary>
    public CityPanel? cityPanel;

    public required CityJianZhuNeedDataStore cityJianZhuNeedDataStore { get; init; }

    public static string getXiaoGuo(int id, int lv) => id switch
    {
        BGS => $"单批修炼队列的最大人数为{Capacity.Batch(lv)}",
        NXS => $"招募处最大入驻人数为{Capacity.Recruiters(lv)}",
        LYS => $"每分钟获得的治疗量为{Capacity.Healing(lv)}",
        YWT => $"单个阵位的最大上阵人数为{Capacity.ArmySlot(lv)}",
        CJG => $"所有神通的最大等级为{lv}",
        DZLS => $"本宗门最大人数为{Capacity.Beds(lv)}",
        _ => "",
    };

    public static string getXiaoGuoByCity(int id, int lv) => id switch
    {
        CITY_YBL => $"商行最大任职人数为{Capacity.Traders(lv)}",
        CITY_NXS => getXiaoGuo(NXS, lv),
        _ => "",
    };

    /// <summary>The building's level; one below 1 is mended in the record.</summary>
    public static int getCurrentJianZhuLv(int id, ZhongMenData sect) => Raise(id, sect, 0);

    /// <inheritdoc cref="getCurrentJianZhuLv"/>
    public static int getCurrentJianZhuLvByCity(int id, CityPaiQianDTO city) => Raise(id, city, 0);

    /// <summary>Whether the building has reached a cap that only reincarnation raises.</summary>
    public static bool maxLvNow(int id, int currentLv, ZhongMenData sect) =>
        (id == CJG && sect.cjgMaxLv <= currentLv) || (id == DZLS && sect.dzlsMaxLv <= currentLv);

    public void Open(int jianZhuId)
    {
        Show();
        Display(jianZhuId);
    }

    public void OpenByCiy(int jianZhuId)
    {
        Show();
        DisplayByCity(jianZhuId);
    }

    public void Display(int jianZhuId)
    {
        if (jianZhuDisplay?.zhongMenData is not { } sect)
            return;
        var level = getCurrentJianZhuLv(jianZhuId, sect);
        DisplayStep(jianZhuId, level, zongMenJianZhuNeedDataStore, getXiaoGuo, maxLvNow(jianZhuId, level, sect));
    }

    public void DisplayByCity(int jianZhuId)
    {
        if (cityPanel?.Holding is { } city)
            DisplayStep(jianZhuId, getCurrentJianZhuLvByCity(jianZhuId, city), cityJianZhuNeedDataStore, getXiaoGuoByCity);
    }

    public void OnClickUpLv()
    {
        if (jianZhuDisplay?.zhongMenData is not { } sect || !PayAndClose())
            return;
        UpJianZhuLv(sect);
        jianZhuDisplay.Display(sect);
    }

    public void OnClickUpLvByCity()
    {
        if (cityPanel?.Holding is not { } city || !PayAndClose())
            return;
        UpJianZhuLvByCity(city);
        cityPanel.Refresh(cityPanel.currentCityId);
    }

    public void UpJianZhuLv(ZhongMenData sect) => Raise(currentJianZhuId, sect, 1);

    public void UpJianZhuLvByCity(CityPaiQianDTO city) => Raise(currentJianZhuId, city, 1);

    private static int Raise(int id, ZhongMenData sect, int levels) => id switch
    {
        BGS => Raise(ref sect.bgsLv, levels),
        NXS => Raise(ref sect.nxsLv, levels),
        LYS => Raise(ref sect.lysLv, levels),
        YWT => Raise(ref sect.ywtLv, levels),
        CJG => Raise(ref sect.cjgLv, levels),
        DZLS => Raise(ref sect.dzlsLv, levels),
        _ => 1,
    };

    private static int Raise(int id, CityPaiQianDTO city, int levels) => id switch
    {
        CITY_YBL => Raise(ref city.yblLv, levels),
        CITY_NXS => Raise(ref city.nxsLv, levels),
        _ => 1,
    };

    private static int Raise(ref int level, int levels) => level = Math.Max(1, level) + levels;
}
