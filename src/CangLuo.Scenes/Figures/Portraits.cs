namespace CangLuo.Scenes.Figures;

/// <summary>Figures as pictures on the screen.</summary>
public static class Portraits
{
    /// <summary>Head and shoulders in a square, which cuts off the rest.</summary>
    public static SceneObject Of(Figure figure, float size)
    {
        var zoom = size / figure.Face.Size.X;
        return Stack(new Puppet(figure, Figure.PersonHeight * zoom).At(-figure.Face.Center * zoom)).Sized(size, size).Clipped();
    }

    /// <summary>The whole figure, breathing, on the bottom edge of a square.</summary>
    public static SceneObject Standing(Figure figure, float size) =>
        Stack(Breathing(figure, size * 0.86f).At(0, -size * 0.46f)).Sized(size, size);

    /// <summary>Someone who speaks in the dialogue box, seen from the waist up.</summary>
    public static Speaker Speaker(string name, Figure figure) => new(name, () =>
    {
        const float Zoom = 1.7f;
        var puppet = Breathing(figure, Figure.PersonHeight * Zoom).At(new Vector2(0, -40) - figure.Face.Center * Zoom);
        return Stack(puppet).Sized(900, 520).At(0, 60).Clipped();
    });

    private static Puppet Breathing(Figure figure, float height) =>
        new Puppet(figure, height).With(new Animator { Choose = static _ => Motions.Idle });
}
