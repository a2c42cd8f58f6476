namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Tells the dog what its bat is touching.</summary>
public sealed class CheemsBaseballBat : Component
{
    internal CheemsBonk cheemsBonk = null!;

    protected override void OnContactStay(Contact contact) =>
        cheemsBonk.ApplyDamage(contact.Point, hitShield: contact.Object.Layer == VantorraLayerMasks.Shield);
}
