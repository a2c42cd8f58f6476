/*
 * Builds a test scene in which a walker seeks routes on a grid blocked by a planet and a closed
 * pen. Build wires the walker, the target and the path finding components together and hands them
 * to PathDrawing, which runs the scene from then on. Keys and clicks there end in Send, which
 * places the target and requests a path; the callback reports the result and passes the way points
 * to the walker. The grid is static state of PathfindingGrid, so it has to be raised before it is
 * drawn.
 */
using System.Runtime.InteropServices;
using Kestrane.AI;
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>The path finder's walker sent round a planet and into a walled-off pen, with the grid it searches drawn.</summary>
internal sealed class PathScene()
    : WorkshopScene(
        "paths",
        "the walker follows A* and jump-point routes round a planet; click to send it, J switches, P tries the pen"
    )
{
    private const float PlanetRadius = 7;
    /// <summary>
    /// Centred on the origin, this reaches 20 along X and Z and 10 along Y; Send clamps targets to
    /// the same box.
    /// </summary>
    private static readonly Vector3 GridSize = new(40, 20, 40);

    /// <summary>Two places on either side of the planet, between which both searches find a way.</summary>
    private static readonly Vector3 Start = new(-18, 0.5f, -2);
    /// <summary>
    /// Also the target's first position and the goal of each restart with J.
    /// </summary>
    private static readonly Vector3 FarSide = new(10, 0.5f, 6);

    /// <summary>A closed box with room inside.</summary>
    private static readonly Vector3 Pen = new(13, 0.5f, -12);
    /// <summary>
    /// Measured between the middles of opposite walls, so the clear space inside is this less one
    /// wall thickness: 5.6.
    /// </summary>
    private const float PenSide = 6;

    private static readonly Colour Blocked = Colour.Hex("#ff5040");
    private static readonly Colour Route = Colour.Hex("#40d0ff");

    protected override void Build(TemplateBuilder scene)
    {
        scene.Starscape();
        scene.Child("Camera").At(-2, 24, -31).LookingAt(new(-1, -3, 0)).Add(new Camera { FieldOfView = 50 });
        scene.Child("Sun").Turned(50, 30, 0).Add(new Light());

        // The collision sphere has the radius OrbitalRadius before scaling, and the scale of
        // PlanetRadius / OrbitalRadius brings it to 7. The layer matters too: it is the one that
        // the grid below takes as unwalkable.
        scene
            .Child("Planet")
            .OnLayer(VantorraLayerMasks.Body)
            .Scaled(PlanetRadius / PlanetMeshes.OrbitalRadius)
            .Turned(0, 60, 0)
            .Model(PlanetMeshes.OrbitalBody, AssetLibrary.Load<Material>("PlanetMaterials/Orbital/Mars"))
            .Solid(Shape.Sphere(PlanetMeshes.OrbitalRadius));
        AddWalls(scene);

        var target = scene
            .Child("Target")
            .At(FarSide)
            .Model(Model.Sphere(0.45f).ToMesh("Target"), StockMaterials.Unlit(Colour.Hex("#ffd040").Brightened(4)));
        var walker = scene
            .Child("Walker")
            .At(Start)
            .Model(Model.Cone(0.8f, 2.4f).ToMesh("Walker"), StockMaterials.Lit(Colour.Hex("#e8eef8"), metal: 0.6f))
            .Trail(Route.Brightened(2), width: 0.5f, lifetime: 6)
            .Body(new RigidBody { Mass = 1 }, Shape.Sphere(0.5f))
            .Add(new PathfindingTest { moveSpeed = 8 }, out var test);

        // The walker and the target are built first because the grid needs references to both. The
        // drawing comes after this, as it fetches the PathfindingManager from here.
        var pathfinding = scene
            .Child("Pathfinding")
            .Add(
                new PathfindingGrid
                {
                    gridWorldSize = GridSize,
                    unwalkableLayers = LayerMask.Of(VantorraLayerMasks.Body),
                    test = test,
                    target = target.Transform,
                }
            )
            .Add(new PathfindingManager())
            .Add(new PathfindingRequestManager());

        var readout = scene.Canvas("Readout").Panel("Panel").Dock(Anchor.TopLeft);
        var mode = readout.Text(Caption.None, Theme.TitleText, bold: true).CaptionLabel;
        var result = readout.Text(Caption.None).CaptionLabel;
        readout.Text(
            Caption.Literal("Click to send the walker. J switches the search and starts again; P aims into the pen.")
        );

        // The line added at the end is the LineRenderer that DrawRoute fetches from this same
        // object; its two zero points last only until the first update.
        scene
            .Child("Drawing")
            .Add(
                new PathDrawing
                {
                    walker = test,
                    target = target.Transform,
                    finder = pathfinding.Get<PathfindingManager>(),
                    mode = mode,
                    result = result,
                    blockedMaterial = StockMaterials.Translucent(Blocked.WithAlpha(0.22f)),
                }
            )
            .Line(StockMaterials.Beam(Route), width: 0.2f, Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The pen: six thin walls of glass.</summary>
    private static void AddWalls(TemplateBuilder scene)
    {
        // One wall for each side of each axis. They share the planet's layer, so the search treats
        // them as blocked too.
        var glass = StockMaterials.Translucent(Colour.Hex("#a0c8ff").WithAlpha(0.18f));
        const float Thickness = 0.4f;
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        foreach (float side in new[] { -1f, 1f })
        {
            // The axis works as a weight for each component: where it is 1 the wall is thin,
            // elsewhere it spans the side. For X this gives (0.4, 6.4, 6.4). The added thickness
            // makes neighbouring walls overlap at the edges, so no gap is left in the corners.
            Vector3 size = Vector3.Lerp(new Vector3(PenSide + Thickness), new Vector3(Thickness), axis);
            scene
                .Child("Pen wall")
                .At(Pen + axis * side * PenSide / 2)
                .OnLayer(VantorraLayerMasks.Body)
                .Model(Model.Box(size.X, size.Y, size.Z).ToMesh("Pen wall"), glass)
                .Solid(Shape.Box(size));
        }
    }

    /// <summary>Takes the clicks and keys, raises the first grid, and draws the grid's blocked cells and the route.</summary>
    private sealed class PathDrawing : Component
    {
        internal PathfindingTest walker = null!;
        internal Transform target = null!;
        internal PathfindingManager finder = null!;
        internal Label mode = null!;
        internal Label result = null!;
        internal Material blockedMaterial = null!;

        private readonly List<Vector3> _line = [];
        /// <summary>
        /// Null until the first DrawGrid, then the object that holds the merged boxes.
        /// </summary>
        private SceneObject? _cells;

        protected override void OnStart()
        {
            // What a planet being set does in the game.
            PlanetController.PlanetResetEvent();
            // Reads the grid, so it must follow the reset event.
            DrawGrid();
            result.Text = "Route round the planet";
            ShowMode();
        }

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.J))
            {
                // Switched before Send, so that the new request is made with the new search
                // already chosen.
                finder.jumpPointSearch = !finder.jumpPointSearch;
                ShowMode();

                // A* leaves its parents on the cells, and a jump-point search from a cell that has one prunes as if it
                // had come that way.
                PathfindingGrid.ResetGrid();
                // The body moves at the next physics step, so the search, which starts from the walker, is told too.
                var body = walker.Get<RigidBody>();
                (body.Position, body.Velocity, walker.Transform.Position) = (Start, Vector3.Zero, Start);
                Send(FarSide);
            }
            if (Keyboard.WasPressed(Key.P))
                Send(Pen);
            // Clicks on the interface are left to it, and without a main camera there is no ray to
            // follow.
            if (Mouse.WasPressed() && Camera.Main.Exists() && !UiInput.IsPointerOver)
            {
                Ray ray = Camera.Main.ScreenRay(Mouse.Position);
                // Finds where the ray meets the plane Y = 0: from a height of 24 with a downward
                // slope of 0.5 that is 48 along the ray. A level ray would divide by zero and,
                // from above, a rising one never gets there. The half unit added matches the
                // height of Start and FarSide.
                if (ray.Direction.Y < 0)
                    Send(ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y) + Vector3.Up * 0.5f);
            }
            // Drawn on each update, since the line begins at the walker and the walker moves.
            DrawRoute();
        }

        /// <summary>
        /// Puts the target at the point, held inside the grid, and asks for a route from the
        /// walker's present position. A click that lands at X = 35 becomes 20. The text is set
        /// before the request, so that it cannot overwrite the answer if the callback runs at once.
        /// </summary>
        private void Send(Vector3 point)
        {
            target.Position = Vector3.Clamp(point, -GridSize / 2, GridSize / 2);
            result.Text = "Searching...";
            PathfindingRequestManager.RequestPath(
                walker.Transform.Position,
                target.Position,
                (wayPoints, success) =>
                {
                    result.Text = success ? $"Route of {wayPoints.Count} way points" : "No route to the target";
                    walker.OnPathFound(wayPoints, success);
                }
            );
        }

        /// <summary>The jump-point search stops only beside obstacles, so it misses targets that lie off its lines.</summary>
        private void ShowMode() =>
            mode.Text = finder.jumpPointSearch ? "Jump-point search: it misses targets off its lines" : "A* search";

        /// <summary>
        /// Rebuilds the line from the walker through the way points still ahead. The path is walked
        /// from TargetIndex down to 0, so index 2 draws points 2, 1 and 0. An index outside the
        /// path adds nothing.
        /// </summary>
        private void DrawRoute()
        {
            _line.Clear();
            _line.Add(walker.Transform.Position);
            for (int i = walker.TargetIndex; i >= 0 && i < walker.Path.Count; i--)
                _line.Add(walker.Path[i]);
            // With no way points left the walker's position is doubled, which hands the renderer
            // two equal points and so a line of no length.
            if (_line.Count == 1)
                _line.Add(walker.Transform.Position);
            Get<LineRenderer>().SetPoints(CollectionsMarshal.AsSpan(_line));
        }

        /// <summary>A small box in each blocked cell that has a walkable neighbour: the walls as the search sees them.</summary>
        private void DrawGrid()
        {
            var boxes = new List<Model>();
            Model box = Model.Box(0.3f, 0.3f, 0.3f);
            // Blocked cells wholly surrounded by blocked ones are skipped, so the solid planet
            // adds only its shell. The boxes are merged below into one mesh on one object.
            foreach (var node in PathfindingGrid.grid)
                if (!node.walkable && node.neighbours.Any(next => next.walkable))
                    boxes.Add(box.Move(node.worldPosition));
            if (_cells.Exists())
                _cells.Destroy();
            _cells = new TemplateBuilder("Blocked cells").Model(
                Model.Merge(boxes).ToMesh("Blocked cells"),
                blockedMaterial
            );
            _cells.Launch(Transform);
        }
    }
}
