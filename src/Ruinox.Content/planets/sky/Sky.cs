namespace Kestrane.Content;

/// <summary>The backdrop of any scene: stars and a faint nebula, infinitely far from every camera.</summary>
internal static class Sky
{
    private static Mesh Dome => field ??= Everywhere(Model.Sphere(1, sides: 48).ToMesh("Sky"));

    /// <summary>Does the slow part of <see cref="Starscape"/>, on any thread.</summary>
    public static void Prepare()
    {
        Bake.Meanwhile(StarField.Glow);
        _ = (Dome, StarField.Stars);
    }

    /// <summary>Adds the sky and returns its builder. Turning it turns the heavens.</summary>
    public static TemplateBuilder Starscape(this TemplateBuilder scene)
    {
        var sky = scene
            .Child("Sky")
            .Turned(DayNight.SkyTilt.X, DayNight.SkyTilt.Y, DayNight.SkyTilt.Z)
            .Model(Dome, new Material("sky/nebula").Set("_Texture", StarField.Glow));
        sky.Add(
            new BackgroundSelect
            {
                backgrounds = [.. Background.All.Select(look => sky.Child(look.Name).Add(look.Colours()).Inactive())],
            }
        );
        sky.Child("Stars").Model(Everywhere(StarField.Stars), new Material("sky/stars"));
        return sky;
    }

    /// <summary>The shaders put these meshes round the camera, wherever it is, so they must never be culled.</summary>
    private static Mesh Everywhere(Mesh mesh)
    {
        mesh.Bounds = Bounds.Around(Vector3.Zero, new Vector3(1e7f));
        return mesh;
    }
}
