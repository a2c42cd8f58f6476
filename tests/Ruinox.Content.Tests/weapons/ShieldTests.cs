/*
 * Tests the planet shield of Bastion and the shields that ships carry: what they stop, how they
 * break and return, and when they count as down for good. Each test starts with Bastion loaded by
 * the constructor and reads its shield through a static reference on the planet controller. A full
 * planet shield holds 500, and the planet's mass staying at exactly 1 is the proof that nothing
 * got through.
 */
namespace Kestrane.Content.Tests;

public sealed class ShieldTests : WeaponTest
{
    /// <summary>
    /// xUnit creates a new instance for each case, so each row starts from a newly loaded Bastion.
    /// </summary>
    public ShieldTests()
        : base(AchievementType.ShieldDisabled) => Load(Planet("Bastion"));

    /// <summary>
    /// Looked up again at each use, so it follows whichever planet is loaded. It is only usable
    /// while that planet has a shield.
    /// </summary>
    private static Shield Field => PlanetController.machineworldShieldStatic!;

    [Theory]
    [InlineData("Laser", false)]
    [InlineData("Missiles", false)]
    [InlineData("MissileSwarm", false)]
    [InlineData("FreezeRay", false)]
    [InlineData("GaussGun", false)]
    [InlineData("Railgun", false)]
    [InlineData("Lightning", false)]
    [InlineData("Rocket", false)]
    [InlineData("DarkLaser", true)]
    public void HitsRippleAndRecolourItAndOnlyTheDarkBeamGetsThrough(string weapon, bool getsThrough)
    {
        Choose(weapon);
        Hold(Middle, 0.5f);
        // Leaves time for the slower projectiles to arrive, and is shorter than the ten seconds a
        // broken shield needs to return.
        Seconds(6);

        var look = Field.Get<MeshRenderer>();
        // At least 10 of the 500 must be lost, but the shield must not break, or the mass check
        // below would no longer show what passes through it.
        Assert.InRange(Field.Integrity, 1, 490);
        Assert.Contains(look.Mesh!.Colours.ToArray(), colour => colour.R > 0);
        Assert.NotEqual(Field._shieldMax, look.Material!.GetColour("_ShieldColour"));
        Assert.Equal(getsThrough, Mass < 1);
    }

    [Fact]
    public void ItComesBackAfterTenSecondsUntilItsGeneratorIsDead()
    {
        Choose("Laser");
        MoveTo(Middle);
        Button(held: true);
        Until(() => !Field.ShieldEnabled, 7, "the shield to break");
        Button(held: false);
        // 9.8 and then 0.4 seconds put the return between 9.8 and 10.2 after the break. The laser
        // is released as soon as the shield fails, so the ground is still whole.
        Seconds(9.8f);
        Assert.False(Field.ShieldEnabled);
        Seconds(0.4f);
        Assert.Equal((500, 1), (Field.Integrity, Mass));

        MoveTo(Camera.Main!.WorldToScreen(Field._powerSource.Transform.Position).XY);
        Button(held: true);
        Until(() => !PlanetController.HasPowerSource, 9, "the generator to die");
        Button(held: false);
        // Longer than the ten seconds after which the shield came back before, so its absence now
        // is due to the dead generator.
        Seconds(12);
        Assert.True(Field.IsDownForGood && !Field.ShieldEnabled && Earned(AchievementType.ShieldDisabled));

        Reset();
        Assert.True(Field.ShieldEnabled && PlanetController.HasPowerSource);
        Load(Planet("Earth"));
        Assert.Empty(Stage.FindAll<Shield>());
    }

    /// <summary>
    /// A ship's shield whose generator dies with it, destroyed, is down for good and earns nothing. One that never had a
    /// generator neither comes back nor counts as down for good.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShipsShieldIsDownForGoodOnlyWhenItHadAGenerator(bool hadGenerator)
    {
        var ship = new TemplateBuilder("Ship").At(new(0, 60, 0));
        var shield = Shields.AddTo(ship, new(2, 1, 3), integrity: 100, generatorAt: Vector3.Up);
        // Has to happen before the launch, so that the shield never runs with a generator.
        if (!hadGenerator)
            shield._powerSource = null!;
        ship.Object.Launch();
        Frames(1);

        // Without a generator there is nothing to shoot, so the shield is switched off directly.
        // Both rows then wait past the usual ten seconds, and only the one that lost a generator
        // may report being down for good.
        if (hadGenerator)
            shield._powerSource.Damage(shield._powerSource.Transform.Position, 1e6f);
        else
            shield.DisableShield();
        Seconds(12);
        Assert.Equal(
            (false, hadGenerator, false),
            (shield.ShieldEnabled, shield.IsDownForGood, Earned(AchievementType.ShieldDisabled))
        );
    }

    /// <summary>An apocalypse leaves the shield switched off, and the next planet must not take it for its own.</summary>
    [Fact]
    public void AShieldBrokenWithItsPlanetIsNotLeftToTheNext()
    {
        Field._powerSource.Damage(Field._powerSource.Transform.Position, float.MaxValue);
        Apocalypses.After(0).Instantiate(Vector3.Zero, Quaternion.Identity).OnSpawn(Vector3.Right);
        // Waits for the whole object to go inactive. A plain search could miss it in that state,
        // which is why the last check includes inactive objects.
        Until(() => !Field.Object.Active, 5, "the blast to take the shield");

        Load(Planet("Jupiter"));
        Assert.True(PlanetController.gasGiantStatic!.Heals);
        Assert.False(PlanetController.HasPlanetShield);
        Assert.Empty(Stage.FindAll<Shield>(includeInactive: true));
    }

    /// <summary>Thrown bodies are swept against the shield, so however fast they come, none reaches the ground.</summary>
    [Theory]
    [InlineData("Ball")]
    [InlineData("Asteroid")]
    [InlineData("ThrownMoon")]
    [InlineData("Drill")]
    [InlineData("Present")]
    public void ThrownBodiesWearTheShieldAndLeaveTheGroundWhole(string weapon)
    {
        Choose(weapon);
        Click(Middle);
        Seconds(10);
        // Something must have hit the shield, as at least 0.5 of its 500 is gone, yet it must
        // still stand.
        Assert.InRange(Field.Integrity, 1, 499.5f);
        Assert.Equal(1, Mass);
    }

    /// <summary>
    /// Strength and range are the same in both rows, and only the height changes: 16.5 lies within
    /// the shield and 21.5 beyond it. DamageArea must report a hit in both cases, even when the
    /// ground stays whole.
    /// </summary>
    [Theory]
    [InlineData(16.5f, true)]
    [InlineData(21.5f, false)]
    public void OnlyABlastInsideItReachesTheGround(float height, bool digs)
    {
        var bomb = Spawn(new WeaponBase { amplitude = 5 });
        Assert.True(bomb.DamageArea(new(height, 0.3f, 0.2f), intensity: 1, range: 10, shockwave: true));
        Frames(3);
        Assert.Equal(digs, Mass < 1);
    }
}
