/*
 * Checks how shader text becomes render state, uniform defaults and line origins, and how values
 * set on a material stay with their owner. The parsing tests go through Parse, which answers file
 * requests from strings in memory, so an include resolves without a disk. The others build a
 * material by shader name, set values and read them back, following a value from the shared
 * material to a renderer's own one and on to a copied object.
 */
namespace Kestrane.Tests;

public sealed class MaterialTests : EngineTest
{
    private const string Library = "uniform float _Shared, _Other;\nfloat helper();";

    [Fact]
    public void AShaderFileGivesStateDefaultsAndTheOriginOfEachLine()
    {
        ShaderSource source = Parse(
            """
            #pragma blend additive
            #pragma order -2
            #include "library"
            #include "library"
            uniform vec4 _Tint = colour(0.5, 0.5, 2); // comment
            uniform vec3 _Scale = vec3(3.0);
            uniform float _Weights[4];
            """
        );
        var material = new Material(new Shader("test", source));

        Assert.Equal(new RenderState(BlendMode.Additive, DepthMode.Test, CullMode.Back, -2), material.State);
        Assert.Equal(new Colour(0.5f, 0.5f, 2), material.GetColour("_Tint"));
        Assert.Equal(new Vector3(3), material.GetVector("_Scale").AsVector3());
        Assert.All(["_Shared", "_Other", "_Weights"], name => Assert.True(material.Has(name)));
        Assert.False(material.Has("_Temperature"));
        Assert.DoesNotContain('=', source.Text);

        var lines = source.Text.Split('\n').ToList();
        Assert.Equal("library:2", source.Locate(lines.LastIndexOf("float helper();") + 1));
        Assert.Single(lines, "float helper();");
        Assert.Equal("main:7", source.Locate(lines.IndexOf("uniform float _Weights[4];") + 1));
    }

    [Theory]
    [InlineData("#pragma blend sideways")]
    [InlineData("uniform float _Size = 2 * PI;")]
    [InlineData("#include \"missing\"")]
    public void AFaultyLineIsNamed(string line) =>
        Assert.StartsWith("main:2:", Assert.Throws<InvalidDataException>(() => Parse("\n" + line)).Message);

    [Fact]
    public void ColoursReadBackAsSetAndUploadLinear()
    {
        Material material = new Material("unlit").Set("_Color", new Colour(0.5f, 0, 1));

        Assert.Equal(0.5f, material.GetColour("_Color").R);
        Assert.True(material.TryGet("_Color", out ShaderValue value));
        // Half in sRGB is ((0.5 + 0.055) / 1.055) ^ 2.4 = 0.214 in linear light, while the getter
        // above still returns 0.5.
        Assert.Equal(0.214f, value.Uploaded.X, 1e-3f);
    }

    [Fact]
    public void AnOwnMaterialReachesNeitherTheSharedOneNorACopyOfTheObject()
    {
        Material shared = new Material("lit").Set("_Metal", 0.25f);
        var first = Spawn(new MeshRenderer { Material = shared });
        first.OwnMaterial.Set("_Metal", 0.5f);
        MeshRenderer second = first.Instantiate();
        Assert.Equal(0.5f, second.OwnMaterial.GetFloat("_Metal"));

        // The copy has started from 0.5; changing it now must leave the first object at 0.5 and
        // the shared material at 0.25.
        second.OwnMaterial.Set("_Metal", 1);

        Assert.Same(first.OwnMaterial, first.OwnMaterial);
        Assert.Equal((0.25f, 0.5f), (shared.GetFloat("_Metal"), first.OwnMaterial.GetFloat("_Metal")));
    }

    private static ShaderSource Parse(string text) =>
        new(
            "main",
            file =>
                file switch
                {
                    "main" => text,
                    "library" => Library,
                    _ => throw new FileNotFoundException(file),
                }
        );
}
