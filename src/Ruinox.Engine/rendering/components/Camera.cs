namespace Kestrane.Engine.Rendering;

/// <summary>Looks along its transform's forward. Screen points are pixels from the bottom left of the window.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is drawn: of the enabled ones with the highest priority, the last to be enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in RenderWorld.Cameras)
                if (!main.Exists() || camera.Priority >= main.Priority)
                    main = camera;
            return main;
        }
    }

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200_000;
    public int Priority { get; set; }

    /// <summary>A bit for each layer that is drawn.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Fills whatever no opaque thing covers. Its shader includes "include/sky.glsl".</summary>
    public Material? Sky { get; set; }

    /// <summary>Shows where there is no sky.</summary>
    public Colour Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>The light that reaches the side of things that faces away from the sun.</summary>
    public Colour Ambient { get; set; } = new(0.24f, 0.27f, 0.34f, 1);

    public View View => new(Transform.Position, Transform.Rotation, FieldOfView, Screen.Aspect, Near, Far);

    public Ray ScreenRay(Vector2 screenPoint) => View.ViewportRay(screenPoint / Screen.Size);

    public Ray ViewportRay(Vector2 viewportPoint) => View.ViewportRay(viewportPoint);

    /// <summary>z is the distance in front of the camera, and negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>x and y run from 0 to 1 across the picture; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) => View.WorldToViewport(point);

    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        View.ViewportToWorld(screenPoint / Screen.Size, depth);

    protected override void OnEnable() => RenderWorld.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Cameras.Remove(this);
}
