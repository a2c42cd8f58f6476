using System.Globalization;

namespace Kestrane.Saves;

/// <summary>A custom-planet slot in the save-and-load panel. An empty slot can be saved into but not loaded.</summary>
public sealed class SetSaveDateToText : Component
{
    private const string EmptyKey = "EMPTY";
    private const string DateFormat = "yyyy-MM-dd";

    internal int _saveSlot;
    internal SceneObject _loadText = null!;
    internal SceneObject _saveText = null!;
    internal Label _dateField = null!;
    internal Button _button = null!;

    /// <summary>The panel's mode. The panel sets it, and then calls <see cref="ShowDate"/>.</summary>
    public bool Saving { get; set; }

    public void ShowDate()
    {
        bool filled = SaveGameData.LoadCustomPlanet(out var planet, _saveSlot);
        _button.Interactable = filled || Saving;
        _saveText.Active = Saving;
        _loadText.Active = !Saving;
        if (filled)
            _dateField.Text = new DateTime(planet.saveDateTicks).ToString(DateFormat, CultureInfo.InvariantCulture);
        else if (UILocalisedText.ObtainTranslation(EmptyKey) is { Length: > 0 } empty)
            _dateField.Text = empty;
    }

    protected override void OnStart() => ShowDate();

    protected override void OnEnable() => LocalisationController.onLanguageChangedE += ShowDate;

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= ShowDate;
}
