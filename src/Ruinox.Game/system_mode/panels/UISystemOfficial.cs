namespace Kestrane.SystemRuinox;

/// <summary>Replaces the running system with a ready-made one, or with a lone star.</summary>
public sealed class UISystemOfficial : UIButton
{
    /// <summary>None for a lone star.</summary>
    internal SystemType? systemObj;

    public static void Begin(SystemType? system)
    {
        OrbitalGameController.instance.SolarSystemObject = system;
        UISolar.solar.ResetScene();
        if (MediationController.instanceExists)
            MediationController.instance.ShowBanner();
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        Begin(systemObj);
        if (UITutorial.instanceExists)
            UITutorial.instance.StartTutorial();
    }
}
