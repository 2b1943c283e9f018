namespace CangLuo.Game.Foundation.Save;

/// <summary>神通: how far the hero has raised one card.</summary>
public sealed class ShentongLevel
{
    public int level;
    public int exp;
}
