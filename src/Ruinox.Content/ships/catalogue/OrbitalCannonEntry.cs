/*
 * Builds a cannon ship that fires a beam from its muzzle along +z. Build asks the virtual Gun for
 * the weapon component, gives it its flight values and AI, then mounts it on a hull with an engine
 * behind. RepairCannonEntry replaces Gun and keeps the rest.
 */
namespace Kestrane.Content;

/// <summary>Saws a trench round the planet.</summary>
internal class OrbitalCannonEntry : ShipEntry
{
    protected static readonly Vector3 Muzzle = new(0, 0, SiegeEngines.CannonMuzzle);

    public override int Order => 80;

    protected override WeaponSettings Settings => new(Intensity: 2, Colour: Hue);

    protected virtual Colour Hue => Colour.Hex("#FF8A24");

    protected virtual Colour Livery => Colour.Hex("#D8502A");

    protected override void Build(TemplateBuilder weapon)
    {
        // Gun runs before the hull exists, so it can add children but cannot read the ship's
        // renderer. The four values below overwrite whatever it set for them.
        var cannon = Gun(weapon);
        (cannon.objectHP, cannon._speed, cannon._entryDegrees, cannon._offsetFromPickPosition) = (40, 16, 32, 8);
        cannon._ai = new AIOrbitalCannon { _rotateLerpModifier = 0.5f };
        weapon.Ship(cannon, SiegeEngines.Cannon(Livery, Hue), Shape.Capsule(0.6f, 3), FactionId.Union, Hue, mass: 14);

        // Its brain moves it in every frame.
        weapon.Get<RigidBody>().Interpolate = false;
        weapon.Engines(Hue, 0.3f, 0.9f, new Vector3(0, 0, -1.55f));
    }

    protected virtual OrbitalCannon Gun(TemplateBuilder weapon) =>
        new()
        {
            damageRange = 1.3f,
            amplitude = 3,
            spawnDebris = false,
            _shootSound = Sounds.HeavyBeam,
            _lineRenderer = [Line(weapon, Beams.Glow(Hue), spread: 3.4f), Line(weapon, Beams.Core(Hue), spread: 3.4f)],
            _particles = weapon.Effect(
                "Impact",
                (BeamFlares.Impact(Fx.Flame, 0.9f) + Beams.Slag).Slowed(1.6f).Denser(2)
            ),
        };

    private static LineRenderer Line(TemplateBuilder weapon, Material material, float spread)
    {
        // Both keys hold the same spread, so the beam keeps one width from end to end.
        var line = new LineRenderer
        {
            Material = material,
            DrawOrder = Fx.SmokeOrder + 4,
            WidthCurve = Curve.Linear((0, spread), (1, spread)),
        };
        // Glow and core come from separate calls, so they get a child apiece at the same muzzle.
        weapon.Child("Beam").At(Muzzle).Add(line);
        return line;
    }
}
