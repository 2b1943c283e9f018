using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Tests.Play.CardBattle;

namespace CangLuo.Tests.CardBattle;

/// <summary>A battle of plain fighters whose numbers a test sets and reads, and cards of fixed values.</summary>
internal static class Sparring
{
    public static readonly Fighter Hero = Fighter.Hero, First = Fighter.Opponent(0), Second = Fighter.Opponent(1);

    private static readonly string[] BuffIds =
        ["JianYi", "HuZhao", "FanJia", "YuHuo", "YuShui", "YuLei", "ShiFu", "HuoSha", "HanQi", "ZhongDu", "XuRuo", "FengJin"];

    /// <summary>
    /// Everyone has 100 of 200 health and 10 mana, and resists 1 physical, 2 fire, 3 water and 4 thunder, so that a hit's
    /// size tells its type. Nobody draws, so the hands are empty and the opponents pass.
    /// </summary>
    public static TestGame Start(Action<PlayerDataDTO>? prepare = null, string opponents = "4/0 4/0", int seed = 1)
    {
        var game = Duel.Start(
            opponents,
            record =>
            {
                record.attribute.drawCardNum = 0;
                record.goods.Clear();
                prepare?.Invoke(record);
            },
            seed);
        game.FrameSeconds = 0.1f;
        foreach (var fighter in Fighter.StandingOpponents.Append(Hero))
        {
            var stats = fighter.Attribute;
            (stats.wuKang, stats.huoKang, stats.shuiKang, stats.leiKang, stats.drawCardNum) = (1, 2, 3, 4, 0);
            (fighter.Health.qixue, fighter.Health.maxQixue, fighter.Mana.fali, fighter.Status.juqi) = (100, 200, 10, 0);
        }
        return game;
    }

    /// <summary>Gives buffs, as in "HuZhao=5 YuHuo=2".</summary>
    public static void Give(this Fighter fighter, string buffs)
    {
        foreach (var buff in buffs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(buff => buff.Split('=')))
            BuffManager.Instance.Add(buff[0], int.Parse(buff[1]), fighter);
    }

    /// <summary>A card whose values are 20, 4 and 2.</summary>
    public static Card CardOf(int id, Fighter user, int type = CardTypeConstant.FA_SHU) =>
        new(type, $"{id}", "试招", "", 0, 0) { val1 = 20, val2 = 4, val3 = 2, user = user.User };

    /// <summary>Puts cards straight into the queue and lets them resolve.</summary>
    public static TestGame Resolve(this TestGame game, params Card[] cards)
    {
        Array.ForEach(cards, game.Combat.Handle);
        return game.RunUntil(() => game.Combat.battleEnd || (game.Combat.IsIdle && game.Battle.PlayerCards.Children.Count == 0));
    }

    /// <summary>
    /// All that an action changes, as seen by a fighter: "self.mana+2 target.health-19 other.HanQi+4 hand+1". The other is
    /// the second opponent. Checks on the way that every icon shows its stack.
    /// </summary>
    public static string Changes(this TestGame game, Fighter self, Action action)
    {
        var before = Numbers(game, self);
        action();
        return string.Join(' ', Numbers(game, self).Zip(before)
            .Where(pair => pair.First.Value != pair.Second.Value)
            .Select(pair => $"{pair.First.Name}{pair.First.Value - pair.Second.Value:+0;-0}"));
    }

    private static List<(string Name, int Value)> Numbers(TestGame game, Fighter self)
    {
        List<(string, int)> numbers = [];
        foreach (var (role, fighter) in new[] { ("self", self), ("target", self.IsHero ? First : Hero), ("other", Second) })
        {
            numbers.Add(($"{role}.health", fighter.Health.qixue));
            numbers.Add(($"{role}.mana", fighter.Mana.fali));
            foreach (var id in BuffIds)
            {
                var stack = fighter.Status[id];
                Assert.Equal(stack > 0 ? $"{stack}" : null, BuffManager.Instance.IconOf(id, fighter)?.value.Value);
                numbers.Add(($"{role}.{id}", stack));
            }
        }
        return [.. numbers, ("hand", game.Hand.Count)];
    }
}
