/*
 * Shoots one effect per element, on the interface and again in the world, and follows it through
 * flight, landing and burst. Targets are set in screen pixels and converted for the world, so the
 * same landing check serves both runs.
 */
using CangLuo.Scenes.Effects;

namespace CangLuo.Tests.FormationBattle;

public sealed class EffectTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_element_flies_lands_on_its_target_and_removes_itself_without_touching_the_dice(bool inWorld)
    {
        using var game = TestGame.With(scene => scene.Camera.Background = Color.Rgb(0x55755E));
        var (root, camera) = (inWorld ? Scene.Active.World : Scene.Active.Ui, Scene.Active.Camera);
        Vector2 Place(Vector2 onScreen) => inWorld ? camera.ScreenToWorld(onScreen) : onScreen;

        var shots = Enum.GetValues<Element>().Select((element, i) =>
        {
            // Three targets to a row, so index 4 lands at (540, 1090).
            var target = new Vector2(200 + i % 3 * 340, 1400 - i / 3 * 310);
            var size = inWorld ? 260 / camera.PixelsPerUnit : 260;
            return (Target: target, Effect: root.Shoot(element, Place(target - new Vector2(300, 60)), Place(target), size));
        }).ToList();
        game.Run(0.22f).Look("effects-flying").Run(0.2f).Look("effects-landing").Run(0.2f).Look("effects-bursting");

        Assert.All(shots, shot => Assert.Contains(shot.Effect.Object.Children,
            mote => game.ScreenRect(mote).Grown(40).Contains(shot.Target)));
        game.Run(1);
        Assert.Empty(Scene.FindAll<Effect>());
        // The dice must still give the first number of a generator seeded with 1, which a single
        // draw by an effect would shift.
        Assert.Equal(new Random(1).Next(0, 1000), Dice.Range(0, 1000));
    }
}
