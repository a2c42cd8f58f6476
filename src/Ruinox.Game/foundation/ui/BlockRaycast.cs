namespace Kestrane.UI;

/// <summary>Marks a part of the interface, with all inside it, that the player can fire weapons through.</summary>
public sealed class BlockRaycast : Component;
