namespace Kestrane.Engine.Ui;

/// <summary>Offers the pointer's comings and goings as events, for controls that are held, such as a fire button.</summary>
public sealed class PointerEvents : Component, IPressHandler, IHoverHandler
{
    private bool _held;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, even if the object is switched off while it is held.</summary>
    public event Action? Released;
    public event Action? Entered;
    public event Action? Exited;

    internal bool IsBound => Pressed is not null || Released is not null;

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (Find<Widget>() is { IsUsable: false })
            return;
        _held = true;
        Pressed?.Invoke();
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => LetGo();

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Entered?.Invoke();

    void IHoverHandler.OnPointerExit(Pointer pointer) => Exited?.Invoke();

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (!_held)
            return;
        _held = false;
        Released?.Invoke();
    }
}
