namespace Kestrane.SystemRuinox;

/// <summary>A button that stands for a save slot, and shows when that was written.</summary>
public abstract class UIGameSlotBase : UIButton
{
    internal int saveSlotNumber;
    internal Label timeStamp = null!;
    internal SceneObject hasSave = null!;
    internal SceneObject hasNoSave = null!;

    public bool HasTimeStamp() => !string.IsNullOrWhiteSpace(timeStamp.Text);

    protected void SetGameSlotDetails()
    {
        timeStamp.Text = SaveGameData.GetTimeStamp(saveSlotNumber);
        (hasSave.Active, hasNoSave.Active) = (HasTimeStamp(), !HasTimeStamp());
    }

    protected override void OnEnable() => SetGameSlotDetails();
}

/// <summary>
/// Saves at once into an empty slot, and asks before overwriting a used one. Before any system has been chosen there
/// is nothing to save, and a slot refuses rather than write an empty system, perhaps over a saved one.
/// </summary>
public sealed class UISaveSlot : UIGameSlotBase
{
    public const string ConfirmMenu = "ConfirmSave";
    public const string SavedMenu = "SystemSaved";

    public override void OnButtonPressed()
    {
        if (UISolar.solar.firstShowSystemSelection)
        {
            OnButtonPressedFailed();
            return;
        }

        base.OnButtonPressed();
        if (HasTimeStamp())
            UIConfirmation.Ask(ConfirmMenu, SaveGame);
        else
            SaveGame();
    }

    public void SaveGame()
    {
        if (!SystemSaveController.SaveGame(saveSlotNumber))
            return;

        SetGameSlotDetails();
        UIDynamicMenuController.ShowMenu(SavedMenu);
    }
}

/// <summary>Loads a used slot, after asking.</summary>
public sealed class UILoadSlot : UIGameSlotBase
{
    public const string ConfirmMenu = "ConfirmLoad";
    public const string FailedMenu = "SystemUnreadable";

    public override void OnButtonPressed()
    {
        if (!HasTimeStamp())
        {
            OnButtonPressedFailed();
            return;
        }

        base.OnButtonPressed();

        UIConfirmation.Ask(ConfirmMenu, LoadGame);
    }

    public void LoadGame()
    {
        if (!SystemSaveController.LoadGame(saveSlotNumber))
            UIDynamicMenuController.ShowMenu(FailedMenu);
    }
}
