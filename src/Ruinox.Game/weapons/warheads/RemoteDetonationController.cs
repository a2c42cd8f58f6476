namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The button that sets off the remote charges. It is on show while any is waiting.</summary>
public sealed class RemoteDetonationController : Singleton<RemoteDetonationController>
{
    internal SceneObject _detonateBtn = null!;
    internal float _delayBetweenDetonation = 0.4f;

    public static void ShouldShowDetonateButton(int remoteDetonationCount)
    {
        if (instanceExists && instance._detonateBtn.Exists())
            instance._detonateBtn.Active = remoteDetonationCount > 0;
    }

    public void DetonateRemote() => RemoteDetonation.Detonate(_delayBetweenDetonation);
}
