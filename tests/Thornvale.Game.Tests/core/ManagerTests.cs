/*
 * Checks how managers come into being, are shared and go away. Two small classes at the end stand
 * in for a scene manager and for an object that asks for it during its own creation. The scene is
 * global state, so it is reset before and after each test.
 */
namespace Thornvale.Game.Tests;

public sealed class ManagerTests : IDisposable
{
    public ManagerTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    [Fact]
    public void AMissingManagerIsMadeOncePerScene()
    {
        var first = Manager.I;
        Assert.Equal("Manager (Singleton)", first.Name);
        Assert.Same(first, Assert.Single(Scene.Root.Children));
        Assert.Same(first, Manager.I);

        Scene.Reset();
        Assert.NotSame(first, Manager.I);
    }

    [Fact]
    public void AManagerAskedForBeforeItsCreationStaysAndItsCopyGoes()
    {
        // The tree is built before it joins the root, so the asker's OnCreated runs ahead of the
        // manager's own creation. Manager.I must then find the placed one instead of making
        // another.
        var tree = new SceneObject();
        var asker = tree.Add(new Asker());
        var placed = tree.Add(new Manager());
        Scene.Root.Add(tree);
        var copy = Scene.Root.Add(new Manager());

        Assert.Same(placed, asker.Found);
        Assert.False(placed.IsDestroyed);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void ADataManagerIsListedAndMadeAnewAfterDisposal()
    {
        var first = EventMgr.I;
        Assert.Same(first, Mgr.dataMgrList[nameof(EventMgr)]);

        first.Dispose();
        Assert.NotSame(first, EventMgr.I);
    }

    [Theory]
    [InlineData(1600, -40)]
    [InlineData(0, -80)]
    [InlineData(-5, -80)]
    public void AVolumeIsKeptForTheNextStart(float volume, float decibels)
    {
        // A random file name keeps volumes saved elsewhere out of the test.
        SavedSettings.Open(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));
        MusicMgr.I.SetMusicVolume(volume);
        // Both levels are spoilt on purpose, so the values read after the reset can't be leftovers
        // in the mixer: the music level must come from the settings, and the effect level, which
        // was not set here, must return to 0.
        SoundMixer.Main[SoundMixer.Music] = SoundMixer.Main[SoundMixer.Effect] = -1;
        Scene.Reset();

        Assert.Equal(decibels, MusicMgr.I.mixer[SoundMixer.Music]);
        Assert.Equal(0, MusicMgr.I.mixer[SoundMixer.Effect]);
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Asker : SceneObject
    {
        public Manager? Found { get; private set; }

        protected override void OnCreated() => Found = Manager.I;
    }
}
