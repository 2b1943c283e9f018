using static CangLuo.Game.FormationBattle.QovBuffManager;

namespace CangLuo.Game.FormationBattle;

// How buffs land, and what they do at the start of an action or a round. All rates are percentages.
public sealed partial class QovSkillEffectManager
{
    private const int SealChance = 30, EntanglePenalty = 60, BurnShare = 10;
    private const int PoisonPerRound = 5, MostPoison = 90, RegenerationCeiling = 80;

    // With this technique, the fire sect's burn and the water sect's chill take their stronger forms.
    private const string MasteryTechnique = "2", FireSect = "1", WaterSect = "4";

    public bool isFengJin() => Dice.Chance(SealChance);

    public bool isLianJi(CombatunitData unit, int lianJiRate) =>
        Dice.Chance(lianJiRate - (Consume(unit, idChangRao) ? EntanglePenalty : 0));

    public bool successAddBuff(int gaiLv, CombatunitData target) =>
        gaiLv - target.single.mianYi is var chance and > 0 && Dice.Chance(chance);

    public void AddBuff(CombatunitData attacker, CombatunitData target, string buffId)
    {
        var (stronger, masters) = buffId switch
        {
            idHuoSha => (idYeHuo, FireSect),
            idHanQi => (idZhiShui, WaterSect),
            _ => (null, null),
        };
        var bar = target.qixueController;
        var mastered = attacker.zongMenId == masters && attacker.gonFaId == MasteryTechnique;
        if (stronger is not null && (mastered || bar.buffObjs.ContainsKey(stronger)))
        {
            QovBuffManager.Instance.MinusBuff(bar, buffId);
            buffId = stronger;
        }
        QovBuffManager.Instance.AddBuff(bar, buffId);
    }

    /// <summary>火煞: the burn at the start of a unit's action.</summary>
    public void HuoSha(CombatunitData unit)
    {
        var (burns, karmic) = (Consume(unit, idHuoSha), Consume(unit, idYeHuo));
        if (!burns && !karmic)
            return;
        var burnt = unit.totalQiXue.Percent(BurnShare);
        unit.SetHealth(unit.totalQiXue - burnt);
        if (karmic)
            unit.SetMaxHealth(unit.totalQiXueMax - burnt);
        FlyText("火煞", unit, "#FF5C00");
    }

    /// <summary>回血: the regeneration at the start of a round; each point of the stat is half a percent.</summary>
    public void HuiXue(CombatunitData unit)
    {
        var room = unit.totalQiXueMax.Percent(RegenerationCeiling) - unit.totalQiXue;
        var amount = Math.Min(unit.totalQiXueMax.Percent(unit.single.huiXue) / 2, room);
        if (!unit.IsLivingSlot || amount <= 0)
            return;
        ShowOver(unit.figureObject, Battle.ZhiLiaoTeXiao);
        FlyText($"+{Restore(unit, amount)}", unit, HealColor);
    }

    /// <summary>中毒: the poison at the start of a round, which bites harder the longer the battle lasts.</summary>
    public void ZhongDu(CombatunitData unit)
    {
        var share = Battle.HuiHeNum * PoisonPerRound - unit.single.duKang;
        if (!Consume(unit, idZhongDu) || share <= 0)
            return;
        unit.SetHealth(unit.totalQiXue - unit.totalQiXue.Percent(Math.Min(share, MostPoison)));
        FlyText(PoisonText, unit, "#FF7AE3");
    }

    private static bool Has(CombatunitData unit, string buffId) =>
        unit.IsLivingSlot && unit.qixueController.buffObjs.ContainsKey(buffId);

    /// <returns>Whether the unit had the buff, which it then has no longer.</returns>
    private static bool Consume(CombatunitData unit, string buffId) =>
        unit.IsLivingSlot && QovBuffManager.Instance.MinusBuff(unit.qixueController, buffId);

    private void RollBuffs(CombatunitData attacker, CombatunitData target, string? buffId, string? buffId2, int gaiLv)
    {
        if (buffId is null || !successAddBuff(gaiLv, target))
            return;
        AddBuff(attacker, target, buffId);
        if (buffId2 is not null)
            AddBuff(attacker, target, buffId2);
    }
}
