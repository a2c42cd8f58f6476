namespace Kestrane.PlanetRuinox;

/// <summary>The window that recolours the star on show. It follows the star from one planet to the next.</summary>
public sealed class UIStarCustomisation : Component
{
    internal UIStar corona = null!;
    internal UIStar flare = null!;
    internal UIStar glow = null!;
    internal SceneObject pickers = null!;
    internal SceneObject noStarNotice = null!;

    public void ShowDialog()
    {
        var stars = Stars.instance!;
        stars.OnButtonClickedCheckStars();
        var star = (stars.activeStar?.starParticles ?? stars.activeFlatEarthStar?.starParticles)?.LastOrDefault();
        (pickers.Active, noStarNotice.Active) = (star is not null, star is null);
        corona.Aim(star?.coronaPS);
        flare.Aim(star?.flarePS);
        glow.Aim(star?.glowPS);
    }

    // A frame later, when a flat world's own sun has arrived and the last one has gone.
    private void FollowStar() => StartRoutine(ShowNextFrame());

    private IEnumerator<Wait> ShowNextFrame()
    {
        yield return Wait.NextFrame;
        ShowDialog();
    }

    protected override void OnStart() => ShowDialog();

    protected override void OnEnable() => PlanetController.onResetStar += FollowStar;

    protected override void OnDisable() => PlanetController.onResetStar -= FollowStar;
}
