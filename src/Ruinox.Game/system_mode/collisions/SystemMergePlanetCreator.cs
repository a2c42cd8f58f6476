namespace Kestrane.SystemRuinox;

/// <summary>Stands where two planets broke each other, draws in their debris, and makes a new planet of it.</summary>
public sealed class SystemMergePlanetCreator : Component
{
    /// <summary>The share of the ceilings that must have been gathered before the planet appears.</summary>
    private const float Threshold = 0.1f;
    private const float HeaviestRockyPlanet = 10;

    public Body? createdBody;

    /// <summary>Seconds for which it goes on gathering once the planet exists.</summary>
    internal float aliveTime = 25;
    internal Sprite unknownPlanetIcon = null!;

    private PlanetObject? _definition;
    private float currentMass;
    private float currentScale;
    private float _newPlanetMaxMass;
    private float _newPlanetMaxScale;

    /// <param name="planetOne">Counts in full towards the ceilings; the other counts half.</param>
    public void FormNewPlanet(Body planetOne, Body planetTwo)
    {
        var (one, two) = (planetOne.Definition ?? new(), planetTwo.Definition ?? new());
        var trail = SystemController.CombineColors(TrailColour(planetOne), TrailColour(planetTwo));

        _newPlanetMaxMass = planetOne.Rigidbody.Mass + planetTwo.Rigidbody.Mass / 2;
        _newPlanetMaxScale = planetOne._targetScale.X + planetTwo._targetScale.X / 2;
        _definition = new PlanetObject
        {
            planetName = SystemController.GetNewPlanetName(),
            icon = unknownPlanetIcon,
            uiColor = trail,
            atmosphereColour = trail,
            planetColourOne = SystemController.CombineColors(one.planetColourOne, two.planetColourOne),
            planetColourTwo = SystemController.CombineColors(one.planetColourTwo, two.planetColourTwo),
            defaultRotationSpeed = (float)(planetOne._planetRotation + planetTwo._planetRotation) / 2,
            defaultDensity = (one.defaultDensity + two.defaultDensity) / 2,
        };
    }

    public void ParticleAddMass(float mass, float scale, Vector3 position)
    {
        if (createdBody.Exists())
            createdBody.DebrisCollision(mass, scale, position);
        else
            Gather(mass, scale);
    }

    public void Gather(float mass, float scale)
    {
        currentMass = Scalar.Clamp(currentMass + mass, 0, _newPlanetMaxMass);
        currentScale = Scalar.Clamp(currentScale + scale, 0, _newPlanetMaxScale);
    }

    protected override void OnUpdate()
    {
        if (createdBody.Exists())
        {
            // It is the planet's child by now, and must not swell with it.
            Get<SphereCollider>().Radius = 0.1f / createdBody.Transform.LocalScale.X;
            aliveTime -= Time.Delta;
            if (aliveTime < 0)
                Object.Destroy();
        }
        else if (
            _definition is not null
            && currentMass > _newPlanetMaxMass * Threshold
            && currentScale > _newPlanetMaxScale * Threshold
        )
            CreateNewPlanet(_definition);
    }

    private static Colour TrailColour(Body body) =>
        body.TryFind<TrailRenderer>(out var trail) ? trail.StartColour : Colour.White;

    /// <summary>The planet starts as small as any can be, and grows by the debris that is still falling.</summary>
    private void CreateNewPlanet(PlanetObject definition)
    {
        (definition.defaultMass, definition.defaultScale) = (currentMass, new(currentScale));
        createdBody = SystemController.SpawnSystemPlanet(
            definition,
            definition.planetName,
            SystemController.MinScale,
            hasMoon: false,
            Transform.Position
        );
        createdBody.CalculateInitialVelocity();
        createdBody.SetCustomMaterial(isGas: _newPlanetMaxMass > HeaviestRockyPlanet);
        Transform.SetParent(createdBody.Transform);
    }
}
