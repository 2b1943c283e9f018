namespace CangLuo.Game.Foundation.Save;

/// <summary>派遣: a posting of sect disciples or of a family to some work.</summary>
public sealed class PaiQianDTO
{
    /// <summary>One of <see cref="PaiQianType"/>.</summary>
    public int paiQianType;

    /// <summary>The realm of the posted disciples.</summary>
    public int paiQianJingJie;

    /// <summary>The sect's or family's id; null while nobody has been posted.</summary>
    public string? paiQianId;

    public int paiQianNum;
}

/// <summary>派遣: who fills a posting or a crafting order.</summary>
public static class PaiQianType
{
    public const int None = 0;
    public const int Sect = 1;
    public const int Family = 2;
}

/// <summary>An owned city: its recruitment hall (nxs) and trading house (ybl), and who works them.</summary>
public sealed class CityPaiQianDTO
{
    public int nxsLv;
    public required PaiQianDTO nxsPaiQian;
    public int yblLv;
    public required PaiQianDTO yblPaiQian;
}

/// <summary>家族: the members of an allied family.</summary>
public sealed class PlayerJiaZhuData
{
    public int totalNums;

    /// <summary>待命: idle.</summary>
    public int daiMing;
}
