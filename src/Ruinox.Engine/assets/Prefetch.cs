namespace Kestrane.Engine.Assets;

/// <summary>
/// Builds assets on worker threads, so that loading them afterwards costs nothing; a material's textures are made too.
/// Their builders must touch no scene object. Paths without an asset are skipped, and a builder's exception is thrown
/// by the load that follows.
/// </summary>
public sealed class Prefetch(params string[] paths) : IPending
{
    private readonly Task _work = Task.Run(() => Parallel.ForEach(paths, Build));

    /// <summary>Unless <see cref="GameLoop.LetsFramesPass"/>, the first frame to ask waits for the work.</summary>
    public bool IsDone => GameLoop.LetsFramesPass ? _work.IsCompleted : Task.WaitAny(_work) == 0;

    private static void Build(string path)
    {
        if (AssetLibrary.Load<object>(path) is Material material)
            Bake.Ahead(material);
    }
}
