namespace Kestrane.Audio;

/// <summary>An entry of a play list. Its clip is loaded only when its turn comes.</summary>
public sealed class MusicTrack(string trackName) : Asset
{
    public const string Folder = "Music";

    public string TrackName => trackName;

    public string Path => $"{Folder}/{TrackName}";
}
