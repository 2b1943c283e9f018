namespace CangLuo.Scenes.Startup;

/// <summary>The painted landscape with the game's name, behind the login and the start menu.</summary>
public static class TitleScreen
{
    /// <summary>Sets the stage with an empty column for the menu at the foot of the picture.</summary>
    public static Stage Build(Scene scene, out SceneObject menu)
    {
        var stage = Stage.Set(scene, Theme.Teal, music: "title");
        stage.Hud.Holding(
            Backdrop("img/title/landscape"),
            Mist(y: -40, drift: 120, seconds: 17),
            Mist(y: -380, drift: -150, seconds: 23).Mirrored(),
            Name().Anchored(Side.Top, 0, -150),
            menu = Column().Spaced(24).Wide(520).Anchored(Side.Bottom, 0, 150));
        return stage;
    }

    private static Image Mist(float y, float drift, float seconds) =>
        Picture("img/title/mist").Wide(1500).At(-drift, y).Floating()
            .Set(mist => mist.ShiftTo(new Vector2(drift, y), seconds).Eased(Ease.InOut).Loop(thereAndBack: true));

    private static SceneObject Name() => Column(
        Label("沧珞盟", 230, Palette.Ink).Set(name => (name.Bold, name.Outline) = (true, Palette.Paper.WithAlpha(0.8f))).Centered(),
        Row(Picture("img/title/flourish").Mirrored(), Label("六宗同道 问鼎长生", 44, Palette.DeepTeal), Picture("img/title/flourish"))
            .Justified(Align.Center)).Spaced(0).Wide(960)
        .Holding(
            Panel("img/title/seal", 0, Label("修\n仙", 44, Palette.Paper))
                .Sized(76, 136)
                .Floating()
                .Anchored(Side.TopRight, -36, -60));
}
