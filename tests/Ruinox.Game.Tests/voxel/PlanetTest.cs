namespace Kestrane.Tests.Voxels;

/// <summary>A test on a <see cref="PlanetRig"/> that has finished its first rebuild.</summary>
public abstract class PlanetTest : EngineTest
{
    protected static readonly Vector3 Front = new(0, 0, -PlanetRig.Radius);

    public static TheoryData<WorkForm> Forms => [WorkForm.Job, WorkForm.Plain];

    private protected static PlanetRig Planet(WorkForm form = WorkForm.Job, Action<PlanetObject>? change = null)
    {
        var rig = new PlanetRig(form, change);
        Frames(10);
        return rig;
    }

    /// <summary>The point of the surface that is this far around the equator from <see cref="Front"/>, in a straight line.</summary>
    protected static Vector3 FromFront(float distance) =>
        Quaternion.About(Vector3.Up, 2 * MathF.Asin(distance / (2 * PlanetRig.Radius)) * Scalar.RadiansToDegrees)
        * Front;
}
