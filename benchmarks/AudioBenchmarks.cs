/*
 * Measures a game frame and a second of raw mixing while thirty looping sources play. Setup gives
 * the mixer an output that doesn't run in real time, and MixOneSecond reads from that same output
 * directly.
 */
using BenchmarkDotNet.Attributes;
using Kestrane.Content;

namespace Kestrane.Benchmarks;

/// <summary>What thirty voices cost the frame, and the audio thread.</summary>
public class AudioBenchmarks
{
    private readonly AudioOutput _output = new(realTime: false);
    private readonly Vector2[] _second = new Vector2[Mixer.SampleRate];

    [GlobalSetup]
    public void StartVoices()
    {
        Mixer.Output = _output;
        SceneObject.Spawn("Camera").Add(new Camera());
        // Pitches climb from 0.9 at i = 0 to about 1.09 at i = 29, so no two voices step through
        // the clip alike.
        for (int i = 0; i < 30; i++)
            SceneObject
                .Spawn("Beam")
                .Add(
                    new AudioSource
                    {
                        Clip = Sounds.LaserBeam,
                        Pitch = 0.9f + i / 150f,
                        Loop = true,
                        PlayOnEnable = true,
                    }
                );
        GameLoop.Tick();
    }

    [GlobalCleanup]
    public void ShutDown() => GameLoop.ShutDown();

    [Benchmark]
    public void Frame() => GameLoop.Tick();

    [Benchmark]
    public void MixOneSecond() => _output.Read(_second);
}
