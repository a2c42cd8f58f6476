/*
 * Shows either the editing controls or the attacking ones, and remembers the lit weapon button, so
 * that putting it out also clears the weapon shared through Galaxy.
 */
namespace Kestrane.GalaxyRuinox;

/// <summary>Switches the interface between shaping the galaxy and attacking it.</summary>
public sealed class UIGalaxyRuinox : Component
{
    internal SceneObject _editPanel = null!;
    internal SceneObject _continueButton = null!;
    internal SceneObject _weaponPanel = null!;
    internal SceneObject _speedControl = null!;

    private Image? buttonSelected;

    public void CloseEdit() => Show(editing: false);

    public void GalaxyReset()
    {
        Show(editing: true);
        Highlight(null);
    }

    /// <summary>Lights a weapon's button. Pressing the lit one puts its weapon away.</summary>
    public void ButtonSelected(Image image) => Highlight(image == buttonSelected ? null : image);

    private void Highlight(Image? image)
    {
        // Unlit first, because the next call overwrites the field; null here means no button was
        // lit.
        MasterController.Control.Paint(buttonSelected, null, selected: false);
        MasterController.Control.Paint(buttonSelected = image, null, selected: true);
        // Lighting a button sets no weapon here. With None, the left mouse button pans the camera
        // again.
        if (!image.Exists())
            Galaxy.SelectedWeapon = Galaxy.WeaponType.None;
    }

    /// <summary>
    /// One flag drives both pairs, so they never show together after a call.
    /// </summary>
    private void Show(bool editing)
    {
        _editPanel.Active = _continueButton.Active = editing;
        _weaponPanel.Active = _speedControl.Active = !editing;
    }
}
