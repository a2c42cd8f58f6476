namespace Kestrane.Content;

/// <summary>Every sound effect, one family to a file. docs/sound.md shows how to write one.</summary>
internal static partial class Sounds
{
    /// <summary>Lists the clips where the audio device, the workshop and the tests find them all.</summary>
    private sealed class Catalogue : IAssetSource
    {
        public void Register()
        {
            foreach (var clip in typeof(Sounds).GetFields().Where(member => member.FieldType == typeof(AudioClip)))
                AssetLibrary.Register($"{SoundClip.Folder}/{clip.Name}", () => (SoundClip)clip.GetValue(null)!);
        }
    }
}
