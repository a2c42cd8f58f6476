namespace Kestrane.UI;

/// <summary>Switches the selection colouring of every item below it on or off at once, hidden items included.</summary>
public sealed class UIToggleSelectMenuItemChildrens : Component
{
    private List<UIMenuItemSetColour> uiMenuSelectColours = [];

    public void EnableMenuItemSetColour(bool enable)
    {
        foreach (var item in uiMenuSelectColours)
            item.Enabled = enable;
    }

    protected override void OnCreate() =>
        uiMenuSelectColours = FindAllInChildren<UIMenuItemSetColour>(includeInactive: true);
}
