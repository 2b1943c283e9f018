/*
 * Runs the hero into a barrier six times and checks where he is put down.
 */
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.Story;

public sealed class BarrierTests
{
    [Fact]
    public void A_barrier_does_not_send_the_hero_back_into_a_bystander()
    {
        var (retainer, barrierEdge) = (new Vector2(45.5f, 25), 24.7f);
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (46.3, 24.95), save =>
            save.playerEvent.event4 = save.playerEvent.event4_finish_cultivate = save.playerEvent.event4_get_fu = false);

        for (var attempt = 0; attempt < 6; attempt++)
        {
            game.Keys(-1, -1).RunUntil(() => game.Shows("先去西厢的静室"), seconds: 3).Keys(0, 0).ReadLines();
            game.RunUntil(() => game.HasControl).Run(0.2f);

            // He must end between the barrier's edge at 24.7 and the retainer at 25, and at least
            // 0.35 from the retainer so as not to stand inside him.
            Assert.InRange(game.HeroAt.Y, barrierEdge, retainer.Y);
            Assert.InRange(Vector2.Distance(game.HeroAt, retainer), 0.35f, 1);
        }
    }
}
