namespace Kestrane.Content;

/// <summary>One of the game's scenes, with the objects that they all begin with.</summary>
internal abstract class GameScene(string name, GameController.GameType type) : SceneDefinition(name)
{
    /// <summary>The component order of whatever the rest of a scene expects to find in place.</summary>
    private const int First = -1000;

    /// <summary>Adds the bootstrap, game controller and pools. The workshop's scenes use it too.</summary>
    public static void AddFoundation(TemplateBuilder scene, GameController.GameType type)
    {
        var controller = GameLayers.Controller(type);
        controller.Order = First + 1;

        scene
            .Child("Bootstrap")
            .Add(new CheckGlobalControllers { globalControllersTemplate = PersistentObjects.Template, Order = First });
        scene.Child("Game").Add(controller);
        scene.Child("Pools").Add(new PoolManager { Order = First + 1 });
    }

    protected sealed override void Build(TemplateBuilder scene)
    {
        AddFoundation(scene, type);
        Furnish(scene);
    }

    /// <summary>Adds what is the scene's own.</summary>
    protected abstract void Furnish(TemplateBuilder scene);
}
