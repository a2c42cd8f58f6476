namespace Kestrane.Playtest;

/// <summary>Achievements, and what the screens say about them. Nothing here completes one.</summary>
internal static class ProgressionCommands
{
    /// <summary>Locks an achievement again, so that a script can earn it whatever the profile.</summary>
    [Command("forget")]
    public static void Forget(string uid)
    {
        var achievement = Named(uid);
        achievement.Unlocked = false;
        achievement.InitialiseAchievement();
        AchievementsController.controller.completedAchievements.Remove(achievement);
    }

    /// <summary>Waits until an achievement has been completed and stored.</summary>
    [Command("earn")]
    public static void Earn(string uid) => Game.Until(() => Named(uid).Unlocked, $"the achievement '{uid}'");

    /// <summary>Waits until a label on show has that text.</summary>
    [Command("read")]
    public static void Read(string text) => Game.Until(() => IsOnShow(text), $"the text '{text}'");

    /// <summary>Checks that no label on show has that text.</summary>
    [Command("miss")]
    public static void Miss(string text)
    {
        Game.Frames(1);
        if (IsOnShow(text))
            throw new PlaytestFailure($"'{text}' is on show");
    }

    /// <summary>Digs part of the planet away, as a patient player would.</summary>
    [Command("carve")]
    public static void Carve(Cut cut)
    {
        const float Step = 3;
        if (cut == Cut.Everything)
        {
            Dig(Vector3.Zero, 20);
            return;
        }
        if (cut == Cut.Hole)
        {
            for (float y = -10; y <= 10; y++)
                Dig(new(0, y, 0), 6);
            return;
        }
        for (float x = -12; x <= 12; x += Step)
        for (float z = -12; z <= 12; z += Step)
        {
            Dig(new(x, 12, z), 8);
            Dig(new(x, -12, z), 8);
        }
    }

    [Listing("achievements")]
    public static IEnumerable<string> Uids() => AchievementsController.controller.achievements.Select(achievement => achievement.uid);

    private static void Dig(Vector3 centre, float range)
    {
        WorldGenerator.chunk!.voxelBase.RemoveTerrain(centre, range, amplitude: 50, spawnDebris: false);
        Game.Frames(1);
    }

    private static bool IsOnShow(string text) =>
        Stage.FindAll<Label>().Any(label => label.Text == text && label.Object.FindInParents<UiGroup>() is not { Alpha: 0 });

    private static Achievement Named(string uid) =>
        Array.Find(AchievementsController.controller.achievements, achievement => achievement.uid == uid)
        ?? throw new PlaytestFailure($"there is no achievement '{uid}'");

    public enum Cut
    {
        /// <summary>The top and the bottom, which leaves a slab.</summary>
        Poles,
        Hole,
        Everything,
    }
}
