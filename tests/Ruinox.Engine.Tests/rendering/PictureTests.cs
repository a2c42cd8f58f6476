/*
 * Checks the path from spawned renderers to finished draw lists, along with the camera projection
 * that the expected pixels depend on. Most tests place objects in front of one camera, have the
 * world composed into a list, and read back draws, instances or strip vertices. Line and trail
 * tests project those vertices onto the screen again and compare them with the path that was asked
 * for. Overlay and batching tests fill their lists by hand, since they examine only how draws are
 * joined and ordered.
 */
namespace Kestrane.Tests;

/// <summary>What cameras see and what ends up in the draw lists.</summary>
public sealed class PictureTests : EngineTest
{
    /// <summary>
    /// The camera starts at the origin looking along +Z at a picture of 1280 by 720. With 90
    /// degrees from top to bottom, something of size s at depth z covers s / z * 360 pixels, which
    /// is where the pixel figures in these tests come from.
    /// </summary>
    private readonly Camera _camera = Spawn(new Camera { FieldOfView = 90 });
    private readonly Mesh _ball = Model.Icosphere(1, 1).ToMesh();
    private readonly Material _solid = StockMaterials.Unlit(Colour.White);
    private readonly DrawList _list = new();

    [Fact]
    public void ScreenPointsCountFromTheBottomLeftAndRaysReturnToThem()
    {
        // The point is 5 / 10 * 360 = 180 pixels right of the middle and 360 above it, which is
        // the top edge. Z carries the depth, and stays negative for a point behind the camera.
        AssertNear(new(640 + 180, 720, 10), _camera.WorldToScreen(new(5, 10, 10)));
        Assert.Equal(-4, _camera.WorldToScreen(new(0, 0, -4)).Z);

        _camera.Transform.SetPose(new(3, 4, 5), Quaternion.Euler(30, 100, 10));
        Vector3 onScreen = _camera.WorldToScreen(_camera.ScreenRay(new(100, 600)).At(50));
        AssertNear(new(100, 600, 0), onScreen with { Z = 0 }, 0.01f);
    }

    [Fact]
    public void OpaqueThingsGoFrontToBackThenTransparentOnesBackToFrontAndTheUnseenAreLeftOut()
    {
        Material glow = StockMaterials.Additive(Colour.White);
        Ball(30, glow).DrawOrder = 1;
        Ball(10, glow);
        Ball(21, _solid);
        Ball(20, glow);
        Ball(11, _solid);
        Ball(-10, _solid);
        Ball(12, _solid).Enabled = false;
        Ball(13, _solid).Object.Layer = 5;
        // At depth 14 the view reaches 14 * 1280 / 720 = 24.9 to the side, so a ball of radius 1
        // moved by 40 is well outside.
        Ball(14, _solid).Transform.Position += new Vector3(40, 0, 0);
        Ball(15, _solid).Object.DestroyNow();
        _camera.Layers = ~(1 << 5);

        RenderWorld.Compose(_list);

        // Depth identifies each ball. The ball at 30 is the farthest transparent one, yet comes
        // last because its draw order outranks distance.
        Assert.Equal([11, 21, 20, 10, 30], _list.Draws.ToArray().Select(draw => draw.ToWorld.Translation.Z));
    }

