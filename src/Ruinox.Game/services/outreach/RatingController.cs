/*
 * Each start of the component adds one to a stored count, and once the count, the level and the
 * asked flag allow, the review menu is shown after a delay.
 */
namespace Kestrane.Ratings;

/// <summary>Asks a returning player for a review, once, if the settings name a store page.</summary>
public sealed class RatingController : Component
{
    public const string MenuName = "Review";
    public const string StoreSetting = "review.address";

    private const string LoadsKey = "TimesLoaded";
    private const string AskedKey = "ReviewLeft";
    private const int LeastLevel = 5;
    private const float Delay = 3;

    internal int amountOfTimesToOpenAppBeforeReviewRequest = 2;

    public static void OpenStorePage() => Links.Open(AppSettings.Get(StoreSetting));

    public static void RequestRating()
    {
        // The flag is stored by the menu's callback. With an empty address neither happens, so a
        // later start can try again.
        if (AppSettings.Get(StoreSetting) != "")
            UIDynamicMenuController.ShowMenu(MenuName, onFinishedShowMenu: () => Store(AskedKey, 1));
    }

    protected override void OnStart()
    {
        // The current start is included: a stored 1 becomes 2, which already meets the default
        // threshold.
        int loads = Preferences.GetInt(LoadsKey) + 1;
        Store(LoadsKey, loads);
        if (
            loads >= amountOfTimesToOpenAppBeforeReviewRequest
            && Preferences.GetInt(AskedKey) == 0
            && LevelController.controller.CurrentLevel >= LeastLevel
        )
        {
            Log.Info("Requesting Rating");
            CallAfter(Delay, RequestRating);
        }
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
