namespace Kestrane.Engine.Audio;

/// <summary>Where the listener is this frame, and which way is its right.</summary>
internal readonly record struct Ears(Vector3 Position, Vector3 Right)
{
    /// <summary>Nothing is ever wholly in one ear.</summary>
    private const float WidestPan = 0.9f;

    /// <summary>What is on screen lies within some 30 degrees of straight ahead; spread that over the speakers.</summary>
    private const float PanSpread = 1.8f;

    /// <summary>The listener is the camera that is drawn. With none, every sound is flat.</summary>
    public static Ears? OfMainCamera =>
        Camera.Main is { } camera ? new Ears(camera.Transform.Position, camera.Transform.Right) : null;

    /// <summary>The left and right gains of a positional source.</summary>
    public Vector2 Hear(AudioSource source)
    {
        var offset = source.Transform.Position - Position;
        float distance = offset.Length();
        if (!float.IsFinite(distance))
            return default;

        // The extra unit centres a source that sits on the listener, which would otherwise flick from ear to ear.
        float pan = Math.Clamp(PanSpread * Vector3.Dot(offset, Right) / (distance + 1), -WidestPan, WidestPan);
        float nearness = distance <= source.FullVolumeDistance ? 1 : source.FullVolumeDistance / distance;
        return Stereo.Pan(pan) * float.Lerp(source.FarVolume, 1, nearness);
    }
}
