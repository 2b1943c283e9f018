/*
 * Shows one secret realm at a time, lets the player pick a stage between 1 and the realm's
 * maxGuangKa, and sends the army to fight it. Onpen sets the realm and Display redraws it; Display
 * and the numbered steps both end in Choose, which stores the stage in the player's record and
 * shows its rewards. The chosen stage lives in that record and not in the panel, so the next step
 * and the attack read it back from there.
 */
using System.Collections.Immutable;
using CangLuo.Game.FormationBattle;

namespace CangLuo.Game.Alliance.Map;

/// <summary>秘境: a secret realm, with the choice of the stage (关卡) to start from and that stage's rewards.</summary>
public sealed class MiJingPanel() : AnnouncingPanel(MapBlocks.NewSecretRealm), ICounter
{
    /// <summary>The ids of 房风山 and 福舟群岛.</summary>
    public const string FFS = "0", FZQD = "1";

    public static readonly ImmutableArray<string> miJingNames = ["房风山", "福舟群岛"];

    /// <summary>
    /// NewMiJingCallBack parses this as an index, so a number has to be set before that call.
    /// </summary>
    public string newMiJingId = "";

    public required FfsCheckpointDataStore ffsCheckpointDataStore { get; init; }
    public required FzqdCheckpointDataStore fzqdCheckpointDataStore { get; init; }
    public required Image BgImage { get; init; }
    public required Text MiJingNameText { get; init; }
    public required Text MaxGuangKaText { get; init; }
    public required Text CurrentGuangKaText { get; init; }
    public required StepRows steps { get; init; }
    public required IReadOnlyList<QovGoodsDisplay> GoodsDisplays { get; init; }

    /// <summary>扫荡: the note that the army is sweeping this realm.</summary>
    public required SceneObject SaoDangImg { get; init; }

    public required Text SaoDangText { get; init; }

    /// <summary>Raised with the stage that the dialog has been drawn for.</summary>
    public event Action<BattleLevel>? StageShown;

    public string miJingId { get; private set; } = FFS;

    private MiJingAboutDTO Progress => Record.miJings[miJingId];

    public void Onpen(string miJingId)
    {
        this.miJingId = miJingId;
        Show(PopSeconds);
        Display();
    }

    public void Display()
    {
        setMiJingName();
        // Must come before the first use of Progress, whose lookup throws for a realm without an
        // entry; an existing entry is left as it is.
        Record.miJings.TryAdd(miJingId, new MiJingAboutDTO());
        MaxGuangKaText.Value = $"{Progress.maxGuangKa}";
        var sweeping = Record.saoDang.miJingId == miJingId;
        SaoDangImg.SetActive(sweeping);
        if (sweeping)
            SaoDangText.Value = $"远征队扫荡中-关卡{Record.saoDang.guangKa}";
        // Drawing discards an earlier choice: the stage goes back to the one being swept, or else
        // to the highest.
        Choose(sweeping ? Record.saoDang.guangKa : Progress.maxGuangKa);
        BgImage.Sprite = Sprite.Load($"img/ui/miJingPoint/{miJingId}");
    }

    public override void Close()
    {
        steps.Fold();
        base.Close();
    }

    public void setMiJingName() => MiJingNameText.Value = miJingNames[int.Parse(miJingId)];

    public void NewMiJingCallBack() => Record.miJingPointsFirst[int.Parse(newMiJingId)] = 1;

    public void OnClickAddNumButton() => steps.ToggleAdd();

    public void OnClickMinusNumButton() => steps.ToggleMinus();

    /// <summary>
    /// Stops at the highest stage: with maxGuangKa at 12, a step of 10 from stage 8 gives 12, not
    /// 18.
    /// </summary>
    public void OnClickAddNumButton(int num) => Choose(Math.Min(Progress.maxGuangKa, Progress.currentGuangKa + num));

    public void OnClickMinusNumButton(int num) => Choose(Math.Max(1, Progress.currentGuangKa - num));

    public void OnClickAttack()
    {
        // The lambda reads the realm and stage when it is run, not at the click.
        if (!IsAttackRefused())
            SetOut(tokens: 1, () => checkpointManager.OnClickBattleByMiJing(miJingId, Progress.currentGuangKa));
    }

    /// <summary>
    /// Pairs each goods id with the count at the same index; Zip stops at the end of the shorter
    /// array.
    /// </summary>
    public void DisplayVictoryGoods(int currentGuangKa) => GoodsDisplays.DisplaySlots(
        getVictoryGoodsIdArray(currentGuangKa).Zip(getVictoryGoodsNumArray(currentGuangKa).Select(int.Parse)),
        commonModule.resourceDataStore);

    public string[] getVictoryGoodsIdArray(int guanKa) => LevelOf(guanKa).Goods;

    public string[] getVictoryGoodsNumArray(int guanKa) => LevelOf(guanKa).GoodsCounts;

    private void Choose(int stage)
    {
        Progress.currentGuangKa = stage;
        CurrentGuangKaText.Value = $"{stage}";
        DisplayVictoryGoods(stage);
        StageShown?.Invoke(LevelOf(stage));
    }

    private BattleLevel LevelOf(int stage) =>
        BattleLevel.Of(miJingId == FFS ? ffsCheckpointDataStore.dataMap : fzqdCheckpointDataStore.dataMap, stage);
}
