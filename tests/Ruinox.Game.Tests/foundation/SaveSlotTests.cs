/*
 * Checks how a save slot's button, two captions and date label follow from whether the slot is
 * filled and whether the player is saving.
 */
namespace Kestrane.Tests;

public class SaveSlotTests : EngineTest
{
    [Fact]
    public void AnEmptySlotCanBeSavedIntoButNotLoadedAndAFilledOneShowsItsDay()
    {
        var slot = new SetSaveDateToText
        {
            _saveSlot = 2,
            _loadText = new SceneObject("Load"),
            _saveText = new SceneObject("Save"),
            _dateField = new Label(),
            _button = new Button(),
        };
        slot.ShowDate();
        Assert.Equal((false, true, false), (slot._button.Interactable, slot._loadText.Active, slot._saveText.Active));

        slot.Saving = true;
        slot.ShowDate();
        Assert.Equal((true, false, true), (slot._button.Interactable, slot._loadText.Active, slot._saveText.Active));

        // Filling slot 2, the slot shown, is what makes loading possible, so the button stays
        // enabled after Saving is switched off.
        SaveGameData.SaveCustomPlanet(new PlanetCreatorSaveData { saveDateTicks = new DateTime(2026, 3, 4).Ticks }, 2);
        slot.Saving = false;
        slot.ShowDate();
        Assert.Equal((true, "2026-03-04"), (slot._button.Interactable, slot._dateField.Text));
    }
}
