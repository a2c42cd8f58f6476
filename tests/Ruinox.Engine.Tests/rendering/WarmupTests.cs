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

        // A part left out goes with all under it: the barrel's draw on the bare mesh is not made.
        Assert.DoesNotContain(Warmup.Gather([gun, shell], part => part.Name == "Barrel"), draw => draw.Mesh == bare);

        // A skinned mesh's shader needs the joints' matrices, or the driver refuses the draw: it gets them at rest,
        // on a copy, so that the renderer's own material is left alone.
        SceneObject tail = new TemplateBuilder("Tail").Add(new SkinnedRenderer { Material = hull, Mesh = box });
        WarmDraw skinned = Assert.Single(Warmup.Gather([tail]));
        Assert.True(skinned.Material.TryGet("_Joints", out ShaderValue joints));
        Assert.Equal(SkinnedRenderer.MostJoints * 16, ((float[])joints.Resource!).Length);
        Assert.False(hull.TryGet("_Joints", out _));
    }

    [Fact]
    public void WhatIsStillBeingBakedIsDrawnWithStandInsOfTheSameKindOnAMeshWithTheChannelsAsked()
    {
        Assert.Equal(0, Warmup.Ahead(() => throw new InvalidOperationException("asked without a window")));

        var baked = 0;
        var map = new Texture(1536, 512, TextureFormat.Colour, _ => baked++)
        {
            Wrap = TextureWrap.Globe,
            Filter = TextureFilter.Mipmapped,
        };
        var tile = Bake.Tile(64, _ => Colour.White);
        _ = tile.Bytes;
        var volume = Texture.Volume(32, 16, 8, TextureFormat.Data, _ => baked++);
        Material surface = new Material("lit").Set("_Texture", map).Set("_Rock", tile).Set("_Noise", volume);
        var device = new RecordingDevice();
        try
        {
            Assert.Equal(
                1,
                Warmup.Ahead(() => [(surface, MeshChannels.Normals | MeshChannels.Colours | MeshChannels.Uv1)])
            );
        }
        finally
        {
            device.Uninstall();
        }

        var (drawn, mesh) = Assert.Single(device.Draws);
        Texture standIn = drawn.GetTexture("_Texture")!;
        Assert.Equal(
            (map.Shape, map.Format, map.Wrap, map.Filter, false, true),
            (
                standIn.Shape,
                standIn.Format,
                standIn.Wrap,
                standIn.Filter,
                int.IsPow2(standIn.Width),
                int.IsPow2(standIn.Height)
            )
        );
        Assert.True(standIn.Width * standIn.Height <= 9);
        Texture volumeStandIn = drawn.GetTexture("_Noise")!;
        Assert.Equal(
            (TextureShape.Volume, true, true, true),
            (
                volumeStandIn.Shape,
                int.IsPow2(volumeStandIn.Width),
                int.IsPow2(volumeStandIn.Height),
                int.IsPow2(volumeStandIn.Depth)
            )
        );
        Assert.Same(tile, drawn.GetTexture("_Rock"));

        // The maps are left to the workers, and the material that the planet will be drawn with is left alone.
        Assert.Equal(0, baked);
        Assert.Same(map, surface.GetTexture("_Texture"));
        Assert.Equal(MeshChannels.Normals | MeshChannels.Colours | MeshChannels.Uv1, Warmup.ChannelsOf(mesh!));
    }

    [Fact]
    public void WhatWorkersGatherIsDrawnInTheOrderGivenEachWayOnceAndWhatIsAwaitedIsHandedOut()
    {
        Mesh box = Model.Box(1, 1, 1).ToMesh("Box");
        Material first = new("lit");
        Material again = new("lit");
        Material glow = StockMaterials.Additive(Colour.White);
        var gun = new TaskCompletionSource<List<WarmDraw>>();
        Task<List<WarmDraw>> shield = Task.FromResult<List<WarmDraw>>([new(again, box), new(glow, null)]);
        var device = new RecordingDevice();
        try
        {
            var steps = Warmup.Drawing([gun.Task, shield]).GetEnumerator();

            // The first is not gathered yet, though the second is: the steps hand it out rather than skip it.
            Assert.True(steps.MoveNext());
            Assert.Same(gun.Task, steps.Current);
            Assert.Empty(device.Draws);

            gun.SetResult([new(first, box)]);
            while (steps.MoveNext()) { }
        }
        finally
        {
            device.Uninstall();
        }

        // The second list's lit box is the same way of drawing as the first's, so only its glow is drawn.
        Assert.Equal([first, glow], device.Draws.Select(draw => draw.Material));
    }

    [Fact]
    public void ATemplatesDrawsAreHandedElsewhereAsStandInsAndEachStepWaitsForItsKindThere()
    {
        Warmup.Elsewhere(() => throw new InvalidOperationException("asked without a window"));
        Warmup.ElsewhereFirst(Enumerable.Repeat(0, 1).Select(SceneObject (_) => throw new InvalidOperationException()));

        var map = new Texture(1536, 512, TextureFormat.Colour, _ => { }) { Filter = TextureFilter.Mipmapped };
        Material surface = new Material("lit").Set("_Texture", map);
        Mesh box = Model.Box(1, 1, 1).ToMesh("Box");
        var rock = new TemplateBuilder("Rock").Add(new MeshRenderer { Material = surface, Mesh = box });
        rock.Child("Glow").Add(new ParticleRenderer { Material = StockMaterials.Additive(Colour.White) });
        var device = new RecordingDevice();
        try
        {
            // The surface's kind is still being readied elsewhere, so its step waits for it instead of drawing it too.
            var lit = new WarmDraw(surface, box);
            device.Pending.Add(Warmup.KindOf(lit));
            var steps = Warmup.Drawing(() => [rock]).Cast<object?>().ToList();

            Assert.Equal(1, device.Waits);
            Assert.Equal(device.Draws.Count + device.Waits, steps.Count);
            Assert.Equal(device.Draws.Select(Warmup.KindOf), device.DrawnElsewhere.Select(Warmup.KindOf));
            Assert.Contains(device.Draws, draw => draw.Material == surface && draw.Mesh == box);

            // What the other threads are handed shares nothing with the game's own objects, yet is the same kind.
            WarmDraw standIn = device.DrawnElsewhere.Single(draw => draw.Material.Shader == surface.Shader);
            Assert.NotSame(surface, standIn.Material);
            Assert.NotSame(map, standIn.Material.GetTexture("_Texture"));
            Assert.NotSame(box, standIn.Mesh);
            Assert.Equal(Warmup.KindOf(lit), Warmup.KindOf(standIn));
            Assert.Equal(0, map.Version);

            // Handed first, as a scene shown at once does: the same stand-ins, gathered there and then, and nothing
            // drawn here.
            var handed = device.DrawnElsewhere.Count;
            var drawn = device.Draws.Count;
            Warmup.ElsewhereFirst([rock]);
            Assert.Equal(
                device.DrawnElsewhere.Take(handed).Select(Warmup.KindOf),
                device.DrawnElsewhere.Skip(handed).Select(Warmup.KindOf)
            );
            Assert.DoesNotContain(device.DrawnElsewhere.Skip(handed), draw => draw.Material == surface);
            Assert.Equal(drawn, device.Draws.Count);

            // A part left out goes with all under it.
            handed = device.DrawnElsewhere.Count;
            Warmup.ElsewhereFirst([rock], part => part.Name == "Glow");
            Assert.Equal([Warmup.KindOf(lit)], device.DrawnElsewhere.Skip(handed).Select(Warmup.KindOf));
        }
        finally
        {
            device.Uninstall();
        }

        // A texture of another kind, or another way of blending, is readied apart.
        var clamped = new Texture(1536, 512, TextureFormat.Colour) { Wrap = TextureWrap.Clamp };
        Assert.NotEqual(
            Warmup.KindOf(new(surface, box)),
            Warmup.KindOf(new(surface.Copy().Set("_Texture", clamped), box))
        );
        Assert.NotEqual(
            Warmup.KindOf(new(surface, box)),
            Warmup.KindOf(new(surface.Copy().WithState(blend: BlendMode.Additive), box))
        );
        Assert.NotEqual(Warmup.KindOf(new(surface, box)), Warmup.KindOf(new(surface, null)));
    }

    private sealed class Launcher : Component
    {
        public SceneObject? Shot;
        public Material[] Looks = [];
    }
}
