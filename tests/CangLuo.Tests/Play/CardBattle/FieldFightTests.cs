/*
 * Follows the hero from the open world into battles and back, through a win, a defeat and a loaded
 * save. LairOf finds a monster by the enemyActiveFlag of its TriggerFight, and null means that the
 * scene holds no such fight.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.CardBattle;

public sealed class FieldFightTests
{
    private const int Boar = 2, Snake = 4;

    [Fact]
    public void The_hero_wins_a_fight_loses_the_next_and_wins_it_after_a_load()
    {
        using var game = WorldGame.At(ScenesEnum.Lanxi, new Vector2(60, 42.5f), hour: WorldGame.Midnight);
        TalkManager.Instance.StartInitAttribute();
        // Read before the fight, because the lair cannot be found once the boar is beaten.
        var (essence, lair) = (game.Save.attribute.lingYun, LairOf(Boar)!.Value);

        game.WalkTo(lair).RunUntil(() => game.SceneIndex == (int)ScenesEnum.Battle).Settle().Run(1).Look("card-battle-night");
        // The opponent's reward has to be taken from the battle before WinDuel leaves it.
        var prize = game.Battle.enemyNpcDatas[0]!;
        game.WinDuel();
        Assert.Equal((ScenesEnum.Lanxi, null), (game.Place, LairOf(Boar)));
        Assert.InRange(Vector2.Distance(game.HeroAt, lair), 0, 3);
        Assert.Equal((1, essence + prize.lingYun), (game.Save.attribute.battleNum, game.Save.attribute.lingYun));
        Assert.InRange(game.Save.attribute.qixue, 1, 99);
        Assert.All(prize.victoryGoods, drop => Assert.True(game.Save.goods[drop.Key] >= drop.Value));

        // Saved after the first win and before the defeat, so the loaded game counts one battle
        // and the next win makes it two.
        game.Click("菜单").Click("系统").Click("保存", near: "存档一").Run(3).Close().Close();
        Assert.Equal((int)ScenesEnum.Start, game.WalkTo(LairOf(Snake)!.Value).LoseDuel().SceneIndex);

        game.Click("读取存档").Click("读取", near: "存档一").Click("读取").Settle();
        game.WalkTo(LairOf(Snake)!.Value).WinDuel();
        Assert.Equal((2, null), (game.Save.attribute.battleNum, LairOf(Snake)));
    }

    private static Vector2? LairOf(int monster) =>
        Scene.FindAll<TriggerFight>().FirstOrDefault(fight => fight.enemyActiveFlag == monster)?.Object.Position;
}
