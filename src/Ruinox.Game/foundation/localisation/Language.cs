namespace Kestrane.Localisation;

/// <summary>The names are stored in the preferences and name the string tables, so they must not change.</summary>
public enum Language
{
    Arabic,
    Chinese,
    Dutch,
    English,
    French,
    Filipino,
    German,
    Greek,
    Hebrew,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Malay,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,

    /// <summary>The hidden language: English in glyphs of its own.</summary>
    Velthi,
    Thai,
    Turkish,
    Vietnamese,
    Ukraine,
}
