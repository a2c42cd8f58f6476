namespace Kestrane.Services;

/// <summary>Hides its object unless one of some settings has a value, so that no button leads nowhere.</summary>
public sealed class ShownWhenSet : Component
{
    internal string[] settings = [];

    protected override void OnCreate() => Object.Active = settings.Any(name => AppSettings.Get(name) != "");
}
