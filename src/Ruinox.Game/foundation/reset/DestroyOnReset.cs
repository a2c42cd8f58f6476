namespace Kestrane.Foundation;

/// <summary>Removes its object, to its pool if it has one, when the planet is reset or the system cleared.</summary>
public class DestroyOnReset : OnPlanetResetCallback
{
    public override void OnPlanetReset() => Poolable.TryPool(Object);

    private Action? _onClear;

    protected override void OnEnable()
    {
        base.OnEnable();
        SystemController.onClearSolarSystemHandlerE += _onClear ??= OnPlanetReset;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SystemController.onClearSolarSystemHandlerE -= _onClear;
    }
}
