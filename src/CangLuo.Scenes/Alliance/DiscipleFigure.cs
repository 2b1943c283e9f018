using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.Alliance;

/// <summary>A disciple in a dialog, feet at the origin, dressed for whichever sect and realm the dialog shows.</summary>
public sealed class DiscipleFigure(float height, Clip motion) : INode
{
    private readonly Puppet puppet = new Puppet(null, height).With(new Animator { Choose = _ => motion });

    public SceneObject Object => puppet;

    /// <summary>A disciple standing before the halo of their realm.</summary>
    public static SceneObject InHalo(float size, out Image halo, out DiscipleFigure figure)
    {
        figure = new DiscipleFigure(size * 0.86f, Motions.Idle).At(0, -size * 0.45f);
        return Stack(halo = Icon(size), figure.Object).Sized(size, size);
    }

    public void Show(string sectId, int realm) => puppet.Figure = Looks.Sect(int.Parse(sectId), realm);
}
