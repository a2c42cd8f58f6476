namespace Kestrane.Content;

/// <summary>Slices wherever it is swung. Through the crosshair it is thrown.</summary>
internal class LaserSwordEntry : WeaponEntry
{
    /// <summary>The hilt is held low and to the right, so that the blade is seen from the side.</summary>
    private static readonly Vector3 Grip = new(2.6f, -2.6f, -0.5f);

    /// <summary>Where the blade crosses the line that the sword points along: just under the ground.</summary>
    private static readonly Vector3 Crossing = new(0, 0, 8);

    public override WeaponCategory Category => WeaponCategory.Energy;

    public override int Order => 60;

    protected override bool IsPermanent => true;

    protected override WeaponSettings Settings => new(Colour: Hue);

    protected override Icon Portrait => Swords.Portrait(Hue, Look);

    protected override SceneObject Special
    {
        get
        {
            var thrown = new TemplateBuilder($"Thrown{Name}").OnLayer(VantorraLayerMasks.WeaponEnergy);
            var spinner = thrown.Child("Bank").Turned(0, 0, 25).Child("Sword");
            var blade = new LaserSwordThrow
            {
                sword = spinner.Transform,
                _idleSound = Sounds.BladeSpin,
                _shootSound = Sounds.Whoosh,
                _destroyedSound = Sounds.EnergyBlast,
                _destroyedEffect = Blasts.Energy(Hue, 6),
            };
            return thrown.Add(Swords.Forge(spinner.Child("Grip").At(0, 0, -6), blade));
        }
    }

    protected virtual Colour Hue => Colour.Hex("#1EE0D0");

    protected virtual BeamType Look => BeamType.Default;

    protected override void Build(TemplateBuilder weapon)
    {
        var sword = weapon.Child("Sword").Inactive();
        var grip = sword.Child("Grip").At(Grip);
        grip.Transform.LocalRotation = Quaternion.Facing(Crossing - Grip);
        var blade = new LaserSword
        {
            holdToFire = true,
            sword = sword.Transform,
            _idleSound = Sounds.BladeHum,
            _shootSound = Sounds.BladeSwing,
        };
        weapon.OnLayer(VantorraLayerMasks.WeaponEnergy).Add(Swords.Forge(grip, blade));
    }

    protected override void Describe(WeaponSpawner entry) =>
        (entry.beamCategory, entry.beamType, entry.isNew) = (BeamCategory.Blade, Look, VariantOf is null);
}
