namespace Kestrane.Planets;

/// <summary>
/// The surface shell of the planet on show: a fixed mesh over the voxel body, whose vertex colours hold the burn, the
/// people, the ice and the land (see <see cref="SurfaceChannels"/>).
/// </summary>
public sealed partial class Earth : Component
{
    /// <summary>How many rings of fire there is room for before their list must grow.</summary>
    public const int ShockwaveArrayLength = 100;

    public WorldGenerator worldGenerator = null!;
    public Atmosphere atmosphere = null!;
    public Clouds clouds = null!;
    public MeshRenderer rend = null!;
    public MeshCollider? meshCollider;

    /// <summary>The vertices in the shell's own space.</summary>
    public Vector3[] verts = [];

    /// <summary>The vertices where they stood in the world when the planet was set. Every hit is measured to these.</summary>
    public Vector3[] vertsWorldPos = [];

    /// <summary><see cref="vertsWorldPos"/>, sorted by where they lie.</summary>
    [field: Transient]
    public VertexGrid grid { get; private set; } = new([]);

    /// <summary>After changing these, call <see cref="UseVertColours"/>.</summary>
    public Colour[] vertColours = [];

    /// <summary>Whether the planet has clouds.</summary>
    public bool cloudState;

    /// <summary>The inner radius of the latest blast or repair. The plain form's rings of fire spare that much too.</summary>
    public float minRange;

    public int VertexCount => verts.Length;

    [field: Transient]
    public Mesh surfaceMesh { get; } = new("Surface");

    /// <summary>Makes the next <see cref="SetChunk"/> keep <see cref="vertColours"/>, as for a loaded painting.</summary>
    public bool SkipAssigningVertexColours { get; set; }

    /// <summary>Becomes the bare surface of a new planet, with its air.</summary>
    /// <param name="planet">The planet.</param>
    /// <param name="mat">Its surface's material; without one the last stays.</param>
    /// <param name="mesh">Its surface's mesh; without one the last stays, colours and all.</param>
    public void SetChunk(PlanetObject planet, Material? mat, Mesh? mesh)
    {
        SetRotation(planet);
        GetMesh(planet, mesh);
        if (mat is not null)
            rend.Material = mat;
        (_population, _killedPopulation) = (SurfaceChannels.CountPeople(vertColours), 0);

        var air = string.IsNullOrWhiteSpace(planet.atmosphereResource)
            ? null
            : AssetLibrary.Load<Mesh>("Meshes/Atmospheres/" + planet.atmosphereResource);
        atmosphere.Object.Active = air is not null;
        if (air is not null)
            atmosphere.InitialiseAtmosphere(air);
    }

    /// <summary>Tilts the surface like the planet. The air stays upright, as its vertices are in world space.</summary>
    public void SetRotation(PlanetObject planet)
    {
        Transform.Rotation = Quaternion.Euler(planet.rotation);
        atmosphere.Transform.Rotation = Quaternion.Identity;
    }

    public void SetClouds(bool state)
    {
        if (state)
            clouds.CloudsReset();
        cloudState = state;
    }

    /// <summary>Shows <see cref="vertColours"/> and recounts the people, once, at the end of the frame.</summary>
    public void UseVertColours() => updatePopulationCount = true;

    /// <summary>The plain form's blast, freeze or repair on one vertex, at its distance from the hit.</summary>
    public void UpdateVerts(SurfaceHit hit, int vertIndex, float distance)
    {
        if (!hit.Reaches(distance) || worldGenerator.Spared.ShieldsSurfaceAt(vertsWorldPos[vertIndex]))
            return;

        ref var land = ref vertColours[vertIndex];
        hit.Weather(ref land, distance);
        if (hit.IsForceful)
            land.People = 0;
        else if (land.Burn < SurfaceHit.UninhabitableBurn && CanBeResettled)
            land.People = populationStart[vertIndex];
    }

    /// <summary>The vertex nearest to a point in the world, or -1 when the shell has none.</summary>
    public int GetClosestPop(Vector3 pos)
    {
        var (closest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < vertsWorldPos.Length; i++)
        {
            var distance = Vector3.DistanceSquared(vertsWorldPos[i], pos);
            if (distance < least)
                (closest, least) = (i, distance);
        }
        return closest;
    }

    private void GetMesh(PlanetObject planet, Mesh? newMesh)
    {
        if (newMesh is not null)
        {
            surfaceMesh.CopyFrom(newMesh);
            if (!SkipAssigningVertexColours)
                vertColours = [];
        }
        SkipAssigningVertexColours = false;

        verts = surfaceMesh.Positions.ToArray();
        vertsWorldPos = Array.ConvertAll(verts, Transform.PointToWorld);
        grid = new VertexGrid(vertsWorldPos);
        Array.Resize(ref vertColours, verts.Length);
        foreach (ref var land in vertColours.AsSpan())
        {
            if (planet.planetType == PlanetObject.PlanetType.Ice)
                land.Ice = 1;
            if (planet.forceNoPopulation)
                land.People = 0;
        }
        InitStartPopulation();

        surfaceMesh.SetColours(vertColours);
        rend.Mesh = surfaceMesh;
        CullFacingAway();
        if (meshCollider.Exists())
            meshCollider.Mesh = surfaceMesh;
        clouds.InitialiseClouds(this);
    }
}
