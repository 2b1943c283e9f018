/*
 * Covers how a battle ends and what it leaves in the preferences for the world outside. Sparring
 * starts the duel and supplies the fighters Hero, First and Second; the tests bring them close to
 * death, play cards or take health directly, and then look at the screen and the stored record.
 * Victory and a lost contest hand the player's record back through PLAYER_DATA, while an ordinary
 * defeat leaves none and returns to the start scene.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Tests.Play.CardBattle;
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;
using static CangLuo.Tests.CardBattle.Sparring;

namespace CangLuo.Tests.CardBattle;

public sealed class BattleEndTests
{
    private const int Quake = 26;

    /// <summary>
    /// Parses the stored text anew at each use, so it must be read after the battle has handed
    /// over, and two reads give separate objects.
    /// </summary>
    private static PlayerDataDTO HandedBack => Json.Read<PlayerDataDTO>(Prefs.GetString(PLAYER_DATA));

    [Fact]
    public void Victory_pays_every_opponents_spoils_and_raises_skills_one_level()
    {
        using var game = Start(opponents: "4/0 1/0", prepare: record =>
        {
            (record.attribute.lingYun, record.attribute.shaQi, record.goods["6"]) = (90, 100, 998);
            // Three cases of skill growth: 39 is too little experience for a level, 95 is enough,
            // and level 10 does not rise even with 500.
            record.shentongLevel["2"] = new() { level = 1, exp = 39 };
            record.shentongLevel["3"] = new() { level = 1, exp = 95 };
            record.shentongLevel["4"] = new() { level = 10, exp = 500 };
        });
        (First.Npc.lingYun, First.Npc.victoryGoods) = (30, new() { ["6"] = 2, ["3"] = 0 });
        (Second.Npc.lingYun, Second.Npc.victoryGoods) = (50, new() { ["6"] = 3, ["nameless"] = 1 });
        First.Health.qixue = Second.Health.qixue = 1;
        Hero.Health.qixue = 37;
        Prefs.SetInt(ENEMY_ACTIVE_FLAG_INDEX, 12);

        // One blow of card 26 fells both opponents. The heal queued behind it must not be played
        // any more, which the unchanged 37 health in the record shows later.
        game.Resolve(CardOf(Quake, Hero), CardOf(25, Hero)).Run(3).Look("card-battle-victory");
        // Spoils are summed over both opponents, 30 + 50 and 2 + 3. Goods with amount 0 and goods
        // without a known name get no cell, and the risen skill has one of its own.
        Assert.Equal(
            [("灵蕴", 80), ("止血藤", 5), ("剑影连环", 1)],
            Scene.FindAll<VictoryGoodsDisplay>().Select(cell => (cell.NameText.Value, cell.count)));

        game.Click("离开");
        var (record, hero) = (HandedBack, HandedBack.attribute);
        // Of the 80 lingYun only 10 are credited, since 90 + 80 stops at 100.
        Assert.Equal((37, 100, 100, 1), (hero.qixue, hero.lingYun, hero.shaQi, hero.battleNum));
        // The stock of goods has no stop at 999 here, and the nameless item is kept although it
        // was not displayed.
        Assert.Equal(new() { ["6"] = 1003, ["nameless"] = 1 }, record.goods.ToDictionary());
        var skills = new[] { "2", "3", "4" }.Select(id => record.shentongLevel[id]);
        // A rise is by one level and sets the experience to 0, so nothing of the 95 is carried
        // over.
        Assert.Equal([(1, 39), (2, 0), (10, 500)], skills.Select(skill => (skill.level, skill.exp)));
        Assert.Equal((true, -1), (record.playerEvent.event5_battle_result, record.enemyActiveFlags[12]));
        Assert.Equal((false, 1), (Prefs.HasKey(ENEMY_ACTIVE_FLAG_INDEX), Prefs.GetInt(PLAYER_WIN_FLAG)));
        Assert.Equal((44, 28), (Prefs.GetFloat(PLAYER_X), Prefs.GetFloat(PLAYER_Y)));
    }

    /// <summary>
    /// Both sides have 1 health, so the burn or the reflected damage kills the hero through his own
    /// attack. The opponent falls too, and the battle must still count as lost.
    /// </summary>
    [Theory]
    [InlineData("HuoSha=50", "")]
    [InlineData("", "FanJia=50")]
    public void A_hero_who_falls_before_or_with_the_last_opponent_wins_nothing(string own, string opponents)
    {
        using var game = Start(opponents: "4/0");
        Prefs.SetInt(ENEMY_ACTIVE_FLAG_INDEX, 12);
        Hero.Give(own);
        First.Give(opponents);
        Hero.Health.qixue = First.Health.qixue = 1;
        // Kept in a variable because the battle scene is gone by the time the record is checked.
        var record = game.Battle.playerDataDTO;

        game.Combat.Handle(CardOf(21, Hero, CardTypeConstant.GONG_JI));
        game.RunUntil(() => !First.IsStanding).Sees("战斗失败").Run(1).Look("card-battle-defeat");
        Assert.False(game.CanClick("结束回合") || game.CanClick("卡组"));
        game.RunUntil(() => game.SceneIndex == (int)ScenesEnum.Start);
        Assert.Equal(0, record.attribute.battleNum);
        Assert.False(Prefs.HasKey(ENEMY_ACTIVE_FLAG_INDEX) || Prefs.HasKey(PLAYER_DATA));
    }

    /// <summary>
    /// The 5 poison exactly equals his health, so he dies between the opponents' turn and his own,
    /// and the button must not come back.
    /// </summary>
    [Fact]
    public void A_hero_felled_by_poison_as_his_turn_begins_has_no_turn_to_end()
    {
        using var game = Start(opponents: "4/0");
        Hero.Give("ZhongDu=5");
        Hero.Health.qixue = 5;
        game.Click("结束回合").RunUntil(() => game.Combat.IsLost).Frames(1);
        Assert.False(game.CanClick("结束回合"));
    }

    [Fact]
    public void A_lost_contest_leads_back_once_with_a_tenth_of_the_health()
    {
        using var game = Start(record =>
        {
            // The result starts as true so that the false at the end proves the defeat was
            // written.
            record.playerEvent.event5_1 = record.playerEvent.event5_battle_result = true;
            record.position.secceIndex = (int)ScenesEnum.LanxiCity3;
        });
        game.Combat.PlayerMinusQixue(500, null);
        // A second deadly hit arrives after the battle is already lost. Leaving must still happen
        // only once, as the single log line shows.
        game.Combat.PlayerMinusQixue(500, null);

        Assert.Single(game.Logged, "离开战斗场景");
        Assert.Equal((10, 0), (HandedBack.attribute.qixue, HandedBack.attribute.battleNum));
        Assert.False(HandedBack.playerEvent.event5_battle_result);
    }
}
