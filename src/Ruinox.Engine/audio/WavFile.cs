/*
 * Writes a 44-byte RIFF header and then the samples as 16-bit PCM in one pass, so the sizes are
 * worked out from the span's length before anything is written.
 */
using System.Runtime.InteropServices;

namespace Kestrane.Engine.Audio;

/// <summary>Writes 16-bit WAV files at the mixer's sample rate.</summary>
public static class WavFile
{
    public static void Write(string path, ReadOnlySpan<Vector2> stereo) =>
        Write(path, MemoryMarshal.Cast<Vector2, float>(stereo), channels: 2);

    public static void Write(string path, ReadOnlySpan<float> samples, short channels = 1)
    {
        // What lies between the size field and the samples: 4 bytes of WAVE, 8 + 16 of format
        // chunk and 8 of data chunk header.
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;

        int dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping keeps a sample beyond full scale from overflowing the cast; -1 becomes -32767.
        foreach (float sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
