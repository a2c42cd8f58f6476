namespace Kestrane.Playtest;

/// <summary>A command did not hold. The message is for the script's author, so no stack is shown with it.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);

internal static class Presence
{
    extension<T>(T? found)
        where T : Entity
    {
        /// <summary>The object that a command looked for, or a failure with the message if it is not there.</summary>
        public T OrFail(string message) => found.Exists() ? found : throw new PlaytestFailure(message);
    }
}
