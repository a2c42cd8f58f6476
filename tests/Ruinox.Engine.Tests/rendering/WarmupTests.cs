namespace Kestrane.Tests;

public sealed class WarmupTests : EngineTest
{
    [Fact]
    public void EveryWayATemplateAndWhatItLaunchesDrawIsGatheredOnce()
    {
        Material hull = new("lit");
        Material glow = StockMaterials.Additive(Colour.White);
        Mesh box = Model.Box(1, 1, 1).ToMesh("Box");
        var bare = new Mesh("Bare");
        bare.Positions.Set([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);

        SceneObject blast = new TemplateBuilder("Blast").Add(new ParticleRenderer { Material = glow });
        SceneObject shell = new TemplateBuilder("Shell")
            .Add(new MeshRenderer { Material = new Material("lit"), Mesh = Model.Box(2, 2, 2).ToMesh("Other box") })
            .Add(new Launcher { Shot = blast });
        var gun = new TemplateBuilder("Gun").Add(new MeshRenderer { Material = hull, Mesh = box });
        gun.Child("Barrel").Add(new MeshRenderer { Material = hull, Mesh = bare });
        gun.Add(new Launcher { Shot = shell, Looks = [glow, StockMaterials.Beam(Colour.White)] });

        List<WarmDraw> draws = Warmup.Gather([gun, shell]);

        // The lit shader on two kinds of mesh, and the glow, the beam and the particles' trail on geometry made each
        // frame; the blast is found only through the shell that launches it.
        Assert.Equal(
            ["beam", "lit bare", "lit box", "trail", "unlit"],
            draws
                .Select(draw =>
                    draw.Material.Shader.Name
                    + (
                        draw.Mesh is null ? ""
                        : draw.Mesh == bare ? " bare"
                        : " box"
                    )
                )
                .Order(StringComparer.Ordinal)
        );
        Assert.Empty(Warmup.Gather([]));

        // A skinned mesh's shader needs the joints' matrices, or the driver refuses the draw: it gets them at rest,
        // on a copy, so that the renderer's own material is left alone.
        SceneObject tail = new TemplateBuilder("Tail").Add(new SkinnedRenderer { Material = hull, Mesh = box });
        WarmDraw skinned = Assert.Single(Warmup.Gather([tail]));
        Assert.True(skinned.Material.TryGet("_Joints", out ShaderValue joints));
        Assert.Equal(SkinnedRenderer.MostJoints * 16, ((float[])joints.Resource!).Length);
        Assert.False(hull.TryGet("_Joints", out _));
    }

    private sealed class Launcher : Component
    {
        public SceneObject? Shot;
        public Material[] Looks = [];
    }
}
