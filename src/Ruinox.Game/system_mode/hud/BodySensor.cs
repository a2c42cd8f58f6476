namespace Kestrane.SystemRuinox;

/// <summary>Gives a body its marker, with name and speed, and its arrow for when it is out of sight.</summary>
public sealed class BodySensor : Component
{
    private const float KilometresPerUnit = 5.4f;

    /// <summary>The arrows run along a box this share of the window.</summary>
    private const float ArrowBox = 0.9f;

    /// <summary>Pixels between an arrow and a part of the interface in its way.</summary>
    private const float ArrowGap = 6;

    /// <summary>
    /// A moon nearer to its planet than this share of their distance from the camera is a bead on its planet's ring.
    /// </summary>
    private const float Crowded = 0.09f;

    /// <summary>About how much wider its rings make a planet look.</summary>
    private const float RingedBreadth = 2.2f;

    private static readonly Dictionary<double, string> SpeedStrings = [];
    private static readonly Dictionary<float, string> DistanceStrings = [];
    private static Language _readingsIn = Language.English;

    public string localisedJsonKey = "";

    /// <summary>The player's name for it; empty when it has none.</summary>
    public string customPlanetString = "";
    public Colour uiColor = Colour.White;

    /// <summary>Its entry in the list of bodies, if it has one.</summary>
    public UIScenePlanetToggle? scenePlanetToggle;

    /// <summary>Templates.</summary>
    internal BodyIcon _bodyIconT = null!;
    internal BodyIcon _bodyIndicatorT = null!;

    /// <summary>Takes the place of the ring, and turns with the object.</summary>
    internal Sprite? customIcon;
    internal Sprite? customArrow;

    private BodyIcon _bodyIndicatorInstance = null!;
    private Vector3 previousPos;
    private float timeScale = float.NaN;

    [field: Transient]
    public BodyIcon BodyIcon { get; private set; } = null!;

    /// <summary>The player's name for it, or else its own in the player's language.</summary>
    public string ShownName =>
        customPlanetString != "" ? customPlanetString : UILocalisedText.ObtainTranslation(localisedJsonKey);

    /// <summary>As on its marker.</summary>
    public string speed => BodyIcon.readingText.Text;

    private bool HasElements => BodyIcon.Exists() && _bodyIndicatorInstance.Exists();

    /// <param name="useDefaultColour">Takes its colour, and its trail's, from its definition.</param>
    public void SetUIDetails(bool useDefaultColour)
    {
        var definition = SystemPredefinedPlanet.Of(this);
        if (useDefaultColour && definition is not null)
        {
            uiColor = definition.uiColor;
            ColourTrail(uiColor);
        }
        var portrait = BodyIcon.portrait;
        if (portrait.Exists())
            (portrait.Sprite, portrait.Enabled) = (definition?.icon, definition?.icon is not null);
        UpdateUITextWithCustomString();
    }

    /// <summary>Gives its marker, its trail and its entry in the list another colour.</summary>
    public void Recolour(Colour colour)
    {
        uiColor = colour;
        ColourTrail(colour);
        UpdateUITextWithCustomString();
    }

    private void ColourTrail(Colour colour)
    {
        if (TryFind<TrailRenderer>(out var trail))
            trail.SetColour(colour);
    }

    public void UpdateUITextWithCustomString()
    {
        BodyIcon.Describe(uiColor, localisedJsonKey, customPlanetString);
        _bodyIndicatorInstance.Describe(uiColor, localisedJsonKey, customPlanetString);
        if (scenePlanetToggle.Exists())
            scenePlanetToggle.UpdateColours();
    }

    public void Show(bool show)
    {
        if (HasElements)
            BodyIcon.Object.Active = _bodyIndicatorInstance.Object.Active = show;
    }

    public void SetIndicatorIcon(Sprite sprite) => _bodyIndicatorInstance.planetIcon.Sprite = sprite;

    /// <summary>Writes on the arrow how far the body is from a ship; nothing, without one.</summary>
    private void ShowDistanceFrom(Entity? ship)
    {
        var label = _bodyIndicatorInstance.readingText;
        label.Object.Active = ship.Exists();
        if (ship.Exists())
            label.Text = Cached(
                DistanceStrings,
                MathF.Round(Vector3.Distance(Transform.Position, ship.Transform.Position)),
                "DISTANCE_MEGAMETRES"
            );
    }

    public void RemoveUIElements()
    {
        if (!HasElements)
            return;
        BodyIcon.Object.Destroy();
        _bodyIndicatorInstance.Object.Destroy();
    }

    /// <summary>Whole numbers from 10 up, and more decimals the slower it is.</summary>
    internal static double RoundSpeed(double speed) =>
        speed switch
        {
            >= 10 => Math.Round(speed),
            > 1 => Math.Round(speed, 1),
            > 0.02 => Math.Round(speed, 2),
            _ => 0,
        };

    protected override void OnCreate()
    {
        BodyIcon = _bodyIconT.Instantiate(UISolar.BodyHolder);
        _bodyIndicatorInstance = _bodyIndicatorT.Instantiate(UISolar.BodyHolder);
        BodyIcon.readingText.Object.Active = Find<RigidBody>().Exists();
        if (customIcon is not null)
            BodyIcon.planetIcon.Sprite = customIcon;
        if (customArrow is not null)
            SetIndicatorIcon(customArrow);
        SetUIDetails(useDefaultColour: true);
        Show(false);
    }

