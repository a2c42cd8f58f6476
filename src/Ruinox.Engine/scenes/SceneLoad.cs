namespace Kestrane.Engine.Scenes;

/// <summary>A scene being prepared in the background, which replaces the running one once its gate is open.</summary>
public sealed class SceneLoad : IPending
{
    internal SceneLoad(SceneDefinition scene) => (Scene, Preparation) = (scene, Task.Run(scene.Prepare));

    /// <summary>The gate. The scene activates at the start of the first frame that finds it open.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    internal Task Preparation { get; }
}
