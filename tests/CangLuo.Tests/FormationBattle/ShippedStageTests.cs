using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.FormationBattle;
using Xunit.Abstractions;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.FormationBattle;

/// <summary>
/// Fights the shipped stages one after another in one run of the game, each with a random army of about its strength, so
/// the first scene's skills also have to serve every later one.
/// </summary>
public abstract class ShippedStageTests(ITestOutputHelper output, float frameSeconds, bool everyLevel)
{
    [Fact]
    public void Every_battle_ends_without_an_error()
    {
        using var game = Battles.Start(seed: 5);
        game.FrameSeconds = frameSeconds;
        var results = new List<(bool Won, int Rounds)>();
        foreach (var (enter, level) in Stages().ToList())
        {
            Assert.True(enter(new CheckpointManager { commonModule = game.Hub, fuBenDataStore = Table<FuBenDataStore>() }));
            Prefs.SetInt(BATTLE_START_NO, level);
            Scene.Load((int)QovScenesEnum.Battle);
            Muster(game.Frames(1));

            game.RunUntil(() => game.Battle.battleEnd, seconds: 3000).Frames(3).CountsAddUp();

            var won = game.Rules.Living(isLeft: true).Any();
            results.Add((won, game.Sees(won ? "大捷" : "兵败").Battle.HuiHeNum));
        }
        output.WriteLine($"{results.Count(it => it.Won)} of {results.Count} won; most rounds {results.Max(it => it.Rounds)}");
        Assert.Equal(2, results.DistinctBy(result => result.Won).Count());
    }

    private static T Table<T>() where T : AllianceStore, new() => new T().Set(table => table.loardData());

    private static void Muster(TestGame game)
    {
        var health = game.Rules.Living(isLeft: false).Sum(enemy => enemy.totalQiXue) * Dice.Range(0.4f, 1.6f);
        var (realm, each) = health switch { < 100_000 => (1, 200), < 400_000 => (2, 600), _ => (3, 1800) };
        var sects = string.Concat(Enumerable.Range(0, 5).Select(_ => Dice.Range(0, 6)));
        game.Record.Field(realm, heads: 1 + (int)(health / each / 5), sects);
        foreach (var slot in game.Record.buildGroup.Values)
        {
            var spells = game.Record.zhongMen[slot.zongMenId].initiativeShenTongLevels;
            slot.initiativeShenTongId = spells.GetAt(Dice.Range(0, spells.Count)).Key;
        }
        game.Battle.ReSetPlayerCombatUnit();
    }

    private IEnumerable<(Func<CheckpointManager, bool> Enter, int Level)> Stages()
    {
        foreach (var point in Table<ResourcePointDataStore>().dataMap.Values.SelectMany(region => region.Values))
        {
            foreach (var level in Levels(0, int.Parse(point.hard)))
                yield return (map => map.OnClickBattle(point, point.id, point.smallId), level);
        }
        foreach (var city in Table<CityDataStore>().dataMap.Values)
        {
            foreach (var level in Levels(0, int.Parse(city.hard)))
                yield return (map => map.OnClickBattleByCity(city, city.checkpointId, city.id), level);
        }
        foreach (var id in Table<FuBenDataStore>().dataMap.Keys)
            yield return (map => map.OnClickBattleByFuBen(id), 0);
        SecretRealmStore[] realms = [Table<FfsCheckpointDataStore>(), Table<FzqdCheckpointDataStore>()];
        foreach (var (id, realm) in realms.Index())
        {
            // Each odd level of a secret realm has the same wave as the even one after it.
            foreach (var level in realm.dataMap.Keys.SelectMany(key => Levels(int.Parse(key) - 9, 10)).Where(int.IsEvenInteger))
                yield return (map => map.OnClickBattleByMiJing($"{id}", level), level);
        }
    }

    private IEnumerable<int> Levels(int first, int count) => Enumerable.Range(first, count).TakeLast(everyLevel ? count : 1);
}

/// <summary>Every level, with frames so long that one holds all the events of a clip.</summary>
public class ShippedStagesAtLongFrames(ITestOutputHelper output) : ShippedStageTests(output, frameSeconds: 1, everyLevel: true);

/// <summary>The last level of every row, at thirty frames a second.</summary>
public class ShippedStagesAtShortFrames(ITestOutputHelper output)
    : ShippedStageTests(output, frameSeconds: 1 / 30f, everyLevel: false);
