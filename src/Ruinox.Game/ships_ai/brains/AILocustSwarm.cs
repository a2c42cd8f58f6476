namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Moves a swarm, and removes it when its last locust has gone.</summary>
public sealed class AILocustSwarm : AIShipBase
{
    public override void UpdateState(WeaponBase weapon)
    {
        var swarm = (LocustSwarm)weapon;
        swarm.UpdateMovement();
        if (swarm.IsSpent)
            swarm.RemoveGameObject();
    }
}
