using static Kestrane.PlanetRuinox.Controllers.CameraController;

namespace Kestrane.PlanetRuinox;

// Which controls are on screen for each way of using the camera, and the cross-fade from one set to the next.
public sealed partial class UIPlanet
{
    private const float TransitionSeconds = 0.5f;

    internal CameraController _cameraController = null!;

    /// <summary>The ordinary display: menus, readouts and weapons.</summary>
    internal UiGroup[] _objectsToFade = [];

    /// <summary>The camera button with its drop-down.</summary>
    internal UiGroup _photoCanvasGroup = null!;
    internal Image photoIcon = null!;
    internal Sprite defaultPhotoIcon = null!;
    internal UiGroup _resetCamera = null!;
    internal UIButtonSetCamera _uiHideButton = null!;

    /// <summary>The sticks, the shoot button and the crosshair.</summary>
    internal UiGroup _shootUI = null!;

    /// <summary>The crosshair and the rings that trail it.</summary>
    internal SceneObject _uiCrosshair = null!;
    internal UiRect _shootButton = null!;
    internal UiRect _joystickAim = null!;
    internal UiRect _joystickMove = null!;
    internal Placeholders _shootPlaceholders = null!;
    internal Placeholders _freePlaceholders = null!;

    private UILayout _previousHiddenLayout;
    private float _transition;

    public delegate void OnUILayoutChanged();

    /// <summary>Raised when a layout has been asked for, as its transition begins.</summary>
    public static event OnUILayoutChanged? OnUILayoutChangedEvent;

    public enum UILayout
    {
        Default,
        Hide,
        Crosshair,
        Free,
        Orbital,
        FreeWithShoot,
    }

    /// <summary>The layout whose transition finished last.</summary>
    public UILayout currentLayout { get; private set; }

    public UILayout targetLayout { get; private set; }

    public bool InTransition => currentLayout != targetLayout;

    private bool IsArmed => targetLayout is UILayout.Crosshair or UILayout.FreeWithShoot;

    /// <summary>Asking for the layout in force leaves it. A request during a transition is dropped.</summary>
    /// <param name="layout">The layout wanted.</param>
    /// <param name="icon">What the camera button shows meanwhile.</param>
    public void SetLayout(UILayout layout, Image? icon = null)
    {
        if (InTransition)
            return;
        bool wasHidden = currentLayout == UILayout.Hide;
        if (layout != currentLayout)
            Enter(layout, icon);
        else if (wasHidden && _previousHiddenLayout != UILayout.Default)
            Enter(_previousHiddenLayout, null);
        else if (wasHidden || layout == UILayout.Crosshair)
            targetLayout = UILayout.Default;
        else
            Enter(UILayout.Default, null);

        _transition = 0;
        if (targetLayout == UILayout.Default)
            photoIcon.Sprite = defaultPhotoIcon;
        MasterController.Control.Paint(_uiHideButton.image, _uiHideButton.icon, targetLayout == UILayout.Hide);
        if (IsArmed || targetLayout == UILayout.Hide)
            UISideWindow.CloseCurrent();
        PlaceShootingControls();
        OnUILayoutChangedEvent?.Invoke();
    }

    /// <summary>For a weapon, which cannot ask again: this is never dropped, and never leaves the layout it names.</summary>
    public void SwitchLayout(UILayout layout)
    {
        if (targetLayout == layout)
            return;
        currentLayout = targetLayout;
        SetLayout(layout);
    }

    /// <summary>What the player looks through: the layout asked for, the one that it hides, and the game type.</summary>
    public readonly record struct View(UILayout Layout, UILayout Hidden, GameController.GameType GameType)
    {
        public static readonly View Ordinary = new(UILayout.Default, UILayout.Default, GameController.GameType.Planet);
    }

    /// <summary>For a weapon that takes the view over, to give it back with <see cref="GiveBack"/>.</summary>
    public View CurrentView => new(targetLayout, _previousHiddenLayout, GameController.Control._gameType);

