/*
 * Plays encounters from the approach to what they leave in the save. A fight reaches the battle
 * scene through Prefs keys, while enemyActiveFlags in the save keeps a foe away: -1 after a won
 * fight, -2 after a gang is paid or let off. The gang tests share MeetGang, which walks the hero
 * into the ambush and makes the choices, and then check the outcome. The last two tests call the
 * managers directly instead of walking up to anything.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Scenes.World;
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.CardBattle;
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Tests.Play.World;

public sealed class EncounterTests
{
    private const int GangFlag = 3;

    private static readonly Spot Ambush = (61.2, 78), BeforeTheAmbush = (64.5, 75);

    [Fact]
    public void A_beaten_monster_is_gone_and_the_hero_is_back_where_he_met_it()
    {
        using var game = WorldGame.At(ScenesEnum.YeWai, (36.4, 14.6));
        // A second opponent left over from before. Touching the wolf must remove it, or it would
        // be handed to the battle as well.
        Prefs.SetString(ENEMY_FIGURE2, "3");
        game.Sees("灰狼·炼气五层").Look("monster");

        var contact = game.WalkTo((34, 15.2)).Run(0.3f).Look("clash").HeroAt;
        game.RunUntil(() => game.Place == ScenesEnum.Battle);
        Assert.Equal(("1", false), (Prefs.GetString(ENEMY_FIGURE), Prefs.HasKey(ENEMY_FIGURE2)));
        game.FrameSeconds = 0.1f;
        game.WinDuel().Settle().DoesNotSee("灰狼");

        Assert.Equal((ScenesEnum.YeWai, -1), (game.Place, game.Save.enemyActiveFlags[1]));
        Assert.InRange(Vector2.Distance(contact, game.HeroAt), 0, 0.1f);
    }

    /// <summary>
    /// Paying costs 100 stones, so 250 leaves 150. With 60 the second choice hands over all there
    /// is and leaves 0. In realm 1 the hero lets them go and keeps his 250.
    /// </summary>
    [Theory]
    [InlineData(0, 250, "破财消灾", 150)]
    [InlineData(0, 60, "破财消灾 倾囊奉上", 0)]
    [InlineData(1, 250, "放他们走", 250)]
    public void A_gang_that_is_paid_or_let_off_stays_away(int realm, int stones, string choices, int stonesLeft)
    {
        using var game = MeetGang(realm, stones, choices);

        game.RunUntil(() => game.HasControl, seconds: 4);

        Assert.Equal((stonesLeft, -2), (game.Save.lingshi, game.Save.enemyActiveFlags[GangFlag]));
        Assert.Empty(Scene.FindAll<BanditNpc>());
        // Enters the same place anew, where the gang would stand again if the flag did not hold it
        // off.
        TalkManager.Instance.EntterNextScence(ScenesEnum.Lanxi);
        Assert.Equal(-2, game.Settle().Save.enemyActiveFlags[GangFlag]);
        Assert.Empty(Scene.FindAll<BanditNpc>());
    }

    [Theory]
    [InlineData(0, "动手")]
    [InlineData(0, "破财消灾 动手")]
    [InlineData(1, "追击")]
    public void A_gang_that_is_defied_or_chased_is_fought(int realm, string choices)
    {
        using var game = MeetGang(realm, stones: 60, choices);

        game.RunUntil(() => game.Place == ScenesEnum.Battle, seconds: 4).Settle().Sees("山贼头目");

        // The flag's index travels with the fight. The stones are still 60, even in the row that
        // first chose to pay.
        Assert.Equal(("21", GangFlag, 60),
            (Prefs.GetString(ENEMY_FIGURE2), Prefs.GetInt(ENEMY_ACTIVE_FLAG_INDEX), game.Save.lingshi));
    }

    [Fact]
    public void The_dragon_warns_before_it_fights()
    {
        using var game = WorldGame.At(ScenesEnum.Dong, (197.6, 46.6));

        game.WalkTo((200, 49)).Run(1.5f).Look("dragon").RunUntil(() => game.Prompt is not null).Click("拔剑");

        game.RunUntil(() => game.Place == ScenesEnum.Battle, seconds: 4).Settle().Sees("寒潭蛟");
    }

    [Theory]
    [InlineData(ScenesEnum.YeWai, 46.6, 26.9, "6", "获得【止血藤】*2", 2, true)]
    [InlineData(ScenesEnum.Dong2, 74, 54.4, "13", "获得【火龙草】*1", 1, false)]
    public void A_treasure_is_picked_up_and_may_grow_back_in_four_days(
        ScenesEnum place, double x, double y, string goods, string message, int count, bool growsBack)
    {
        // Emptied so that the count below is just what this spot gave.
        using var game = WorldGame.At(place, (x, y - 1), save => save.goods.Clear());

        game.WalkTo((x, y)).Frames(2).Click("拾取").Sees(message).Look("treasure").DoesNotSee("拾取");
        Assert.Equal(count, game.Save.goods[goods]);

        // The two calls add up: the spot is looked for after three days and again one day later,
        // on the fourth.
        Assert.False(IsThereAfter(days: 3));
        Assert.Equal(growsBack, IsThereAfter(days: 1));

        bool IsThereAfter(int days)
        {
            // A day is twelve hours here, so the four days are 48 hours.
            game.PassHours(12 * days);
            TalkManager.Instance.EntterNextScence(place);
            game.Settle();
            return Scene.FindAll<Treasure>().Any(spot => spot.Object.Position == new Vector2((float)x, (float)y));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void An_untracked_spot_or_gang_writes_no_cooldown(int flag)
    {
        using var game = WorldGame.At(ScenesEnum.YeWai, (44, 28));
        var (store, manager) = (TalkManager.Instance.playerDataStore, TreasureManager.Instance);
        // Built by hand with no members and no foes, since the test needs just its flag and the
        // call that lets it off.
        var gang = new BanditNpc
        {
            playerDataStore = store,
            storyEventManager = StoryEventManager.Instance,
            flowchart = TalkManager.Instance.CommonFlowchart,
            bigLevel = 0,
            npcs = [],
            triggerFight = new() { playerDataStore = store, Foes = [], skill = WorldEffects.Clash, enemyActiveFlag = flag },
            BanditNpcManager = new(),
        };
        manager.SetTreasure(new()
        {
            treasureManager = manager,
            currentTreasureId = "6",
            currentTreasureNum = 2,
            treasureActiveFlag = flag,
        });

        manager.GetTreasure();
        gang.StoryCallLetOff();

        // The goods still arrive; a flag of zero or below affects the cooldown alone.
        game.Sees("获得【止血藤】*2");
        Assert.DoesNotContain([.. game.Save.enemyActiveFlags, .. game.Save.treasureActiveFlags], cooldown => cooldown != 0);
    }

    [Fact]
    public void A_battle_from_a_talk_drops_what_an_earlier_battle_left_behind()
    {
        using var game = WorldGame.At(ScenesEnum.YeWai, (44, 28));
        var talk = TalkManager.Instance;
        Prefs.SetInt(ENEMY_ACTIVE_FLAG_INDEX, 7);
        Prefs.SetString(BATTLE_EVENT, BattleEventConstant.EVENT_1_1);
        // Fills four slots ahead of a battle against two, so the third and fourth must be gone
        // afterwards.
        for (var slot = 1; slot <= 4; slot++)
            talk.SetPlayerPrefsFigure(slot, "4", 0);

        talk.EntterBattle(new Vector2(43, 27), enemyNum: 2);

        Assert.Equal([true, true, false, false, false], HandOff.OpponentKeys.Select(keys => Prefs.HasKey(keys.Figure)));
        Assert.False(Prefs.HasKey(ENEMY_ACTIVE_FLAG_INDEX) || Prefs.HasKey(BATTLE_EVENT));
        // The spot passed to EntterBattle is stored, not (44, 28), where the hero was placed.
        Assert.Equivalent(new { secceIndex = 3, x = 43.0, y = 27.0 },
            Json.Read<PlayerDataDTO>(Prefs.GetString(PLAYER_DATA)).position);
    }

    private static TestGame MeetGang(int realm, int stones, string choices)
    {
        var game = WorldGame.At(ScenesEnum.Lanxi, BeforeTheAmbush, save => save.EnterRealm(realm).lingshi = stones);
        var members = game.Find<BanditNpc>().npcs;
        // In realm 0 the members are hidden until the ambush and then appear. In realm 1 they are
        // there from the start and gone once the prompt shows.
        Assert.All(members, member => Assert.Equal(realm > 0, member.ActiveSelf));
        game.WalkTo(Ambush).RunUntil(() => game.Prompt is not null, seconds: 3).Frames(10).Look($"gang-{realm}");
        Assert.All(members, member => Assert.Equal(realm == 0, member.ActiveSelf));
        foreach (var choice in choices.Split(' '))
        {
            // The lines before a prompt have to be read before its choice can be clicked, so "破财消灾
            // 动手" takes two rounds.
            game.ReadLines();
            game.Click(choice);
        }
        game.ReadLines();
        return game;
    }
}
