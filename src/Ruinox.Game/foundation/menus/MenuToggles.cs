namespace Kestrane.UI;

/// <summary>Opens the game's settings from the main menu.</summary>
public sealed class UIToggleGameSettingMenuButton : UIToggleMenuItem<UIToggleGameSettingMenuButton>;

/// <summary>Opens a mode's main menu, and cannot be pressed again until that has closed.</summary>
public sealed class UIToggleMainMenuButton : UIToggleMenuItem<UIToggleMainMenuButton>
{
    public override void OnToggle(bool toggle)
    {
        base.OnToggle(toggle);
        if (toggle)
            _toggle.Interactable = false;
    }
}

/// <summary>On a menu's close button: puts out the toggle that opened the menu as soon as it starts to close.</summary>
public abstract class UIToggleOff<T> : Component
    where T : UIToggleMenuItem<T>
{
    protected override void OnStart() => Get<Button>().Clicked += () => UIToggleMenuItem<T>.instance?.ToggleOff();
}

public sealed class UIToggleOffGameSettingsMenu : UIToggleOff<UIToggleGameSettingMenuButton>;

public sealed class UIToggleOffMainMenu : UIToggleOff<UIToggleMainMenuButton>;