    [Fact]
    public void ComposingAllocatesNothing()
    {
        var copied = new Material("unlit", Shader.Instanced);
        for (int i = 0; i < 40; i++)
            Ball(50 - i, i % 3 == 0 ? copied : _solid);
        Spawn(new LineRenderer { Material = _solid }).SetPoints(new(0, 0, 5), new(1, 0, 5));
        // The first pass grows the list's buffers; the second, over the same scene, has to make do
        // with them. The scene mixes instanced balls, single balls and a line so that each of
        // these routes is covered.
        RenderWorld.Compose(_list);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RenderWorld.Compose(_list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void CopiesOfAMeshInAnInstancedMaterialAreOneDrawOfEachInTheirOrder()
    {
        Material copied = new("unlit", Shader.Instanced),
            other = new("unlit", Shader.Instanced),
            glowing = new Material("unlit", Shader.Instanced).WithState(BlendMode.Additive);
        Ball(20, copied);
        Ball(11, _solid);
        Ball(14, copied);
        Ball(12, other);
        Ball(10, copied);
        Ball(16, copied).Transform.LocalScale = new Vector3(-1, 1, 1);
        Ball(30, glowing);
        Ball(25, glowing).DrawOrder = 1;
        Ball(35, glowing);

        RenderWorld.Compose(_list);

        // Opaque ones are drawn from the nearest of each kind; a mirrored copy turns its triangles the other way.
        Draw[] draws = _list.Draws.ToArray();
        // The copies at 14 and 20 join the draw at 10 although other opaque balls lie between
        // them. The transparent ball at 25 stays apart from 35 and 30 because its draw order
        // differs.
        Assert.Equal([10, 11, 12, 16, 35, 25], draws.Select(draw => draw.ToWorld.Translation.Z));
        float[][] copies =
        [
            .. draws.Select(draw =>
                _list
                    .Instances.Slice(draw.FirstInstance, draw.InstanceCount)
                    .ToArray()
                    .Select(copy => copy.ToWorld.Translation.Z)
                    .ToArray()
            ),
        ];
        // An empty range marks a draw that uses no instances. Opaque copies run from near to far,
        // transparent ones from far to near.
        Assert.Equal(
            [
                [10, 14, 20],
                [],
                [12],
                [16],
                [35, 30],
                [25],
            ],
            copies
        );
        Instance mirrored = _list.Instances[draws[3].FirstInstance];
        // Mirroring X and moving by 16 takes (1, 2, 3) to (-1, 2, 19); ToLocal has to bring it
        // back.
        Vector3 there = Vector3.Transform(new Vector3(1, 2, 3), mirrored.ToWorld);
        AssertNear(new Vector3(-1, 2, 19), there);
        AssertNear(new Vector3(1, 2, 3), Vector3.Transform(there, mirrored.ToLocal));
    }

    [Fact]
    public void RibbonsBuiltSideBySideComeOutAsEachWouldHaveSubmittedItself()
    {
        Material glow = StockMaterials.Additive(Colour.White);
        var seen = new List<Renderer>();
        for (int i = 0; i < 30; i++)
        {
            // Every third line is behind the eye, and some share a material and a distance with a ball.
            float z = i % 3 == 0 ? -20 : 10 + i % 7;
            var line = Spawn(new LineRenderer { Material = i % 2 == 0 ? glow : _solid, StartWidth = 0.1f });
            line.SetPoints([.. Enumerable.Range(0, 40).Select(k => new Vector3(MathF.Sin(k * 0.3f + i), k * 0.2f, z))]);
            // Lines behind the eye are left out here because composing culls them. The rest are
            // kept in the order they were spawned, so that equal distances are settled alike in
            // both lists.
            if (z > 0)
                seen.Add(line);
            seen.Add(Ball(10 + i % 5, glow));
        }

        RenderWorld.Compose(_list);

        var alone = new DrawList();
        alone.Begin(_camera.View);
        foreach (Renderer renderer in seen)
            renderer.Submit(alone);
        alone.Sort();
        // The comparison is exact, down to index and vertex positions, so building strips in
        // parallel may not change where any of them lands in the shared buffers.
        Assert.Equal(alone.Draws.ToArray(), _list.Draws.ToArray());
        Assert.Equal(alone.Geometry.Indices.ToArray(), _list.Geometry.Indices.ToArray());
        Assert.Equal(alone.Geometry.Vertices.ToArray(), _list.Geometry.Vertices.ToArray());
    }

    [Fact]
    public void ASphereSmallOnTheScreenIsDrawnWithTheCoarserSphereInItsFirstVertices()
    {
        Mesh globe = Model.Icosphere(1, 4).ToMesh();
        globe.Details = Model.IcosphereDetails(4);
        for (int rounds = 1; rounds < 4; rounds++)
        {
            Mesh coarser = Model.Icosphere(1, rounds).ToMesh();
            // The coarser sphere's vertices are a prefix of the finer one's, so a detail needs
            // only its own indices into the same vertex buffer. Entry rounds - 1 holds the sphere
            // of that many rounds.
            Assert.Equal(coarser.Indices.ToArray(), globe.Details[rounds - 1].Indices);
            Assert.Equal(coarser.Positions.ToArray(), globe.Positions.Span[..coarser.VertexCount].ToArray());
        }
        // Eighty triangles pass for a sphere up to about fifteen pixels across, and each round of them four times wider.
        Assert.InRange(globe.Details[0].Pixels, 12, 20);
        Assert.InRange(globe.Details[2].Pixels / globe.Details[1].Pixels, 3.5f, 4.5f);

        // Two units wide: 720 pixels over the distance on the axis, more towards the edges and as it comes close.
        var ball = Spawn(new MeshRenderer { Mesh = globe, Material = _solid });
        // Gives the detail chosen for the ball at a place: 0 is the full mesh, and n stands for
        // entry n - 1 of the details. With limits near 15, 60 and 240 pixels, a ball at depth 100
        // is 7 pixels wide and takes 1, at 18 it is 40 wide and takes 2, and at 2 it is 360 wide
        // and takes 0.
        int DetailAt(Vector3 place)
        {
            ball.Transform.Position = place;
            RenderWorld.Compose(_list);
            return Assert.Single(_list.Draws.ToArray()).Detail;
        }
        (Vector3 Place, int Detail)[] cases =
        [
            (new(0, 0, 100), 1),
            (new(0, 0, 18), 2),
            (new(15, 0, 10), 3), // as far as the last but 130 pixels wide at the side of the picture
            (new(0, 0, 10), 3),
            (new(0, 0, 2), 0),
            (new(0, 0, 0.5f), 0), // the camera inside it
        ];
        Assert.Equal(cases.Select(c => c.Detail), cases.Select(c => DetailAt(c.Place)));

        // Repainting keeps them while every vertex has the same colour, which a detail's fewer vertices can show.
        globe.SetColours([.. Enumerable.Repeat(new Colour(0.3f, 0, 0.1f), globe.VertexCount)]);
        Assert.Equal(2, DetailAt(new(0, 0, 20)));
        // The last vertex lies beyond the prefix that the coarser spheres use, so they could not
        // show its new colour and the full mesh must be drawn.
        ball.OwnMesh.Colours.Edit()[globe.VertexCount - 1].R = 1;
        Assert.Equal(0, DetailAt(new(0, 0, 20)));

        // The edit went to the renderer's own mesh, so assigning the shared one again brings its
        // details back.
        ball.Mesh = globe;
        Assert.Equal(2, DetailAt(new(0, 0, 20)));
        // Setting positions drops the details even when the new positions equal the old ones.
        ball.OwnMesh.SetPositions(globe.Positions.Span);
        Assert.Equal(0, DetailAt(new(0, 0, 20)));
    }

    [Fact]
    public void VisibilityIsReportedOnEachChangeWithoutAWindow()
    {
        var heard = new List<bool>();
        MeshRenderer ball = Ball(10, _solid);
        // Subscribing before the first frame is what lets the first true be heard.
        ball.VisibilityChanged += heard.Add;
        Frames(2);
        _camera.Transform.Rotate(Vector3.UnitY, 180);
        Frames(2);
        _camera.Transform.Rotate(Vector3.UnitY, 180);
        Frames(2);
        // No frame follows, so the last false has to be raised by the deactivation itself.
        ball.Object.Active = false;

        Assert.Equal([true, false, true, false], heard);
    }

    /// <summary>
    /// Two points at one place give no direction between them, so the strip must take its direction
    /// from a neighbour that differs. A failure would show as a collapsed or undefined width.
    /// </summary>
    [Theory]
    [InlineData(5, 5)] // repeated at the end
    [InlineData(0, 5)] // repeated at the start, as a trail is on the frame it lays a point
    public void AStripFacesTheEyeAtItsWidthEvenWithRepeatedPoints(float second, float third)
    {
        var strip = new VertexBatch();
        Colour white = Colour.White;
        Ribbon.Add(
            strip,
            Vector3.Zero,
            [new(new(0, 0, 10), 2, white), new(new(second, 0, 10), 3, white), new(new(third, 0, 10), 4, white)]
        );

        // The line runs along X in front of the eye, so the strip opens along Y by half of each
        // width: 2, 3 and 4 give 1, 1.5 and 2, twice each for the two edges.
        Assert.Equal([1, 1, 1.5f, 1.5f, 2, 2], strip.Vertices.ToArray().Select(vertex => MathF.Abs(vertex.Position.Y)));
    }

    [Theory]
    [InlineData(0.18f, 1500)]
    // Steps of two pixels, long as a forecast's are: the points kept, nudged out to the side the curve bows to, can be
    // further apart than chords of the path within half a pixel of it, which take 68.
    [InlineData(1.2f, 56)]
    public void ALongLineIsDrawnThroughFewerPointsWithinHalfAPixelOfItsPathAndColour(float step, int most)
    {
        // A turn and a half of a circle 180 pixels across, and a sharp fade half way along it.
        Vector3[] path = [.. Circle((int)(540 / step) + 1, 1000, new(0, 0, 2000), step)];
        var line = Spawn(
            new LineRenderer
            {
                Material = _solid,
                Tint = new((0, Colour.White), (0.5f, Colour.White), (0.505f, Colour.Clear), (1, Colour.Clear)),
            }
        );
        line.SetPoints(path);

        RenderWorld.Compose(_list);

        BatchVertex[] strip = _list.Geometry.Vertices.ToArray();
        // Vertices come in pairs, one on each edge of the strip, so the middle of a pair is a
        // point of the drawn line.
        Vector2[] drawn =
        [
            .. Enumerable.Range(0, strip.Length / 2).Select(i => OnScreen(Centre(strip[2 * i], strip[2 * i + 1]))),
        ];
        Assert.InRange(drawn.Length, 2, most);
        // For each point of the path this takes the nearest drawn segment, then keeps the worst of
        // those distances. The extra 0.05 leaves room for rounding.
        float furthest = path.Max(point =>
        {
            Vector2 shown = OnScreen(point);
            return drawn.Zip(drawn.Skip(1), (a, b) => DistanceToSegment(shown, a, b)).Min();
        });
        Assert.InRange(furthest, 0, 0.5f + 0.05f);
        // Uv0.X is the fraction of the way along the line. The fade lasts only from 0.5 to 0.505,
        // so points near both of its ends have to survive the thinning, although the shape alone
        // would not call for them.
        Assert.Contains(strip, vertex => vertex.Uv0.X is > 0.49f and < 0.51f && vertex.Colour.A > 0.99f);
        Assert.Contains(strip, vertex => vertex.Uv0.X is > 0.49f and < 0.52f && vertex.Colour.A < 0.01f);
    }

    [Fact]
    public void ALineThatLeavesTheViewKeepsFewPointsOutOfSightAndTurnsAsItWouldWhole()
    {
        // A circle 1,000 pixels across whose top and bottom are out of the view's 720, then one behind the eye.
        Vector3[] path = [.. Circle(2001, 2800, new(0, 0, 2000)), .. Circle(2001, 500, new(0, 0, -2000))];
        var line = Spawn(new LineRenderer { Material = _solid });
        line.SetWidth(20);
        line.SetPoints(path);

        RenderWorld.Compose(_list);

        BatchVertex[] strip = _list.Geometry.Vertices.ToArray();
        Vector2[] drawn = [.. Enumerable.Range(0, strip.Length / 2).Select(i => OnScreen(Centre(strip, 2 * i)))];
        Assert.InRange(drawn.Count(point => point.Y is < -20 or > 740), 0, 4);
        // The whole circle behind the eye may leave only one or two points, each with two
        // vertices.
        Assert.InRange(strip.Count(vertex => vertex.Position.Z < 0), 2, 4);
        // Accuracy is asked only of points inside the picture, since those out of sight are
        // thinned on purpose.
        float furthest = path.Where(point =>
                _camera.WorldToScreen(point) is { X: > 0 and < 1280, Y: > 0 and < 720, Z: > 0 }
            )
            .Max(point => drawn.Zip(drawn.Skip(1), (a, b) => DistanceToSegment(OnScreen(point), a, b)).Min());
        Assert.InRange(furthest, 0, 0.5f + 0.05f);

        // Each point kept is drawn across the way the strip through every point would cross it there, within half a
        // pixel of where it would.
        var whole = new VertexBatch();
        Ribbon.Add(whole, _camera.View.Position, [.. path.Select(point => new RibbonPoint(point, 20, Colour.White))]);
        BatchVertex[] everywhere = whole.Vertices.ToArray();
        for (int i = 0, at = 0; i < strip.Length; i += 2, at += 2)
        {
            // Uv0.Z is the distance along the line, which matches a kept point with the same point
            // of the full strip. Both strips run in the same direction, so the search only moves
            // forward; a kept point without a counterpart would run off the end and throw.
            while (MathF.Abs(everywhere[at].Uv0.Z - strip[i].Uv0.Z) > 0.01f)
                at += 2;
            Assert.InRange(
                Vector2.Distance(OnScreen(Centre(everywhere, at)), OnScreen(Centre(strip, i))),
                0,
                0.5f + 0.05f
            );
            // The vector from edge to edge holds both width and turn, so this catches a strip that
            // took its direction from the thinned neighbours instead of the path's own.
            AssertNear(
                everywhere[at + 1].Position - everywhere[at].Position,
                strip[i + 1].Position - strip[i].Position,
                0.01f
            );
        }
        // Takes a pair by its first index. The local name hides the method of the class, hence the
        // qualified call.
        static Vector3 Centre(BatchVertex[] pairs, int first) => PictureTests.Centre(pairs[first], pairs[first + 1]);
    }

    [Fact]
    public void ATrailIsAsLongAsItsLifetimeAndFadesWhenLeft()
    {
        // Widths of zero keep the strip's thickness out of the bounds, so their size is the length
        // of the path alone.
        var trail = Spawn(
            new TrailRenderer
            {
                Lifetime = 0.5f,
                Spacing = 4,
                StartWidth = 0,
                EndWidth = 0,
            }
        );
        for (int frame = 0; frame < 100; frame++)
        {
            trail.Transform.Position += Vector3.UnitX;
            Frames();
        }
        // Half a second is 30 frames at one unit each. As 30 is not a multiple of the spacing of
        // 4, the tail must be cut between points instead of at one.
        Assert.Equal(30, trail.Bounds.Size.X, 0.01f);

        trail.Emitting = false;
        Seconds(0.6f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void AVeryLongTrailKeepsItsShape()
    {
        // The lifetime is far longer than the run, so no point expires and only thinning can hold
        // the count down.
        var trail = Spawn(new TrailRenderer { Lifetime = 1e6f, Material = _solid });
        for (int frame = 0; frame < 20_000; frame++)
        {
            // 20,000 frames of 0.018 degrees make one full turn, about 0.31 units per frame and
            // 2000 * pi in all.
            trail.Transform.Position = Quaternion.Euler(0, 0, frame * 0.018f) * new Vector3(1000, 0, 2000);
            Frames();
        }

        RenderWorld.Compose(_list);

        Vector3[] kept = [.. trail.History().Select(point => point.Position)];
        Assert.InRange(trail.PointCount, 500, 2048);
        // The last vertex still carries nearly the whole distance travelled, so dropping points
        // may not shorten the measured length. The gap limit below ensures that they were thinned
        // evenly and not cut from one end.
        Assert.Equal(2000 * MathF.PI, _list.Geometry.Vertices[^1].Uv0.Z, 10f);
        Assert.InRange(kept.Zip(kept.Skip(1), Vector3.Distance).Max(), 0, 20);
    }

    [Fact]
    public void AnIconBuildsItsSubjectOnlyWhenTakenAndFitsItsActiveParts()
    {
        int builds = 0;
        var icon = new Icon(() =>
        {
            builds++;
            var subject = new TemplateBuilder("Subject").At(100, 5, 0).Scaled(1, 1, 7).Model(_ball, _solid);
            subject.Child("Hidden").At(0, 50, 0).Model(_ball, _solid).Inactive();
            return subject;
        })
        {
            From = Vector3.UnitX,
        };
        icon.ToSprite();
        // Making the sprite may not run the builder; composing does.
        Assert.Equal(0, builds);

        icon.Compose(_list);

        Draw draw = Assert.Single(_list.Draws.ToArray());
        Bounds shown = Bounds.Of([
            .. _ball
                .Positions.ToArray()
                .Select(point => _list.View.WorldToViewport(Vector3.Transform(point, draw.ToWorld))),
        ]);
        // Seen from +X, the subject's sevenfold stretch along Z lies across the picture and should
        // fill it from side to side. Had the inactive child 50 units above counted, the subject
        // would come out much smaller.
        Assert.InRange(shown.Min.X, 0, 0.05f);
        Assert.InRange(shown.Max.X, 0.95f, 1);
    }

    [Fact]
    public void AnIconTellsItsShadersOneMomentWhileTheWorldFollowsTheClocks()
    {
        var icon = new Icon(() => new TemplateBuilder("Subject").Model(_ball, _solid));
        var moments = new List<(float Game, float Real)>();
        foreach (float scale in (float[])[1, 3])
        {
            Time.Scale = scale;
            Seconds(2);
            RenderWorld.Compose(_list);
            // The same list is composed twice per round, first by the world and then by the icon,
            // so the world's times must be read before the icon replaces them.
            Assert.Equal((Time.Now, Time.RealNow), (_list.GameSeconds, _list.RealSeconds));
            icon.Compose(_list);
            moments.Add((_list.GameSeconds, _list.RealSeconds));
        }
        // Time has moved on and at a different scale between the rounds, yet the icon's pair of
        // times must not change.
        Assert.Equal(moments[0], moments[1]);
    }

    [Fact]
    public void TheOverlayJoinsTheLastDrawThatLooksAlikeUnlessADrawSinceOverlapsIt()
    {
        Material other = StockMaterials.Unlit(Colour.Black);
        var clipped = new Rect(Vector2.Zero, new Vector2(500));
        var overlay = new OverlayList();
        Quad(overlay, new(0, 0), _solid);
        Quad(overlay, new(10, 0), _solid); // a neighbour in the same run
        Quad(overlay, new(20, 0), other);
        Quad(overlay, new(40, 0), _solid); // past a draw that it does not overlap
        Quad(overlay, new(60, 0), _solid, clipped); // clipped, so another look
        Quad(overlay, new(23, 3), _solid); // over the other material's square

        OverlayDraw[] draws = overlay.Draws.ToArray();
        Assert.Equal([_solid, other, _solid, _solid], draws.Select(draw => draw.Material));
        // Squares at 0, 10 and 40 share the first draw, at six indices each. The last one reaches
        // into the square at 20 to 25, so moving it back to the first draw would put it beneath
        // that square; the clipped draw differs in its scissor.
        Assert.Equal([18, 6, 6, 6], draws.Select(draw => draw.IndexCount));
        Assert.Equal(
            [0, 10, 40],
            overlay
                .Geometry.Indices.Slice(draws[0].FirstIndex, draws[0].IndexCount)
                .ToArray()
                .Chunk(6)
                .Select(quad => overlay.Geometry.Vertices[quad[0]].Position.X)
        );
    }

    [Fact]
    public void TheOverlayPaintsWhatItWasGivenInTheOrderGiven()
    {
        // Squares of three looks here and there on a small grid, painted as given and as drawn: the last on top wins.
        Material[] looks = [_solid, StockMaterials.Unlit(Colour.Black), StockMaterials.Additive(Colour.White)];
        // A fixed seed gives the same squares on each run, so a failure can be repeated.
        var random = new Random(7);
        for (int round = 0; round < 20; round++)
        {
            var overlay = new OverlayList();
            var given = new int[32, 32];
            for (int i = 0; i < 60; i++)
            {
                int look = random.Next(looks.Length);
                var corner = new Vector2(random.Next(30), random.Next(30));
                float size = 1 + random.Next(3);
                Quad(overlay, corner, looks[look], size: size);
                Fill(given, corner, size, i);
            }

            var drawn = new int[32, 32];
            foreach (OverlayDraw draw in overlay.Draws.ToArray())
            {
                ReadOnlySpan<int> indices = overlay.Geometry.Indices.Slice(draw.FirstIndex, draw.IndexCount);
                for (int first = 0; first < indices.Length; first += 6)
                {
                    // Joining moves indices but not vertices, and each square adds four vertices,
                    // so index / 4 recovers the number of the square in the order given.
                    int quad = indices[first] / 4;
                    Vector3 corner = overlay.Geometry.Vertices[indices[first]].Position;
                    Vector3 across = overlay.Geometry.Vertices[indices[first + 2]].Position;
                    Fill(drawn, new(corner.X, corner.Y), across.X - corner.X, quad);
                }
            }
            Assert.Equal(given, drawn);
        }

        static void Fill(int[,] grid, Vector2 corner, float size, int value)
        {
            for (int x = (int)corner.X; x < corner.X + size && x < 32; x++)
            for (int y = (int)corner.Y; y < corner.Y + size && y < 32; y++)
                grid[x, y] = value + 1;
        }
    }

    /// <summary>A square with its bottom left corner there, flushed on its own.</summary>
    private static void Quad(OverlayList overlay, Vector2 corner, Material look, Rect? scissor = null, float size = 5)
    {
        Span<BatchVertex> corners = overlay.Geometry.AddQuads(1);
        ReadOnlySpan<Vector2> fractions = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (int i = 0; i < 4; i++)
            corners[i] = new BatchVertex { Position = new Vector3(corner + fractions[i] * size, 0) };
        // Flushing after each square offers it as a draw of its own, so any joining is the list's
        // doing.
        overlay.Flush(look, scissor: scissor);
    }

    [Fact]
    public void BatchedDrawsInARowWithOneMaterialAreJoinedInTheOrderTheyWereSorted()
    {
        Material glow = StockMaterials.Additive(Colour.White),
            other = StockMaterials.Additive(Colour.Black);
        // This list is filled by hand, so Begin has to supply the view that distances are sorted
        // by.
        _list.Begin(_camera.View);
        foreach (var (z, material) in new[] { (25f, glow), (10f, glow), (30f, glow), (20f, other) })
        {
            int first = _list.Geometry.VertexCount;
            _list.Geometry.AddVertices(3);
            _list.Geometry.AddTriangle(first, first + 1, first + 2);
            _list.Flush(material, new Vector3(0, 0, z));
        }

        _list.Sort();

        Draw[] draws = _list.Draws.ToArray();
        // From back to front the depths are 30, 25, 20 and 10. The first two share a material and
        // join; the other material at 20 keeps the glow at 10 from joining them, as that would
        // change the blending order.
        Assert.Equal([glow, other, glow], draws.Select(draw => draw.Material));
        // The triangle at 30 was added third and so has vertices 6 to 8; it must precede the one
        // at 25, which was added first.
        Assert.Equal(
            [6, 7, 8, 0, 1, 2],
            _list.Geometry.Indices.Slice(draws[0].FirstIndex, draws[0].IndexCount).ToArray()
        );
        Assert.Equal((3, 3), (draws[2].FirstIndex, draws[2].IndexCount));
    }

    private Vector2 OnScreen(Vector3 point)
    {
        Vector3 screen = _camera.WorldToScreen(point);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Points some degrees apart round a circle square to the camera as it starts.</summary>
    private static IEnumerable<Vector3> Circle(int points, float radius, Vector3 centre, float step = 0.18f) =>
        Enumerable.Range(0, points).Select(i => Quaternion.Euler(0, 0, i * step) * new Vector3(radius, 0, 0) + centre);

    private static Vector3 Centre(in BatchVertex one, in BatchVertex other) => (one.Position + other.Position) / 2;

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        Vector2 chord = b - a;
        // The clamp keeps the nearest point between the ends: for (3, 4) and a chord from (0, 0)
        // to (2, 0), 6 / 4 becomes 1 and the distance is measured to (2, 0). Equal ends would
        // divide by zero, so they count as a single point.
        float along =
            chord == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, chord) / chord.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + chord * along);
    }

    /// <summary>
    /// Places the ball on the camera's starting axis, where z is its depth, and returns the
    /// renderer so that a test can alter it before composing.
    /// </summary>
    private MeshRenderer Ball(float z, Material material)
    {
        var ball = Spawn(new MeshRenderer { Mesh = _ball, Material = material });
        ball.Transform.Position = new Vector3(0, 0, z);
        return ball;
    }
}
