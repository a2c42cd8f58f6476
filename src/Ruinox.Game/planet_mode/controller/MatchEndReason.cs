namespace Kestrane.PlanetRuinox;

/// <summary>Why the player left what they were wrecking.</summary>
public enum MatchEndReason
{
    None,
    Reset,
    Switched_Planets,
    Returned_To_Menu,
}
