namespace Kestrane.Content;

/// <summary>What every ship is made of. Ships point along +z.</summary>
internal static class Shipyard
{
    /// <summary>From this length a ship has a capital ship's voice.</summary>
    private const float CapitalLength = 3;

    /// <summary>Panelled metal in the model's paint. It shows "_Damage", "_Spawn", "_Charge" and "_Warp".</summary>
    /// <param name="energy">The colour in which it forms, charges and warps.</param>
    public static Material Plating(Colour energy, float length) =>
        new Material("ships/hull")
            .Set("_Energy", energy)
            .Set("_Length", length)
            .Set("_PanelSize", 0.19f * MathF.Sqrt(length))
            .Set("_Noise", NoiseTextures.Volume);

    /// <summary>The flash of a jump, along the forward axis.</summary>
    public static Effect Warp(Colour energy, float length) =>
        (
            Fx.Flash(energy, length * 1.1f)
            + Fx.Streak(energy, length * 4)
            + Fx.FlatRing(energy, length * 1.8f).Slowed(1.5f)
            + Fx.Sparks(energy, length * 3, count: 18).Aimed(8)
            + Fx.Embers(energy, length * 1.2f, count: 14)
        ).Slowed(MathF.Cbrt(length));

    /// <summary>A nozzle that opens backwards at the origin, lit from within.</summary>
    public static Model Nozzle(float radius, Colour flame) =>
        (
            Model
                .Lathe([(0.75f, 0.25f), (0.85f, 0), (1, 0), (1.05f, 0.6f), (0.8f, 1.4f), (0, 1.4f)], sides: 14)
                .Paint(Hulls.Dark) + Model.Cylinder(0.8f, 0.1f, sides: 14).Move(z: 0.2f).Paint(flame.Brightened(2.4f))
        ).Scale(radius);

    /// <summary>A level plate from its outline seen from above, as (x, z) corners: a wing, a deck, a slab of armour.</summary>
    public static Model Plate(float thickness, params (float X, float Z)[] corners) =>
        Model
            .Extrude(thickness, [.. corners.Select(corner => new Vector2(corner.X, corner.Z))], bevel: thickness * 0.3f)
            .Turn(x: 90);

    extension(TemplateBuilder weapon)
    {
        /// <summary>Adds the ship with its hull, body and allegiance, and any sound or effect that it was not given.</summary>
        /// <param name="energy">The colour of its warp.</param>
        public TemplateBuilder Ship(
            ShipBase ship,
            Model hull,
            Collider shape,
            FactionId side,
            Colour energy,
            float mass = 1
        )
        {
            var mesh = hull.ToMesh(weapon.Object.Name);
            float length = mesh.Bounds.Size.LargestComponent;
            bool isCapital = length >= CapitalLength;
            ship._shipCollider = shape;
            ship._allegiance = new Allegiance { faction = Faction.Of(side) };
            ship._engineSound ??= isCapital ? Sounds.LargeEngine : Sounds.SmallEngine;
            ship._warpInSound ??= isCapital ? Sounds.WarpIn : Sounds.Whoosh;
            ship._warpOutSound ??= Sounds.WarpOut;
            ship._destroyedSound ??= isCapital ? Sounds.ShipExplosion : Sounds.SmallBlast;
            if (!ship._destroyedEffect.Exists())
                ship._destroyedEffect = Blasts.ShipOf(length * 1.2f);
            if (!ship._warpOutGfx.Exists())
                ship._warpOutGfx = Warp(energy, length);
            return weapon
                .OnLayer(VantorraLayerMasks.UFO)
                .Model(mesh, Plating(energy, length))
                .Body(mass, shape)
                .Add(ship._allegiance)
                .Add(ship);
        }

        /// <summary>Adds a burning exhaust at each nozzle.</summary>
        public ParticleSystem[] Engines(Colour flame, float width, float length, params Vector3[] nozzles) =>
            [.. nozzles.Select(at => weapon.PlayingEffect("Engine", Fx.Exhaust(flame, width, length), at))];

        /// <summary>Adds a hidden solid beam, one unit long from its origin along +y, or -y. It shows "_Power".</summary>
        public TemplateBuilder Ray(Colour colour, float radius, bool downwards = false) =>
            weapon
                .Child("Beam")
                .Model(
                    Model
                        .Lathe((radius * 0.5f, 0), (radius, 0.08f), (radius, 1))
                        .Turn(x: downwards ? 90 : -90)
                        .ToMesh("Beam"),
                    new Material("ships/ray").Set("_Color", colour).Set("_Power", 0)
                )
                .Inactive();
    }
}
