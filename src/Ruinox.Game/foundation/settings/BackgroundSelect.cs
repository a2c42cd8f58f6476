namespace Kestrane.UI;

/// <summary>Keeps the chosen one of a sky's backgrounds active. The choice holds in every scene and across restarts.</summary>
public sealed class BackgroundSelect : Component
{
    /// <summary>Global shader values that scale the sky's light.</summary>
    public const string NebulaBrightness = "_NebulaBrightness";
    public const string StarBrightness = "_StarBrightness";

    private const string ChoiceKey = "Background";

    internal SceneObject[] backgrounds = [];

    private static event Action? Chosen;

    public static int Choice => Preferences.GetInt(ChoiceKey);

    public static void SelectBackground(int index)
    {
        Preferences.SetInt(ChoiceKey, index);
        Chosen?.Invoke();
    }

    protected override void OnEnable()
    {
        UIIntensitySlider.Restore(NebulaBrightness);
        UIIntensitySlider.Restore(StarBrightness);
        Chosen += ShowChoice;
        ShowChoice();
    }

    protected override void OnDisable() => Chosen -= ShowChoice;

    private void ShowChoice()
    {
        int chosen = Math.Clamp(Choice, 0, backgrounds.Length - 1);
        foreach (var (index, background) in backgrounds.Index())
            background.Active = index == chosen;
    }
}

/// <summary>Its toggle chooses one of the backgrounds.</summary>
public sealed class UIToggleBackground : Component
{
    internal int index;

    protected override void OnCreate()
    {
        var toggle = Get<Toggle>();
        toggle.SetSilently(index == BackgroundSelect.Choice);
        toggle.Changed += on =>
        {
            if (on)
                BackgroundSelect.SelectBackground(index);
        };
    }
}
