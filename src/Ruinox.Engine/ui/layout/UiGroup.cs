namespace Kestrane.Engine.Ui;

/// <summary>Three separate switches for an object and all below it. An invisible group still takes the pointer.</summary>
public sealed class UiGroup : Component
{
    /// <summary>Multiplies that of the groups above.</summary>
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false, the widgets ignore the player, but look as they did and still cover what is behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through to what is behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
