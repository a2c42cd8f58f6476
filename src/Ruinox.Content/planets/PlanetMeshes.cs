namespace Kestrane.Content;

/// <summary>The shapes of shells and atmospheres.</summary>
internal sealed class PlanetMeshes : IAssetSource
{
    public const string ShellFolder = "Meshes/Planets";
    public const string AirFolder = "Meshes/Atmospheres";
    public const string SphereName = "Sphere";

    /// <summary>Of a standard planet's rock.</summary>
    public const float Radius = 15;

    /// <summary>Of a system-mode body at scale 1.</summary>
    public const float OrbitalRadius = 5;

    /// <summary>How far the air reaches above the ground, as a share of the radius.</summary>
    public const float AirThickness = 0.05f;

    /// <summary>Clear of the rock, whose facets only touch the true sphere.</summary>
    public const float ShellRadius = Radius + 0.06f;

    /// <summary>10,242 vertices. Start values and painted planets are stored by vertex, so this must never change.</summary>
    public static Mesh Shell => field ??= Sphere(ShellRadius, 5);

    /// <summary>A lighter shell, for planets that are only looked at.</summary>
    public static Mesh Ball => field ??= Sphere(ShellRadius, 4);

    public static Mesh Atmosphere => field ??= AirOver(Model.Icosphere(ShellRadius, 4), tilt: Vector3.Zero);

    /// <summary>The mesh for the "PlanetMaterials/Orbital/" materials, unharmed.</summary>
    public static Mesh OrbitalBody => field ??= Detailed(Sphere(OrbitalRadius, 5), 5);

    public static Mesh OrbitalAtmosphere => field ??= Detailed(Sphere(OrbitalRadius * (1 + AirThickness), 3), 3);

    /// <summary>
    /// The air of a body that is only a speck, as coarse as the ball drawn for the body then: a sixteenth of the
    /// triangles, which the software rasteriser feels with a hundred bodies in view. Eighty stray less than half a pixel
    /// from the sphere at the largest a speck is drawn.
    /// </summary>
    public static Mesh DistantOrbitalAtmosphere => field ??= Sphere(OrbitalRadius * (1 + AirThickness), 1);

    /// <summary>The air over a skin, tilted to lie in world space. Each tangent is the point of the skin below.</summary>
    public static Mesh AirOver(Model skin, Vector3 tilt)
    {
        var air = skin.Inflated(ShellRadius * AirThickness)
            .Turn(Quaternion.Euler(tilt))
            .Paint(Colour.Clear)
            .ToMesh("Air");
        air.SetTangents([.. skin.Vertices.ToArray().Select(vertex => new Vector4(vertex.Position, 0))]);
        return air;
    }

    public void Register()
    {
        AssetLibrary.Register($"{ShellFolder}/{SphereName}", () => Shell);
        AssetLibrary.Register($"{AirFolder}/{SphereName}", () => Atmosphere);
    }

    /// <summary>
    /// With the coarser spheres in its first vertices to draw while it is small on the screen: a hundred bodies, and a
    /// star of 20,480 triangles a hundred pixels wide, cost the software rasteriser more than the rest of the system.
    /// </summary>
    private static Mesh Detailed(Mesh sphere, int subdivisions)
    {
        sphere.Details = Model.IcosphereDetails(subdivisions);
        return sphere;
    }

    private static Mesh Sphere(float radius, int subdivisions) =>
        Model.Icosphere(radius, subdivisions).Paint(Colour.Clear).ToMesh(SphereName);
}
