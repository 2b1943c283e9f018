using CangLuo.Game.World;
using CangLuo.Tests.Play.Menus;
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
        var (choice, frame) = ClearOfTheDialogAndTheQuestion(game.Run(0.3f).Look($"load-choice-{screen}"), buttons: 2);

        // Next to the frame, so that the two read together.
        Assert.InRange(MathF.Max(choice.Min.Y - frame.Max.Y, frame.Min.Y - choice.Max.Y), 0, 2 * Margin);

        game.Click("取消");
        Assert.Null(game.Prompt);
        game.Sees("存档一");
    }

    [Fact]
    public void A_choice_over_a_page_as_tall_as_the_screen_stands_where_the_page_shows_nothing()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6), save => save.goods = [], hour: 9);
        game.Open("背包").CloseAll().WaitForHour(10).Click("信件").Click("双倍领取");

        var (choice, _) = ClearOfTheDialogAndTheQuestion(game.Run(0.3f).Look("letter-choice"), buttons: 3);

        // Where a choice stands with no dialog under it: on the empty foot of the letters, not over the page's title.
        var page = Stage.Current.Dialogs.Children.Last(dialog => dialog.ActiveSelf);
        var plaque = game.ScreenRect(page.FindAll<Text>().First(text => text.Plain == "信件").Object);
        Assert.False(choice.Overlaps(plaque), $"The choice {choice} lies over the page's title {plaque}.");
        game.Click("不必了").Sees("双倍领取");
    }

    /// <summary>Asserts that the choice is whole, hides no word or control of the dialog and leaves the question clear.</summary>
    private static (Rect Choice, Rect Frame) ClearOfTheDialogAndTheQuestion(TestGame game, int buttons)
    {
        var question = game.Prompt!.Text;
        var box = Scene.Active.Ui.FindAll<DialogueView>().Single().Object;
        var answers = box.FindAll<Button>().Select(button => game.ScreenRect(button.Object)).ToList();
        var words = game.ScreenRect(box.FindAll<Text>().Single(text => text.Plain == question).Object);
        var choice = answers.Aggregate((all, button) => all.Union(button));
        var (hidden, frame) = game.FrontDialogUnder(choice);

        Assert.Equal(buttons, answers.Count);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Intersect(choice) == choice, $"The choice {choice} is cut by the screen's edge.");
        Assert.Empty(hidden);
        Assert.False(choice.Overlaps(words), $"The choice {choice} lies over the question {words}.");
        return (choice, frame);
    }
}
