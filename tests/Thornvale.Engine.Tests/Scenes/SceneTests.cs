/*
 * Steps the static scene by hand and checks when objects hear of their life, and when routines,
 * timed calls and tweens run. Each test counts or records calls and compares the total with what
 * the played time allows, so the frame lengths matter to the results.
 */
namespace Thornvale.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void AnObjectFollowsItsAncestorsThroughItsLife()
    {
        var parent = new SceneObject();
        // Outside the scene nothing is heard yet, not even the creation.
        var child = parent.Add(new Diary());
        Assert.Empty(child.Entries);

        Scene.Root.Add(parent);
        Scene.Step(0.1);
        parent.Active = false;
        Scene.Step(0.1);
        // Three switches without a frame between them are each heard, not merged into one.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Scene.Step(0.1);
        parent.Destroy();
        Scene.Step(0.1);

        Assert.Equal("created on tick off on off on tick off destroyed", string.Join(' ', child.Entries));
    }

    [Fact]
    public void DeactivatingEndsRoutinesAndDestroyingEndsTimedCalls()
    {
        var owner = Scene.Root.Add(new SceneObject());
        var (steps, calls) = (0, 0);
        // The routine takes its first step and ends with the deactivation; activating the owner
        // again does not resume it. The timed call goes on meanwhile, at 0.9 and 1.9, and the
        // destruction at 2 forestalls the one at 2.9.
        owner.Run(Repeat(() => steps++, 1));
        owner.Every(0.9, 1, () => calls++);

        owner.Active = false;
        Play(1);
        owner.Active = true;
        Play(1);
        owner.Destroy();
        Play(1);

        Assert.Equal((1, 2), (steps, calls));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void ARoutineKeepsItsPaceAtAnyFrameRate(int framesPerSecond)
    {
        var steps = 0;
        Scene.Root.Run(Repeat(() => steps++, 0.1));
        Play(5.05, framesPerSecond);
        // One step at the start and one each 0.1 up to 5.0. At 24 frames a second a wait ends up
        // to a frame late; were that not made up, each would last three frames, 0.125, and only 41
        // steps would fit.
        Assert.Equal(51, steps);
    }

    [Fact]
    public void TheTimeScaleMovesGameJobsOnly()
    {
        Time.Scale = 2;
        var (game, real, done) = (0f, 0f, 0);
        Scene.Root.Tween(1, t => game = t).Then(() => done++);
        Scene.Root.Tween(1, t => real = t, pace: Pace.Real);
        // At double speed 0.6 seconds are 1.2 of the game's, so its tween has ended, and its
        // follow-up has run once although frames went on.
        Play(0.6);
        Assert.Equal((1, 1), (game, done));
        Assert.Equal(0.6, real, 3);
    }

    [Fact]
    public void AFaultIsLoggedAndTheOthersHaveTheirTurn()
    {
        var calls = 0;
        Scene.Root.After(0, () => throw new InvalidOperationException("broken"));
        Scene.Root.Every(1, 1, () => calls++);
        // A single long frame owes the timer all three calls, at 1, 2 and 3.
        Scene.Step(3);
        Assert.Equal(3, calls);
        Assert.Contains("broken", Assert.Single(Errors));
        // The error was expected, and Dispose would fail the test over it.
        Errors.Clear();
    }

    /// <summary>
    /// Steps before its first wait and never ends by itself, so only its owner can stop it.
    /// </summary>
    private static IEnumerable<Wait> Repeat(Action step, double seconds)
    {
        while (true)
        {
            step();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// Notes each callback as a word, so that one string shows their order.
    /// </summary>
    private sealed class Diary : SceneObject
    {
        public List<string> Entries { get; } = [];

        protected override void OnCreated() => Entries.Add("created");

        protected override void OnEnabled() => Entries.Add("on");

        protected override void OnDisabled() => Entries.Add("off");

        protected override void OnDestroyed() => Entries.Add("destroyed");

        protected override void FrameTick() => Entries.Add("tick");
    }
}
