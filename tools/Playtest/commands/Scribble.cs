namespace Kestrane.Playtest;

/// <summary>Keeps the pointer wandering round the middle of the window while later commands, such as <c>measure</c>, run.</summary>
internal sealed class Scribble(float reach) : Component
{
    /// <param name="reach">How far from the middle it strays along each axis, in window heights.</param>
    /// <param name="frames">How long it goes on.</param>
    [Command("scribble")]
    public static void Begin(float reach, int frames)
    {
        Stop();
        SceneObject.Spawn("Scribble").Add(new Scribble(reach)).Object.Destroy(frames * GameLoop.StandardFrame);
    }

    [Command("steady")]
    public static void Stop() => Stage.FindAll<Scribble>().ForEach(scribble => scribble.Object.DestroyNow());

    protected override void OnUpdate()
    {
        var figure = new Vector2(MathF.Sin(Time.RealNow * 1.7f), MathF.Sin(Time.RealNow * 1.1f));
        InputFeed.MoveMouse(Screen.Size / 2 + figure * reach * Screen.Height);
    }
}
