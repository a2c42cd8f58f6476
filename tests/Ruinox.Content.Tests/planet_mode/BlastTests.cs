/*
 * Tests blasts, bites, projectiles and debris on a loaded planet, with bare weapons placed well
 * above its surface. Place launches a weapon as a small solid sphere, and the tests then call its
 * damage methods directly. Results are read from hit points, from the planet's mass before and
 * after, or from a return value. Positions are chosen so that each blast reaches only what its
 * test is about.
 */
namespace Kestrane.Content.Tests;

public sealed class BlastTests : PlanetModeTest
{
    /// <summary>
    /// Sixty units up the y axis, out of reach of the ranges used here, so a blast at this point
    /// leaves the ground alone.
    /// </summary>
    private static readonly Vector3 OpenSpace = new(0, 60, 0);

    [Fact]
    public void ABlastThatSetsOffAnotherStillReachesEverythingItCaught()
    {
        // These stand 20 units from the bombs, outside the attacker's range of 5, so only the
        // bombs' own blasts can reach them.
        var bystanders = Enumerable
            .Range(0, 6)
            .Select(i => Place(new WeaponBase(), OpenSpace + new Vector3(20, i, 0)))
            .ToArray();
        var bombs = Enumerable.Range(0, 4).Select(i => Place(new Bomb(), OpenSpace + new Vector3(0, i, 0))).ToArray();
        var attacker = Place(new WeaponBase(), OpenSpace);
        foreach (var bystander in bystanders)
            bystander.objectHP = 100;

        // Four bombs die in this call and it still returns false, as no ground was in range; the
        // digging blasts of the next test return true.
        Assert.False(attacker.DamageArea(OpenSpace, intensity: 1, range: 5, shockwave: false));

        // The attacker stands at the centre of its own blast and is spared.
        Assert.True(attacker.IsAlive);
        Assert.All(bombs, bomb => Assert.False(bomb.IsAlive));
        // Four bombs at intensity 1 take 4 points in all, 100 down to 96. If the first chained
        // blast cut the outer one short, fewer bombs would go off and more points would be left.
        Assert.All(bystanders, bystander => Assert.Equal(96, bystander.ObjectHP));
    }

    [Fact]
    public void AShockwaveDigsWiderThanAPlainBlast()
    {
        var attacker = Place(new WeaponBase { amplitude = 5, spawnDebris = false }, OpenSpace);
        // The two blasts strike opposite sides of the planet, so the second does not dig in the
        // first one's crater.
        float plain = MassLost(new(0, 14, 0), shockwave: false);
        float wide = MassLost(new(0, -14, 0), shockwave: true);
        // The plain blast must remove something, but at most a third of what the shockwave does.
        Assert.InRange(plain, 1e-4f, wide / 3);

        float MassLost(Vector3 point, bool shockwave)
        {
            float before = Mass;
            Assert.True(attacker.DamageArea(point, intensity: 1, range: 6, shockwave));
            // The loss is read a few frames after the blast, not straight away.
            Frames(3);
            return before - Mass;
        }
    }

    [Fact]
    public void AFaintBiteIsAHitOnThePlanetAndOnAMovingBody()
    {
        // Too faint to empty a voxel in one bite, as a probe's beam is.
        var miner = Place(new WeaponBase { amplitude = 0.001f, spawnDebris = false }, OpenSpace);
        var rock = GameController.Control._harvestableMask;
        // The ray gives a real collider and surface point to bite; the same mask finds the
        // planetoid below.
        Assert.True(PhysicsWorld.Raycast(OpenSpace, Vector3.Down, out var ground, 100, rock));
        Assert.True(Bites(ground));

        var moon = (WeaponBase)
            WeaponEntry.Named("Planetoid").Weapon.Instantiate(OpenSpace + new Vector3(0, 0, 20), Quaternion.Identity);
        moon.OnSpawn(Vector3.Zero, weaponSettings: null, incrementWeaponsFired: false);
        Frames(1);
        Assert.True(PhysicsWorld.Linecast(OpenSpace, moon.Transform.Position, out var boulder, rock));
        // Makes sure that the line met the planetoid itself, so the second bite is not on the
        // planet again.
        Assert.Equal(moon.Object, boulder.Collider.Object);
        Assert.True(Bites(boulder));

        // Returns what DamageObject reports, which must be a hit even when too little is removed
        // to open a voxel.
        bool Bites(RayHit hit) =>
            miner.DamageObject(
                hit.Collider,
                hit.Point,
                intensity: 0.1f,
                range: 4,
                shockwave: false,
                checkShield: false
            );
    }

