namespace Kestrane.PlanetRuinox;

/// <summary>Opens the flat list of every planet, which stays open until a planet is chosen or its window closes.</summary>
public sealed class UICustomSelectMenuBtn : UIToggleMenuItem<UICustomSelectMenuBtn>;
