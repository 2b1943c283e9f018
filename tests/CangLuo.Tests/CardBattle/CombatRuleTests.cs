/*
 * Checks the battle's arithmetic: hits, buffs, healing, round ticks, treasures and techniques.
 * Most tests open a battle of plain fighters with Start, set buffs with Give, then compare the
 * text from Changes, which lists the differences between two readings of the fighters. That text
 * has a fixed order, self before target before other and health before mana before buffs, so
 * expected strings must follow it. The last two tests look instead at the moment a callout shows
 * and at a second battle loaded after the first.
 */
using CangLuo.Game.CardBattle.Gear;
using CangLuo.Tests.Play.CardBattle;
using static CangLuo.Tests.CardBattle.Sparring;

namespace CangLuo.Tests.CardBattle;

public sealed class CombatRuleTests
{
    /// <summary>
    /// These ids choose a card's effect and damage type only. CardOf gives every card the values
    /// 20, 4 and 2, so a plain physical hit is 20 less 1 resistance, or 19.
    /// </summary>
    private const int Physical = 7, Fire = 23, Water = 53, Thunder = 39, Area = 26, Heal = 25;
    private const int Attack = CardTypeConstant.GONG_JI, Spell = CardTypeConstant.FA_SHU;

    /// <summary>
    /// A hit is 20, plus the user's matching buff, less the user's XuRuo, the target's resistance
    /// and its matching buff: the fire case is 20+6-3-2-1=20. HuZhao then absorbs what it can, 10
    /// of 19 leaving 9. Thorns answer the attack type alone and meet the attacker's own defences: 6
    /// less 1 resistance and 2 HuZhao costs 3 health. FengJin stops the card before HuoSha acts.
    /// HuoSha burns 5-2-1=2 and halves from 5 to 2, while HanQi takes no more mana than the 10
    /// there is.
    /// </summary>
    [Theory]
    [InlineData(Physical, Spell, "", "HuZhao=10", "target.health-9 target.HuZhao-10")]
    [InlineData(Physical, Spell, "", "HuZhao=30", "target.HuZhao-19")]
    [InlineData(Physical, Spell, "XuRuo=25", "", "")]
    [InlineData(Fire, Spell, "YuHuo=6 XuRuo=3", "YuHuo=1", "target.health-20 target.HuoSha+4")]
    [InlineData(Water, Spell, "YuShui=1 YuHuo=9", "YuShui=6", "target.health-12")]
    [InlineData(Physical, Attack, "HuZhao=2", "FanJia=6", "self.health-3 self.HuZhao-2 target.health-19")]
    [InlineData(Physical, Attack, "", "FanJia=6 XuRuo=2", "self.health-3 target.health-19")]
    [InlineData(Physical, Spell, "", "FanJia=6", "target.health-19")]
    [InlineData(Physical, Spell, "FengJin=2 HuoSha=9", "", "self.FengJin-1")]
    [InlineData(Physical, Spell, "HuoSha=5 YuHuo=1", "", "self.health-2 self.HuoSha-3 target.health-19")]
    [InlineData(Physical, Spell, "HuoSha=1", "", "self.HuoSha-1 target.health-19")]
    [InlineData(Physical, Spell, "HanQi=13", "", "self.mana-10 self.HanQi-7 target.health-19")]
    public void Buffs_shape_a_hit_alike_for_both_sides(int card, int type, string own, string targets, string changes)
    {
        // Each case runs in a new battle for the hero and then for an opponent. Changes names the
        // roles from the user's side, so one expected text serves both.
        foreach (var (self, target) in new[] { (Hero, First), (First, Hero) })
        {
            using var game = Start();
            self.Give(own);
            target.Give(targets);
            Assert.Equal(changes, game.Changes(self, () => game.Resolve(CardOf(card, self, type))));
        }
    }

    /// <summary>
    /// Thunder starts at 20+5-4=21 for both. ShiFu halves that to 10 for the first opponent, and
    /// YuLei takes 2 from it for the second.
    /// </summary>
    [Fact]
    public void An_area_hit_meets_each_opponents_own_defences_and_no_thorns()
    {
        using var game = Start();
        Hero.Give("YuLei=5");
        First.Give("ShiFu=1 FanJia=9");
        Second.Give("YuLei=2");
        Assert.Equal("target.health-10 other.health-19", game.Changes(Hero, () => game.Resolve(CardOf(Thunder, Hero, Attack))));
        // The physical area card does 19 to each: ShiFu does not halve it. It is of the attack
        // type, yet the first opponent's FanJia=9 costs the hero nothing.
        Assert.Equal("target.health-19 other.health-19", game.Changes(Hero, () => game.Resolve(CardOf(Area, Hero, Attack))));
    }

