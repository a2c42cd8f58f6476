namespace Kestrane.Engine.Ui;

/// <summary>Something the player can select and work. Switched off with <c>Enabled</c>, it is deaf but not dimmed.</summary>
public abstract class Widget : Component, IPressHandler, IHoverHandler
{
    private int _hovers;
    private float _hover;
    private float _press;

    /// <summary>When false the widget is dimmed and ignores the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether Tab, the arrows and Enter reach it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>The image that shows hover, press and focus.</summary>
    public Image? Face { get; set; }

    public WidgetLook Look { get; set; } = WidgetLook.Plain;

    public bool IsHeld => Holder is not null;

    public bool IsSelected => UiFocus.Selected == Object;

    /// <summary>Whether it is live and interactable, and every group above it is interactable too.</summary>
    public bool IsUsable
    {
        get
        {
            for (var level = Transform; level is not null; level = level.Parent)
            {
                if (level.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    /// <summary>Whether working it does anything. Listeners that components add when they start count once they have.</summary>
    public abstract bool IsBound { get; }

    internal float Alpha => Interactable ? 1 : Look.DisabledAlpha;

    private protected Pointer? Holder { get; private set; }

    private protected virtual bool ShowsFocus => UiFocus.ByKeyboard && IsSelected;

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (IsHeld || !IsUsable)
            return;
        Holder = pointer;
        OnHeld(pointer);
    }

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        if (pointer == Holder)
            LetGo();
    }

    void IHoverHandler.OnPointerEnter(Pointer pointer) => _hovers++;

    void IHoverHandler.OnPointerExit(Pointer pointer) => _hovers = Math.Max(0, _hovers - 1);

    /// <summary>Enter was pressed on it.</summary>
    internal virtual void Activate() { }

    /// <summary>Whether it has used an arrow key, which would otherwise move the selection.</summary>
    internal virtual bool TakeArrow(Vector2 direction) => false;

    protected override void OnUpdate()
    {
        float pace = Look.FadeRate * Time.RealDelta;
        _hover = Scalar.Mix(_hover, _hovers > 0 && IsUsable ? 1 : 0, pace);
        _press = IsHeld ? 1 : Scalar.Mix(_press, 0, pace);
        ShowState(ShowsFocus);
    }

    protected override void OnDisable()
    {
        LetGo();
        _hover = _press = _hovers = 0;
        ShowState(focused: false);
    }

    /// <summary>The pointer has gone down on it, or has moved while dragging it.</summary>
    private protected virtual void OnHeld(Pointer pointer) { }

    private protected virtual void OnLetGo() { }

    private void LetGo()
    {
        if (!IsHeld)
            return;
        Holder = null;
        OnLetGo();
    }

    private void ShowState(bool focused)
    {
        if (!Face.Exists())
            return;
        Face.Wash = Colour.Mix(Look.HoverWash.WithAlpha(Look.HoverWash.A * _hover), Look.PressWash, _press);
        Face.Ring = focused ? Look.FocusRing : Colour.Clear;
    }
}
