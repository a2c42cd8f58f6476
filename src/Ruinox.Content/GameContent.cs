namespace Kestrane.Content;

/// <summary>The way into the game for whatever hosts it.</summary>
public static class GameContent
{
    /// <summary>Registers every scene, template and catalogue entry under its resource path.</summary>
    public static void Register() => AssetLibrary.RegisterAll(typeof(GameContent).Assembly);

    /// <summary>Registers the content and opens the main menu on the next frame.</summary>
    public static void Boot()
    {
        Register();
        Stage.Load("Menu");
    }

    /// <summary>Compiles the rules and the content, which takes a core some seconds.</summary>
    public static void Precompile() =>
        Precompiler.Compile(typeof(GlobalControllers).Assembly, typeof(GameContent).Assembly);
}
