using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.Alliance;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.Play.FormationBattle;

/// <summary>Enters the battle scene as the map would, and handles the units in it.</summary>
public static class Battles
{
    /// <summary>Starts a battle of a new game's army. Without an entry it is against the fall-back wave.</summary>
    public static TestGame Start(Action? entry = null, Action<QovPlayerDataDTO>? prepare = null, int seed = 1) =>
        AllianceGame.Prepared(record =>
        {
            prepare?.Invoke(record);
            entry?.Invoke();
        }, QovScenesEnum.Battle, seed);

    /// <summary>
    /// Five against five with the loop held, every unit being 10 members of 1000 health and 100 power, and nothing else.
    /// </summary>
    public static TestGame Drill()
    {
        var game = Start(Point("2 2 2 2 2", heads: 10), record => record.Field(realm: 1, heads: 10, sects: "01234"));
        game.Battle.onEdit = true;
        foreach (var unit in game.Battle.combatunitDataList)
        {
            unit.single = new SingleCombatunitData { qiXue = unit.qixueController.qiXue = 1000, shuFa = 100 };
            unit.SetMaxHealth(10_000);
            unit.SetHealth(10_000);
        }
        return game.RunUntil(() => game.Battle.canSpeedRun);
    }

    /// <summary>The entry for small point 0 of region 0, held by these unit ids in slot order.</summary>
    public static Action Point(string units, int heads, int levels = 1, string rewards = "3|-1|-2|4") => () =>
    {
        var ids = units.Split(' ');
        Prefs.SetString(CHECKPOINT_DATA, Json.Write(new CheckpointData
        {
            index = [.. ids.Select((_, slot) => $"{slot}")],
            number = [.. ids.Select(_ => $"{heads}")],
            battleData = ids,
            goodsId = rewards.Split('|'),
            goodsNum = [.. rewards.Split('|').Select(_ => "3")],
            totalGuanNums = levels,
        }));
        Prefs.SetString(RESOURCE_POINT_ID, "0");
        Prefs.SetString(RESOURCE_POINT_SMALL_ID, "0");
    };

    public static Action SecretRealm(string id, int level) => () =>
    {
        Prefs.SetString(MI_JING_ID, id);
        Prefs.SetInt(BATTLE_START_NO, level);
    };

    public static Action Dungeon(string id) => () =>
    {
        Prefs.SetString(FUBEN_DATA, Json.Write(new FuBenDataStore().Set(table => table.loardData()).dataMap[id]));
        Prefs.SetString(FU_BEN_ID, id);
    };

    /// <summary>Replaces the army by one slot for each sect digit, from new disciples.</summary>
    public static void Field(this QovPlayerDataDTO record, int realm, int heads, string sects)
    {
        var army = new Army(record);
        record.buildGroup.Keys.ToList().ForEach(army.Dissolve);
        foreach (var (position, sect) in sects.Index())
        {
            var group = record.Realm($"{sect}", realm);
            (group.totalNums, group.daiMing) = (group.totalNums + heads, group.daiMing + heads);
            record.zhongMen[$"{sect}"].ywtLv = Math.Max(1, heads / 10 - 9);
            var slot = army.Muster($"{position}", $"{sect}", realm);
            army.Withdraw(slot, slot.number - heads);
        }
    }

    extension(TestGame game)
    {
        public QovBattleManager Battle => QovBattleManager.Instance;

        public QovSkillEffectManager Rules => QovSkillEffectManager.Instance;

        public CombatunitData Ally(int slot) => game.Battle.SlotsOf(isLeft: true).ElementAt(slot);

        public CombatunitData Enemy(int slot) => game.Battle.SlotsOf(isLeft: false).ElementAt(slot);

        public TestGame Click(CombatunitData unit) => game.Click(unit.Touch);

        /// <summary>The health that each slot of a side is short of.</summary>
        public int[] Wounds(bool isLeft) =>
            [.. game.Battle.SlotsOf(isLeft).Select(unit => unit.totalQiXueMax - unit.totalQiXue)];

        /// <summary>Plays one action of a unit through its clip, whatever the loop is doing.</summary>
        public TestGame Act(CombatunitData unit)
        {
            game.Battle.canSpeedRun = false;
            game.Rules.StartingSkill(unit);
            return game.RunUntil(() => game.Battle.canSpeedRun || game.Battle.battleEnd).Frames(1);
        }

        public TestGame FightToTheEnd() => game.RunUntil(() => game.Battle.battleEnd, seconds: 1500).Run(0.8f);

        /// <summary>Strikes down all the enemies, as a last blow would.</summary>
        public TestGame Rout()
        {
            game.Rules.Living(isLeft: false).ToList().ForEach(game.Rules.targetDisappear);
            game.Rules.judgeAllDeath(isLeft: false);
            return game.Run(0.8f);
        }
    }

    extension(CombatunitData unit)
    {
        /// <summary>Where it takes the pointer.</summary>
        public SceneObject Touch => unit.barObj.FindAll<Button>().Single();

        public string Buffs => string.Join(' ', unit.qixueController.buffObjs.Keys.Order());

        public void Afflict(string buffs)
        {
            foreach (var buff in buffs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                QovBuffManager.Instance.AddBuff(unit.qixueController, buff);
        }

        /// <summary>Takes whole members' worth of health from it.</summary>
        public void Lose(int members)
        {
            unit.SetHealth(unit.totalQiXue - members * unit.single.qiXue);
            unit.qixueController.BarFiller();
        }
    }
}
