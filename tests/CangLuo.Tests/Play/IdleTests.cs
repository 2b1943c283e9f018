using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play;

/// <summary>A screen that nobody touches makes no garbage: a collection would cost a frame sooner or later.</summary>
public sealed class IdleTests
{
    public static TheoryData<string> Screens => ["city", "map", "card battle", "town at night"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_idle_screen_allocates_nothing_in_most_frames(string screen)
    {
        using var game = screen switch
        {
            "city" => AllianceGame.Prepared(),
            "map" => AllianceGame.Prepared(scene: QovScenesEnum.Map),
            "card battle" => Duel.Start("18/0 3/2 14/2 23/2 4/2"),
            _ => WorldGame.At(ScenesEnum.LanxiCity, hour: WorldGame.Midnight),
        };
        game.Run(2);
        var allocated = new List<long>();
        game.AroundFrame = step =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            step();
            game.Engine.Compose();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        };

        game.Frames(120);

        Assert.Equal(0, allocated.Order().ElementAt(allocated.Count / 2));
    }
}
