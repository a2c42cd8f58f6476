namespace Kestrane.GalaxyRuinox;

/// <summary>Disables the main menu's galaxy button, and says why, on a machine without compute shaders.</summary>
public sealed class GalaxyAvailability : Component
{
    internal UILocalisedText hint = null!;
    internal string reasonJsonKey = "";

    protected override void OnStart()
    {
        if (GraphicsDevice.Current is not { SupportsCompute: false })
            return;
        Get<Button>().Interactable = false;
        hint.Show(reasonJsonKey);
    }
}
