using System.Collections;

namespace Kestrane.Engine.Scenes;

/// <summary>A scene being prepared in the background, which replaces the running one once its gate is open.</summary>
public sealed class SceneLoad : IPending
{
    internal SceneLoad(SceneDefinition scene) => (Scene, Preparation) = (scene, Task.Run(() => Put(scene)));

    /// <summary>The gate. The scene activates at the start of the first frame that finds it open.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    /// <summary>What is left of the scene's readying ahead, once it may activate.</summary>
    internal IEnumerator? Ahead { get; set; }

    /// <summary>The scene as a template, put together beside its preparation.</summary>
    internal Task<SceneObject> Preparation { get; }

    private static async Task<SceneObject> Put(SceneDefinition scene)
    {
        var assembling = Task.Run(scene.Assemble);
        scene.Prepare();
        return await assembling;
    }
}
