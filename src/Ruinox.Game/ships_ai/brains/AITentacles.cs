namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Fades the creature's moan in and out, and removes it a while after its end.</summary>
public sealed class AITentacles : AIShipBase
{
    public override void UpdateFixedState(WeaponBase weapon)
    {
        var creature = (Tentacles)weapon;
        creature.volume = Scalar.MoveTowards(creature.volume, creature.dead ? 0 : 1, Time.PhysicsStep);
        creature.SetIdleAudioSourceVolumeToDefault();
        if (creature.dead && (creature.timeToKill -= Time.PhysicsStep) < 0)
            creature.Destroy();
    }
}
