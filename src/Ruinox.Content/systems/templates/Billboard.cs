namespace Kestrane.Content;

internal static class Billboard
{
    /// <summary>A disc for shaders that include "system/include/billboard.glsl", which turn it to the camera.</summary>
    public static Mesh Of(float radius)
    {
        var mesh = Model.Disc(radius, sides: 24).ToMesh("Billboard");
        mesh.Bounds = Bounds.Around(Vector3.Zero, new Vector3(radius));
        return mesh;
    }
}
