namespace Kestrane.Content;

/// <summary>The game's named colours. These are the interface's; add others in a partial of your own.</summary>
internal static partial class Palette
{
    /// <summary>The one cool accent.</summary>
    public static readonly Colour Accent = Colour.Hex("#5CC8FF");

    /// <summary>For what is new or locked.</summary>
    public static readonly Colour Amber = Colour.Hex("#FFB648");
    public static readonly Colour Danger = Colour.Hex("#FF6B61");

    public static readonly Colour Text = Colour.Hex("#EDF3FA");
    public static readonly Colour MutedText = Colour.Hex("#8FA0B5");

    public static readonly Colour Panel = Colour.Hex("#0A0F18D8");

    /// <summary>Windows and dialogs are solid, so that nothing behind them competes with their own words.</summary>
    public static readonly Colour Window = Colour.Hex("#0B111BFF");

    /// <summary>Dims whatever is behind a dialog.</summary>
    public static readonly Colour Veil = Colour.Hex("#02040899");

    /// <summary>Sunken: the inside of a field.</summary>
    public static readonly Colour Well = Colour.Hex("#03060BB0");

    /// <summary>The empty part of a slider, bar or switch.</summary>
    public static readonly Colour Track = Colour.Hex("#8FB0D833");
    public static readonly Colour Edge = Colour.Hex("#A8D0F82C");

    /// <summary>The face of a control at rest and when chosen, and its icon likewise. <see cref="Text"/> reads on both.</summary>
    public static readonly Colour Control = Colour.Hex("#182231D8");
    public static readonly Colour Selected = Colour.Hex("#146AA4F0");
    public static readonly Colour Icon = Colour.Hex("#C3D2E4");
    public static readonly Colour SelectedIcon = Colour.White;
}
