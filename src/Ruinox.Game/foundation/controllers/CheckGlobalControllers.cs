namespace Kestrane.Foundation;

/// <summary>Every scene's bootstrap: the first one in a run brings the controllers that outlive all scenes.</summary>
public sealed class CheckGlobalControllers : Component
{
    internal SceneObject globalControllersTemplate = null!;

    protected override void OnCreate()
    {
        if (!GlobalControllers.globalControllers.Exists())
            globalControllersTemplate.Instantiate();
        Object.Destroy();
    }
}
