namespace Kestrane.Engine.Physics;

/// <summary>
/// Keeps a body's true pose and its transform in step. Between physics steps the transform shows a blend of the last
/// two poses; whatever else is found in it was written by the game, and wins.
/// </summary>
internal sealed class BodyPose(Transform transform)
{
    private Pose _current;
    private Pose _previous;

    // What was last put in the transform, and what it read back as, which rounding may make different.
    private Pose _written;
    private Pose _shown;
    private Vector3 _shownLocalPosition;
    private int _shownVersion;
    private bool _tracking;

    public Vector3 Position => Read().Position;

    public Quaternion Rotation => Read().Rotation;

    /// <summary>The true pose as of the last <see cref="Read"/>.</summary>
    public Pose Current => _current;

    /// <summary>Whether it moved in the last step, or is not shown where it is.</summary>
    public bool IsDisplaced => _current != _previous || _current != _written;

    /// <summary>A pose that is not tracked is simply the transform's.</summary>
    public void Track(bool tracking)
    {
        _tracking = false;
        Read();
        _tracking = tracking;
    }

    /// <summary>Takes in whatever has been written to the transform.</summary>
    public Pose Read()
    {
        if (_tracking && transform.Version == _shownVersion)
            return _current;

        var found = new Pose(transform.Position, transform.Rotation);
        if (!_tracking)
            _current = _previous = _written = found;
        else
        {
            if (found.Position != _shown.Position)
            {
                // Carried by its parent, the body keeps its lead on what is shown. Put somewhere, it is just there.
                bool carried = transform.LocalPosition == _shownLocalPosition;
                _current.Position = found.Position + (carried ? _current.Position - _written.Position : default);
                _previous.Position = found.Position + (carried ? _previous.Position - _written.Position : default);
                _written.Position = found.Position;
            }
            if (found.Rotation != _shown.Rotation)
                _current.Rotation = _previous.Rotation = _written.Rotation = found.Rotation;
        }
        NoteShown();
        return _current;
    }

    public void SetPosition(Vector3 position, bool glide)
    {
        Read();
        Write(_written with { Position = position });

        // The transform refuses, and reports, a value that is not a number.
        _current.Position = _written.Position = position.AllFinite ? position : _shown.Position;
        if (!glide)
            _previous.Position = _current.Position;
    }

    public void SetRotation(Quaternion rotation, bool glide)
    {
        Read();
        Write(_written with { Rotation = rotation });
        _current.Rotation = _written.Rotation = _shown.Rotation;
        if (!glide)
            _previous.Rotation = _current.Rotation;
    }

    public void BeginStep() => _previous = _current;

    /// <summary>Changes the true pose only. <see cref="Show"/> brings the transform along.</summary>
    public void Advance(Pose pose) => _current = pose;

    /// <summary>Puts the transform part of the way from the previous pose to the current one.</summary>
    public void Show(float blend) => Write(blend >= 1 ? _current : Pose.Mix(_previous, _current, blend));

    private void Write(Pose pose)
    {
        if (pose == _written && transform.Version == _shownVersion)
            return;
        transform.SetPose(pose.Position, pose.Rotation);
        _written = pose;
        NoteShown();
    }

    private void NoteShown()
    {
        _shown = new Pose(transform.Position, transform.Rotation);
        (_shownLocalPosition, _shownVersion) = (transform.LocalPosition, transform.Version);
    }
}

internal record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Mix(Pose from, Pose to, float t) =>
        new(
            Vector3.Mix(from.Position, to.Position, t),
            from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, t)
        );
}
