/*
 * Builds sample screens from the interface kit in a bare scene and works them as a player would,
 * by caption. Handlers and dialog answers write into a local list or tuple, which the assertions
 * read after the clicks. One test covers a scrolling page in two themes, the other a scripted
 * conversation with a choice and a number.
 */
using static CangLuo.Scenes.Kit.Pieces;

namespace CangLuo.Tests.Play;

public sealed class KitTests
{
    public static TheoryData<string> Themes => ["teal", "paper"];

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_page_scrolls_to_its_rows_and_keeps_clicks_from_what_lies_beneath(string theme)
    {
        var clicks = new List<string>();
        using var game = TestGame.With(scene =>
        {
            var stage = Stage.Set(scene, theme == "teal" ? Theme.Teal : Theme.Paper);
            // Declared before the call because the close handler, itself an argument of Page,
            // captures it; the handler runs after the assignment.
            SceneObject? page = null;
            page = Page("疗养所", () => page?.SetActive(false),
                Tabs(("伤员", () => { }
            ), ("丹药", () => clicks.Add("丹药")), ("纪事", () => { }
            )),
                Inset(Field("伤员", Label("36")), Meter(Palette.Jade, out var fill, Outlined("36/90", SmallSize))),
                Section("各宗伤情"),
                Scroll(Column(Enumerable.Range(1, 12).Select(row => Inset(Row(
                    Slot(Icon(0, "img/ui/goods/1"), Outlined("12", SmallSize)),
                    Column(Heading($"第{row}队"), Paragraph("每分钟积攒<color=#B5432E>两点</color>疗效，先治低阶弟子。")).FillWidth(),
                    Small("治疗", () => clicks.Add($"第{row}队"))))))),
                Stepper(Label("12"), [1, 10, 100], step => clicks.Add($"+{step}"), _ => { }),
                Divider(),
                Buttons(
                    CheckBox("自动", () => { }, out _),
                    Secondary("停用", () => clicks.Add("停用")).Set(it => it.Interactable = false), Primary("立即治疗", () => { })));
            // 36/90, as the meter's caption says.
            fill.FillAmount = 0.4f;
            stage.Hud.Holding(Backdrop("img/title/landscape"), Medallion("img/ui/goods/1", "疗养", () => page.PopIn(0.1f)));
        });

        // 第11队 is near the end of twelve rows, so its button has to be scrolled to. 停用 is not
        // interactable, so its click must leave no entry in the list.
        game.Click("疗养").Click("丹药").Look($"kit-{theme}").Click("治疗", near: "第11队").Click("+10").Click("停用");

        Assert.Equal(["丹药", "第11队", "+10"], clicks);
        Assert.False(game.CanClick("疗养"));
        Assert.True(game.Close().CanClick("疗养"));
    }

    [Fact]
    public void A_block_speaks_asks_and_gets_its_answers()
    {
        (int Choice, int? Number) answers = default;
        var chart = new Flowchart().Block("问话", async say =>
        {
            await say.Line("掌柜", "客官远来辛苦，小店新到了一批灵草，可要看看？");
            answers.Choice = await say.ChooseFor("掌柜", "要买些什么？", "灵草", "丹药");
            answers.Number = await say.AskNumber("要几份？", 1, 15);
        });
        using var game = TestGame.With(scene =>
        {
            Stage.Set(scene, Theme.Paper).Hud.AddChild(Backdrop("img/title/landscape"));
            scene.Add(chart).With(new OnStart(() => chart.ExecuteBlock("问话")));
        });

        Assert.Single(game.ReadLines());
        Tip.Instance.Display("灵石不足");
        // The second option gives index 1. Two steps of 10 pass the upper end from any start in
        // the range, so the number stops at 15.
        game.Run(0.3f).Look("kit-choice").Click("丹药").Click("+10").Click("+10").Look("kit-number").Click("确定");

        Assert.Equal((1, 15), answers);
        game.DoesNotSee("要几份").Run(3).DoesNotSee("灵石不足");
    }
}
