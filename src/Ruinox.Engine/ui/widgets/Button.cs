namespace Kestrane.Engine.Ui;

public sealed class Button : Widget, IClickHandler
{
    public event Action? Clicked;

    public override bool IsBound => Clicked is not null || Find<PointerEvents>() is { IsBound: true };

    /// <summary>Runs the listeners as a click would, whether or not the player could click it now.</summary>
    public void Click() => Clicked?.Invoke();

    void IClickHandler.OnClick(Pointer pointer) => Activate();

    internal override void Activate()
    {
        if (IsUsable)
            Click();
    }
}
