/*
 * Builds the system mode's scene in code: light, heads-up display, controllers, ground plane,
 * tutorials, input tools and camera. Furnish passes each part to those that refer to it, so its
 * order matters: the display comes first because the clock and the camera take elements from it,
 * and the input is built before the camera that holds it. One link runs the other way, as
 * AddCamera gives the input its beam once there is a lens. The layer masks and update orders are
 * shared between the helpers.
 */
using Kestrane.SystemRuinox;
using Kestrane.SystemRuinox.InputType;

namespace Kestrane.Content;

/// <summary>System mode: a star and its planets, seen from above, with the tools to upset them.</summary>
internal sealed class SystemScene() : GameScene("System", GameController.GameType.Solar)
{
    /// <summary>
    /// Used with both signs as the input's range, so it runs from -20,000 to 20,000.
    /// </summary>
    private const float PanRange = 20_000;
    /// <summary>
    /// Wider than the drawn grid, which is a disc made with SystemRadius: half of this is two
    /// radii, so the solid box goes on well past the grid's edge.
    /// </summary>
    private const float PlaneSize = 4 * Body.SystemRadius;

    /// <summary>Input, then the camera, and only then the markers that depend on where it is.</summary>
    private const int InputOrder = -20;
    private const int CameraOrder = -10;

    /// <summary>
    /// Kept apart from Bodies because SystemController takes a mask of stars alone.
    /// </summary>
    private static readonly LayerMask Stars = LayerMask.Of(VantorraLayerMasks.Star);
    /// <summary>
    /// Shared by the battleship, the selection mask and the camera's collisions, so a layer added
    /// here reaches all three.
    /// </summary>
    private static readonly LayerMask Bodies = Stars | LayerMask.Of(VantorraLayerMasks.Body);

    protected override void Prepare() => new SolarEntry().BakeAhead();

    protected override void Furnish(TemplateBuilder scene)
    {
        scene.Starscape();

        // Any star outshines this; it is what is left to see by when the last has died.
        scene
            .Child("Starlight")
            .Turned(50, 30, 0)
            .Add(new Light { Colour = Colour.Hex("#A8C0FF"), Intensity = 0.45f });

        var hud = SystemHud.AddTo(scene);
        AddControllers(scene.Child("System"), hud);
        AddPlane(scene);
        Tutorials.AddToSystemMode(scene);
        // The argument is evaluated first, so the input is complete, except for its beam, before
        // AddCamera starts.
        AddCamera(scene, AddInput(scene), hud);
    }

    private static void AddControllers(TemplateBuilder system, SystemHud hud) =>
        system
            .Add(
                new SystemController
                {
                    planetObj = BodyTemplates.Planet,
                    planetFormedSound = Sounds.PlanetFormed,
                    dwarfPlanetObj = BodyTemplates.DwarfPlanet,
                    starObj = BodyTemplates.Star,
                    defaultStarObject = StarTemplate.Default,
                    sunPlanetObject = StarTemplate.Sun,
                    earthPlanetObject = PlanetEntry.Named("Earth").Definition,
                    moonObj = PlanetEntry.Named("Moon").Definition,
                    createNewPlanetForceField = WreckTemplates.MergeField(),
                    destroyPlanetEffect = WreckTemplates.Debris(),
                    starLayerMask = Stars,
                    createPlanetWireframe = ToolTemplates.Wireframe(system),
                }
            )
            .Add(new GravityController())
            .Add(StarTemplate.Classes())
            .Add(new OrbitalGameController())
            .Add(new SystemSaveController())
            .Add(new SystemClock { clockText = hud.Clock });

    private static void AddPlane(TemplateBuilder scene)
    {
        // The box is 2 thick and centred 1 below the origin, so it spans -2 to 0 and its top face
        // lies level with the plane's own origin. Its layer is the one AddInput puts in
        // GridLayerMask; change both together, or the input's mask no longer matches the plane.
        var plane = scene
            .Child("Plane")
            .OnLayer(VantorraLayerMasks.RadialGrid)
            .Solid(Shape.Box(new(PlaneSize, 2, PlaneSize), centre: Vector3.Down));
        // The quarter turn about x lays the disc flat. It is a child without a collision shape of
        // its own here; the box on the parent supplies that.
        var grid = plane
            .Child("Grid")
            .Model(Model.Disc(Body.SystemRadius).Turn(x: -90).ToMesh("Grid"), new Material("system/grid"));
        plane.Add(new SetGrid { gridObj = grid, gridColour = Colour.Hex("#5C9CE030") });
    }

