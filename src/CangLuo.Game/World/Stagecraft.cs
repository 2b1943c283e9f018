namespace CangLuo.Game.World;

/// <summary>Effects in the world, and figures that come and go by flash-step.</summary>
public static class Stagecraft
{
    private const float FlashScale = 1.5f, HeadRoom = 0.4f;

    /// <summary>Puts a copy of a template into the world. An effect removes itself when it has played.</summary>
    public static SceneObject Spawn(Func<SceneObject> template, Vector2 position) => Scene.Active.Add(template().At(position));

    public static SceneObject Exclaim(Func<SceneObject> mark, SceneObject figure) =>
        Spawn(mark, figure.Position + new Vector2(0, HeadRoom));

    public static void Flash(Func<SceneObject> flash, Vector2 position) => Spawn(flash, position).Scaled(FlashScale);

    /// <summary>Shows or hides figures by flash-step, each after its own delay; the last delay serves all who remain.</summary>
    public static void FlashStep(Func<SceneObject> flash, IEnumerable<SceneObject?> figures, bool appear, params float[] delays)
    {
        foreach (var (index, figure) in figures.OfType<SceneObject>().Index())
        {
            figure.After(delays[Math.Min(index, delays.Length - 1)], () =>
            {
                Flash(flash, figure.Position);
                figure.SetActive(appear);
            });
        }
    }
}
