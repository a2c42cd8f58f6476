namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>A brain. It keeps no state, so one serves any number of weapons: each holds its own phase.</summary>
public class AIStateBase : Asset
{
    public virtual void UpdateState(WeaponBase weapon) { }

    public virtual void UpdateFixedState(WeaponBase weapon) { }
}
