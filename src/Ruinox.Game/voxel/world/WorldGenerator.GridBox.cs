namespace Kestrane.Voxels;

// The box that the player sizes with three sliders, to keep part of the planet from harm.
public sealed partial class WorldGenerator
{
    /// <summary>The box is drawn this much smaller than it is, and is off until it is larger than this.</summary>
    private const float GridBoxInset = 2;
    private const float ThinnestGridBox = 0.1f;

    /// <summary>A unit cube that shows the box.</summary>
    internal Transform? _gridBox;

    private Vector3 _gridSize;

    /// <summary>The box's full size in world units. Each slider's value is half of one side.</summary>
    public Vector3 gridSize
    {
        get => _gridSize;
        set
        {
            _gridSize = value;
            GridAxisUpdate();
        }
    }

    public bool gridEnabled => gridSize.LargestComponent > GridBoxInset;

    /// <summary>The part of the world that weapons leave alone.</summary>
    public ProtectiveBox Spared => gridEnabled ? new(gridSize / 2) : default;

    public void GridXUpdate(float sliderValue) => gridSize = gridSize with { X = sliderValue * 2 };

    public void GridYUpdate(float sliderValue) => gridSize = gridSize with { Y = sliderValue * 2 };

    public void GridZUpdate(float sliderValue) => gridSize = gridSize with { Z = sliderValue * 2 };

    public float GetGridXSliderValue() => gridSize.X / 2;

    public float GetGridYSliderValue() => gridSize.Y / 2;

    public float GetGridZSliderValue() => gridSize.Z / 2;

    /// <summary>Empties the box. Its object hides itself on the planet reset (<see cref="PlanetGrid"/>).</summary>
    public void ResetGrid() => _gridSize = Vector3.Zero;

    private void GridAxisUpdate()
    {
        if (!_gridBox.Exists())
            return;

        _gridBox.Object.Active = gridEnabled;
        _gridBox.LocalScale = Vector3.Max(gridSize - new Vector3(GridBoxInset), new Vector3(ThinnestGridBox));
    }
}
