/*
 * Builds twin-barrelled turrets and fixes them to ships, in two kinds that share their meshes and
 * differ in their component. AddTo fits the Kestrane.AI turret, aliased here as ShipTurret to keep
 * it apart from the other Turret, which AddSentryTo fits. Both take the plating of the ship's
 * hull, so the hull must be there first.
 */
using ShipTurret = Kestrane.AI.Turret;

namespace Kestrane.Content;

/// <summary>A kind of twin-barrelled turret.</summary>
/// <param name="Shot">From <see cref="Shots"/>.</param>
/// <param name="Size">The width of its housing.</param>
/// <param name="Cooldown">The seconds between its shots.</param>
internal sealed record Guns(Poolable Shot, Colour Paint, float Size, float Cooldown)
{
    /// <summary>
    /// The barrel mesh and the muzzles both use these two lengths, so shots keep leaving from the
    /// tips when they change. They are in units of Size.
    /// </summary>
    private const float Reach = 1.3f;
    private const float Spacing = 0.17f;

    /// <summary>
    /// The shot must carry a WeaponBase with its data set, because the turret takes its glow from
    /// there.
    /// </summary>
    private Colour Glow => Shot.Get<WeaponBase>().data!.WeaponColour;

    /// <summary>
    /// A Size of 0.36 puts the muzzles at x = -0.0612 and 0.0612, and z = 0.468, relative to the
    /// barrel.
    /// </summary>
    private Vector3[] Muzzles => [new Vector3(-Spacing, 0, Reach) * Size, new Vector3(Spacing, 0, Reach) * Size];

    /// <summary>
    /// Built on first use and then kept, so all turrets from one Guns share the mesh.
    /// </summary>
    private Mesh Housing =>
        field ??= (
            Model.Cylinder(0.5f, 0.3f, sides: 12).Upright().Paint(Hulls.Dark)
            + Model
                .Loft(
                    Outline.Rectangle(chamfer: 0.6f),
                    new(-0.6f, 0.36f, 0.16f, 0.3f),
                    new(-0.3f, 0.5f, 0.22f, 0.33f),
                    new(0.2f, 0.5f, 0.22f, 0.33f),
                    new(0.5f, 0.36f, 0.13f, 0.26f)
                )
                .Paint(Paint)
        )
            .Scale(Size)
            .ToMesh("Turret");

    /// <summary>
    /// One barrel is modelled on the axis, moved aside by Spacing and then mirrored. The move has
    /// to come before the mirror, or the two would coincide.
    /// </summary>
    private Mesh Barrels =>
        field ??= (
            Model
                .Lathe([(0, 0), (0.11f, 0), (0.11f, 0.7f), (0.07f, 0.75f), (0.07f, Reach), (0, Reach)], sides: 8)
                .Paint(Hulls.Dark)
            + Model.Cylinder(0.09f, 0.14f, sides: 8).Move(z: Reach - 0.15f).Paint(Glow.Brightened(2))
        )
            .Move(x: Spacing)
            .Mirror()
            .Scale(Size)
            .ToMesh("Barrels");

    /// <summary>Adds one to a ship, whose plating it takes.</summary>
    /// <param name="turned">Of its mount, in Euler degrees: a roll of 180 hangs it underneath.</param>
    public ShipTurret AddTo(TemplateBuilder ship, Vector3 at, Vector3 turned = default)
    {
        var plating = ship.Get<MeshRenderer>().Material;
        // The mount holds the fixed pose and the turret is its child, so the turret's own rotation
        // starts from zero whichever way the mount faces.
        var housing = ship.Child("Mount")
            .At(at)
            .Turned(turned.X, turned.Y, turned.Z)
            .Child("Turret")
            .Model(Housing, plating);
        // The barrel is a separate child with its pivot raised into the housing, so it can tilt by
        // itself.
        var barrel = housing.Child("Barrel").At(0, 0.32f * Size, 0).Model(Barrels, plating);
        var turret = new ShipTurret
        {
            barrel = barrel.Transform,
            shootPoints = Muzzles,
            shootObject = Shot,
            shootEffect = barrel.Effect("Flash", BeamFlares.Shot(Glow, Size * 0.5f).Carried()),
            shootCooldown = Cooldown,
            strafeLength = 0.5f,
            strafeSpeed = 16,
        };
        housing.Add(turret);
        return turret;
    }

    /// <summary>Adds one that picks its own targets among the bodies of a system. Its shot must be a bolt.</summary>
    public Turret AddSentryTo(TemplateBuilder ship, Vector3 at, float range)
    {
        var plating = ship.Get<MeshRenderer>().Material;
        var housing = ship.Child("Turret").At(at).Model(Housing, plating);
        var barrel = housing.Child("Barrel").At(0, 0.32f * Size, 0).Model(Barrels, plating);
        // This kind takes its shoot points as transforms, so the muzzles become children of the
        // barrel and move with it. AddTo passes plain positions instead.
        var turret = new Turret
        {
            shootPoints = [.. Muzzles.Select(muzzle => barrel.Child("Muzzle").At(muzzle).Transform)],
            laserBlast = Shot.Get<LaserBlast>(),
            shootEffect = barrel.Effect("Flash", BeamFlares.Shot(Glow, Size * 0.5f).Carried()),
            turretSpeed = 3,
            turretFireRate = Cooldown,
            secondaryFireRate = 0.15f,
            scanRadius = range,
            targetLayers = GameLayers.Planets,
        };
        housing.Add(turret);
        return turret;
    }
}
