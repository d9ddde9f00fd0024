/*
 * Mixes one group's looping sound and its short one-shot voices into the output. PlayOnce and Loop
 * only record what should sound; the samples are made when AddTo runs, block by block. In AddBlock
 * the voices write dry sound to one buffer and their share of echo to another, the room adds its
 * echoes to the first, and the group's gain then scales the sum. Echoes therefore follow the level
 * too, and the room's tail and the gain carry over between calls.
 */
namespace Thornvale.Engine;

/// <summary>The sounds that share one level and one room.</summary>
internal sealed class MixerGroup
{
    private const int MostVoices = 12;
    private const int BlockFrames = 256;

    /// <summary>Copies that start closer than this would be heard as one sound, only louder.</summary>
    private const double RepeatSeconds = 0.045;

    /// <summary>A new level is reached gradually, since a jump would click.</summary>
    private const float GainStep = 1 / (0.02f * SoundMixer.SampleRate);

    private readonly List<(Sound Sound, Voice Voice)> voices = [];

    // Not the game's chance: whether anyone listens must not change how a fight goes.
    private readonly Random variation = new(Seed: 1);

    private Sound? looping;
    private Voice? loop;
    private Room? room;
    private float? gain;

    public float Decibels { get; set; }

    /// <summary>
    /// Decibels become a factor, so -20 gives 0.1. At the silent level it is exactly 0, which
    /// PlayOnce tests for.
    /// </summary>
    private float TargetGain => Decibels > SoundMixer.SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0;

    public void PlayOnce(Sound sound)
    {
        // A voice ages only while it is mixed, so a second request for the same sound before the
        // next mix finds age 0 and is dropped.
        if (TargetGain == 0 || voices.Count >= MostVoices || HasJustStarted(sound))
            return;
        var score = Resources.Score(sound);
        var semitones = score.Variation * (2 * variation.NextSingle() - 1);
        voices.Add((sound, new Voice(score, semitones, loops: false)));
    }

    public void Loop(Sound? sound)
    {
        // Sounds compare by name, so asking for the current one leaves its voice untouched.
        if (sound != looping)
            (looping, loop) = (sound, null);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (looping is not null)
            loop ??= new Voice(Resources.Score(looping), semitones: 0, loops: true);
        for (var start = 0; start < frames.Length; start += BlockFrames)
            AddBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        voices.RemoveAll(static playing => playing.Voice.IsOver);
    }

    private bool HasJustStarted(Sound sound) =>
        voices.Exists(playing =>
            playing.Sound == sound && playing.Voice.Age < SoundMixer.Frames(RepeatSeconds)
        );

    private void AddBlock(Span<Vector2> frames)
    {
        Span<Vector2> block = stackalloc Vector2[frames.Length];
        Span<float> toRoom = stackalloc float[frames.Length];
        loop?.AddTo(block, toRoom);
        foreach (var (_, voice) in voices)
            voice.AddTo(block, toRoom);
        (room ??= new Room()).AddEchoes(toRoom, block);

        var target = TargetGain;
        // The first block starts at its target, with no fade in.
        var current = gain ?? target;
        for (var i = 0; i < frames.Length; i++)
        {
            current = Math.Clamp(target, current - GainStep, current + GainStep);
            frames[i] += block[i] * current;
        }
        gain = current;
    }
}
