namespace Kestrane.Services;

/// <summary>
/// The desktop's advert provider, which needs no network. A rewarded advert is a card with a playing tip. Banners and
/// interstitials are the pictures "banner*" and "interstitial*" of a folder named in the settings, taken in turn.
/// </summary>
public sealed class HouseAdverts : Singleton<HouseAdverts>, IAdvertProvider
{
    public const string FolderSetting = "adverts.pictureFolder";

    internal Image banner = null!;

    private readonly HashSet<AdvertKind> _ready = [];
    private readonly HashSet<AdvertKind> _loading = [];
    private readonly Dictionary<AdvertKind, Sprite> _pictures = [];
    private int _turn;

    public event Action? Initialised;
    public event Action<AdvertKind>? Loaded;
    public event Action<AdvertKind>? LoadFailed;
    public event Action<AdvertKind>? Displayed;
    public event Action<AdvertKind>? Hidden;
    public event Action? RewardEarned;

    public bool IsReachable => true;

    public bool IsInitialised { get; private set; }

    /// <summary>The name of the menu that shows a full-screen kind.</summary>
    public static string MenuOf(AdvertKind kind) => $"{kind}Advert";

    /// <summary>Everyone sees the same adverts, so consent changes nothing here.</summary>
    public void Initialise(bool consent) => StartRoutine(ComeUp());

    public bool IsReady(AdvertKind kind) => _ready.Contains(kind);

    public void Load(AdvertKind kind)
    {
        if (_loading.Add(kind))
            StartRoutine(Fetch(kind));
    }

    public void Show(AdvertKind kind)
    {
        if (kind == AdvertKind.Banner)
            (banner.Sprite, banner.Object.Active) = (PictureOf(kind), true);
        else if (_ready.Remove(kind))
            UIDynamicMenuController.ShowMenu(MenuOf(kind));
    }

    public void HideBanner() => banner.Object.Active = false;

    // Every other canvas keeps above the banner, so that it hides none of their buttons.
    protected override void OnUpdate() =>
        Canvas.ReservedBottom = banner.Object.Active ? banner.Get<UiRect>().ScreenArea.Height : 0;

    protected override void OnDestroy()
    {
        Canvas.ReservedBottom = 0;
        base.OnDestroy();
    }

    internal Sprite? PictureOf(AdvertKind kind) => _pictures.GetValueOrDefault(kind);

    internal void CardOpened(AdvertKind kind) => Displayed?.Invoke(kind);

    internal void CardWatched() => RewardEarned?.Invoke();

    internal void CardClosed(AdvertKind kind) => Hidden?.Invoke(kind);

    private static Texture? ReadPicture(string folder, AdvertKind kind, int turn)
    {
        try
        {
            var anyCase = new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive };
            string[] files = [.. Directory.EnumerateFiles(folder, $"{kind}*", anyCase).Order()];
            return files.Length == 0 ? null : ImageFile.Decode(File.ReadAllBytes(files[turn % files.Length]));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Could not load an advert: {problem.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> ComeUp()
    {
        yield return Wait.NextFrame;
        IsInitialised = true;
        Initialised?.Invoke();
    }

    private IEnumerator<Wait> Fetch(AdvertKind kind)
    {
        yield return Wait.NextFrame;
        bool found = kind == AdvertKind.Rewarded;
        if (!found && AppSettings.Get(FolderSetting) is { Length: > 0 } folder)
        {
            int turn = _turn++;
            var reading = Task.Run(() => ReadPicture(folder, kind, turn));
            yield return Wait.For(reading);
            if (reading.Result is { } picture)
                (_pictures[kind], found) = (new Sprite(picture), true);
        }

        _loading.Remove(kind);
        if (found)
            _ready.Add(kind);
        (found ? Loaded : LoadFailed)?.Invoke(kind);
    }
}
