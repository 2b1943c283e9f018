using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Tests.Play.World;

public class PlaceTests
{
    public static TheoryData<ScenesEnum> Places => [.. PlaceCatalog.Plans.Keys];

    [Theory]
    [MemberData(nameof(Places))]
    public void Everything_in_a_place_can_be_walked_to(ScenesEnum place)
    {
        using var game = WorldGame.At(place);
        var arrivals = Passages.From(place).Select(passage => (Vector2)passage.Here.Arrival).ToList();
        var triggers = Scene.Active.World.FindAll<Collider>().Where(collider => collider.Object.Components.Any(it =>
            it is TalkOffer or SetButtonActive or Treasure or TriggerFight or ScemeTransfer or Transfer));

        var unreachable = triggers.Where(trigger => arrivals.OrderBy(trigger.DistanceTo).All(from =>
            WayFinder.Find(from, trigger.Object.Position, MathF.Min(trigger.Bounds.Size.X, trigger.Bounds.Size.Y) / 2, wary: false) is null));

        Assert.Empty(unreachable.Select(trigger => trigger.Object.Position));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_place_looks_right_from_each_arrival_by_day_and_by_night(ScenesEnum place)
    {
        using var game = WorldGame.At(place);
        foreach (var (index, (gate, _)) in Passages.From(place).Index())
        {
            game.Hero.Object.Position = gate.Arrival;
            foreach (var (hour, light) in ((int, string)[])[(WorldGame.Noon, "day"), (WorldGame.Midnight, "night")])
            {
                TimeControl.Instance.UpdateHour(hour);
                game.Frames(4).Look($"place-{(int)place}-{index}-{light}");
                Assert.True(game.HasControl, $"The arrival at {gate.Arrival} lies in a trigger.");
            }
        }
    }
}
