namespace Kestrane.Tests.Scenes;

/// <summary>Writes each of its steps into a diary, and does what a test tells it to in any of them.</summary>
internal sealed class Witness(string name, List<string> diary) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        diary.Add($"{name}.{step}");
        On.GetValueOrDefault(step)?.Invoke();
    }
}
