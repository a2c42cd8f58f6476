namespace Kestrane.UI;

/// <summary>Selects its own item when it starts.</summary>
public sealed class UISelectMenuItemOnEnable : Component
{
    protected override void OnStart() => UiFocus.Select(Object, UiFocus.ByKeyboard);
}

/// <summary>Selects its own item whenever Tab is pressed, for a notice that has no other.</summary>
public sealed class UISelectMenuItemOnTab : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Tab))
            UiFocus.SelectFirstWithin(Transform);
    }
}

/// <summary>Decides whether the items below it are recoloured as they are selected.</summary>
public sealed class UIToggleSelectMenuItemChildrens : Component
{
    private List<UIMenuItemSetColour> uiMenuSelectColours = [];

    public void EnableMenuItemSetColour(bool enable)
    {
        foreach (var item in uiMenuSelectColours)
            item.Enabled = enable;
    }

    protected override void OnCreate() =>
        uiMenuSelectColours = Object.FindAllInChildren<UIMenuItemSetColour>(includeInactive: true);
}
