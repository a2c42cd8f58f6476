namespace Kestrane.Foundation;

/// <summary>Holds what every mode shares, and loads scenes behind the screen transition. It lives for the whole run.</summary>
public sealed class MasterController : Component
{
    /// <summary>The player has attacked the present planet or system. An untouched one counts for nothing when it goes.</summary>
    public static bool _weaponFired;

    internal Colour _variationSecretLocked;

    /// <summary>Marks the planets that keep one face to their sun.</summary>
    public PlanetSubType? eyeballSubType;

    /// <summary>Marks the giants that are made of water.</summary>
    public PlanetSubType? oceanSubType;

    private bool _sceneLoading;

    public static MasterController Control { get; private set; } = null!;

    public Colour defaultColour { get; set; }
    public Colour selectedColour { get; set; }
    public Colour defaultIconColour { get; set; }
    public Colour selectedIconColour { get; set; }

    /// <summary>From a load request until the new scene has been uncovered. Further requests are refused meanwhile.</summary>
    public bool IsChangingScene => _sceneLoading || ScreenTransition.Instance.IsSweeping;

    /// <summary>Gives a widget's face and icon, whichever it has, the shared colours of a state.</summary>
    public void Paint(Image? face, Image? icon, bool selected)
    {
        if (face.Exists())
            face.Colour = selected ? selectedColour : defaultColour;
        if (icon.Exists())
            icon.Colour = selected ? selectedIconColour : defaultIconColour;
    }

    /// <summary>Paints a button's face, and its first child as its icon, in the shared colours of a state.</summary>
    public void PaintButton(Image button, bool selected)
    {
        var children = button.Transform.Children;
        Paint(button, children.Length > 0 ? children[0].Find<Image>() : null, selected);
    }

    /// <summary>Shows or hides a group, and with it whether it takes presses.</summary>
    public static void SetCanvas(UiGroup group, bool value) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (value ? 1 : 0, value, value);

    public void LoadScene(string scene)
    {
        if (IsChangingScene)
            return;
        ScreenTransition._sceneTransition = true;
        Time.Scale = 1;
        StartRoutine(Load(scene));
    }

    /// <summary>Reloads the running scene without a transition.</summary>
    public static void ResetScene()
    {
        Time.Scale = 1;
        Stage.Load(Stage.Scene!);
    }

    protected override void OnCreate()
    {
        if (Control.Exists())
        {
            Object.Destroy();
            return;
        }
        Control = this;
        Object.Persistent = true;
    }

    private IEnumerator<Wait> Load(string scene)
    {
        _sceneLoading = true;
        yield return Wait.NextFrame;

        var load = Stage.Load(scene);
        load.AllowActivation = false;
        yield return Wait.Until(() => !ScreenTransition._sceneTransition);

        load.AllowActivation = true;
        yield return Wait.For(load);

        _sceneLoading = false;
        SceneController.instance.onActiveSceneHandlerE?.Invoke(SceneController.ActiveScene);
    }
}
