/*
 * Checks that compiling an assembly ahead leaves nothing for the just-in-time compiler when the
 * code is first run. Each test compiles this assembly, reads the runtime's count of compiled
 * methods, runs some code and expects the count unchanged. The nested types are the samples: a
 * virtual override, generics over structs and a collection held in a field.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Kestrane.Tests;

public sealed class PrecompilerTests
{
    /// <summary>
    /// Raised by the static initialisers of Subject and Strict, so it stays 0 while compiling runs
    /// neither.
    /// </summary>
    private static int _initialised;

    [Fact]
    public void AVirtualStepIsCompiledAndNoStaticConstructorIsRun()
    {
        Precompiler.Compile(typeof(PrecompilerTests).Assembly);
        Assert.Equal(0, _initialised);

        var subject = Activator.CreateInstance<Subject>();
        // Counted for this thread alone, so that compiling on other threads does not disturb the
        // comparison.
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Call(subject);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));

        // Taking an object and forbidding inlining keep this a real virtual call to the override.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Call(object target) => target.GetHashCode();
    }

    [Fact]
    public void CodeGenericOverAnInterfaceIsCompiledForEachStructThatHasIt()
    {
        Precompiler.Compile(typeof(PrecompilerTests).Assembly);

        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Generic code over a struct gets its own machine code for each one, so One and Two need
        // separate versions of Sum. The results add up to 1 + 2 + 1 = 4.
        int sum = Sum(new One()) + Sum(new Two()) + new Summed<One>().Of(new One());
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(4, sum);
    }

    [Fact]
    public void ACollectionThatAFieldHoldsOverAStructIsCompiled()
    {
        Precompiler.Compile(typeof(PrecompilerTests).Assembly);

        var holder = new Holder();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        holder.Waiting.Enqueue(new Two());
        int count = holder.Waiting.Dequeue().Count;
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(2, count);
    }

    private sealed class Holder
    {
        /// <summary>
        /// The field's type is what reveals that Queue is needed over Two.
        /// </summary>
        public readonly Queue<Two> Waiting = new();
    }

    private interface ICounted
    {
        int Count { get; }
    }

    private readonly struct One : ICounted
    {
        public int Count => 1;
    }

    private readonly struct Two : ICounted
    {
        public int Count => 2;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Sum<T>(T counted)
        where T : struct, ICounted => counted.Count;

    private sealed class Summed<T>
        where T : ICounted
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Of(T counted) => counted.Count;
    }

    private sealed class Subject
    {
        private static readonly int Number = ++_initialised;

        public override int GetHashCode() => Number;
    }

    private static class Strict
    {
        static Strict() => _initialised++;

        public static int Read() => _initialised;
    }
}
