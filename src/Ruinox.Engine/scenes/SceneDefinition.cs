namespace Kestrane.Engine.Scenes;

/// <summary>The recipe for a scene, which is built afresh each time it is loaded.</summary>
public abstract class SceneDefinition : Asset, IAssetSource
{
    public const string Folder = "Scenes";

    protected SceneDefinition(string name) => Name = name;

    public void Register() => AssetLibrary.Register<SceneDefinition>($"{Folder}/{Name}", () => this);

    /// <summary>The scene as a template, whose children become the root objects.</summary>
    public SceneObject Assemble()
    {
        var scene = new TemplateBuilder(Name);
        Build(scene);
        return scene;
    }

    /// <summary>Slow work that may be done ahead, on a worker thread, such as baking. It must touch no object.</summary>
    protected internal virtual void Prepare() { }

    /// <summary>Adds each root object as a child of <paramref name="scene"/>.</summary>
    protected abstract void Build(TemplateBuilder scene);
}
