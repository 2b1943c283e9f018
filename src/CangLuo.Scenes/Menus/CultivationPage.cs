/*
 * Builds the meditation page and registers the flowchart blocks that question, warn and reward the
 * player around cultivation. Build adds a LoadCultivatePanel to the scene, hands it the flowchart
 * rpg.Common and lays out its controls under the meditating hero; AddBlocks puts the blocks on
 * that same flowchart. The page's buttons call the panel directly, while the blocks that act on it
 * go through LoadCultivatePanel.Instance after the player agrees. Both Close and the
 * CultivationOver block close the panel through MenuController and then end the talk.
 */
using CangLuo.Game.Adverts;
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.World;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The meditation terrace, and the blocks that cultivation and breakthroughs run.</summary>
internal static class CultivationPage
{
    private static LoadCultivatePanel Cultivation => LoadCultivatePanel.Instance;

    public static SceneObject Build(RolePlayingScene rpg, AdSetHelper adverts, SceneObject? hero)
    {
        // Made ahead of the panel because both nodes are used twice: as children of the details
        // row and as the fields through which the panel reaches them.
        var (drugName, drugEffect) = (Heading("", BodySize), Paragraph("", 32));
        var panel = rpg.Scene.Add(new LoadCultivatePanel
        {
            playerDataStore = rpg.Store,
            goodsStore = rpg.Goods,
            flowchart = rpg.Common,
            AdSetHelper = adverts,
            Pools = Pools(),
            EfficacyGrid = Row(),
            goodsPrefab = Drug,
            EfficacyDetails = Row(drugName, drugEffect.FillWidth()).Spaced(Margin).Hidden(),
            EfficacyName = drugName,
            EfficacyDesc = drugEffect,
            ConversionRate = Heading("", 56),
        });
        AddBlocks(rpg, hero);
        // The text is computed again each frame from the save, so a new realm shows without
        // rebuilding the page.
        var realm = Plate(Label("", HeadingSize, Palette.PaleGold).Following(() => $"{Realm.Of(rpg.Save.attribute)}"));
        return Page("修炼", () => Close(rpg),
            HeroFigure.Meditating().Holding(realm.Floating().Anchored(Side.Bottom, 0, 9)),
            Column(panel.Pools.lingyunObj, panel.Pools.zhenyuanObj).Spaced(18),
            Elements(panel.Pools),
            Section("药力"),
            Inset(Stack(panel.EfficacyGrid, NoDrugs(panel)).High(132), panel.EfficacyDetails)
                .Justified(Align.Center).FillHeight(),
            Row(Caption("灵蕴转化率"), panel.ConversionRate, Heading("%"), Spacer(), Small("观影提升", panel.OnClickUp)),
            Buttons(Secondary("突破", panel.OnClickTupo).Wide(312), Primary("炼化灵蕴", panel.OnClickConversion)));
    }

    /// <summary>
    /// Tests the grid's child count each frame, so the hint gives way as soon as a drug cell is
    /// added and returns when the last is gone.
    /// </summary>
    private static SceneObject NoDrugs(LoadCultivatePanel panel) =>
        When(() => panel.EfficacyGrid.Children.Count == 0, Caption("未服丹药。修炼前服下聚灵散等，可事半功倍。", 32));

    /// <summary>
    /// Serves as the panel's goodsPrefab. The icon in the slot is the same object the controller
    /// gets as its content, and Pressable adds an empty click action, leaving the response to the
    /// controller.
    /// </summary>
    private static CultivateEfficacyController Drug(Goods drug)
    {
        var icon = Icon(0);
        return Pressable(Slot(icon).Named(drug.name)).Add(new CultivateEfficacyController { goods = drug, content = icon });
    }

    private static void Close(RolePlayingScene rpg)
    {
        MenuController.Instance.CloseCultivatePanel();
        rpg.Talk.TalkEnd();
    }

    /// <summary>
    /// Choose returns the index of the chosen option, so 0 is the agreeing answer in these blocks
    /// and any other result ends the block with nothing changed.
    /// </summary>
    private static void AddBlocks(RolePlayingScene rpg, SceneObject? hero) => rpg.Common
        .Block(MenuBlocks.CultivationOver, async say =>
        {
            // The order matters: the burst is skipped when there is no hero, the panel closes
            // before the message is spoken, and the talk ends after that line has been awaited.
            // The message is read from the chart when the block runs, so TipMsg must be set before
            // the block is started.
            Stage.Play("levelup");
            hero?.Burst(Element.Heal, hero.Position + Vector2.UnitY / 2, size: 2.4f);
            MenuController.Instance.CloseCultivatePanel();
            await say.Line(say.Chart.GetString(CommonBlocks.TipMsg));
            rpg.Talk.TalkEnd();
        })
        .Block(MenuBlocks.OfferBoost, async say =>
        {
            if (await say.Choose("观看一段广告，下次修炼的灵蕴转化率可提高60%。每日限四次。", "观看", "不必了") == 0)
                Cultivation.OnClickUpOnCall();
        })
        .Block(MenuBlocks.ConfirmFoundation, async say =>
        {
            if (await say.Choose("十三层圆满，真元已凝气成液。筑基之后便可御剑飞行，只是再不能以炼气之身与人比试。", "就此筑基", "再等等") == 0)
                Cultivation.TuPu();
        })
        .Block(MenuBlocks.HeldBackByTournament, async say =>
            await say.Line(rpg.Hero, "菁英会只许炼气修士登台。此时筑基，反倒误了辛家的事，且等会后再说。"))
        .Block(MenuBlocks.HighestRealm, say => AtTheLastGate(say, rpg));

    /// <summary>The one step beyond the gate is opened by the story.</summary>
    private static async Script AtTheLastGate(Say say, RolePlayingScene rpg)
    {
        // The tests run from the most lasting obstacle to the least, and the first that applies
        // answers alone: wrong next realm, story event not done, zhenYuan not full. Equality
        // counts as full, so 99 of 100 is turned away and 100 of 100 reaches the question.
        var hero = rpg.Save.attribute;
        if (Realm.Of(hero).Next != Realm.LateFoundation)
            await say.Line(rpg.Hero, "再往上便是结丹。岚汐一隅灵脉浅薄，强求不得，修为暂且到此为止了。");
        else if (!rpg.Save.playerEvent.event10)
            await say.Line(rpg.Hero, "宗门交代的事尚未办妥，心有挂碍，冲不开这一关。");
        else if (hero.zhenYuan < hero.zhenYuanMax)
            await say.Line("真元未满。");
        else if (await say.Choose("心无挂碍，真元充盈。要冲击筑基后期吗？", "突破", "再等等") == 0)
            Cultivation.TuPu();
    }
}
