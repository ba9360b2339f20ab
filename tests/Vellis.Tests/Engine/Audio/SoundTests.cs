/*
 * Plays one test tone through the real mixing path and checks what comes out. LoadTone loads a
 * scene with one listener and one source, the test then moves frames or time on, and Listen
 * records the output as one Vector2 per sample, left in X and right in Y. Level and LevelFrom
 * reduce such a recording to a peak for each side. Expected numbers follow from the tone itself,
 * which lasts 1.2 seconds and sounds at 1000 Hz at pitch 1.
 */
namespace Vellis.Tests;

public sealed class SoundTests : WorldTest
{
    const float ToneSeconds = 1.2f;

    /// <summary>
    /// Looked up on each use, so it is not left holding the source of a scene that a second
    /// LoadTone replaced.
    /// </summary>
    static SoundSource Source => The<SoundSource>();

    /// <summary>
    /// The expected time is the delay plus 1.2 seconds over the pitch: 1.2 / 2 = 0.6, and 0.5 + 1.2
    /// = 1.7.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1.2f)]
    [InlineData(2, 0, 0.6f)]
    [InlineData(1, 0.5f, 1.7f)]
    public void AClipTakesItsRealLengthEvenWithTheGameStopped(float pitch, float delay, float seconds)
    {
        LoadTone($"Pitch: {pitch}");
        Clock.Scale = 0;
        Source.PlayDelayed(delay);
        Until(() => !Source.IsPlaying);
        Assert.Equal(seconds, Clock.RealTime, 0.04f);
    }

    [Fact]
    public void PausingKeepsThePlaceAndDeactivatingStops()
    {
        LoadTone("Loop: true, PlayOnEnable: true");
        // 1.7 seconds into a looping clip of 1.2 is 0.5 into its second pass.
        Seconds(ToneSeconds + 0.5f);
        Source.Pause();
        Seconds(1);
        Assert.False(Source.IsPlaying);
        Source.Play();
        Assert.Equal(0.5f, Source.Time, 0.03f);

        SoundListener.Paused = true;
        Seconds(0.3f);
        Assert.Equal(0.5f, Source.Time, 0.03f);

        Source.SceneObject.SetActive(false);
        Source.Play();
        Assert.False(Source.IsPlaying);
    }

    [Fact]
    public void PitchChangesTheNoteWithoutAClickAtAnyFrame()
    {
        LoadTone("Pitch: 0.5, PlayOnEnable: true");
        Frames(6);
        // The volume jumps on every frame, from 1 to 0.5, 0.75, 0.625 and so on, to provoke
        // clicks.
        Vector2[] heard = Listen(1, eachFrame: () => Source.Volume = 1 - Source.Volume * 0.5f);
        // A sine rises through zero once a cycle, so half pitch gives about 500 crossings in the
        // second.
        int crossings = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(crossings, 498, 502);

        // A sine of peak A moves at most A * 2π * f / rate between samples; a larger step would be
        // a click.
        float steepestOfASine = heard.Max(frame => frame.X) * MathF.Tau * 500 / SoundOutput.Rate;
        Assert.True(heard.Zip(heard.Skip(1)).Max(pair => Math.Abs(pair.First.X - pair.Second.X)) < steepestOfASine * 1.1f);
    }

