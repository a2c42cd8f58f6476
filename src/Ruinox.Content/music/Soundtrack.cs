/*
 * Lists the pieces for the menu and for play, and registers a clip for each under its track's
 * path. A new piece needs only an entry in one of the two arrays, since Register goes through
 * both.
 */
namespace Kestrane.Content;

/// <summary>The pieces of music, and where each is played.</summary>
internal sealed class Soundtrack : IAssetSource
{
    private static readonly Piece[] MenuPieces =
    [
        new(nameof(FirstLight), FirstLight.Compose),
        new(nameof(QuietOrbit), QuietOrbit.Compose),
    ];

    private static readonly Piece[] PlayPieces =
    [
        new(nameof(LongNight), LongNight.Compose),
        new(nameof(Perihelion), Perihelion.Compose),
        new(nameof(Embers), Embers.Compose),
    ];

    public static MusicTrack[] Menu => [.. MenuPieces.Select(piece => piece.Track)];

    public static MusicTrack[] Play => [.. PlayPieces.Select(piece => piece.Track)];

    public void Register()
    {
        foreach (var piece in MenuPieces.Concat(PlayPieces))
            AssetLibrary.Register(piece.Track.Path, () => new MusicClip(piece.Name, piece.Compose()));
    }

    private sealed record Piece(string Name, Func<Score> Compose)
    {
        /// <summary>
        /// Made once with the piece, so the lists and Register use the same track.
        /// </summary>
        public MusicTrack Track { get; } = new(Name);
    }
}