    [Fact]
    public void Healing_stops_at_the_maximum_and_only_an_unsealed_card_gives_experience()
    {
        using var game = Start();
        Hero.Health.qixue = 195;
        Hero.Give("FengJin=1");
        // FengJin=1 uses up the first card, which neither heals nor teaches. The second would heal
        // 20 from 195 but stops at 200, and it alone accounts for the 1 experience.
        game.Resolve(CardOf(Heal, Hero), CardOf(Heal, Hero));
        Assert.Equal((200, 1), (Hero.Health.qixue, game.Battle.playerDataDTO.shentongLevel[$"{Heal}"].exp));
    }

    /// <summary>
    /// Poison ignores resistance but not HuZhao: 10 poison against 4 HuZhao costs 6 health. It then
    /// fades by a tenth rounded down, 25 losing 2, but by at least 1, so a single stack still goes.
    /// XuRuo is cleared whole.
    /// </summary>
    [Theory]
    [InlineData("ZhongDu=25", "health-25 ZhongDu-2")]
    [InlineData("ZhongDu=10 HuZhao=4", "health-6 HuZhao-4 ZhongDu-1")]
    [InlineData("ZhongDu=1 XuRuo=7", "health-1 ZhongDu-1 XuRuo-7")]
    public void A_round_ticks_poison_and_clears_weakness_on_both_sides(string buffs, string changes)
    {
        using var game = Start();
        Hero.Give(buffs);
        First.Give(buffs);
        Assert.Equal($"{Of("self", changes)} {Of("target", changes)}", game.Changes(Hero, () => game.EndTurn()));
    }

    [Theory]
    [InlineData("18", "JianYi")]
    [InlineData("21", "YuLei")]
    [InlineData("22", "FanJia")]
    [InlineData("58", "HuZhao")]
    [InlineData("59", "YuHuo")]
    [InlineData("60", "YuShui")]
    public void An_open_treasure_gives_its_buff_once_and_takes_it_back_when_closed(string id, string buff)
    {
        // Id 999 is open with no level set, so the start and the rounds must also bear an open
        // treasure that has none.
        using var game = Start(record =>
            (record.fabaoLevels[id], record.fabaoIsOpen[id], record.fabaoIsOpen["999"]) = (3, true, true));
        var stacks = HandleStringUtils.GetValue(game.Battle.goodsStore.goodsMap[id].val1, 3);
        Assert.Equal(stacks, Hero.Status[buff]);
        // A round with the treasure still open must add nothing, or the buff would pile up every
        // turn.
        Assert.Equal("", game.Changes(Hero, () => game.EndTurn()));

        // Closing changes only the record. The stacks leave at the next end of turn, and exactly
        // as many go as were given.
        game.Battle.playerDataDTO.fabaoIsOpen[id] = false;
        Assert.Equal($"self.{buff}-{stacks}", game.Changes(Hero, () => game.EndTurn()));
    }

