using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrane.Engine.Platform;

/// <summary>
/// Compiles code before it is first called, so that a first shot does not wait for the compiler. It runs none of the
/// game's code, and is meant for a spare core.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared = FieldCopier.Declared | BindingFlags.Static;

    /// <summary>A generic method with more ways to fill it than this is left to be compiled when it is used.</summary>
    private const int MostInstances = 64;

    /// <summary>Compiles the engine, its solver and these assemblies. It takes some seconds.</summary>
    public static void Compile(params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(Stage).Assembly, .. game, typeof(Jitter2.World).Assembly];
        Type[] types = [.. assemblies.SelectMany(assembly => assembly.GetTypes())];
        // The solver's own structs are left out: it has scores of shapes that the game never uses.
        Type[] structs =
        [
            .. types.Where(type =>
                type.IsValueType
                && !type.IsGenericType
                && !type.IsByRefLike
                && type.Assembly != typeof(Jitter2.World).Assembly
            ),
        ];
        foreach (var type in types.Where(type => !type.IsGenericType))
        {
            CompileType(type);
            foreach (var method in type.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition))
                CompileInstances(method.GetGenericArguments(), structs, MakeMethod(method));
            if (
                type.IsSubclassOf(typeof(Component))
                && !type.IsAbstract
                && type.GetConstructor(FieldCopier.Declared, []) is not null
            )
                ComponentLayout.Of(type);
        }
        foreach (var type in types.Where(type => type.IsGenericTypeDefinition))
            CompileInstances(type.GetGenericArguments(), structs, MakeType(type));
        foreach (var type in HeldOverStructs(types))
            CompileType(type);
        CompileVectorMaths();
    }

    /// <summary>
    /// Generic types that fields hold over a struct, such as a set of contact keys, a queue of debris or the solver's
    /// buffer of contacts: each struct has code of its own, which would otherwise be compiled on the first contact or blast.
    /// </summary>
    private static IEnumerable<Type> HeldOverStructs(Type[] types) =>
        types
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared))
            .Select(field => field.FieldType.IsArray ? field.FieldType.GetElementType()! : field.FieldType)
            .Where(type =>
                type.IsConstructedGenericType
                && !type.ContainsGenericParameters
                && !type.IsByRefLike
                && type.GenericTypeArguments.Any(argument => argument.IsValueType)
            )
            .Distinct();

    /// <summary>
    /// Compiles the code of these types alone, leaving out generic ones. A scene calls it on a worker for what its first
    /// presses run, as the whole game may not be compiled by then.
    /// </summary>
    public static void CompileTypes(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
            CompileType(type);
    }

    private static void CompileType(Type type)
    {
        CompileMembers(type);
        if (type.IsValueType && type.IsAssignableTo(typeof(IJob)))
            CompileMembers(ParallelFor.RunnerOf(type));
    }

    /// <summary>
    /// Code that is generic over an interface is compiled for each struct of ours that has it, such as a brush, a job or a
    /// shape. Classes share one body, which the compiler writes on first use anyway.
    /// </summary>
    private static void CompileInstances(Type[] parameters, Type[] structs, Action<Type[]> compile)
    {
        var choices = new Type[parameters.Length][];
        long combinations = 1;
        for (int i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            var needs = parameter.GetGenericParameterConstraints();
            bool takesStructs = needs.Any(need => need.IsInterface && !need.ContainsGenericParameters);
            choices[i] = takesStructs
                ?
                [
                    .. structs.Where(candidate =>
                        needs.All(need => need.ContainsGenericParameters || need.IsAssignableFrom(candidate))
                    ),
                ]
                : [];
            combinations *= choices[i].Length;
        }
        if (combinations is 0 or > MostInstances)
            return;

        var arguments = new Type[parameters.Length];
        Fill(0);

        void Fill(int parameter)
        {
            if (parameter == parameters.Length)
            {
                compile((Type[])arguments.Clone());
                return;
            }
            foreach (var choice in choices[parameter])
            {
                arguments[parameter] = choice;
                Fill(parameter + 1);
            }
        }
    }

    private static Action<Type[]> MakeMethod(MethodInfo method) =>
        arguments =>
        {
            if (TryMake(() => method.MakeGenericMethod(arguments)) is { } made && made.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(made.MethodHandle);
        };

    private static Action<Type[]> MakeType(Type type) =>
        arguments =>
        {
            if (TryMake(() => type.MakeGenericType(arguments)) is { } made)
                CompileType(made);
        };

    /// <returns>Null when the arguments break a constraint that the filter does not look at.</returns>
    private static T? TryMake<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The runtime's vector sines are generic inside, so the first call of each costs some milliseconds of compiling. These
    /// have no side effects, and are run once here with throwaway values.
    /// </summary>
    private static void CompileVectorMaths()
    {
        var angles = new Vector4(0.1f, 0.2f, 0.3f, 0.4f);
        GC.KeepAlive(
            new object[]
            {
                Vector3.Sin(angles.AsVector3()),
                Vector3.Cos(angles.AsVector3()),
                Vector3.SinCos(angles.AsVector3()),
                Vector4.Sin(angles),
                Vector4.Cos(angles),
                Vector4.SinCos(angles),
                Vector2.SinCos(angles.AsVector2()),
                Quaternion.CreateFromYawPitchRoll(angles.X, angles.Y, angles.Z),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, angles.W),
                Matrix4x4.CreateFromYawPitchRoll(angles.X, angles.Y, angles.Z),
            }
        );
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
