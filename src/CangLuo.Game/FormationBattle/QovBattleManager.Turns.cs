namespace CangLuo.Game.FormationBattle;

// The turn loop. It takes one step a frame, and waits from the start of an action until a clip or a block releases it.
public sealed partial class QovBattleManager
{
    private const int SummonSpeed = 8;

    // The player and the summoned unit have no health bar, so their fire spell must be one that does not count members.
    private const string LeaderSpell = "FuLu78";

    private static readonly CustomComparer<CombatunitData> FastestFirst =
        new((a, b) => a.single.speed.CompareTo(b.single.speed));

    /// <summary>Whether the loop may take a step.</summary>
    public bool canSpeedRun;

    public bool battleEnd;

    /// <summary>Each pauses the loop while its panel is open.</summary>
    public bool onEdit, onUsePanel, onLeavePanel;

    /// <summary>The unit chosen to act next, and the one that acted last.</summary>
    public CombatunitData? champion, preChampion;

    /// <summary>连击: the last action won its unit another.</summary>
    public bool lianJi;

    public bool hasPlayerSkill, hasPlayerZhaoHuan;
    public string PlayerUseSkillId = LeaderSpell;
    public int PlayerUseSkillShuFa, PlayerUseSkillNumber, PlayerUseSkillMingZhong, PlayerUseZhaoHuanFigure;

    /// <summary>回合: the round.</summary>
    public int HuiHeNum;

    public required Text HuiHeText { get; init; }

    public CombatunitData Player => combatunitDataMap[playerObj];

    public void EndAttack() => canSpeedRun = true;

    /// <summary>Asks for the player's own spell.</summary>
    public void PlayerUseSkill()
    {
        if (!Request(BattleBlocks.SkillCooldown))
            return;
        hasPlayerSkill = true;
        ArmAsRequested(Player);
    }

    /// <summary>Asks for a summoned unit.</summary>
    public void PlayerUseSkil2()
    {
        if (Request(BattleBlocks.SummonCooldown))
            (hasPlayerZhaoHuan, PlayerUseZhaoHuanFigure) = (true, PlayerFigure);
    }

    public void NextBattle()
    {
        batleStartNo++;
        ReSetPlayerCombatUnit();
        foreach (var slot in getIndexArray())
            commonModule.DisplayShunYi(RightCombatunit[int.Parse(slot)]);
        commonModule.ExecuteBlock(BattleBlocks.NextLevel);
        SetBattleGuanText();
    }

    public void NextBattleCallback()
    {
        SetRound(0);
        (champion, preChampion, lianJi) = (null, null, false);
        combatunitDataList.ForEach(unit => unit.huiHeFlag = true);
        NextSetEnemyData();
        commonModule.ExecuteBlock(BattleBlocks.Release);
        commonModule.ExecuteBlock(BattleBlocks.UnlockTalismans);
        battleEnd = false;
    }

    protected override void Update()
    {
        if (battleEnd)
            canSpeedRun = false;
        if (!canSpeedRun || onEdit || onUsePanel || onLeavePanel)
            return;

        if (hasPlayerSkill)
        {
            handlePlayerSkill();
        }
        else if (hasPlayerZhaoHuan)
        {
            handleZhaoHuan();
        }
        else if (champion is not null)
        {
            Act(champion);
            (preChampion, champion) = (champion, null);
        }
        else if (lianJi && preChampion is not null)
        {
            Act(preChampion);
            (lianJi, preChampion) = (false, null);
        }
        else
        {
            ChooseChampion();
        }
    }

    private void Act(CombatunitData unit)
    {
        // A talisman or the editor may have removed the unit since it was chosen; it would never release the loop.
        if (!unit.IsAlive)
            return;
        canSpeedRun = false;
        unit.figureObject.Get<QovActionController>().StartSkill(unit);
    }

    private void ChooseChampion()
    {
        champion = combatunitDataList.Find(unit => !unit.huiHeFlag);
        if (champion is null)
            NextHuiHe();
        else
            champion.huiHeFlag = true;
    }

    private void NextHuiHe()
    {
        SetRound(HuiHeNum + 1);
        combatunitDataList.ForEach(unit => unit.huiHeFlag = false);
        combatunitDataList.Sort(FastestFirst);
        if (HuiHeNum == 1)
            return;
        canSpeedRun = false;
        foreach (var unit in combatunitDataList)
        {
            QovSkillEffectManager.Instance.HuiXue(unit);
            QovSkillEffectManager.Instance.ZhongDu(unit);
        }
        commonModule.ExecuteBlock(BattleBlocks.ReleaseRound);
    }

    private void SetRound(int round) => HuiHeText.Value = $"回合{HuiHeNum = round}";

    private void handlePlayerSkill()
    {
        hasPlayerSkill = false;
        Act(Player);
    }

    private void handleZhaoHuan()
    {
        hasPlayerZhaoHuan = false;
        var unit = combatunitDataMap[playerZhaoHuanObj];
        playerZhaoHuanObj.SetActive(true);
        unit.Animator.SetInt(FigureParameters.Figure, PlayerUseZhaoHuanFigure);
        ArmAsRequested(unit);
        (unit.single.speed, unit.huiHeFlag) = (SummonSpeed, false);
        if (!combatunitDataList.Contains(unit))
            combatunitDataList.Add(unit);
        combatunitDataList.Sort(FastestFirst);
    }

    /// <returns>False when the player has an action pending; the cooldown runs all the same.</returns>
    private bool Request(string cooldown)
    {
        commonModule.ExecuteBlock(cooldown);
        if (hasPlayerSkill)
            return false;
        (PlayerUseSkillId, PlayerUseSkillShuFa, PlayerUseSkillNumber, PlayerUseSkillMingZhong) = (LeaderSpell, 5, 5, 10);
        return true;
    }

    private void ArmAsRequested(CombatunitData unit) =>
        (unit.skillId, unit.single.shuFa, unit.initNumber, unit.single.mingZhong) =
        (PlayerUseSkillId, PlayerUseSkillShuFa, PlayerUseSkillNumber, PlayerUseSkillMingZhong);

    /// <summary>The reverse of a comparison.</summary>
    private sealed class CustomComparer<T>(Comparison<T> compare) : Comparer<T>
    {
        public override int Compare(T? x, T? y) => -compare(x!, y!);
    }
}
