namespace Kestrane.Playtest;

/// <summary>The profile that <c>--unlocked</c> asks for: nothing to answer, nothing locked and no surprises.</summary>
internal static class UnlockedProfile
{
    public static void Write() { }
}