    private static OrbitalInput AddInput(TemplateBuilder scene)
    {
        var input = scene.Child("Input");
        // The line starts disabled and is kept in a variable, because the same renderer becomes
        // the input's DragLine below.
        input
            .Child("Sling")
            .Add(
                new LineRenderer
                {
                    Material = BodyTemplates.Ink,
                    EndColour = Palette.Accent,
                    Enabled = false,
                },
                out var sling
            );
        // The tools all sit on the one Input object, and OrbitalInput goes on last. Adding through
        // Object hands back the component instead of the builder, which ends the chain and gives
        // the method its return value.
        return input
            .Add(new DefaultInputType())
            .Add(new DragInputType { takeSound = Sounds.BodyTaken, letGoSound = Sounds.BodyLetGo })
            .Add(new FlingInputType { releaseSound = Sounds.Whoosh })
            .Add(new BlackHoleInputType { placeSound = Sounds.Implosion })
            .Add(new AsteroidInputType { spraySound = Sounds.AsteroidThrown })
            .Add(new BeamInputType())
            .Add(new SystemPlanetInputType())
            .Add(new BattleShipInputType { BattleShip = BattleshipTemplate.Build(Bodies), placeSound = Sounds.WarpIn })
            .Add(
                new GravityWaveGeneratorInputType
                {
                    _gravityWaveGeneratorPrefab = GeneratorTemplate.Generator,
                    placeSound = Sounds.ShieldUp,
                }
            )
            .Add(
                new WormholeInputType
                {
                    _wormholePrefabA = WormholeTemplate.A,
                    _wormholePrefabB = WormholeTemplate.B,
                    _placeWormholeASound = Sounds.WormholeOpenA,
                    _placeWormholeBSound = Sounds.WormholeOpenB,
                }
            )
            .Object.Add(
                new OrbitalInput
                {
                    Order = InputOrder,

                    // About a marker's width at any zoom: most planets are specks, and could not be hit otherwise.
                    BodySelectDistance = 355,
                    GridLayerMask = LayerMask.Of(VantorraLayerMasks.RadialGrid),
                    SelectableLayerMask = Bodies | LayerMask.Of(VantorraLayerMasks.UFO, VantorraLayerMasks.Station),
                    BlackHole = BodyTemplates.BlackHole.Object,
                    DragLine = sling,
                    _asteroid = ToolTemplates.Asteroid(),
                    _minRange = new(-PanRange),
                    _maxRange = new(PanRange),
                    _mouseScrollZoomAmountModifier = 0.0009f,
                    turnSensitivity = 8,
                }
            );
    }

    private static void AddCamera(TemplateBuilder scene, OrbitalInput input, SystemHud hud)
    {
        const float Height = 300;

        // Three nested objects: the pivot carries OrbitalCamera, the tilt is what it is given to
        // rotate, and the lens hangs below the tilt, so turning the tilt swings the lens about the
        // pivot.
        var pivot = scene.Child("Camera rig");
        var tilt = pivot.Child("Tilt");
        // The offset makes the view's centre line pass through the pivot: a ray pitched down by P
        // drops Height over a distance of Height / tan(P). At 45 degrees that would put the lens
        // at z = -300, at 60 degrees at about -173. Position and turn must use the same pitch, and
        // a pitch of 0 would give an infinite offset.
        var lens = tilt.Child("Camera")
            .At(0, Height, -Height / MathF.Tan(OrbitalCamera.Pitch * Scalar.DegreesToRadians))
            .Turned(OrbitalCamera.Pitch, 0, 0)
            .Object.Add(new Camera());
        // Set here and not in AddInput, since the beam is built from the lens, which did not exist
        // then.
        input.Beam = ToolTemplates.Beam(new(lens.Object));
        pivot.Add(
            new OrbitalCamera
            {
                Order = CameraOrder,
                Lens = lens,
                input = input,
                // Far enough out for all of the Solar System to show round the tutorial's card and the bars; it rests
                // where the inner planets fill the view.
                maxZoom = 11000,
                restingDistance = 3340,
                collideableLayers = Bodies,
                _rotateTarget = tilt.Transform,
                _cameraTarget = tilt.Child("Target").Transform,
                uiOrbitalCameraToggle = hud.CircleToggle,
            }
        );
    }
}