    [Fact]
    public void AProjectilePassesThroughItsShooterUntilItIsUnspawned()
    {
        var shooter = Place(new WeaponBase(), OpenSpace).Get<Collider>();
        var shot = Place(new WeaponBase(), OpenSpace);
        shot.SpawnedByFighter(Vector3.Zero, Colour.White, shooter, null, null);
        Assert.True(shot.Get<Collider>().Ignores(shooter));

        shot.Unspawn();
        // A shot that went on ignoring its old shooter could pass through it when fired again by
        // someone else.
        Assert.False(shot.Get<Collider>().Ignores(shooter));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APieceOfDebrisHurtsThePlanetAgainEachTimeItIsReusedUnlessItIgnoresIt(bool ignoresPlanet)
    {
        var piece = new DebrisPiece
        {
            damageRange = 6,
            amplitude = 5,
            spawnDebris = false,
            _ignoreBodyCollisionMask = ignoresPlanet,
        };
        new TemplateBuilder("Rock")
            .OnLayer(VantorraLayerMasks.Debris)
            .At(OpenSpace)
            .Body(1, Shape.Sphere(0.5f))
            .Add(piece)
            .Object.Launch();

        // The same piece is thrown twice, from two directions, so the second throw meets fresh
        // ground.
        foreach (var up in (Vector3[])[Vector3.Up, Vector3.Right])
        {
            float before = Mass;
            // A piece that struck the planet has switched itself off, so it must be active again
            // before its values are reset and it is thrown.
            piece.Object.Active = true;
            piece.ResetValues();
            piece.Transform.Position = up * 18;
            // From 18 units out at 10 a second, it has time to reach the ground within the second
            // that follows.
            piece.Rigidbody!.Velocity = up * -10;
            Seconds(1);

            // One flag answers for both: a piece that ignores the planet stays active and leaves
            // the mass exactly as it was, while the other kind goes inactive and takes some away.
            Assert.Equal((ignoresPlanet, ignoresPlanet), (piece.Object.Active, Mass == before));
        }
    }

    [Fact]
    public void APieceOfDebrisGlowsWithinBoundsCoolsToAFaintGlowAndIsHeatedInAPause()
    {
        var piece = Planet("Earth").debris!.Instantiate(OpenSpace, Quaternion.Identity);
        // Kinematic, so that the pushes from ApplyForce do not carry it off.
        piece.Rigidbody!.IsKinematic = true;
        // Read from the material, so the test sees the heat that is drawn.
        float Heat() => piece._rend!.OwnMaterial.GetFloat("_Temperature");

        piece.SetTemperature(20);
        // Heat is held between -1 and 10: 20 becomes 10, and -5 becomes -1.
        Assert.Equal(10, Heat());
        piece.SetTemperature(-5);
        Assert.Equal(-1, Heat());

        piece.SetTemperature(0.5f);
        Seconds(8);
        // Cooling from 0.5 levels off just under 0.1 and does not go on to zero.
        Assert.InRange(Heat(), 0.09f, 0.1f);

        // Frost cools it in game time, so not at all in a pause; a blast heats it in real time.
        Time.Scale = 0;
        Frames(1);
        // A negative amplitude is the frost. With the time scale at zero the heat must stay where
        // it was.
        piece.ApplyForce(OpenSpace, intensity: 1, range: 1, amplitude: -1);
        Assert.InRange(Heat(), 0.09f, 0.1f);
        piece.ApplyForce(OpenSpace, intensity: 1, range: 1, amplitude: 1);
        Assert.InRange(Heat(), 0.2f, 0.3f);
        Assert.True(piece.IsAlive);
    }

    /// <summary>
    /// Launches the weapon on the projectile layer and returns the same instance, so a test can go
    /// on changing it.
    /// </summary>
    private static T Place<T>(T weapon, Vector3 position)
        where T : WeaponBase
    {
        new TemplateBuilder("Weapon")
            .OnLayer(VantorraLayerMasks.Projectile)
            .At(position)
            .Solid(Shape.Sphere(0.4f))
            .Add(weapon)
            .Object.Launch();
        return weapon;
    }

    private sealed class Bomb : WeaponBase
    {
        /// <summary>
        /// Goes off while the blast that killed it is still working through its targets, which is
        /// the nesting under test. Its centre is fixed among the bystanders, wherever the bomb
        /// itself stands.
        /// </summary>
        public override void RemoveGameObject() =>
            DamageArea(OpenSpace + new Vector3(20, 0, 0), intensity: 1, range: 10, shockwave: false);
    }
}
