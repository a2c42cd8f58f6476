/*
 * Run checks the number of arguments, and Write then loads the clips from the sound and music
 * folders, renders those that pass the filter, saves each as a WAV file and prints a line of its
 * levels.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Writes the sounds and music as WAV files, to be listened to or looked at.</summary>
internal sealed class SoundExport : IWorkshopTool
{
    public string Name => "sounds";

    public string Summary => "FOLDER [NAME]: writes the sounds and music as WAV files, and prints their levels.";

    public int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
        {
            Console.Error.WriteLine($"usage: Workshop {Name} {Summary}");
            return 2;
        }
        Write(arguments[0], arguments.ElementAtOrDefault(1) ?? "");
        return 0;
    }

    /// <param name="filter">Only clips whose names contain this.</param>
    private static void Write(string folder, string filter)
    {
        GameContent.Register();
        Directory.CreateDirectory(folder);
        AudioClip[] clips =
        [
            .. AssetLibrary.LoadAll<AudioClip>(SoundClip.Folder),
            .. AssetLibrary.LoadAll<AudioClip>(MusicTrack.Folder),
        ];
        foreach (var clip in clips.Where(clip => clip.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            // Only the rendering is timed; the file is written after the reading is taken.
            var watch = Stopwatch.StartNew();
            // Music renders as one Vector2 a frame, which the cast reads as left and right in
            // turn: 1000 frames become 2000 samples, as two channels need. Any clip that is not
            // music must be a SoundClip, or the cast throws.
            float[] samples = clip is MusicClip music
                ? MemoryMarshal.Cast<Vector2, float>(music.Render()).ToArray()
                : ((SoundClip)clip).Render();
            long milliseconds = watch.ElapsedMilliseconds;
            WavFile.Write(
                Path.Combine(folder, $"{clip.Name}.wav"),
                samples,
                channels: clip is MusicClip ? (short)2 : (short)1
            );

            float peak = Decibels.FromGain(samples.Max(MathF.Abs));
            // The average is the root of the mean square. Samples that swing between 0.5 and -0.5
            // give about -6 dB for both figures. Max and Average need at least one sample.
            float average = Decibels.FromGain(MathF.Sqrt(samples.Average(sample => sample * sample)));
            Console.WriteLine(
                $"{clip.Name, -20}{clip.Length, 7:F2} s  peak {peak, 5:F1} dB  average {average, 5:F1} dB  made in {milliseconds} ms"
            );
        }
    }
}
