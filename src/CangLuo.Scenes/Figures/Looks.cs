/*
 * Holds ready-made looks for people, and dresses sect disciples by sect and realm. Named looks are
 * shared, immutable records; a variant is a copy made using "with", which leaves the source as it
 * was. Sect does the same with a private table, adding emblem and rank to the entry it picks.
 */
namespace CangLuo.Scenes.Figures;

/// <summary>
/// The people that more than one scene needs. Others are made from them: <c>Looks.Scholar with { Hat = Hat.Straw }</c>.
/// </summary>
public static class Looks
{
    /// <summary>
    /// Rank 1 adds the pendant. Options left out take their defaults, here a calm face, black hair
    /// and no hat.
    /// </summary>
    public static readonly Look Hero = new(0xF4F6F0, 0x3F8F9A)
    {
        HairStyle = HairStyle.Ponytail,
        Weapon = Weapon.Sword,
        Rank = 1,
    };

    /// <summary>The head of the alliance, who casts its talismans.</summary>
    public static readonly Look Leader =
        new(0x2F6068, 0xE0BE6A) { HairStyle = HairStyle.Flowing, Hat = Hat.Crown, Weapon = Weapon.Whisk, Rank = 2 };

    /// <summary>
    /// No hair style is named here, so the hair is a topknot under the cap.
    /// </summary>
    public static readonly Look Scholar = new(0xBFD2DC, 0x4A6A8A) { Hat = Hat.Cap, Weapon = Weapon.Fan };
    public static readonly Look Merchant = new(0xB07A48, 0xE6C878) { Hat = Hat.Cap, Beard = Beard.Goatee, Rank = 1 };
    public static readonly Look Farmer = new(0xA89A78, 0x6A5A44) { Hat = Hat.Straw };
    public static readonly Look Waiter = new(0x8AA0A8, 0xF0EAD8) { Hat = Hat.Cloth };
    public static readonly Look Guard = new(0x5A6672, 0xB5432E) { Beard = Beard.Goatee, Weapon = Weapon.Spear };
    public static readonly Look Monk = new(0xD9A04A, 0x9A4A2E) { HairStyle = HairStyle.Bald };
    public static readonly Look Girl = new(0xF4C4BC, 0x7FB39F) { HairStyle = HairStyle.Buns, Features = Features.Fair };

    public static readonly Look Lady =
        new(0xD8C8EC, 0xC4607A) { HairStyle = HairStyle.Coiled, Features = Features.Fair, Hat = Hat.Flower, Rank = 1 };

    /// <summary>
    /// White hair also whitens the beard, as both take the Hair colour.
    /// </summary>
    public static readonly Look Elder =
        new(0xD8D2C0, 0x6A7A70) { Hair = Look.WhiteHair, Features = Features.Old, Beard = Beard.Long, Weapon = Weapon.Staff };

    public static readonly Look Bandit =
        new(0x8A7058, 0x4A4440) { HairStyle = HairStyle.Wild, Features = Features.Fierce, Hat = Hat.Band, Weapon = Weapon.Sabre };

    /// <summary>
    /// Must stay below Bandit: static fields are set in textual order, and copying one that is
    /// still null would throw. The trim, wild hair, band and sabre carry over.
    /// </summary>
    public static readonly Look BanditChief = Bandit with { Robe = Color.Rgb(0x7A3A30), Beard = Beard.Full, Rank = 2 };

    public static readonly Look Demonic =
        new(0x44384E, 0xA8303A) { HairStyle = HairStyle.Flowing, Features = Features.Fierce, Weapon = Weapon.Banner, Rank = 1 };

    /// <summary>
    /// Must stay below Demonic for the same reason as BanditChief. Rank 3 brings the halo and
    /// ribbon on top of the pendant and mantle.
    /// </summary>
    public static readonly Look DemonLord = Demonic with
    {
        Hair = Look.WhiteHair,
        Hat = Hat.Horns,
        Weapon = Weapon.Crescent,
        Rank = 3,
    };

    /// <summary>
    /// The index is the sect number, which Sect also writes into Emblem, so reordering entries
    /// would pair robes with the wrong emblems.
    /// </summary>
    private static readonly Look[] Disciples =
    [
        new(0xF2E8CE, 0xC2953A) { Hat = Hat.Cap, Weapon = Weapon.Brush },
        new(0xC8503A, 0x4A3230)
        {
            HairStyle = HairStyle.Wild,
            Hair = Color.Rgb(0x7A3428),
            Features = Features.Fierce,
            Weapon = Weapon.Flame,
        },
        new(0xDDF0E4, 0x4E9C82)
        {
            HairStyle = HairStyle.Coiled,
            Features = Features.Fair,
            Hat = Hat.Flower,
            Weapon = Weapon.Sword,
        },
        new(0x8068B8, 0xF0E2B0) { Hat = Hat.Crown, Weapon = Weapon.Spear },
        new(0x4484C0, 0xE8F2F6) { HairStyle = HairStyle.Flowing, Hat = Hat.Crown, Weapon = Weapon.Sword },
        new(0x4C4670, 0xC8C4E8)
        {
            HairStyle = HairStyle.Buns,
            Hair = Color.Rgb(0xE4E0F6),
            Features = Features.Fair,
            Weapon = Weapon.Crescent,
        },
    ];

    /// <summary>A disciple of one of the six sects; realm 0 is a mortal, who bears no arms.</summary>
    public static Look Sect(int sect, int realm)
    {
        // A sect outside 0 to 5 throws here. The realm becomes the rank unchanged: Sect(4, 2) is
        // the blue robe with crown, sword, pendant and mantle.
        var look = Disciples[sect] with { Emblem = sect, Rank = realm };
        // Realm 0 loses its hat as well as its weapon, so Sect(4, 0) has neither crown nor sword.
        return realm == 0 ? look with { Weapon = Weapon.None, Hat = Hat.None } : look;
    }
}
