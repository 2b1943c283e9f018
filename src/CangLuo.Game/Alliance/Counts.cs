namespace CangLuo.Game.Alliance;

/// <summary>Additions to the record's counts.</summary>
public static class Counts
{
    /// <summary>Adds idle disciples to a realm of the sect.</summary>
    public static void Welcome(this ZhongMenData sect, int realm, int count)
    {
        var disciples = sect.xiuShiDatas[$"{realm}"];
        disciples.totalNums += count;
        disciples.daiMing += count;
    }
}
