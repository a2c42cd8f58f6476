namespace Kestrane.Content;

/// <summary>A net of light in a frame. Whatever flies into it goes off there, and not on the ground.</summary>
internal sealed class LaserShieldEntry : ShipEntry
{
    private const float Radius = 3;
    private const int Strands = 7;

    private static readonly Colour Glow = Colour.Hex("#FF4438");

    public override WeaponCategory Category => WeaponCategory.Defensive;

    public override int Order => 30;

    protected override Vector3 SeenFrom => new(0.4f, 0.3f, 1);

    protected override void Build(TemplateBuilder weapon)
    {
        var pane = Shape.Convex(Model.Cylinder(Radius + 0.3f, 0.4f, sides: 6).ToMesh("Net"));
        var net = new LaserShield { objectHP = 300, _shootSound = Sounds.ShieldUp };
        weapon.Tagged(Mine.DefensiveTag).Ship(net, Wardens.NetFrame(Radius, Glow), pane, FactionId.World, Glow);
        (weapon.Get<RigidBody>().IsKinematic, weapon.Get<RigidBody>().Interpolate) = (true, false);

        // Three sets of strands, each parallel to a pair of the frame's sides.
        var light = StockMaterials.Beam(Glow).Set("_Core", 0.15f);
        for (int set = 0; set < 3; set++)
        {
            for (int strand = 0; strand < Strands; strand++)
            {
                float across = (2 * strand + 2f) / (Strands + 1) - 1;
                var end = new Vector3(1 - MathF.Abs(across) / 2, across * MathF.Sqrt(0.75f), 0) * Radius;
                weapon.Child("Strand").Turned(0, 0, 60 * set).Line(light, 0.16f, end with { X = -end.X }, end);
            }
        }
    }
}
