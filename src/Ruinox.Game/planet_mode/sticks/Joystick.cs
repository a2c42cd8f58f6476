namespace Kestrane.PlanetRuinox;

/// <summary>Turns the on-screen stick on its object into a movement, whose y is positive downwards.</summary>
public abstract class Joystick<T> : Singleton<T>
    where T : Joystick<T>
{
    /// <summary>The length of <see cref="movePos"/> at full tilt.</summary>
    internal float _deltaMoveMultiplier = 2;

    public Vector2 movePos => Direction * _deltaMoveMultiplier;

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Get<Stick>().Tilted += tilt => Direction = tilt with { Y = -tilt.Y };
    }
}
