using CangLuo.Game.World;
using CangLuo.Tests.Play.World;
using static CangLuo.Scenes.Kit.Pieces;

namespace CangLuo.Tests.Play;

public sealed class ChoiceTests
{
    // Each asks a question about the dialog that it leaves open.
    private static readonly Dictionary<string, Func<TestGame>> Questions = new()
    {
        ["title"] = () => TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Start).Click("读取存档").Click("读取", near: "存档一"),
        ["in-play"] = () => WorldGame.At(ScenesEnum.FangFengShan).Click("菜单").Click("系统").Click("读取", near: "存档一"),
    };

    public static TheoryData<string> Screens => [.. Questions.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_choice_about_the_slots_stands_beside_their_dialog_and_clear_of_its_words(string screen)
    {
        using var game = Questions[screen]();
        var question = game.Run(0.3f).Look($"load-choice-{screen}").Prompt!.Text;

        var box = Scene.Active.Ui.FindAll<DialogueView>().Single().Object;
        var buttons = box.FindAll<Button>().Select(button => game.ScreenRect(button.Object)).ToList();
        var words = game.ScreenRect(box.FindAll<Text>().Single(text => text.Plain == question).Object);
        var choice = buttons.Aggregate((all, button) => all.Union(button));
        var (hidden, frame) = game.FrontDialogUnder(choice);

        Assert.Equal(2, buttons.Count);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Intersect(choice) == choice, $"The choice {choice} is cut by the screen's edge.");
        Assert.Empty(hidden);
        Assert.False(choice.Overlaps(words), $"The choice {choice} lies over the question {words}.");
        // Next to the frame, so that the two read together.
        Assert.InRange(MathF.Max(choice.Min.Y - frame.Max.Y, frame.Min.Y - choice.Max.Y), 0, 2 * Margin);

        game.Click("取消");
        Assert.Null(game.Prompt);
        game.Sees("存档一");
    }
}