    // The values are 40 and 90 at level 2; each case lasts four rounds.
    [Theory]
    [InlineData("0", "", 100, "")]
    [InlineData("1", "", 100, "")]
    [InlineData("1", "JianYi=1", 100, "JianYi+160")]
    [InlineData("2", "", 20, "health+160")]
    [InlineData("3", "HuZhao=5", 200, "health-120 HuZhao+200")]
    [InlineData("3", "", 90, "health-80 HuZhao+180")]
    [InlineData("4", "", 100, "health+100 mana+160")]
    [InlineData("5", "", 100, "YuHuo+90")]
    [InlineData("6", "", 100, "YuLei+90")]
    [InlineData("7", "", 100, "YuShui+90")]
    [InlineData("8", "", 100, "health+100 mana+160")]
    public void An_open_technique_fires_at_the_end_of_each_of_its_owners_turns(
        string id, string buffs, int health, string changes)
    {
        // Technique 2 is closed before the case's own id is opened. The order matters when the id
        // is 2, since the second line must win.
        using var game = Start(record =>
        {
            (record.gongfaLevel["2"], record.gongfaIsOpen["2"]) = (1, false);
            (record.gongfaLevel[id], record.gongfaIsOpen[id]) = (2, true);
        });
        // With these expressions the cases can be worked by hand. Technique 3 pays 40 health for
        // 90 HuZhao, so from 90 health it fires twice and stops at 10, while technique 2 heals 4
        // times 40. Techniques 5 to 7 add their 90 once in four rounds, and technique 1 needs
        // JianYi to be there already.
        var row = GongfaManager.Instance.gongfaStore.DomainMap[id];
        (row.expression1, row.expression2) = ("20*LV", "90");
        (First.Domain.EnemyGongfaId, First.Domain.EnemyGongfaLevel) = (id, 2);
        foreach (var owner in new[] { Hero, First })
        {
            owner.Give(buffs);
            owner.Health.qixue = health;
        }
        // A case without changes gives two empty halves joined by a space, which Trim removes to
        // match the empty result.
        Assert.Equal(
            $"{Of("self", changes)} {Of("target", changes)}".Trim(),
            game.Changes(Hero, () => game.EndTurn().EndTurn().EndTurn().EndTurn()));
    }

    // The hero has 100 health and gains 90. Only the mana calls out and the two pools never meet, so the health as the
    // call shows is what tells the orders apart.
    [Theory]
    [InlineData("4", "明心诀 190")]
    [InlineData("8", "浩然正气诀 100")]
    public void A_restoring_technique_heals_before_or_after_its_mana_calls_out(string id, string callout)
    {
        using var game = Start(record =>
        {
            (record.gongfaLevel["2"], record.gongfaIsOpen["2"]) = (1, false);
            (record.gongfaLevel[id], record.gongfaIsOpen[id]) = (2, true);
        });
        var row = GongfaManager.Instance.gongfaStore.DomainMap[id];
        (row.expression1, row.expression2) = ("20*LV", "90");
        // A Witness on each callout text, hidden ones included, notes the hero's health at the
        // moment the text shows. The first note decides: 190 means the heal came before the
        // callout, 100 that it was still to come.
        List<string> calls = [];
        foreach (var text in Hero.Mana.flyTextController!.Object.FindAll<Text>(includeHidden: true).ToList())
            text.Object.Add(new Witness(() => calls.Add($"{text.Plain} {Hero.Health.qixue}")));

        game.EndTurn();

        Assert.Equal(callout, calls.First());
    }

    // In a later battle the effects are already registered, and the set-up must still wait for the drugs' own.
    [Fact]
    public void Opponents_open_with_their_rows_buffs_and_the_hero_with_his_drugs_in_every_battle()
    {
        using var game = Duel.Start("14/2", record => record.drugEeffectByBattle["5"] = 0);
        for (var battle = 0; battle < 2; battle++)
        {
            // First and Hero stand for the battle now loaded, so the same checks serve the second
            // round of the loop. The drug must also be gone from the record, as its buff is given
            // once.
            var row = First.Npc;
            Assert.Equal((row.ShiFu, row.HuZhao, row.FanJia), (First.Status.ShiFu, First.Status.HuZhao, First.Status.FanJia));
            Assert.Equal(game.Battle.goodsStore.goodsMap["5"].val1, $"{Hero.Status.HuZhao}");
            Assert.Empty(game.Battle.playerDataDTO.drugEeffectByBattle);

            // The drug was used up, so it is handed over again before the scene is reloaded.
            Duel.HandOver("14/2", record => record.drugEeffectByBattle["5"] = 0);
            Scene.Load((int)ScenesEnum.Battle);
            game.Settle();
        }
    }

    /// <summary>Tells the moment that its object shows.</summary>
    private sealed class Witness(Action shown) : Component
    {
        protected override void OnEnable() => shown();
    }

    /// <summary>
    /// Puts the role before each change, so "health-1 XuRuo-7" becomes "self.health-1
    /// self.XuRuo-7". An empty text stays empty.
    /// </summary>
    private static string Of(string role, string changes) =>
        string.Join(' ', changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(change => $"{role}.{change}"));
}
