/*
 * Checks playback through AudioSource and Mixer: how long voices last, and what is heard. Tests of
 * length count voices without any recorder; tests of sound create an AudioRecorder before the
 * source, step frames and examine the recorded samples, where X is the left channel and Y the
 * right. Most use the same half-second hum, which PlayHum starts as a loop.
 */
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Tests;

public class MixerTests : EngineTest
{
    /// <summary>Low and pure, so that any click stands far above its own steepest slope.</summary>
    private readonly SoundClip _hum = (SoundClip)
        AudioClip.Loop(0.5f, Loudness.Huge, Sine(101.3f * Wobble(3.1f, 0.1f)), space: 0);

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    [InlineData(0.1f, 300)]
    public void SourcesEndOnTimeWithoutADeviceOrASample(float pitch, int frames)
    {
        // Sound must run on while the game is paused. The hum lasts 0.5 s, or 30 frames at pitch
        // 1; pitch 2 halves that and pitch 0.1 makes it 300.
        Time.Scale = 0;
        var source = Spawn(
            new AudioSource
            {
                Clip = _hum,
                Pitch = pitch,
                PlayOnEnable = true,
            }
        );

        Frames(frames - 1);
        Assert.Equal((true, 1), (source.IsPlaying, Mixer.VoiceCount));
        Frames(3);
        Assert.Equal((false, 0), (source.IsPlaying, Mixer.VoiceCount));
        // With nothing listening, a voice only keeps time and its samples are never computed.
        Assert.False(_hum.IsSynthesised);
    }

    [Fact]
    public void ALoopRunsUntilItIsLetGoOrItsObjectIsDestroyed()
    {
        var source = PlayHum();
        // Cleared before copying, so the copy starts silent and its voices come only from the two
        // calls below. Play loops, but the PlayOver voice ends after one pass, which takes the
        // count from 3 to 2.
        source.PlayOnEnable = false;
        var copy = source.Instantiate();
        Assert.False(copy.IsPlaying);
        copy.Play();
        copy.PlayOver(_hum);
        Assert.Equal(3, Mixer.VoiceCount);
        Seconds(2.2f);
        Assert.Equal(2, Mixer.VoiceCount);

        copy.Object.Destroy();
        // Letting go of the loop does not cut it off: the pass under way plays to its end, at most
        // 0.5 s later.
        source.Loop = false;
        Frames();
        Assert.Equal(1, Mixer.VoiceCount);
        Seconds(0.6f);
        Assert.Equal(0, Mixer.VoiceCount);
    }

