using System.Collections;

namespace Kestrane.Engine.Scenes;

/// <summary>The recipe for a scene, which is built afresh each time it is loaded.</summary>
public abstract class SceneDefinition : Asset, IAssetSource
{
    public const string Folder = "Scenes";

    protected SceneDefinition(string name) => Name = name;

    public void Register() => AssetLibrary.Register<SceneDefinition>($"{Folder}/{Name}", () => this);

    /// <summary>
    /// The scene as a template, whose children become the root objects. A load puts it together on a worker while the
    /// last scene still runs, so it must read nothing that the frame's thread changes.
    /// </summary>
    public SceneObject Assemble()
    {
        var scene = new TemplateBuilder(Name);
        Build(scene);
        return scene;
    }

    /// <summary>
    /// Slow work that may be done ahead, on a worker thread, such as baking or building templates. It must touch no
    /// live object.
    /// </summary>
    protected internal virtual void Prepare() { }

    /// <summary>
    /// Work on the frame's thread once the scene may come in, while its preparation may still be under way on workers
    /// and the last scene's objects are still there, out of sight: readying what the preparation has made so far, in
    /// steps, as <see cref="Ready"/> does. A step may wait for the workers, unless frames go on, when it should let a
    /// frame pass instead.
    /// </summary>
    protected internal virtual IEnumerable ReadyAhead() => Array.Empty<object>();

    /// <summary>
    /// Work on the frame's thread between putting the scene together and bringing its objects to life, such as readying
    /// what it will draw, in steps. While frames go on, as they do for a player, the stage lets one pass between steps
    /// now and then, which draws only what outlives scene changes, so that what covers the screen meanwhile keeps moving.
    /// A step that throws is logged, and the scene comes to life without the rest.
    /// </summary>
    /// <param name="scene">The scene as <see cref="Build"/> made it, whose children are yet to become the root objects.</param>
    protected internal virtual IEnumerable Ready(SceneObject scene) => Array.Empty<object>();

    /// <summary>Adds each root object as a child of <paramref name="scene"/>.</summary>
    protected abstract void Build(TemplateBuilder scene);
}
