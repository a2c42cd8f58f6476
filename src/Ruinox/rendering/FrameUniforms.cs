using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrane.Desktop;

/// <summary>The "Frame" block of include/common.glsl, in its std140 layout.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    private Matrix4x4 _viewProjection;
    private Matrix4x4 _view;
    private Vector4 _positionAndTime;
    private Vector4 _rightAndRealTime;
    private Vector4 _upAndFarDepth;
    private Vector3 _forward;
    private int _lampCount;
    private Vector2 _resolution;
    private Vector2 _slope;
    private Vector4 _sun;
    private Vector4 _sunColour;
    private Vector4 _ambient;
    private PerLamp _lampPlaces;
    private PerLamp _lampColours;

    /// <summary>
    /// Depth is near / distance, with no far plane: a float buffer then resolves a part in ten million at any distance.
    /// </summary>
    /// <param name="farDepth">Where clip space ends: 0 if the driver lets us choose, otherwise -1, which loses most of that.</param>
    public static FrameUniforms ForScene(DrawList list, Vector2 resolution, float farDepth)
    {
        View view = list.View;
        Lighting lighting = list.Lighting;
        var projection = new Matrix4x4
        {
            M11 = 1 / view.Slope.X,
            M22 = 1 / view.Slope.Y,
            M33 = farDepth,
            M34 = 1,
            M43 = (1 - farDepth) * view.Near,
        };
        var frame = new FrameUniforms
        {
            _viewProjection = view.WorldToView * projection,
            _view = view.WorldToView,
            _positionAndTime = new Vector4(view.Position, list.GameSeconds),
            _rightAndRealTime = new Vector4(view.Right, list.RealSeconds),
            _upAndFarDepth = new Vector4(view.Up, farDepth),
            _forward = view.Forward,
            _resolution = resolution,
            _slope = view.Slope,
            _sun = lighting.Sun,
            _sunColour = new Vector4(lighting.SunColour, 0),
            _ambient = new Vector4(lighting.Ambient, 0),
        };
        foreach (Lighting.Lamp lamp in lighting.Lamps)
        {
            frame._lampPlaces[frame._lampCount] = new Vector4(lamp.Position, lamp.Range);
            frame._lampColours[frame._lampCount++] = new Vector4(lamp.Colour, 0);
        }
        return frame;
    }

    /// <summary>Maps pixels from the bottom left onto the picture.</summary>
    public static FrameUniforms ForOverlay(Vector2 resolution) =>
        new()
        {
            _viewProjection =
                Matrix4x4.CreateScale(new Vector3(new Vector2(2) / resolution, 0))
                * Matrix4x4.CreateTranslation(-1, -1, 0.5f),
            _view = Matrix4x4.Identity,
            _positionAndTime = new Vector4(0, 0, -1, Time.Now),
            _rightAndRealTime = new Vector4(Vector3.UnitX, Time.RealNow),
            _upAndFarDepth = Vector4.UnitY,
            _forward = Vector3.UnitZ,
            _resolution = resolution,
        };

    [InlineArray(Lighting.MostLamps)]
    private struct PerLamp
    {
        private Vector4 _first;
    }
}
