/*
 * Renders the game's sounds and music to samples and measures them, so faults in loudness, balance
 * and endings are found without anyone listening. FaultsOf lists what is wrong with one clip, and
 * the test over the clips joins the lists into a single message. The last test instead plays
 * through the mixer and records what comes out.
 */
using Kestrane.Content;

namespace Kestrane.Tests;

public class SoundTests : EngineTest
{
    public SoundTests() => GameContent.Register();

    [Fact]
    public void EverySoundIsAudibleCentredAndFreeOfClicks()
    {
        var clips = AssetLibrary.LoadAll<SoundClip>(SoundClip.Folder);
        Assert.Contains(Sounds.Button, clips);
        string[] faults =
        [
            .. clips.AsParallel().SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip.Name} {fault}")),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheTakesOfABlastDiffer()
    {
        var blast = (SoundClip)Sounds.MediumBlast;
        float[] first = blast.Render(0);
        Assert.Equal(first, blast.Render(0));
        // Subtracts one take from the other sample by sample. What remains must be more than half
        // as loud as the first take, so a slight variation is not enough.
        Assert.True(Rms([.. first.Zip(blast.Render(1), (a, b) => a - b)]) > Rms(first) / 2);
    }

    [Fact]
    public void EveryTrackSoundsThroughoutAndEndsInSilence() =>
        Parallel.ForEach(
            Soundtrack.Menu.Concat(Soundtrack.Play),
            track =>
            {
                float[] left = [.. AssetLibrary.Load<MusicClip>(track.Path)!.Render().Select(frame => frame.X)];
                float[] levels =
                [
                    .. left.Chunk(4 * Mixer.SampleRate).Select(passage => Decibels.FromGain(Rms(passage))),
                ];
                Assert.InRange(left.Max(MathF.Abs), 0.1f, 0.7f);
                // Levels are taken over passages of four seconds. The last two are left out, as
                // the ending fades and the final passage may be cut short.
                Assert.All(levels[..^2], level => Assert.InRange(level, -42, -18));
                Assert.Equal(0, left[^1], 1e-4f);
            }
        );

    [Fact]
    public void ABarrageOverBeamsAndMusicDoesNotClip()
    {
        var sound = new TemplateBuilder("Sound");
        SoundService.Build(sound);
        var audio = sound.Object.Instantiate().Get<AudioController>();
        using var recorder = new AudioRecorder();
        Frames();
        audio.CapturePassiveAudio(audio.Transform, Sounds.HeavyBeam, loopAudio: true);

        for (int frame = 0; frame < 300; frame++)
        {
            audio.PlaySound3D(frame % 2 == 0 ? Sounds.LargeBlast : Sounds.NuclearBlast, Rng.Shared.OnSphere() * 10);
            Frames();
        }

        // The loop asks for 300 blasts, yet the voices must stop at the pool's size plus two.
        Assert.Equal(AudioController.PoolSize + 2, Mixer.VoiceCount);
        Assert.InRange(recorder.Frames.ToArray().Max(frame => MathF.Abs(frame.X)), 0.7f, 0.96f);
    }

    private static IEnumerable<string> FaultsOf(SoundClip clip)
    {
        float[] samples = clip.Render();
        if (Decibels.FromGain(Rms(samples)) < -42)
            yield return "is too quiet";
        if (MathF.Abs(samples.Average()) > 0.002f)
            yield return "is off centre";
        if (!clip.IsLoop && MathF.Abs(samples[^1]) > 1e-4f)
            yield return "ends with a click";
        if (!clip.IsLoop)
            yield break;

        // A click is a sharp bend. Compare the seam with the milliseconds on either side of it.
        const int Near = 200;
        float[] around = [.. samples[^Near..], .. samples[..Near]];
        // Each bend is how far a sample strays from the line through its neighbours: 1, 2, 3 gives
        // 0 and 1, 2, 1 gives 2. The two end samples lack a neighbour and are left out.
        float[] bends =
        [
            .. Enumerable
                .Range(1, around.Length - 2)
                .Select(i => MathF.Abs(around[i - 1] - 2 * around[i] + around[i + 1])),
        ];
        // Bend i is centred on sample i + 1, so these two belong to the clip's last sample and its
        // first, where the loop joins.
        if (bends[(Near - 2)..Near].Max() > 1.5f * bends[..(Near - 2)].Concat(bends[Near..]).Max())
            yield return "clicks at its seam";
    }

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
