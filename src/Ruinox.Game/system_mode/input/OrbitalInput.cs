using Kestrane.SystemRuinox.InputType;

namespace Kestrane.SystemRuinox;

/// <summary>
/// The one input component of system mode. It hands presses to the active tool, which is a component beside it, and
/// tells the camera where to pan, zoom and turn.
/// </summary>
public sealed partial class OrbitalInput : Component
{
    /// <summary>How near to a body a press picks it, in world units, when fully zoomed out.</summary>
    public float BodySelectDistance = 10;

    /// <summary>In pixels.</summary>
    public float MinimumDragDistance = 20;
    public LayerMask GridLayerMask;
    public LayerMask SelectableLayerMask;

    internal SceneObject BlackHole = null!;

    /// <summary>The band of the slingshot.</summary>
    internal LineRenderer DragLine = null!;

    private InputTypeBase[] _inputTypeArray = [];
    private InputTypeBase? _activeInputType;

    public enum InputType
    {
        Default,
        Drag,
        Fling,
        Asteroid,
        BlackHole,
        Beam,
        SystemPlanet,
        Battleship,
        Wormhole,
        GravityWaveGenerator,
    }

    public static OrbitalInput controller { get; private set; } = null!;

    /// <summary>The present press began on the interface.</summary>
    public bool OverObject { get; set; }

    /// <summary>The present press has become a drag.</summary>
    public bool Dragging { get; set; }

    /// <summary>A second finger has joined the present press.</summary>
    public bool Rotating { get; set; }

    public bool EnableDragObjects { get; set; }
    public bool BodyOpenedForEditing { get; set; }
    public bool FiringBeam { get; set; }

    /// <summary>1 heats and -1 freezes.</summary>
    public int BeamTemperature { get; set; } = 1;
    public float BeamIntensity { get; set; }

    /// <summary>Kelvin a frame for each unit of a beam's intensity.</summary>
    public float StarIntensityModifier { get; set; } = 100;

    public InputType? ActiveInputType => _activeInputType.Exists() ? _activeInputType.InputType : null;

    public IEnumerable<InputType> Tools => _inputTypeArray.Select(tool => tool.InputType);

    /// <summary>Takes up a tool. Asking for the active one puts it away.</summary>
    public void SetActiveInputType(InputType inputType)
    {
        var wanted = (ActiveInputType ?? inputType) == inputType ? InputType.Default : inputType;
        _activeInputType = Array.Find(_inputTypeArray, tool => tool.InputType == wanted);
        if (_activeInputType.Exists())
            _activeInputType.ResetValues();
        StopFiringBeam();
    }

    public void SetDefault() => SetActiveInputType(InputType.Default);

    public bool IsBeamInputActive() => ActiveInputType == InputType.Beam;

    public void ClearSelectedBody()
    {
        if (_activeInputType.Exists())
            _activeInputType.ClearSelectedBody();
    }

    protected override void OnCreate() => controller = this;

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += SetDefault;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= SetDefault;

    protected override void OnStart()
    {
        _inputTypeArray = [.. FindAllInChildren<InputTypeBase>()];
        SetDefault();
    }

    protected override void OnAfterFrame()
    {
        ReadGesture();
        if (_activeInputType.Exists())
            ReadPress(_activeInputType);
        ReadWheel();
        ReadTurn();
    }

    private void ReadPress(InputTypeBase tool)
    {
        if (Mouse.WasPressed())
        {
            if (InputController.IsPointerOverInterface)
                OverObject = true;
            else
                tool.OnPressDown();
        }
        if (Mouse.IsHeld() && Touchscreen.Touches.Length != 2 && !Rotating && !OverObject)
            tool.OnPressHold();
        if (Mouse.WasReleased())
            tool.OnPressRelease();
    }
}
