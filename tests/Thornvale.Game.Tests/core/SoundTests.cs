/*
 * Renders sounds into memory and judges the samples, so no audio device is needed. Playing and
 * Looping make a mixer of their own for a test, Record pulls frames from it, and Peak and
 * LargestJump reduce them to one number. Recording moves the mixer on, so consecutive calls on one
 * mixer hear consecutive stretches of time. Only the last test uses the shared main mixer, since
 * it follows the scene's own music.
 */
using System.Numerics;

namespace Thornvale.Game.Tests;

/// <summary>Listens to the shipped scores through the mixer.</summary>
public sealed class SoundTests
{
    private const float Inaudible = 1e-4f;

    private static readonly Sound music = MusicMgr.BackgroundMusic;
    private static readonly Sound hit = new("Thud");

    /// <summary>
    /// Static fields are initialised in textual order and this list is filled at once, so music
    /// must stay declared above it.
    /// </summary>
    private static readonly Sound[] effects =
    [
        .. Directory
            .EnumerateFiles(Path.Combine(Resources.Root, "sound"))
            .Select(path => new Sound(Path.GetFileNameWithoutExtension(path)))
            .Where(sound => sound != music),
    ];

    [Fact]
    public void EveryEffectIsAudibleAndEnds() => Assert.All(effects, effect =>
        {
            var mixer = Playing(effect);
            Assert.InRange(Peak(Record(mixer, 3)), 0.1, 0.8);
            // This hears the tenth of a second after the first three, by which time the effect
            // must have died away.
            Assert.InRange(Peak(Record(mixer, 0.1)), 0, Inaudible);
        });

    [Theory]
    [InlineData(-6, -40)]
    [InlineData(-80, 0)]
    [InlineData(0, -80)]
    public void EachGroupFollowsItsOwnLevel(float musicLevel, float effectLevel)
    {
        // Each sound is recorded alone at full level first. The mix must then equal their sum,
        // each scaled by its group's gain, which also shows that the groups don't affect each
        // other.
        var fullMusic = Record(Looping(music), 1);
        var fullHit = Record(Playing(hit), 1);

        var mixer = Playing(hit);
        mixer.Loop(SoundMixer.Music, music);
        (mixer[SoundMixer.Music], mixer[SoundMixer.Effect]) = (musicLevel, effectLevel);
        var errors = Record(mixer, 1)
            .Select((frame, i) => frame - fullMusic[i] * Gain(musicLevel) - fullHit[i] * Gain(effectLevel));

        Assert.InRange(Peak(errors), 0, 1e-6);

        // -80 counts as silence, not as the tiny factor 0.0001 that the formula would give; -40
        // gives 0.01.
        static float Gain(float decibels) => decibels == -80 ? 0 : MathF.Pow(10, decibels / 20);
    }

    [Fact]
    public void AHundredHitsAtOnceDoNotClip()
    {
        var mixer = Looping(music);
        for (var volley = 0; volley < 20; volley++)
        {
            // Starting at volley shifts the choice of effects each time, so the volleys overlap in
            // different combinations.
            for (var i = 0; i < 100; i++)
                mixer.PlayOnce(SoundMixer.Effect, effects[(volley + i) % effects.Length]);
            Assert.InRange(Peak(Record(mixer, 0.1)), 0.1, 0.87);
        }
    }

    [Fact]
    public void ASoundIsNotStackedOnItselfButMayFollowItself()
    {
        var (once, twice) = (Playing(hit), Playing(hit));
        twice.PlayOnce(SoundMixer.Effect, hit);
        // The second start came before any frame was mixed, so it must change nothing. Once a
        // tenth of a second has been mixed, a further start must be heard.
        Assert.Equal(Record(once, 0.1), Record(twice, 0.1));

        twice.PlayOnce(SoundMixer.Effect, hit);
        Assert.NotEqual(Record(once, 0.1), Record(twice, 0.1));
    }

    [Fact]
    public void WithoutAListenerNothingIsKept()
    {
        var mixer = new SoundMixer();
        mixer.PlayOnce(SoundMixer.Effect, hit);
        Assert.InRange(Peak(Record(mixer, 0.1)), 0, Inaudible);
    }

    [Fact]
    public void TheMusicLoopsWithoutASeam()
    {
        var seconds = Score.Load(Path.Combine(Resources.Root, music.File)).Seconds;
        Assert.InRange(seconds, 60, 100);

        // With a loop of length s, the recordings cover 0 to 5, 5 to s - 0.5, s - 0.5 to s + 0.5
        // and s + 0.5 to s + 5 seconds. The opening and the reprise thus end at the same point of
        // the loop.
        var mixer = Looping(music);
        var opening = Record(mixer, 5);
        var body = Record(mixer, seconds - 5.5);
        var seam = Record(mixer, 1);
        var reprise = Record(mixer, 4.5);

        // A click at the join would show as a step between neighbouring samples larger than any in
        // the body. The next check looks for a gap, in pieces of 20 ms.
        Assert.InRange(LargestJump(seam), 0, LargestJump(body));
        Assert.All(seam.Chunk(SoundMixer.SampleRate / 50), moment => Assert.InRange(Peak(moment), 0.02, 0.8));
        // Once the last bar has died away, the second round is the first again, to the sample.
        Assert.InRange(Peak(opening[^1000..].Zip(reprise[^1000..], Vector2.Subtract)), 0, Inaudible);
    }

    [Fact]
    public void TheBackgroundMusicEndsWithItsScene()
    {
        Scene.Reset();
        MusicMgr.I.BGM.Play();
        MusicMgr.I.mixer[SoundMixer.Music] = 0;
        Assert.InRange(Peak(Record(SoundMixer.Main, 1)), 0.1, 0.8);

        Scene.Reset();
        // This recording is thrown away; it only gives notes already sounding time to fade.
        Record(SoundMixer.Main, 3);
        Assert.InRange(Peak(Record(SoundMixer.Main, 0.1)), 0, Inaudible);
    }

    private static SoundMixer Playing(Sound effect)
    {
        var mixer = new SoundMixer { HasListener = true };
        mixer.PlayOnce(SoundMixer.Effect, effect);
        return mixer;
    }

    private static SoundMixer Looping(Sound sound)
    {
        var mixer = new SoundMixer { HasListener = true };
        mixer.Loop(SoundMixer.Music, sound);
        return mixer;
    }

    private static Vector2[] Record(SoundMixer mixer, double seconds)
    {
        var frames = new Vector2[(int)Math.Round(seconds * SoundMixer.SampleRate)];
        mixer.Mix(frames);
        return frames;
    }

    /// <summary>
    /// Takes the larger of the two channels, regardless of sign; no frames give 0.
    /// </summary>
    private static float Peak(IEnumerable<Vector2> frames) =>
        frames.Aggregate(0f, (peak, frame) => Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));

    private static float LargestJump(Vector2[] frames) => Peak(frames.Zip(frames.Skip(1), Vector2.Subtract));
}