    [Fact]
    public void ASoundInTheWorldComesFromItsSideAndFadesWithDistance()
    {
        LoadTone("Spatial: 1, MaxDistance: 10, Loop: true, PlayOnEnable: true");
        Vector2 near = LevelFrom(new Vector3(2, 0, 0));
        Vector2 far = LevelFrom(new Vector3(-8, 0, 0));
        Assert.True(near.Y > near.X * 2 && far.X > far.Y * 2 && far.X < near.Y / 3, $"{near} {far}");
        Assert.Equal(0, LevelFrom(new Vector3(0, 0, 11)).X, 1e-3f);
    }

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(-6, 0, 3)]
    [InlineData(0, -5, 0)]
    public void WhatIsReportedHeardIsWhatTheOutputPlays(float x, float z, float muffledBy)
    {
        LoadTone("Spatial: 1, MaxDistance: 10, Loop: true, PlayOnEnable: true");
        Source.Transform.Position = new Vector3(x, 0, z);
        // Three octaves down from 20000 is 20000 / 8 = 2500.
        if (muffledBy > 0)
            Source.SceneObject.Add<LowPass>(added => added.Cutoff = 20000 / MathF.Pow(2, muffledBy));
        Vector2 played = Level();
        var heard = new List<HeardSound>();
        Playback.Listen(heard);

        HeardSound tone = Assert.Single(heard);
        Assert.Equal(played.Y / played.X, tone.Right / tone.Left, 0.05f);
        // With x at 0 the sign is 0, so the balance must be exactly 0.
        Assert.Equal(Math.Sign(x), Math.Sign(tone.Balance));
        Assert.True(z < 0 || muffledBy > 0 ? tone.Cutoff < 10000 : tone.Cutoff > 19000, $"{tone.Cutoff}");

        Source.PlayDelayed(1);
        Playback.Listen(heard);
        Assert.Empty(heard);
    }

    [Fact]
    public void FiltersSnapshotsAndExposedVolumesAreHeardAndEndWithTheScene()
    {
        LoadTone("Loop: true, PlayOnEnable: true");
        float plain = Level().X;

        LowPass filter = Source.SceneObject.Add<LowPass>(added => added.Cutoff = 250);
        // The tone lies two octaves above the cutoff, and (250 / 1000)² is 1/16.
        Assert.Equal(1 / 16f, Level().X / plain, 0.01f);
        filter.Enabled = false;

        // -6 dB is a factor of 10^(-6/20), about 0.5.
        Mixer.Main.SetVolume("VolumeFoley", -6);
        Assert.Equal(0.5f, Level().X / plain, 0.02f);

        Mixer.Main.FindSnapshot("Mute").TransitionTo(1);
        Seconds(0.5f);
        // Halfway to silence, half of that 0.5 is left.
        Assert.Equal(0.25f, Mixer.Main.Gain(SoundGroup.Foley), 0.02f);
        Seconds(0.5f);
        Assert.Equal(0, Level().X);

        LoadTone("Loop: true, PlayOnEnable: true");
        Assert.Equal(plain, Level().X, 0.005f);
    }

    [Fact]
    public void OneShotsOverlapAndTheMixNeverClips()
    {
        LoadTone("Mute: false");
        for (int i = 0; i < 30; i++)
            Source.PlayOnce(Source.Clip);
        Assert.InRange(Listen(0.5f).Max(frame => Math.Abs(frame.X)), 0.8f, 0.96f);
    }

    [Fact]
    public void EveryGeneratedSoundIsAudibleAndEveryLoopMeetsItself()
    {
        foreach (string name in Assets.Names(typeof(SoundClip)))
        {
            byte[] file = ContentFiles.ReadBytes($"sounds/{name}.wav");
            short[] samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray();
            // Widened to int first, because Math.Abs throws on the lowest short.
            int peak = samples.Max(sample => Math.Abs((int)sample));
            Assert.True(peak is > 800 and < 32000, $"{name} peaks at {peak}");
            if (!name.EndsWith("-loop"))
                continue;

            // Byte 22 of a WAV header holds the channel count; the samples start after its 44
            // bytes.
            int channels = file[22];
            int steepest = samples.Zip(samples.Skip(channels)).Max(pair => Math.Abs(pair.First - pair.Second));
            // Compares the first channel's first and last samples, since the last is followed by
            // the first when looping.
            Assert.True(Math.Abs(samples[0] - samples[^channels]) <= steepest, $"{name} clicks at its seam");
        }
    }

    static void LoadTone(string fields) => Load($$$"""
        - {name: Ears, components: {SoundListener: {} }}
        - {name: Tone, components: {SoundSource: {Clip: show/tone, {{{fields}}} } }}
        """);

    /// <summary>
    /// Whole frames are run until enough is recorded, so the result can be longer than asked.
    /// </summary>
    static Vector2[] Listen(float seconds, Action? eachFrame = null)
    {
        using var recorder = new SoundRecorder();
        while (recorder.Frames.Length < seconds * SoundOutput.Rate)
        {
            eachFrame?.Invoke();
            Frames();
        }

        return recorder.Frames.ToArray();
    }

    /// <summary>
    /// Drops the first 50 ms, so that a change made just before has settled, and takes each side's
    /// peak from the rest.
    /// </summary>
    static Vector2 Level() => Listen(0.15f).Skip(SoundOutput.Rate / 20).Select(Vector2.Abs).Aggregate(Vector2.Max);

    static Vector2 LevelFrom(Vector3 place)
    {
        Source.Transform.Position = place;
        return Level();
    }
}
