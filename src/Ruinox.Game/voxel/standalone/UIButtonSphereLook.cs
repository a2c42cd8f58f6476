namespace Kestrane.PlanetRuinox;

/// <summary>Dresses a <see cref="PlanetVoxels"/> sphere in the next of its looks.</summary>
public sealed class UIButtonSphereLook : UIButton
{
    internal PlanetVoxels sphere = null!;
    internal Material[] looks = [];

    private int _look;

    public override void OnButtonPressed()
    {
        if (looks.Length == 0)
        {
            OnButtonPressedFailed();
            return;
        }
        base.OnButtonPressed();
        _look = (_look + 1) % looks.Length;
        sphere.SetAppearance(looks[_look]);
    }
}
