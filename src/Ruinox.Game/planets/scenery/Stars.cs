namespace Kestrane.Planets;

/// <summary>The stars of the planet scene, of which at most one is lit.</summary>
public sealed class Stars : Component
{
    public Star[] stars = [];

    public static Stars? instance { get; private set; }

    [field: Transient]
    public Star? activeStar { get; private set; }

    /// <summary>The little sun of a flat world, when no other is lit.</summary>
    [field: Transient]
    public FlatEarthStar? activeFlatEarthStar { get; private set; }

    /// <summary>Brings <see cref="activeStar"/> and <see cref="activeFlatEarthStar"/> up to date.</summary>
    public void OnButtonClickedCheckStars()
    {
        activeStar = Array.Find(stars, star => star.Object.IsAwake);
        activeFlatEarthStar = activeStar.Exists() ? null : Stage.FindAll<FlatEarthStar>().FirstOrDefault();
    }

    protected override void OnStart() => instance = this;
}
