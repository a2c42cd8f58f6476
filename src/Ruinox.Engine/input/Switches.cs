namespace Kestrane.Engine.Input;

/// <summary>Up to 64 buttons or keys: which are held, and which changed in this frame.</summary>
internal struct Switches
{
    private ulong _held;
    private ulong _changed;

    public readonly bool AnyChanged => _changed != 0;

    public readonly bool IsHeld(int index) => (_held >> index & 1) != 0;

    public readonly bool WasPressed(int index) => ((_held & _changed) >> index & 1) != 0;

    public readonly bool WasReleased(int index) => ((~_held & _changed) >> index & 1) != 0;

    public void BeginFrame() => _changed = 0;

    /// <summary>False when the switch has already changed in this frame, and this change must wait for the next.</summary>
    public bool TrySet(int index, bool held)
    {
        if (held == IsHeld(index))
            return true;
        ulong bit = 1UL << index;
        if ((_changed & bit) != 0)
            return false;
        _held ^= bit;
        _changed |= bit;
        return true;
    }
}
