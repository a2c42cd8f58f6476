namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The edge of the play area, which removes whatever reaches it.</summary>
public sealed class Borders : Component
{
    /// <summary>When one part with this tag strays, the whole creature goes.</summary>
    public const string DragonTag = "Dragon";

    protected override void OnTriggerEnter(Collider other) =>
        (other.Object.Tag == DragonTag ? other.Transform.Root.Object : other.Object).Destroy();
}
