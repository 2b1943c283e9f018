using System.Collections.Immutable;

namespace CangLuo.Scenes.City;

/// <summary>A building of the town that can be entered.</summary>
/// <param name="Name">On its sign.</param>
/// <param name="Art">Its sprite under <c>img/city</c>; the same name with "-lit" holds its windows and lanterns at night.</param>
/// <param name="X">Where its door stands in the painting, in pixels from the left.</param>
/// <param name="Y">The same from the top.</param>
public sealed record Landmark(string Name, string Art, float X, float Y)
{
    public static readonly Landmark Wheel = new("轮回台", "wheel", 812, 468);
    public static readonly Landmark Hall = new("盟主殿", "hall", 810, 925);
    public static readonly Landmark Families = new("世家", "families", 190, 1470);
    public static readonly Landmark Muster = new("点将台", "muster", 810, 1500);
    public static readonly Landmark Pills = new("炼丹室", "pills", 470, 1535);
    public static readonly Landmark Forge = new("炼器室", "forge", 1150, 1535);
    public static readonly Landmark Talismans = new("炼符室", "talismans", 1425, 1440);
    public static readonly Landmark Market = new("坊市", "market", 560, 1800);
    public static readonly Landmark Store = new("仓库", "store", 1075, 1800);
    public static readonly Landmark Gate = new("山门", "gate", 810, 1985);

    /// <summary>By sect id.</summary>
    public static readonly ImmutableArray<Landmark> Sects =
        [Sect(0, 215, 905), Sect(1, 1405, 895), Sect(2, 505, 625), Sect(3, 1125, 605), Sect(4, 455, 1185), Sect(5, 1170, 1185)];

    public static readonly ImmutableArray<Landmark> All =
        [Wheel, Hall, .. Sects, Families, Muster, Pills, Forge, Talismans, Market, Store, Gate];

    public string Sprite => $"img/city/{Art}";

    private static Landmark Sect(int id, float x, float y) => new(ZongMenDataStore.zhongMenName[id], $"sect{id}", x, y);
}
