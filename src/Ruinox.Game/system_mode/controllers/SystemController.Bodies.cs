namespace Kestrane.SystemRuinox.Controllers;

// The making of planets, stars, moons and merged planets.
public sealed partial class SystemController
{
    private const string planetPrefix = "NP-";

    /// <summary>After so many numbers with no letter free, a name is used twice.</summary>
    private const int NameDraws = 1000;

    /// <summary>A planet is this many times as wide and as heavy as the moon made for it.</summary>
    private const float MoonDivisor = 5;

    /// <summary>Where the next planet that the player creates is put.</summary>
    public static Vector3 captureSpawnPlanetPoint;

    /// <summary>The templates of planets and moons, of the belts' dwarf planets, and of stars.</summary>
    internal Body planetObj = null!;
    internal Body dwarfPlanetObj = null!;
    internal Body starObj = null!;
    internal PlanetObject moonObj = null!;

    /// <summary>Heard as a planet is made, by the player or by two bodies that merge.</summary>
    internal AudioClip planetFormedSound = null!;
    internal SystemMergePlanetCreator createNewPlanetForceField = null!;
    internal DestroyPlanetEffect destroyPlanetEffect = null!;

    private readonly HashSet<string> MergedPlanetNames = [];

    /// <summary>Creates a planet with a name and a diameter of its own, as the player or a merger makes one.</summary>
    /// <param name="point">By default, <see cref="captureSpawnPlanetPoint"/>.</param>
    public static Body SpawnSystemPlanet(
        PlanetObject planetObject,
        string planetName,
        float kilometres,
        bool hasMoon,
        Vector3? point = null
    )
    {
        var body = controller.CreatePlanet(planetObject, point ?? captureSpawnPlanetPoint);
        SetPlanetDetails(body.Get<BodySensor>(), planetName);
        SetPlanetSize(body, Scalar.Clamp(kilometres, MinScale, MaxScale));
        SpawnMoon(body, hasMoon);
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(controller.planetFormedSound, body.Transform.Position);
        return body;
    }

    /// <summary>The definition of a planet that the player has made up. It is as dense as Earth.</summary>
    public static PlanetObject NewDefinition(string name, Colour colourOne, Colour colourTwo) =>
        new()
        {
            planetName = name,
            planetColourOne = colourOne,
            planetColourTwo = colourTwo,
            uiColor = CombineColors(colourOne, colourTwo),
            defaultDensity = controller.earthPlanetObject.defaultDensity,
        };

    public static void SetPlanetDetails(BodySensor sensor, string name)
    {
        sensor.customPlanetString = name;
        sensor.UpdateUITextWithCustomString();
    }

    public static void SetPlanetSize(Body body, float kilometres)
    {
        body.scaleUsed = kilometres;
        body.SetScale(new(kilometres / TenThousandMeterMultiplier));
    }

    /// <summary>Changes what the body weighs in a collision. Its gravity stays as it was.</summary>
    public static void SetPlanetMass(Body body, float mass) => body.Rigidbody.Mass = mass;

    /// <summary>Destroys the body's moon if it has one. Otherwise, if asked to, gives it one.</summary>
    public static void SpawnMoon(Body? body, bool spawnMoon)
    {
        if (!body.Exists())
            return;

        if (body._childOrbit.Exists())
            body._childOrbit.Explode();
        else if (spawnMoon)
        {
            // Anywhere clear of the planet will do: the moon's start puts it on its orbit.
            float clearance = body.Get<SphereCollider>().Radius * body.Transform.Scale.LargestComponent * 5;
            var point = body.Transform.Position + Vector3.Right * clearance;
            body.SetChildOrbit(controller.CreateMoon(body, controller.moonObj, point));
        }
    }

    public static Colour CombineColors(params ReadOnlySpan<Colour> colours)
    {
        var sum = Colour.Clear;
        foreach (var colour in colours)
            sum += colour;
        return sum * (1f / colours.Length);
    }

    /// <summary>A name for a merged planet, such as "NP-417a".</summary>
    public static string GetNewPlanetName()
    {
        string name = "";
        for (int draw = 0; draw < NameDraws; draw++)
        {
            int number = Rng.Shared.Range(1, 999);
            for (char letter = 'a'; letter <= 'z'; letter++)
                if (controller.MergedPlanetNames.Add(name = $"{planetPrefix}{number}{letter}"))
                    return name;
        }
        return name;
    }

    public static void ConfigureBody(Body body, PlanetObject? planetObject)
    {
        var sensor = body.Get<BodySensor>();
        if (planetObject is not null)
        {
            body.Get<SystemPredefinedPlanet>().planetObject = planetObject;
            body.Object.Name = body.bodyName = planetObject.planetName;
            sensor.localisedJsonKey = planetObject.jsonKey;
            if (!body.IsStar)
                body.AddAtmosphere(planetObject);
        }
        sensor.SetUIDetails(useDefaultColour: true);
    }

    public Body CreatePlanet(PlanetObject planetObject, Vector3 point)
    {
        bool isStar = planetObject.planetType == PlanetObject.PlanetType.Star;
        var template = planetObject.planetType switch
        {
            PlanetObject.PlanetType.Star => starObj,
            PlanetObject.PlanetType.Belt => dwarfPlanetObj,
            _ => planetObj,
        };
        var body = template.Instantiate(point, Quaternion.Identity);
        if (isStar)
            starOrbital = body.Get<StarOrbital>();

        body.SetScale(planetObject.defaultScale);
        body.Rigidbody.Mass = planetObject.defaultMass;
        body._planetRotation = (decimal)planetObject.defaultRotationSpeed;
        ConfigureBody(body, planetObject);
        OnPlanetAdded(body, planetObject);
        return body;
    }

    public Body CreateMoon(Body body, PlanetObject planetObject, Vector3 point)
    {
        var moon = planetObj.Instantiate(point, Quaternion.Identity, body.Transform.Parent);
        moon._bodyType = Body.BodyType.Moon;
        moon.SetScale(body.Transform.LocalScale / MoonDivisor);
        (moon.Rigidbody.Mass, moon.Rigidbody.Interpolate) = (body.Rigidbody.Mass / MoonDivisor, false);
        moon._planetRotation = body._planetRotation == 0 ? 0.1m : body._planetRotation / 10;
        moon.CalculateInitialVelocity();
        ConfigureBody(moon, planetObject);
        return moon;
    }

    /// <summary>Shatters both, and sets a force field between them to gather the pieces.</summary>
    public void CreateNewMergedPlanet(Body planetOne, Body planetTwo)
    {
        var (one, two) = (planetOne.Transform, planetTwo.Transform);
        var creator = createNewPlanetForceField.Instantiate((one.Position + two.Position) / 2, Quaternion.Identity);
        creator.Transform.LocalScale = one.LocalScale + two.LocalScale;
        creator.FormNewPlanet(planetOne, planetTwo);
        planetOne.Explode();
        planetTwo.Explode();
    }
}
