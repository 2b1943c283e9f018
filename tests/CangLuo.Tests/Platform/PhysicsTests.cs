/*
 * Checks how a moving circle meets walls, hollows and triggers. A fresh body of radius 0.25 is
 * placed in a scene with one other collider, time is run, and the test compares its position or
 * the events that Ear wrote down.
 */
namespace CangLuo.Tests.Platform;

public sealed class PhysicsTests
{
    private readonly Body body = new Body().With(Collider.Circle(0.25f));

    [Theory]
    [InlineData(0.02f, false, 0.75f)]
    [InlineData(1, false, 0.75f)]
    [InlineData(0.02f, true, 3)]
    public void A_body_slides_along_a_thin_wall_unless_the_wall_is_a_trigger(float frame, bool trigger, float x)
    {
        // The wall's near face is at 1.05 - 0.05 = 1, so the circle's centre stops at 0.75 while y
        // still covers 3. In a one-second frame the body would jump past the wall if its path were
        // not checked.
        var wall = Collider.Box(0.1f, 20).At(1.05f, 0).Set(it => it.IsTrigger = trigger);
        using var game = TestGame.With(scene => scene.World.Holding(body, wall));
        (game.FrameSeconds, body.Velocity) = (frame, new Vector2(3, 3));

        game.Run(1);

        Assert.Equal(x, body.Object.Position.X, 0.01f);
        Assert.Equal(3, body.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void A_body_comes_to_rest_in_the_hollow_of_a_concave_polygon()
    {
        // The upper edges meet at a right angle in (0, -2), so a circle touching both has its
        // centre 0.25 × √2 above that point, at about -1.65.
        var cup = Collider.Polygon(new(-2, 0), new(0, -2), new(2, 0), new(2, -3), new(-2, -3));
        using var game = TestGame.With(scene => scene.World.Holding(body.At(-1, 0), cup));
        body.Velocity = new Vector2(0, -2);

        game.Run(3);

        Assert.Equal(0, Vector2.Distance(new Vector2(0, -2 + 0.25f * MathF.Sqrt(2)), body.Object.Position), 0.02f);
    }

    [Theory]
    [InlineData(0, "enter stay stay stay exit")]
    [InlineData(1, "")]
    public void A_trigger_hears_of_a_body_that_is_put_there_rests_and_is_hidden(int ignores, string heard)
    {
        var ear = new Ear().With(Collider.Box(2, 2).AsTrigger());
        ear.Object.Get<Collider>().Ignores = ignores;
        using var game = TestGame.With(scene => scene.World.Holding(body.At(5, 0), ear));

        // The body is placed rather than moved by velocity, and hiding it must end the contact
        // although it has not left the box.
        body.At(0, 0);
        game.Frames(3);
        body.Hidden();
        game.Frames(2);

        Assert.Equal(heard, string.Join(' ', ear.Heard));
    }

    private sealed class Ear : Component, ITriggerHandler
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
