/*
 * Builds the dialog of a secret realm, where the player picks a starting stage, sees its garrison
 * and rewards, and attacks. Build gives the widgets to a MiJingPanel, which holds the rules, and
 * then listens for two events: StageShown fills in the lore and garrison, and the hub's
 * SweepRecalled refreshes an open dialog.
 */
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>The dialog of a secret realm.</summary>
public static class SecretRealmDialog
{
    public static MiJingPanel Build(AllianceScene scene, CheckpointManager entry)
    {
        MiJingPanel? rules = null;
        var (title, picture, lore) = (Title(), new Image(), MapPieces.Lore());
        var (best, chosen, sweep) = (Label(color: Palette.PaleGold), Heading(), Label(color: Palette.PaleGold));
        var (units, garrison) = (scene.Table<CombatUnitDataStore>(), Label());
        // The stepper and the panel depend on each other: the panel takes the stepper's rows in
        // its initializer, and the stepper is bound to the panel after that. Both work with the
        // same label for the chosen stage.
        var stepper = new FoldingStepper(chosen);
        var rewards = GoodsViews.RewardCells(out var rewardRow);
        var sweeping = Clickable(
            Plate(Icon(60, "img/city/icons/banners"), sweep).High(TouchSize), () => scene.Hub.isSaoDangingDisplayTip());
        var dialog = Dialog(title, () => rules!.Close(),
            MapPieces.Prospect(picture, lore,
                Plate(Caption("最高关卡"), best).Anchored(Side.TopLeft, 12, -12),
                sweeping.Anchored(Side.Bottom, 0, 12)),
            Section("起始关卡"),
            stepper.Object,
            SectPieces.Figure("守军", garrison, 32).Justified(Align.Center),
            Section("本关奖励"),
            rewardRow,
            MapPieces.AttackRow(scene, "挑战", () => rules!.OnClickAttack()));
        rules = dialog.Add(new MiJingPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            checkpointManager = entry,
            ffsCheckpointDataStore = scene.Table<FfsCheckpointDataStore>(),
            fzqdCheckpointDataStore = scene.Table<FzqdCheckpointDataStore>(),
            BgImage = picture,
            MiJingNameText = title,
            MaxGuangKaText = best,
            CurrentGuangKaText = chosen,
            steps = stepper.Rows,
            GoodsDisplays = rewards,
            SaoDangImg = sweeping,
            SaoDangText = sweep,
        });
        stepper.Bind(rules);
        // Runs for each stage shown, so the garrison changes with the stepper. The counts are used
        // as they stand, with the default factor of 1, unlike a region's, which grow with its
        // stages.
        rules.StageShown += level =>
        {
            lore.Value = MapAtlas.SecretRealms.First(site => site.Id == rules.miJingId).Lore;
            garrison.Value = units.Garrison(level.Units, level.Heads);
        };
        // A sweep can be recalled while this dialog is closed, and then nothing is redrawn.
        scene.Hub.SweepRecalled += () =>
        {
            if (dialog.ActiveSelf)
                rules.Display();
        };
        return rules;
    }
}
