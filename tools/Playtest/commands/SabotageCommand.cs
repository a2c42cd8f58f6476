namespace Kestrane.Playtest;

internal static class SabotageCommand
{
    /// <summary>Makes a component throw in its step, to prove that a run fails on what the game logs.</summary>
    [Command("sabotage")]
    public static void Run()
    {
        SceneObject.Spawn("Saboteur").Add(new Saboteur());
        Game.Frames(1);
    }

    private sealed class Saboteur : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Sabotage.");
    }
}
