namespace Kestrane.PlanetRuinox;

/// <summary>The window that recolours the star on show. It follows the star from one planet to the next.</summary>
public sealed class UIStarCustomisation : Component
{
    internal UIStar corona = null!;
    internal UIStar flare = null!;
    internal UIStar glow = null!;
    internal SceneObject pickers = null!;
    internal Label noStarNotice = null!;

    /// <summary>Folds to fit the notice when there is no star to colour.</summary>
    internal WindowTween window = null!;

    /// <summary>The window's height around an empty body, and the width that the notice wraps to.</summary>
    internal Vector2 frame;

    private float _pickersHeight;

    public void ShowDialog()
    {
        var stars = Stars.instance!;
        stars.OnButtonClickedCheckStars();
        var particles =
            stars.activeStar.Exists() ? stars.activeStar.starParticles
            : stars.activeFlatEarthStar.Exists() ? stars.activeFlatEarthStar.starParticles
            : [];
        var star = particles.LastOrDefault();
        (pickers.Active, noStarNotice.Object.Active) = (star is not null, star is null);
        float body = star is null ? noStarNotice.MeasureHeight(frame.X) : _pickersHeight;
        window.Resize(window.rectSize with { Y = frame.Y + body });
        corona.Aim(star?.coronaPS);
        flare.Aim(star?.flarePS);
        glow.Aim(star?.glowPS);
    }

    // A frame later, when a flat world's own sun has arrived and the last one has gone, or the notice has its new words.
    private void FollowStar() => StartRoutine(ShowNextFrame());

    private IEnumerator<Wait> ShowNextFrame()
    {
        yield return Wait.NextFrame;
        ShowDialog();
    }

    protected override void OnCreate() => _pickersHeight = window.rectSize.Y - frame.Y;

    protected override void OnStart() => ShowDialog();

    protected override void OnEnable()
    {
        PlanetController.onResetStar += FollowStar;
        LocalisationController.onLanguageChangedE += FollowStar;
    }

    protected override void OnDisable()
    {
        PlanetController.onResetStar -= FollowStar;
        LocalisationController.onLanguageChangedE -= FollowStar;
    }
}