    [Fact]
    public void NothingClicks()
    {
        using var recorder = new AudioRecorder();
        var source = PlayHum();
        Action[] jolts =
        [
            () => Seconds(1.2f),
            () => source.Volume = 0,
            () => source.Volume = 1,
            () => source.Play(0.2025f),
            () => source.Pitch = 0,
            () => source.Pitch = 1,
            () => Mixer.SetDecibels(MixerGroup.Effects, float.NegativeInfinity),
            () => Mixer.SetDecibels(MixerGroup.Effects, 0),
            () => Mixer.ListenerVolume = 0,
            () => Mixer.ListenerVolume = 1,
            source.Stop,
            () => source.Play(),
            () => source.Loop = false,
            () => Seconds(1),
        ];
        foreach (var jolt in jolts)
        {
            jolt();
            Frames(13);
        }

        float[] left = [.. recorder.Frames.ToArray().Select(frame => frame.X)];
        // The lower bound shows that the hum was really heard, since silence would pass the next
        // check. That one limits the step between neighbouring samples, where a click would stand
        // out.
        Assert.InRange(left.Max(), 0.3f, 0.95f);
        Assert.InRange(left.Zip(left[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.015f);
        Assert.Equal(0, left[^1], 1e-6f);
    }

    [Fact]
    public void ASourceTurnedDownInTheFrameItStartsIsNeverHeard()
    {
        using var recorder = new AudioRecorder();
        // The source starts playing when spawned, but the volume changes before any frame passes,
        // so not even the start may be heard at full volume.
        PlayHum().Volume = 0;
        Assert.Equal(0, PeakOver(recorder, 10).X, 1e-6f);
    }

    [Fact]
    public void MoreSourcesThanVoicesAllInStepDoNotClip()
    {
        using var recorder = new AudioRecorder();
        for (int i = 0; i < 120; i++)
            PlayHum();
        // Hums in step add up directly, so 120 of them would go far beyond full scale. The peak
        // must stay loud yet below 1.
        Assert.InRange(PeakOver(recorder, 60).X, 0.7f, 0.95f);
    }

    [Fact]
    public void PositionalSoundsAreHeardFromTheCamera()
    {
        using var recorder = new AudioRecorder();
        var camera = Spawn(new Camera());
        var source = PlayHum();
        source.Transform.Position = new(20, 0, 20);
        var onTheRight = Settled();
        camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        var onTheLeft = Settled();
        // A hundred times farther away, the sound keeps 0.3 to 0.45 of its level: distance softens
        // it but does not silence it.
        source.Transform.Position *= 100;
        var distant = Settled();
        source.Positional = false;
        var flat = Settled();

        Assert.True(onTheRight.Y > 2 * onTheRight.X && onTheLeft.X > 2 * onTheLeft.Y);
        Assert.InRange(distant.X / onTheLeft.X, 0.3f, 0.45f);
        Assert.Equal(flat.X, flat.Y, 1e-4f);

        // Lets 15 frames pass before measuring, so that the glide from the earlier settings is not
        // counted.
        Vector2 Settled()
        {
            Frames(15);
            return PeakOver(recorder, 15);
        }
    }

    [Fact]
    public void StreamedMusicIsTheWholePerformanceWithoutAGap()
    {
        var score = new Score(beatsPerMinute: 120, beatsPerBar: 4, bars: 1);
        score.Add((hertz, seconds) => Sine(hertz) * Swell(0.1f, seconds, 0.1f), -20).Play(0, "A3:2 C4+E4 - |");
        var clip = new MusicClip("Tune", score);
        using var recorder = new AudioRecorder();
        Spawn(
            new AudioSource
            {
                Clip = clip,
                Positional = false,
                PlayOnEnable = true,
            }
        );
        Seconds(4);

        // The recording runs one block behind the rendered score, so sample i is compared with
        // recorded frame i plus that delay.
        const int LimiterDelay = AudioOutput.BlockFrames;
        var whole = clip.Render();
        Assert.True(whole.Max(frame => frame.X) > 0.05f);
        for (int i = 1000; i < 3 * Mixer.SampleRate; i += 7)
            Assert.Equal(whole[i].X, recorder.Frames[i + LimiterDelay].X, 1e-4f);
    }

    [Fact]
    public void MistakesInARecipeOrScoreAreNamed()
    {
        Assert.Equal((440, Hertz("A#3")), (Hertz("A4"), Hertz("Bb3")));
        Assert.Throws<FormatException>(() => Hertz("H4"));
        // The bar line comes after 3 beats in a bar of 4, which must be refused.
        Assert.Throws<FormatException>(() =>
            new Score(60, 4, 2).Add((hertz, _) => Sine(hertz), 0).Play(0, "A4:3 | B4")
        );

        using var recorder = new AudioRecorder();
        Spawn(
            new AudioSource
            {
                Clip = AudioClip.Sound(1, Loudness.Loud, Sine(float.NaN), name: "Broken"),
                PlayOnEnable = true,
            }
        );
        // A recipe that yields NaN must come out as silence and be reported once, under the clip's
        // name.
        Assert.Equal(0, PeakOver(recorder, 5).X, 1e-6f);
        Assert.Contains("Broken", Assert.Single(TakeErrors()));
    }

    private AudioSource PlayHum() =>
        Spawn(
            new AudioSource
            {
                Clip = _hum,
                Loop = true,
                PlayOnEnable = true,
            }
        );

    /// <summary>
    /// Looks only at what is recorded during the given frames and returns the largest absolute
    /// value of each channel. Aggregate throws if nothing was recorded.
    /// </summary>
    private static Vector2 PeakOver(AudioRecorder recorder, int frames)
    {
        int start = recorder.Frames.Length;
        Frames(frames);
        return recorder.Frames[start..].ToArray().Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
