namespace Kestrane.PlanetRuinox;

/// <summary>Rearranges planet mode's display when the window turns from wide to tall or back.</summary>
public sealed class UIDynamicDeviceModePlanetRuinox : UIDynamicDeviceMode
{
    /// <summary>Raised with true for portrait. Each group of controls hangs its two arrangements here.</summary>
    public event Action<bool>? Arranging;

    // The display needs the whole of its reference size, so its canvas keeps the scaling that always fits it in.
    public override void ConfigurePortrait()
    {
        Arranging?.Invoke(true);
        if (MediationController.instanceExists)
            MediationController.instance.ShowBanner();
    }

    public override void ConfigureLandscape()
    {
        Arranging?.Invoke(false);
        if (
            MediationController.instanceExists
            && !RemoteConfigController.controller.BannersEnabled
            && !PlanetController.planetDead
        )
            MediationController.instance.HideBanner();
    }
}
