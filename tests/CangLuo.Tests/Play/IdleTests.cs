using CangLuo.Scenes.City;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play;

/// <summary>A screen that nobody touches makes no garbage: a collection would cost a frame sooner or later.</summary>
public sealed class IdleTests
{
    public static TheoryData<string> Screens => ["city", "map", "card battle", "town at night", TipScreen];

    private const string TipScreen = "tip beside a dialog";

    // Long enough to stay up through every frame that is counted.
    private const string LongTip = "征战令用完，征战令每小时恢复两枚，上限三十枚，亦可以灵石兑换。";

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_idle_screen_allocates_nothing_in_most_frames(string screen)
    {
        using var game = screen switch
        {
            "city" => AllianceGame.Prepared(),
            "map" => AllianceGame.Prepared(scene: QovScenesEnum.Map),
            "card battle" => Duel.Start("18/0 3/2 14/2 23/2 4/2"),
            TipScreen => AllianceGame.Prepared().Enter(Landmark.Sects[0]),
            _ => WorldGame.At(ScenesEnum.LanxiCity, hour: WorldGame.Midnight),
        };
        game.Run(2);
        if (screen == TipScreen)
        {
            Tip.Instance.Display(LongTip);
            // Once it has popped in, so that only the frames of a tip standing still are counted.
            game.Run(0.3f);
        }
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
        if (screen == TipScreen)
            Assert.Equal((true, 1f), (Tip.Instance.obj.ActiveSelf, Tip.Instance.obj.Alpha));
    }
}