    protected override void OnAfterFrame()
    {
        if (!HasElements)
            return;

        var camera = OrbitalCamera.instance.Lens;
        var point = camera.WorldToScreen(Transform.Position);
        bool inSight = point.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY);
        var planet = CrowdedPlanetOf(camera);

        BodyIcon.Object.Active = inSight && (planet.Exists() ? planet.Object.Active : !IsEclipsed(camera));
        _bodyIndicatorInstance.Object.Active = !planet.Exists() && !inSight;
        if (BodyIcon.Object.Active && planet.Exists())
            BodyIcon.MarkAsBead(planet, point.XY);
        else if (BodyIcon.Object.Active)
            PlaceIcon(point, camera);
        else if (_bodyIndicatorInstance.Object.Active)
            PlaceIndicator(point);

        // The frame in which the game's speed changes covers the wrong time.
        if (inSight && Time.Scale == timeScale && Time.Scale >= GravityController.StallSpeed && Time.Delta > 0)
            ShowSpeed();
        (previousPos, timeScale) = (Transform.Position, Time.Scale);
    }

    protected override void OnDestroy() => RemoveUIElements();

    /// <summary>A reading of the language in force, written once for each value.</summary>
    private static string Cached<T>(Dictionary<T, string> texts, T value, string key)
        where T : notnull
    {
        if (
            LocalisationController.controller.Exists()
            && LocalisationController.controller.currentLanguage != _readingsIn
        )
        {
            _readingsIn = LocalisationController.controller.currentLanguage;
            SpeedStrings.Clear();
            DistanceStrings.Clear();
        }
        return texts.TryGetValue(value, out string? text) ? text : texts[value] = UILocalisedText.Format(key, value);
    }

    /// <summary>The marker of the planet that this moon is too near to be marked apart from; none otherwise.</summary>
    private BodyIcon? CrowdedPlanetOf(Camera camera) =>
        TryFind<Body>(out var moon)
        && moon._orbitAround is var planet
        && planet.Exists()
        && Vector3.Distance(planet.Position, Transform.Position)
            < Crowded * Vector3.Distance(planet.Position, camera.Transform.Position)
        && planet.TryFind<BodySensor>(out var sensor)
        && sensor.BodyIcon.Exists()
            ? sensor.BodyIcon
            : null;

    private bool IsEclipsed(Camera camera) =>
        PhysicsWorld.Linecast(
            camera.Transform.Position,
            Transform.Position,
            out var hit,
            OrbitalCamera.instance.collideableLayers,
            QueryOptions.IgnoreTriggers
        )
        && hit.Object != Object
        && hit.Object.Transform.Scale.X > Transform.Scale.X;

    private void PlaceIcon(Vector3 point, Camera camera)
    {
        float scale = Transform.LocalScale.X;
        float radius = (TryFind<SphereCollider>(out var sphere) ? sphere.Radius : 0) * scale;
        if (TryFind<Body>(out var body) && body.Definition is { ringTex: not null })
            radius *= RingedBreadth;
        float pixelsPerUnit = Screen.Height / (2 * View.SlopeOf(camera.FieldOfView) * point.Z);

        BodyIcon.Transform.Position = new(point.XY, 0);
        BodyIcon.Frame(radius * pixelsPerUnit, badgeSize: Scalar.Clamp(52 + 9 * MathF.Log2(scale), 36, 84), point.Z);
        BodyIcon.ClaimRoom(point.Z);
        if (customIcon is not null)
            BodyIcon.planetIcon.Transform.LocalEulerAngles = new(0, 0, -Transform.EulerAngles.Y);
    }

    private void PlaceIndicator(Vector3 point)
    {
        var centre = Screen.Size / 2;
        var towards = (point.Z < 0 ? -point.XY : point.XY) - centre;
        var reach = Vector2.Abs(towards) / (centre * ArrowBox);
        if (reach == Vector2.Zero)
            return;

        // Along the edge, unless a part of the interface is in the way: then just short of it.
        var arrow = _bodyIndicatorInstance;
        var edge = centre + towards / MathF.Max(reach.X, reach.Y);
        var room = arrow.planetIcon.Get<UiRect>().Size * arrow.Transform.Scale.X / 2 + new Vector2(ArrowGap);
        float degrees = MathF.Atan2(towards.Y, towards.X) * Scalar.RadiansToDegrees - 90;
        arrow.Transform.Position = new(
            Vector2.Lerp(centre, edge, UIKeepCaptionsClear.ClearReach(centre, edge, room)),
            0
        );
        arrow.planetIcon.Transform.LocalEulerAngles = new(0, 0, degrees);

        // The caption stays level, on the side of the arrow that faces the middle.
        var inwards = -towards.Normalised;
        arrow.caption.Position = inwards * arrow.planetIcon.Get<UiRect>().Size / 2;
        arrow.caption.Pivot = Anchor.Centre - inwards / (2 * MathF.Max(MathF.Abs(inwards.X), MathF.Abs(inwards.Y)));
        arrow.StackCaption(inwards);
        // An arrow stands at the edge for a body out of sight, and gives way to no body.
        arrow.ClaimRoom(depth: float.NegativeInfinity);
        ShowDistanceFrom(OrbitalInput.controller.SystemBattleship);
    }

    private void ShowSpeed()
    {
        double speed = Vector3.Distance(Transform.Position, previousPos) / Time.Delta * KilometresPerUnit;
        BodyIcon.readingText.Text = Cached(SpeedStrings, RoundSpeed(speed), "SPEED_KILOMETRES_PER_SECOND");
    }
}
