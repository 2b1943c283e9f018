namespace CangLuo.Scenes.Startup;

/// <summary>
/// What a second start shows while the game already runs on the same data folder: the title picture and a notice with the
/// way out. It is a game of its own, so that it loads no save and no store of either game.
/// </summary>
public static class AlreadyRunningScene
{
    /// <summary>The notice's game; it keeps nothing, so no file of its name is ever written.</summary>
    public const string Game = "notice";

    public const string Notice = "游戏已在运行";

    /// <param name="leave">Ends the program; the notice's button and its close button call it.</param>
    public static IReadOnlyDictionary<string, SceneTable> Games(Action leave) =>
        new Dictionary<string, SceneTable> { [Game] = new() { [0] = scene => Build(scene, leave) } };

    public static void Build(Scene scene, Action leave)
    {
        TitleScreen.Build(scene, out _);
        Dialog("提示", leave,
            Column(
                Heading(Notice).Centered(),
                Paragraph("同一存档已在另一窗口中打开。\n请回到那里继续，以免进度互相覆盖。").Centered()).Padded(0, Margin),
            Buttons(Primary("确定", leave))).PopIn(0.1f);
    }
}
