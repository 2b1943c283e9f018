namespace CangLuo.Scenes.Alliance;

/// <summary>The parts of a head-up display that the camera's fitting scales and shifts.</summary>
public static class Boards
{
    /// <summary>
    /// Puts an anchored bar on the HUD as a board. The fitting of the reference screen is taken out beforehand, so on that
    /// screen the bar ends up exactly as it was drawn, and on others differs from it as their entries do.
    /// </summary>
    public static SceneObject Add(SceneObject bar, float referenceScale, float referenceOffsetY)
    {
        var board = Stack().Anchored(bar.Box.Anchor ?? Side.Center).At(bar.Offset - new Vector2(0, referenceOffsetY));
        return Stage.Current.Hud.AddChild(board.Holding(bar.At(0, 0).Scaled(1 / referenceScale)));
    }
}
