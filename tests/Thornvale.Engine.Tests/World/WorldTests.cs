/*
 * Steps a scene by hand and compares where bodies and colliders end up. Each test builds its world
 * from the private Ball, which adds itself to the scene root on construction.
 */
using System.Numerics;

namespace Thornvale.Engine.Tests;

public sealed class WorldTests : EngineTest
{
    [Theory]
    [InlineData(30, 1.5f)]
    [InlineData(144, 0.5f)]
    public void A_body_coasts_the_same_way_at_any_frame_rate_and_speed(int framesPerSecond, float speed)
    {
        var ball = new Ball(x: 0);
        ball.Body.Velocity = new Vector2(4, 0);
        Time.Scale = speed;
        var stops = new List<float>();
        // Smooth decay from speed 4 at rate 2 would cover 2 × (1 − e^-2) ≈ 1.729 in one second.
        // Both cases must reach the same 1.748 at the second tick.
        ball.Every(0.5, 0.5, () => stops.Add(ball.Position.X), Pace.Fixed);
        var drawn = 0f;
        while (stops.Count < 2)
        {
            Scene.Step(1.0 / framesPerSecond);
            // The drawn position may trail the body but must neither run backwards nor pass it.
            Assert.InRange(ball.DrawnPosition.X, drawn, ball.Position.X);
            drawn = ball.DrawnPosition.X;
        }
        Assert.Equal(1.748f, stops[1], tolerance: 0.001f);
    }

    [Fact]
    public void Bodies_ease_apart_and_an_infinite_mass_stays_put()
    {
        var (post, ball) = (new Ball(x: 0, mass: float.PositiveInfinity), new Ball(x: 0));
        Scene.Step(1);
        Assert.Equal(Vector2.Zero, post.Position);
        // The centres start on one point, so only the distance is fixed: two radii of 0.5.
        Assert.Equal(1, ball.Position.Length(), tolerance: 0.01f);
    }

    [Fact]
    public void A_circle_finds_the_live_colliders_of_its_layer_nearest_first()
    {
        // The collider's own radius counts: 3.4 − 0.5 = 2.9 is within 3, while 3.6 − 0.5 = 3.1 is
        // not.
        Ball edge = new(x: 3.4f),
            near = new(x: -1),
            hidden = new(x: 0.5f) { Active = false };
        _ = (new Ball(x: 3.6f), new Ball(x: 0, layer: "Other"));
        // The list starts filled to show that Overlap drops earlier contents.
        List<WorldObject> found = [hidden];
        Physics.Overlap(Vector2.Zero, 3, Ball.Layer, found);
        Assert.Equal([near, edge], found);
        Assert.Same(edge, Physics.Nearest(Vector2.Zero, 3, Ball.Layer, except: near));
    }

    private sealed class Ball : WorldObject
    {
        public const string Layer = "Balls";

        public Ball(float x, float mass = 1, string layer = Layer)
        {
            Position = new Vector2(x, 0);
            Body = Add(new Body(Add(new CircleCollider(this, radius: 0.5f, layer)), mass, damping: 2));
            Scene.Root.Add(this);
        }

        public Body Body { get; }
    }
}
