using System.Reflection;

namespace Kestrane.Content;

/// <summary>Every sound effect, one family to a file. docs/sound.md shows how to write one.</summary>
internal static partial class Sounds
{
    /// <summary>Every public field of this class, by name.</summary>
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!])
            .OfType<SoundClip>()
            .Distinct()
            .OrderBy(clip => clip.Name, StringComparer.Ordinal);
}
