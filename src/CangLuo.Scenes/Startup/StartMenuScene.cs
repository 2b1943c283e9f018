/*
 * Builds the start menu on the title picture and wires it to a StartPanel, which knows whether a
 * game exists and starts or resumes it.
 */
using CangLuo.Game.Foundation.Startup;

namespace CangLuo.Scenes.Startup;

/// <summary>The start menu: into the alliance game, new or continued, or over to the role-playing game.</summary>
public static class StartMenuScene
{
    public static void Build(Scene scene)
    {
        var stage = TitleScreen.Build(scene, out var buttons);
        var menu = scene.Add(new StartPanel());
        var warning = Paragraph("重新开始会覆盖现有的联盟存档，\n弟子、物资与轮回积累都将失去。");
        var question = Confirm("新的开始", warning, "覆盖存档", menu.NewGame);

        var start = Primary("开始游戏", StartNewGame).FillWidth();
        var resume = Primary("继续游戏", menu.EnterGame).FillWidth();
        var startOver = Secondary("新的开始", StartNewGame).FillWidth();
        var otherGame = Secondary("前传·岚汐问道", () => stage.Fader.EndGame(Games.RolePlaying, (int)ScenesEnum.Start));
        buttons.Holding(start, resume, startOver, otherGame.FillWidth());

        // Visibility is set when the panel reports its inspection: a first-time player sees only
        // the start button of these three, others see resume and start over.
        menu.Inspected += () =>
        {
            start.Object.SetActive(menu.isFirstGamer);
            resume.Object.SetActive(!menu.isFirstGamer);
            startOver.Object.SetActive(!menu.isFirstGamer);
        };

        // Shared by both new-game buttons. It asks first if a save would be lost, and then only
        // the confirmation calls NewGame.
        void StartNewGame()
        {
            if (menu.NewGameLosesSave)
                question.PopIn(0.2f);
            else
                menu.NewGame();
        }
    }
}
