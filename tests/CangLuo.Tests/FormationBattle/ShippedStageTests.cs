using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.FormationBattle;
using Xunit.Abstractions;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.FormationBattle;

/// <summary>
/// Fights the shipped stages one after another in one run of the game, each with a random army of about its strength, so
/// the first scene's skills also have to serve every later one.
/// </summary>
public abstract class ShippedStageTests(ITestOutputHelper output, float frameSeconds)
{
    [Fact]
    public void Every_battle_ends_without_an_error()
    {
        using var game = Battles.Start(seed: 5);
        game.FrameSeconds = frameSeconds;
        var results = new List<(bool Won, int Rounds)>();
        foreach (var (enter, levels) in Targets().ToList())
        {
            Assert.True(enter(new CheckpointManager { commonModule = game.Hub, fuBenDataStore = Table<FuBenDataStore>() }));
            Prefs.SetInt(BATTLE_START_NO, levels[0]);
            Scene.Load((int)QovScenesEnum.Battle);
            results.Add(Fight(game.Frames(1)));
            foreach (var level in levels[1..])
                results.Add(Fight(GoOnTo(game, level)));
        }
        output.WriteLine($"{results.Count(it => it.Won)} of {results.Count} won; most rounds {results.Max(it => it.Rounds)}");
        Assert.Equal(2, results.DistinctBy(result => result.Won).Count());
    }

    private static T Table<T>() where T : AllianceStore, new() => new T().Set(table => table.loardData());

    private static (bool Won, int Rounds) Fight(TestGame game)
    {
        Muster(game);
        game.RunUntil(() => game.Battle.battleEnd, seconds: 3000).Frames(3).CountsAddUp();
        var won = game.Rules.Living(isLeft: true).Any();
        return (won, game.Sees(won ? "大捷" : "兵败").Battle.HuiHeNum);
    }

    /// <summary>Brings on another level in the same scene, as continuing does, even after a defeat.</summary>
    private static TestGame GoOnTo(TestGame game, int level)
    {
        game.Rules.victoryPanel.Close();
        game.Rules.losePanel.Close();
        game.Rules.Living(isLeft: false).ToList().ForEach(game.Rules.targetDisappearRightNow);
        game.Battle.batleStartNo = level - 1;
        game.Battle.NextBattle();
        return game.RunUntil(() => !game.Battle.battleEnd);
    }

    private static void Muster(TestGame game)
    {
        var health = game.Rules.Living(isLeft: false).Sum(enemy => enemy.totalQiXue) * Dice.Range(0.4f, 1.6f);
        var (realm, each) = health switch { < 100_000 => (1, 200), < 400_000 => (2, 600), _ => (3, 1800) };
        var sects = string.Concat(Enumerable.Range(0, 5).Select(_ => Dice.Range(0, 6)));
        var record = game.Record;
        record.Field(realm, heads: 1 + (int)(health / each / 5), sects);
        foreach (var slot in record.buildGroup.Values)
        {
            var spells = record.zhongMen[slot.zongMenId].initiativeShenTongLevels;
            slot.initiativeShenTongId = spells.GetAt(Dice.Range(0, spells.Count)).Key;
        }
        game.Battle.ReSetPlayerCombatUnit();
    }

    private IEnumerable<(Func<CheckpointManager, bool> Enter, int[] Levels)> Targets()
    {
        foreach (var point in Table<ResourcePointDataStore>().dataMap.Values.SelectMany(region => region.Values))
            yield return (map => map.OnClickBattle(point, point.id, point.smallId), Levels(point.hard));
        foreach (var city in Table<CityDataStore>().dataMap.Values)
            yield return (map => map.OnClickBattleByCity(city, city.checkpointId, city.id), Levels(city.hard));
        foreach (var id in Table<FuBenDataStore>().dataMap.Keys)
            yield return (map => map.OnClickBattleByFuBen(id), [0]);
        SecretRealmStore[] realms = [Table<FfsCheckpointDataStore>(), Table<FzqdCheckpointDataStore>()];
        foreach (var (id, realm) in realms.Index())
        {
            // Each odd level of a secret realm has the same wave as the even one after it.
            int[] levels =
                [.. realm.dataMap.Keys.SelectMany(key => Enumerable.Range(int.Parse(key) - 9, 10)).Where(int.IsEvenInteger)];
            yield return (map => map.OnClickBattleByMiJing($"{id}", levels[0]), levels);
        }
    }

    /// <summary>The levels of a resource point or city, counted from 0.</summary>
    private static int[] Levels(string hard) => [.. Enumerable.Range(0, int.Parse(hard))];
}

/// <summary>With frames so long that one holds all the events of a clip.</summary>
public class ShippedStagesAtLongFrames(ITestOutputHelper output) : ShippedStageTests(output, frameSeconds: 1);

/// <summary>At thirty frames a second.</summary>
public class ShippedStagesAtShortFrames(ITestOutputHelper output) : ShippedStageTests(output, frameSeconds: 1 / 30f);
