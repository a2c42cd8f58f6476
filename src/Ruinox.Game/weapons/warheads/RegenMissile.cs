namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Lands and heals the planet in a band that spreads from it by a unit a second.</summary>
public sealed class RegenMissile : Warhead
{
    public const float HealingSeconds = 15;

    private const float BandWidth = 2;

    /// <summary>Plays for as long as it heals.</summary>
    internal ParticleSystem _wave = null!;

    private float _reach;

    protected override void Land(Contact contact)
    {
        Bury();
        _wave.Play();
        PlayIdleSound(passiveAudio: true, loop: true);
    }

    protected override void OnUpdate()
    {
        if (!HasLanded || PlanetController.apocalypse)
            return;
        var planet = PlanetBody;
        if (planet.Exists())
            planet.Repair(_reach, Transform.Position, Transform.LocalScale.X, _reach - BandWidth);
        if ((_reach += Time.Delta) >= HealingSeconds)
            RemoveGameObject();
    }
}
