namespace Kestrane.SystemRuinox;

/// <summary>Marks what a wormhole may swallow and put out at its other end.</summary>
public interface ICanBeWormholed;
