namespace Kestrane.Content;

/// <summary>A planet as system mode sees it.</summary>
/// <param name="Kilometres">Its diameter.</param>
/// <param name="EarthMasses">Its mass.</param>
/// <param name="Density">In kilograms a cubic metre.</param>
/// <param name="Days">How long it takes to turn once.</param>
internal readonly record struct Physique(float Kilometres, float EarthMasses, float Density, float Days)
{
    private const float EarthsSpin = 0.1f;

    public float Spin => EarthsSpin / Days;
}
