namespace Kestrane.Content;

/// <summary>What a label says. A plain string is a key of the language tables.</summary>
internal readonly record struct Caption(string Text, bool IsKey)
{
    /// <summary>For a label that code fills in.</summary>
    public static Caption None => Literal("");

    /// <summary>The same in every language, such as a number or a language's own name.</summary>
    public static Caption Literal(string text) => new(text, IsKey: false);

    public static implicit operator Caption(string key) => new(key, IsKey: true);
}