    /// <summary>Returns to a view that a weapon took over. Like <see cref="SwitchLayout"/>, this is never dropped.</summary>
    public void GiveBack(View view)
    {
        SwitchLayout(view.Layout);
        _previousHiddenLayout = view.Hidden;
        // Hiding the controls keeps the camera of the view under them, which the weapon had taken too.
        if (view.Layout == UILayout.Hide)
            FollowWith(CameraFor(view.Hidden));
        GameController.Control.SetGameType(view.GameType);
    }

    /// <summary>Back to the ordinary view, which ends any flight.</summary>
    public void LeaveWeaponView()
    {
        GameController.Control.SetGameType(GameController.GameType.Planet);
        SwitchLayout(UILayout.Default);
    }

    /// <summary>Brings the controls up to date when a craft comes or goes within one layout.</summary>
    public void ShowHUD()
    {
        if (InTransition)
            return;
        _transition = 1;
        AdvanceTransition();
    }

    /// <summary>For the camera to call when it has gone back to its ordinary place.</summary>
    public static void ResetCameraTypeIcon()
    {
        if (instanceExists)
            instance.SetLayout(UILayout.Default);
    }

    private static void Place(UiRect control, Transform placeholder)
    {
        control.Transform.SetParent(placeholder, keepWorldPose: false);
        control.Transform.LocalPosition = Vector3.Zero;
    }

    private void Enter(UILayout layout, Image? icon)
    {
        targetLayout = layout;
        if (layout == UILayout.Hide)
        {
            _previousHiddenLayout = currentLayout;
            return;
        }

        if (icon.Exists() && icon.Sprite is { } sprite)
            photoIcon.Sprite = sprite;
        FollowWith(CameraFor(layout));
        if (AimJoystick.instanceExists)
            AimJoystick.instance.ShowAimJoystick(true);
    }

    private static CameraType CameraFor(UILayout layout) =>
        layout switch
        {
            UILayout.Free => CameraType.Free,
            UILayout.FreeWithShoot => CameraType.FreeWithShoot,
            UILayout.Orbital => CameraType.Orbit,
            _ => CameraType.Default,
        };

    private void FollowWith(CameraType camera)
    {
        SetCameraType(camera);
        if (_cameraController.IsFree)
            _cameraController.ReorientCamera();
    }

    private void PlaceShootingControls()
    {
        if (!IsArmed && targetLayout != UILayout.Free)
            return;
        var places = IsArmed ? _shootPlaceholders : _freePlaceholders;
        Place(_joystickAim, places.Aim);
        Place(_joystickMove, places.Move);
        _shootButton.Object.Active = IsArmed;
        _uiCrosshair.Active = targetLayout == UILayout.Crosshair;
    }

    private void AdvanceTransition()
    {
        _transition = Scalar.Clamp01(_transition + Time.RealDelta / TransitionSeconds);

        bool hidden = targetLayout == UILayout.Hide;
        var fighter = PlayerFighter.fighter;
        if (!hidden && targetLayout != UILayout.Crosshair && fighter.Exists())
            fighter.Destroy();
        bool takenOver = targetLayout == UILayout.FreeWithShoot || (IsArmed && fighter.Exists());
        foreach (var group in _objectsToFade)
            Fade(group, shown: !hidden && !IsArmed);
        Fade(_uiHideButton.canvasGroup!, shown: !IsArmed);
        Fade(_photoCanvasGroup, shown: !hidden && !takenOver);
        Fade(_resetCamera, shown: takenOver);
        Fade(_shootUI, shown: IsArmed || targetLayout == UILayout.Free);
        if (_transition < 1)
            return;

        currentLayout = targetLayout;
        if (IsArmed)
            GameController.Control.SetGameType(GameController.GameType.Shoot);
        else if (targetLayout is UILayout.Default or UILayout.Orbital)
            GameController.Control.SetGameType(GameController.GameType.Planet);
    }

    /// <summary>A group takes presses only while it is wholly there.</summary>
    private void Fade(UiGroup group, bool shown)
    {
        group.Alpha = shown ? MathF.Max(group.Alpha, _transition) : MathF.Min(group.Alpha, 1 - _transition);
        group.Interactable = group.BlocksPointer = group.Alpha == 1;
    }

    /// <summary>Where the two sticks stand in one layout. The device layout moves these with the window's shape.</summary>
    internal sealed record Placeholders(Transform Aim, Transform Move);
}
