namespace Kestrane.Saves;

/// <summary>Lets the button on its object be pressed only when a custom-planet slot is filled.</summary>
public sealed class ShouldDisableLoadSaveGame : Component
{
    internal int _saveSlot;

    public void CheckShouldDisable() => Get<Button>().Interactable = SaveGameData.DoesSaveCustomPlanetExists(_saveSlot);

    protected override void OnCreate() => CheckShouldDisable();
}
