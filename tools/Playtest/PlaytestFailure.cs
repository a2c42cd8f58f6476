namespace Kestrane.Playtest;

/// <summary>A command did not hold. The message is for the script's author, so no stack is shown with it.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
