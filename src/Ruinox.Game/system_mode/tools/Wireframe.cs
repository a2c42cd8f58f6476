namespace Kestrane.SystemRuinox;

/// <summary>The ghost of a planet that is being designed. It eases to its size in real time, so it works while paused.</summary>
public sealed class Wireframe : Component
{
    private const float SnapDistance = 0.01f;

    public Vector3 _targetScale = Vector3.One;

    internal float lerpSpeed = 8;

    private Material material => Get<MeshRenderer>().OwnMaterial;

    /// <summary>Shows a world map; without one, it is only a cage.</summary>
    public void ShowTexture(Texture? map) =>
        material.Set("_PlanetTexture", map).Set("_Mapped", map is null ? 0 : 1).Set("_Rocky", 0).Set("_Gas", 0);

    public void ShowCustom(bool isGas, Colour colourOne, Colour colourTwo) =>
        material
            .Set("_Mapped", 0)
            .Set("_Rocky", isGas ? 0 : 1)
            .Set("_Gas", isGas ? 1 : 0)
            .Set("_Colour1", colourOne)
            .Set("_Colour2", colourTwo);

    protected override void OnUpdate()
    {
        var scale = Vector3.Mix(Transform.LocalScale, _targetScale, lerpSpeed * Time.RealDelta);
        Transform.LocalScale = Vector3.Distance(scale, _targetScale) < SnapDistance ? _targetScale : scale;
    }
}
