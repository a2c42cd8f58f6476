/*
 * Answers the game's next file dialog with a prepared file or refusal, and reads back what became
 * of the player's planet and the living one. An offer swaps `Device.Desktop` for a wrapper that
 * lasts until one dialog is asked for, so it has to come before the step that opens the dialog.
 * The values only read state; those on the shell go through `PlanetController.planetShell`.
 */
namespace Kestrane.Playtest;

/// <summary>The planets that the player makes, and the living one.</summary>
internal static class OwnPlanetCommands
{
    public enum Offering
    {
        Wide,
        Square,
        Text,
        /// <summary>
        /// The first half of the bytes of `Wide`, so the picture starts properly and then ends
        /// early.
        /// </summary>
        CutShort,

        /// <summary>A few bytes that claim to be 30,000 pixels a side.</summary>
        Huge,
        /// <summary>
        /// A path at which `Offer` writes no file.
        /// </summary>
        Missing,
        /// <summary>
        /// The dialog opens but hands back null in place of a path.
        /// </summary>
        Nothing,

        /// <summary>The desktop has no file dialog to show.</summary>
        NoDialog,
    }

    /// <summary>Decides what the next file dialog is answered with.</summary>
    [Command("offer")]
    public static void Offer(Offering offering)
    {
        string path = Path.Combine(Directory.CreateDirectory(Device.DataFolder).FullName, $"{offering}.png");
        // `Missing`, `Nothing` and `NoDialog` have no bytes and write nothing; the others
        // overwrite the file of an earlier offer.
        if (BytesOf(offering) is { } bytes)
            File.WriteAllBytes(path, bytes);
        if (offering == Offering.NoDialog)
            Device.Desktop = new AnsweringDesktop(Device.Desktop, null, dialogOpens: false);
        else
            OfferFile(offering == Offering.Nothing ? null : path);
    }

    [Command("offer-file")]
    public static void OfferFile(string? path) => Device.Desktop = new AnsweringDesktop(Device.Desktop, path);

    /// <summary>How many times the player's picture goes round the planet. None without one.</summary>
    [Value("wraps")]
    public static float? Wraps() =>
        PlanetController.planetShell.rend.Material is { } surface && surface.GetFloat("_Loaded") == 1
            ? surface.GetFloat("_TileTexture")
            : null;

    /// <summary>The shell's vertices above the sea.</summary>
    [Value("land")]
    public static int Land() => PlanetController.planetShell.vertColours.Count(place => place.A > 0.5f);

    [Value("look")]
    public static PlanetCreatorSaveData Look() => PaintedLook.Capture();

    /// <summary>
    /// Counts the shell's vertices with any red at all, however faint.
    /// </summary>
    [Value("scorched")]
    public static int Scorched() => PlanetController.planetShell.vertColours.Count(place => place.R > 0);

    /// <summary>The living planet's great eye, which faces the first view.</summary>
    [Value("eye")]
    public static PlanetEye? Eye() =>
        LivingPlanetComponents.InstanceExists ? LivingPlanetComponents.Instance.PlanetEyeArray[0] : null;

    [Value("eyes")]
    public static int LivingEyes() => Stage.FindAll<PlanetEye>().Count(eye => eye.IsAlive);

    private static byte[]? BytesOf(Offering offering) =>
        offering switch
        {
            Offering.Wide => Picture(128, 64),
            Offering.Square => Picture(64, 64),
            Offering.Text => "Not a picture."u8.ToArray(),
            Offering.CutShort => Picture(128, 64) is var whole ? whole[..(whole.Length / 2)] : null,
            Offering.Huge => BitmapHeader(side: 30_000),
            _ => null,
        };

    private static byte[] Picture(int width, int height) =>
        ImageFile.Encode(Bake.Flat(width, height, uv => Colour.Hsv(uv.X, 1, uv.Y)));

    private static byte[] BitmapHeader(int side)
    {
        // Two 16-bit fields in one int: the low half is 1 plane, the high half 24 bits a pixel,
        // stored as 01 00 18 00.
        const int planeOf24Bits = 1 | 24 << 16;
        // Pixels start at byte 54, after 14 bytes of file header and 40 of picture header. With
        // "BM" this makes 2 + 14 * 4 = 58 bytes, so just 4 follow the headers.
        int[] fields = [0, 0, 54, 40, side, side, planeOf24Bits, 0, 0, 0, 0, 0, 0, 0];
        return [.. "BM"u8, .. fields.SelectMany(BitConverter.GetBytes)];
    }

    private sealed class AnsweringDesktop(IDesktop real, string? path, bool dialogOpens = true) : IDesktop
    {
        public void ResizeWindow(int width, int height) => real.ResizeWindow(width, height);

        public bool Open(Uri address) => real.Open(address);

        public bool Notify(string title, string text) => real.Notify(title, text);

        public void PickFile(string[] extensions, Action<string?> picked, Action? unavailable = null)
        {
            // Put back before the callback runs, so that a dialog opened from within it gets the
            // wrapped desktop. After two offers in a row that is the earlier offer, so the later
            // one is answered first.
            Device.Desktop = real;
            if (dialogOpens || unavailable is null)
                picked(path);
            else
                unavailable();
        }
    }
}
