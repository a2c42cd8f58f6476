using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrane.Engine.Platform;

/// <summary>
/// Compiles code before it is first called, so that a first shot does not wait for the compiler. It runs none of that
/// code, and is meant for a spare core.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared = FieldCopier.Declared | BindingFlags.Static;

    /// <summary>Compiles the engine, its solver and these assemblies. It takes some seconds.</summary>
    public static void Compile(params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(Stage).Assembly, .. game, typeof(Jitter2.World).Assembly];
        Type[] types = [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsGenericType)];
        foreach (var type in types)
        {
            CompileMembers(type);
            if (type.IsValueType && type.IsAssignableTo(typeof(IJob)))
                CompileMembers(ParallelFor.RunnerOf(type));
            if (
                type.IsSubclassOf(typeof(Component))
                && !type.IsAbstract
                && type.GetConstructor(FieldCopier.Declared, []) is not null
            )
                ComponentLayout.Of(type);
        }
    }

    private static void CompileMembers(Type type)
    {
        RuntimeTypeHandle[] arguments = Array.ConvertAll(type.GenericTypeArguments, argument => argument.TypeHandle);
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthCompiling))
        {
            // A virtual method is passed over unless it has been given an entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
    }

    /// <summary>What the compiler wrote is either too small to matter, as accessors are, or unused, as a record's members are.</summary>
    private static bool IsWorthCompiling(MethodBase method) =>
        !method.IsGenericMethod
        && method.GetMethodBody() is not null
        && (method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute)));
}
