/*
 * Checks where the game puts a tip: close to the open dialog's frame, whole on the screen and
 * covering nothing of the dialog. The first test plays real situations, keyed by the tip each must
 * show; the second builds two bare dialogs and compares the tip's place before, while and after
 * they are open. Both measure Tip.Instance.obj in screen coordinates, where Y grows upward.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.City;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.World;
using static CangLuo.Scenes.Kit.Pieces;

namespace CangLuo.Tests.Play;

public sealed class TipTests
{
    // Each opens a dialog and does what it refuses or reports with a tip.
    private static readonly Dictionary<string, Func<TestGame>> Refusals = new()
    {
        ["存档完成"] = () => WorldGame.At(ScenesEnum.FangFengShan).Click("菜单").Click("系统").Click("保存", near: "存档一"),
        ["在空中不能存档"] = () =>
        {
            var game = WorldGame.At(ScenesEnum.BigMap).Click("菜单").Click("系统");
            FlyManager.Instance.Fly();
            return game.Run(1.1f).Click("保存", near: "存档一");
        },
        ["灵石不足"] = () => AllianceGame.Prepared(record => record.lingShi = SafeUtils.encipher(2000))
            .Enter(Landmark.Market).Click("灵石商铺").Click("法宝").Click("七星剑").Click("＋").Click("+100").Click("购买"),
        ["空闲人数为0"] = () => AllianceGame.Prepared().Click("联军").Click("左后卫").Click("金丹").Click("上阵"),
    };

    public static TheoryData<string> Tips => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(Tips))]
    public void A_tip_lies_beside_the_dialog_it_answers_and_hides_nothing_of_it(string tip)
    {
        using var game = Refusals[tip]();
        game.Sees(tip).Look($"tip-{tip}");

        var box = game.ScreenRect(Tip.Instance.obj);
        // The gap tested at the end is positive when the tip lies clear above or below the frame
        // and negative when they overlap: a frame from 200 to 800 and a tip from 140 to 188 give
        // Max(140 - 800, 200 - 188) = 12.
        var (hidden, frame) = game.FrontDialogUnder(box);

        Assert.True(new Rect(Vector2.Zero, Screen.Size).Intersect(box) == box, $"The tip {box} is cut by the screen's edge.");
        Assert.Empty(hidden);
        // Next to the frame, so that the two read together.
        Assert.InRange(MathF.Max(box.Min.Y - frame.Max.Y, frame.Min.Y - box.Max.Y), -box.Size.Y, 2 * Margin);
    }

    [Fact]
    public void A_tip_goes_below_a_dialog_above_one_low_on_the_screen_and_back_when_the_dialogs_close()
    {
        SceneObject? high = null, low = null;
        using var game = TestGame.With(scene =>
        {
            Stage.Set(scene, Theme.Paper).Hud.AddChild(Backdrop("img/title/landscape"));
            high = Dialog("炼丹", () => high?.SetActive(false), Paragraph("丹炉已冷。"));
            // So low that a tip finds no room below it.
            low = Dialog("拾遗", () => low?.SetActive(false), Paragraph("路边有一株灵草。"))
                .Set(dialog => dialog.Children[^1].At(0, -800));
        });
        // Measured before either dialog pops in, as the place to which the tip must return. With
        // has already run the first frame, which loads the scene, so high and low are set by now.
        var (upper, lower, overTheScreen) = (high!, low!, Show("灵石不足"));

        upper.PopIn(0.1f);
        var frame = game.Run(0.3f).ScreenRect(upper.Children[^1]);
        Assert.Equal(frame.Min.Y - 12, Show("丹炉已冷").Max.Y, 0.5f);

        // The upper dialog stays open, so the tip must follow the one opened last.
        lower.PopIn(0.1f);
        game.Run(0.3f);
        var sheet = lower.Children[^1];
        // The plaque and the close button stand out of the frame's top.
        var top = sheet.Children.Prepend(sheet).Max(part => game.ScreenRect(part).Max.Y);
        Assert.Equal(top + 12, Show("灵草已采").Min.Y, 0.5f);

        game.Close().Close();
        Assert.Equal(overTheScreen, game.Run(0.1f).ScreenRect(Tip.Instance.obj));

        Rect Show(string text)
        {
            Tip.Instance.Display(text);
            return game.Run(0.1f).ScreenRect(Tip.Instance.obj);
        }
    }
}
