/*
 * Checks how the menu pages, shops, warehouse and estate panels look at their extremes: a save
 * stripped of belongings and one filled by GiveEverything. Tests reach a page by clicking captions
 * or by calling its manager, then take a named look at it. LookAtPages does the round of the menu
 * for both extremes and needs the menu to be open already. Two further tests cover the dimming
 * behind the steward's choices and the testers' tools.
 */
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;
using CangLuo.Scenes.Menus;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.Menus;

/// <summary>Every page, with nothing in it and with everything in it, shows all its text.</summary>
public sealed class MenuLookTests
{
    /// <summary>
    /// The captions are clicked as written, and each position becomes part of a look's name: the
    /// bag, fourth in the list, gives "empty-page-3" and "full-page-3". Inserting a page renames
    /// the looks after it.
    /// </summary>
    private static readonly string[] Pages = ["属性", "神通", "功法", "背包", "炼丹", "炼器", "炼符", "祭炼", "修炼", "任务"];

    [Fact]
    public void Every_page_says_so_when_it_has_nothing_to_show()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6), save =>
            (save.goods, save.unused, save.liandanFormula, save.estate, save.myPower.repertory) = ([], [], [], [], []));

        game.Click("菜单").Look("menu");
        // The Close after the round shuts the menu itself, since the letters are opened from
        // outside it.
        LookAtPages(game, "empty").Close().Click("信件").Sees("近日没有来信").Look("empty-mailbox").Close();
        // The panels from here on are opened through their managers, so no one has to be walked
        // to. One frame must run before the text of each can be read.
        TalkManager.Instance.OpenPowerBussinesStore("1");
        game.Frames(1).Sees("无货可买").Look("empty-shop").Close();
        EstateManager.Instance.DisPlayRepertoryPanel();
        game.Frames(1).Sees("空空如也").Look("empty-warehouse").Close();
        EstateManager.Instance.DisPlayTotalPanel();
        // Closing the totals leaves a choice on the screen, which must be answered before the
        // estate panel is opened.
        game.Frames(1).Sees("并无进项").Look("empty-totals").Close().Click("无事");
        EstateManager.Instance.DisPlayPanel();
        game.Frames(1).Sees("尚无人经营").Look("empty-estate");
    }

    [Fact]
    public void Every_page_fits_all_that_the_hero_can_own()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6));
        game.GiveEverything();

        game.Click("菜单").Click("背包").Click("法宝").Click("青冥剑匣").Click("启用").Look("full-treasure").Click("沧浪玉瓶").Click("启用");
        var bag = LoadGoodsPanel.Instance;
        // Goods are chosen through the panel rather than by clicks, and a frame runs so that the
        // description is laid out before its overflow is read. Assert.All goes on past a failure,
        // so one run reports every good whose text is too long.
        Assert.All(game.Save.goods.Keys, id =>
        {
            bag.OnClickGoods(id);
            game.Frames(1);
            Assert.False(bag.description.Overflows);
        });
        game.Click("杂项").Click("血胄经").Look("full-manual");
        LookAtPages(game.Click("丹药").Close(), "full").Click("指点");
        // The look is taken in the loop's condition, before the test for a next page, so the last
        // page is seen too: three pages give help-1 to help-3 with two clicks.
        for (var page = 1; game.Look($"help-{page}").CanClick("下一页"); page++)
            game.Click("下一页");
        game.CloseAll();
        TalkManager.Instance.OpenPowerBussinesStore("3");
        game.Click("青冥剑匣").Look("full-shop");
    }

    [Fact]
    public void The_stewards_choices_never_lie_over_an_undimmed_table_of_shares()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity4, (24.6, 41), save => save.myPower.repertory["0"] = 3000);

        game.TalkTo("辛无晦").Click("打理产业").Click("烟雨丹房").Click("茂元商会");
        ReadOverTheShares(game, "收购份额", "送礼结交", "下战书", "作罢").Click("收购份额");
        ReadOverTheShares(game, "平价", "高价", "重金", "作罢").Click("平价");
        ReadOverTheShares(game, "就这么办", "再想想").Click("再想想").Look("estate-after-dealing");
    }

    /// <summary>
    /// Asserts that wherever a choice, named by the start of its caption, lies over a row of the shares, the screen is dimmed
    /// between the two.
    /// </summary>
    private static TestGame ReadOverTheShares(TestGame game, params string[] choices)
    {
        // The composed objects are taken as being in drawing order, so a higher index lies over a
        // lower one. Buttons are therefore kept as indices.
        var shown = game.Look($"estate-choosing-{choices[0]}").Engine.Compose().Objects;
        var buttons = Enumerable.Range(0, shown.Count)
            .Where(i => shown[i].Object.TryGet<Text>() is { } text && choices.Any(text.Plain.StartsWith)).ToList();
        // Without this count a missing or renamed caption would leave nothing to check, and the
        // test would pass.
        Assert.Equal(choices.Length, buttons.Count);
        var shares = LoadEstatePanel.Instance.Inventory;
        for (var row = 0; row < shown.Count; row++)
        {
            if (!shown[row].Object.IsWithin(shares))
                continue;
            foreach (var button in buttons.Where(button => button > row && shown[button].Bounds.Overlaps(shown[row].Bounds)))
            {
                // Only the area shared by button and row has to be dimmed, not the whole of
                // either.
                var under = shown[button].Bounds.Intersect(shown[row].Bounds);
                // Looks strictly between the two: for row 5 and button 9, at objects 6, 7 and 8. A
                // single solid must be at least as opaque as the scrim and hold the whole shared
                // area, which is so when the union with that area leaves its bounds unchanged.
                var dims = shown.Skip(row + 1).Take(button - row - 1).Any(veil => veil.Object.TryGet<Solid>() is { } solid
                    && solid.Color.A >= Palette.Scrim.A && veil.Bounds.Union(under) == veil.Bounds);
                Assert.True(dims, $"\"{shown[button].Object.TryGet<Text>()?.Plain}\" lies over the undimmed shares.");
            }
        }
        return game;
    }

    [Fact]
    public void The_testers_tools_appear_only_when_switched_on()
    {
        // The switch is set while the save is being prepared. The restart at the end does not set
        // it again, and there the tools must be gone.
        using var game =
            WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6), _ => Engine.Shared(() => new DeveloperSettings(TestTools: true)));

        game.Open("系统").Look("test-tools").Click("造化丹").Click("旧广告").Hears("广告未加载成功")
            .Click("插屏").Sees("插屏广告播放->OnShow").Run(3).Click("横插屏").Close().Sees("横屏插屏广告关闭->OnClose").Close()
            .Click("神通").Click("降").Click("升").Click("升").Click("降");

        Assert.Equal((1, 2), (game.Save.goods["121"], game.Save.shentongLevel["21"].level));
        game.Restart(Games.RolePlaying, (int)ScenesEnum.LanxiCity2).Open("系统").DoesNotSee("造化丹");
    }

    /// <summary>
    /// Each Close leads back to the menu, from which the next page is clicked. The menu is still
    /// open on return, and the caller closes it.
    /// </summary>
    private static TestGame LookAtPages(TestGame game, string state)
    {
        foreach (var (index, page) in Pages.Index())
            game.Click(page).Look($"{state}-page-{index}").Close();
        return game;
    }
}
