namespace Kestrane.Content;

/// <summary>The controllers that the first scene brings and that last for the whole run. They start in this order.</summary>
internal static class PersistentObjects
{
    public static SceneObject Template => field ??= Build();

    private static SceneObject Build() =>
        new TemplateBuilder("GlobalControllers")
            .Add(new GlobalControllers())
            .Add(new MainThreadDispatcher())
            .Add(new BurstSettingController())
            .Add(new ANRTimer());
}
