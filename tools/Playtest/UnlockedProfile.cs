namespace Kestrane.Playtest;

/// <summary>The profile that <c>--unlocked</c> asks for: nothing to answer, nothing locked and no surprises.</summary>
internal static class UnlockedProfile
{
    public static void Write()
    {
        MediationController.SetConsentRequestedStatus(0);
        foreach (string tutorial in UITutorial.AllKeys)
            Preferences.SetInt(tutorial, 1);
        GameController.SetRandomEvents(false);
        OpenEverySecret();
    }

    /// <summary>Completes only the achievements that lock something, so that scripts can still earn the rest.</summary>
    private static void OpenEverySecret()
    {
        const int PointsForAnyLevel = 15_000;
        Preferences.SetInt(LevelController.adhocLevelXp, PointsForAnyLevel);

        // No level is new to this player, so no dialog interrupts a script.
        Preferences.SetInt(LevelController.levelKey, int.MaxValue);
        foreach (var secret in SecretsController.FindSecrets().Values)
        {
            secret.achievement?.Unlocked = true;
            Preferences.SetInt(secret.OpenedKey, 1);
        }
    }
}
