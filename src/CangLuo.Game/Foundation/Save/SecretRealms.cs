namespace CangLuo.Game.Foundation.Save;

/// <summary>秘境: progress through a secret realm's stages (关卡, guangKa).</summary>
public sealed class MiJingAboutDTO
{
    public int maxGuangKa = 1;
    public int currentGuangKa = 1;
}

/// <summary>扫荡: the sweep of a cleared stage, which yields its goods at every settlement.</summary>
public sealed class SaoDangAboutDTO
{
    /// <summary>Null or empty while no sweep runs.</summary>
    public string? miJingId;

    public int guangKa;
    public string[]? goodsId;
    public string[]? goodsNum;
}
