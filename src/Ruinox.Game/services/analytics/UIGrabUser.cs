namespace Kestrane.Services;

/// <summary>Shows the identifier that the player's data is kept under.</summary>
public sealed class UIGrabUser : Component
{
    protected override void OnStart() => Get<Label>().Text = $"id: {DeviceIdentifier.Value}";
}
