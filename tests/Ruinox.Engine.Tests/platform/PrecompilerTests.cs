using System.Runtime;
using System.Runtime.CompilerServices;

namespace Kestrane.Tests;

public sealed class PrecompilerTests
{
    private static int _initialised;

    [Fact]
    public void AVirtualStepIsCompiledAndNoStaticConstructorIsRun()
    {
        Precompiler.Compile(typeof(PrecompilerTests).Assembly);
        Assert.Equal(0, _initialised);

        var subject = Activator.CreateInstance<Subject>();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Call(subject);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Call(object target) => target.GetHashCode();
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
