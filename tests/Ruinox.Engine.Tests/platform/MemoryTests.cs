/*
 * Checks that compacting memory clears a registered buffer and frees what it held.
 */
using Kestrane.Engine.Platform;

namespace Kestrane.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void CompactingEmptiesTheSharedBuffersSoThatTheirLastFindsCanGo()
    {
        var buffer = new object?[2];
        Memory.Empties(buffer);
        var found = Fill(buffer);

        Memory.Compact();

        Assert.Equal([null, null], buffer);
        Assert.False(found.IsAlive);

        // Creating the object here leaves the test itself holding just a weak reference.
        static WeakReference Fill(object?[] buffer)
        {
            buffer[0] = new object();
            return new WeakReference(buffer[0]);
        }
    }
}
