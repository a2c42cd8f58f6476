namespace Kestrane.Desktop;

/// <summary>This machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class HostException(string message) : Exception(message);
