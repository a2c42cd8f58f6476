using Kestrane.Content;
using Kestrane.SystemRuinox;

namespace Kestrane.Playtest;

/// <summary>System mode's choices, made as its menus make them, and ways to find its moving bodies.</summary>
internal static class SystemCommands
{
    /// <summary>The name of the system that is only a star.</summary>
    private const string Blank = "New";

    private static OrbitalInput Hub =>
        OrbitalInput.controller.Exists()
            ? OrbitalInput.controller
            : throw new PlaytestFailure("this needs system mode: use 'scene System' first");

    private static SystemType[] Systems => AssetLibrary.LoadAll<SystemType>(SystemType.Folder);

    [Command("system")]
    public static void ChooseSystem(string name)
    {
        Hub.SetDefault();
        UISystemOfficial.Begin(
            name == Blank
                ? null
                : Array.Find(Systems, system => system.Object.Name == name).OrFail($"there is no system '{name}'")
        );
        foreach (string chooser in (string[])[UISolar.SystemSelectMenu, UISolar.SystemSelectGalaxyMenu])
        {
            if (UIDynamicMenuController.Menu(chooser) is var menu && menu.Exists())
                menu.Object.Destroy();
        }
        Game.Frames(2);
    }

    [Command("tool")]
    public static void ChooseTool(OrbitalInput.InputType tool)
    {
        if (!Hub.Tools.Contains(tool))
            throw new PlaytestFailure($"there is no tool '{tool}'");
        if (Hub.ActiveInputType != tool)
            Hub.SetActiveInputType(tool);
        Game.Frames(1);
    }

    /// <summary>Moves the pointer onto a body, or to a multiple of its distance from the origin.</summary>
    [Command("point")]
    public static void PointAt(string name, float multiple = 1)
    {
        var body = Named(name);
        InputFeed.MoveMouse(OrbitalCamera.instance.Lens.WorldToScreen(body.Transform.Position * multiple).XY);
        Game.Frames(1);
    }

    /// <summary>Pans the free camera to a body, at a zoom from 0 to 1.</summary>
    [Command("view")]
    public static void ViewBody(string name, float zoom) =>
        (Hub.MovePosition, Hub.ZoomAmount) = (Named(name).Position, zoom);

    /// <summary>Puts one body beside another, a second from hitting it.</summary>
    [Command("crash")]
    public static void Crash(string name, string into)
    {
        var (body, target) = (Named(name), Named(into));
        var offset = Vector3.Right * 6 * (body.Transform.LocalScale.X + target.Transform.LocalScale.X);
        body.Transform.Position = target.Position + offset;
        body.OverrideVelocity(target._velocity - offset / 6);
        if (body._trailRenderer.Exists())
            body._trailRenderer.Clear();
    }

    /// <summary>Fills the system with so many small planets, each on an orbit of its own.</summary>
    [Command("crowd")]
    public static void Crowd(int planets)
    {
        for (int i = 0; i < planets; i++)
            SystemController.controller.CreatePlanet(
                PlanetEntry.Named("Mars").Definition,
                Quaternion.Euler(0, Rng.Shared.Range(0, 360), 0) * Vector3.Forward * (600 + 40 * i)
            );
        Game.Frames(1);
    }

    /// <summary>Waits at most so many frames for a body to be destroyed.</summary>
    [Command("lose")]
    public static void AwaitLoss(string name, int frames)
    {
        var body = Named(name);
        for (int frame = 0; frame < frames && body.Exists(); frame++)
            Game.Frames(1);
        if (body.Exists())
            throw new PlaytestFailure($"'{name}' is still there");
    }

    [Listing("systems")]
    public static IEnumerable<string> SystemNames() => Systems.Select(system => system.Object.Name).Append(Blank);

    [Listing("tools")]
    public static IEnumerable<string> ToolNames() => Hub.Tools.Select(tool => tool.ToString());

    [Listing("bodies")]
    public static IEnumerable<string> BodyNames() => Stage.FindAll<Body>().Select(body => body.Object.Name);

    /// <summary>Stars, planets, moons and black holes.</summary>
    [Value("bodies")]
    public static float Bodies() => Stage.FindAll<Body>().Count;

    /// <summary>The bodies whose middles the camera shows.</summary>
    [Value("bodies_in_view")]
    public static float BodiesInView() =>
        BodiesDrawnWhere(point => point.X >= 0 && point.Y >= 0 && point.X < Screen.Width && point.Y < Screen.Height);

    /// <summary>The bodies whose middles the tutorial's card hides.</summary>
    [Value("bodies_under_card")]
    public static float BodiesUnderCard()
    {
        if (!UITutorial.instanceExists)
            return 0;
        return BodiesDrawnWhere(point =>
            UiInput.ObjectAt(new(point.X, point.Y)) is var front
            && front.Exists()
            && front.Transform.IsWithin(UITutorial.instance.Transform)
        );
    }

    /// <summary>The moons whose markers are on show, alone or as beads on their planets' rings.</summary>
    [Value("marked_moons")]
    public static float MarkedMoons() =>
        Stage
            .FindAll<Body>()
            .Count(body =>
                body._bodyType == Body.BodyType.Moon
                && body.Find<BodySensor>() is var sensor
                && sensor.Exists()
                && sensor.BodyIcon.Object.IsAwake
            );

    /// <summary>The planets and stars that go by a name that another of them shows too.</summary>
    [Value("shared_names")]
    public static float SharedNames() =>
        Stage
            .FindAll<Body>()
            .Where(body => body._bodyType != Body.BodyType.Moon)
            .Select(body => body.Find<BodySensor>() is var sensor && sensor.Exists() ? sensor.ShownName : null)
            .GroupBy(name => name)
            .Where(names => names.Count() > 1)
            .Sum(names => names.Count());

    /// <summary>The markers and edge arrows on show whose captions have faded, because another was in the way.</summary>
    [Value("faded_captions")]
    public static float FadedCaptions() =>
        Stage
            .FindAll<BodyIcon>()
            .Count(icon => icon.caption.Object.IsAwake && icon.caption.Get<UiGroup>().Alpha < 0.5f);

    /// <summary>The markers and edge arrows whose captions are on show over a body that they do not name.</summary>
    [Value("captions_over_bodies")]
    public static float CaptionsOverBodies() =>
        Stage
            .FindAll<BodyIcon>()
            .Count(icon =>
                icon.caption.Object.IsAwake && icon.caption.Get<UiGroup>().Alpha >= 0.5f && icon.CaptionCoversABody
            );

    /// <summary>The bodies in front of the camera whose middles, in pixels, pass the test.</summary>
    private static float BodiesDrawnWhere(Func<Vector3, bool> test)
    {
        var lens = OrbitalCamera.instance.Lens;
        return Stage
            .FindAll<Body>()
            .Count(body => lens.WorldToScreen(body.Transform.Position) is var point && point.Z > 0 && test(point));
    }

    private static Body Named(string name) =>
        Stage.FindAll<Body>().Find(body => body.Object.Name == name).OrFail($"there is no body '{name}'");
}
