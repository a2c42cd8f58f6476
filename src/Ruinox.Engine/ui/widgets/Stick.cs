namespace Kestrane.Engine.Ui;

/// <summary>An on-screen joystick about the middle of its rectangle.</summary>
public sealed class Stick : DraggedWidget
{
    public Stick() => Navigable = false;

    /// <summary>Raised whenever <see cref="Tilt"/> changes: with zero on release, and when it is switched off.</summary>
    public event Action<Vector2>? Tilted;

    /// <summary>Canvas units from the middle to full tilt.</summary>
    public float Range { get; set; } = 100;
    public UiRect? Knob { get; set; }

    /// <summary>At most 1 long, with y up.</summary>
    [field: Transient]
    public Vector2 Tilt { get; private set; }

    public override bool IsBound => Tilted is not null;

    /// <summary>Tilts it from code, for the keys that stand in for it. A pointer that holds it wins.</summary>
    public void Push(Vector2 tilt)
    {
        if (!IsHeld)
            TiltTo(tilt);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TiltTo(Vector2.Zero);
    }

    private protected override void OnHeld(Pointer pointer)
    {
        var rect = Get<UiRect>();
        TiltTo((rect.FromScreen(pointer.Position) - rect.Area.Centre) / Range);
    }

    private protected override void OnLetGo() => TiltTo(Vector2.Zero);

    private void TiltTo(Vector2 tilt)
    {
        tilt = tilt.ClampedTo(1);
        if (tilt == Tilt)
            return;
        Tilt = tilt;
        if (Knob.Exists())
            Knob.Position = tilt * Range;
        Tilted?.Invoke(tilt);
    }
}
