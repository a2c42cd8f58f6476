namespace Kestrane.SystemRuinox;

/// <summary>Marks what the tools can pick and the camera can circle.</summary>
public sealed class Selectable : Component;
