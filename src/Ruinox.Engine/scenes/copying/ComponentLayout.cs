using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Kestrane.Engine.Scenes;

/// <summary>
/// How to copy one class of component, compiled once. A copy inherits what could have been authored: public and
/// internal fields, events, and properties that are get-only or have a public or internal setter. Everything else is
/// running state and starts as the constructor leaves it. <see cref="AuthoredAttribute"/> and
/// <see cref="TransientAttribute"/> make the exceptions.
/// </summary>
internal sealed class ComponentLayout
{
    private const BindingFlags Declared = FieldCopier.Declared;

    private static readonly ConcurrentDictionary<Type, ComponentLayout> Layouts = [];

    private ComponentLayout(Type type)
    {
        var constructor =
            type.GetConstructor(Declared, [])
            ?? throw new InvalidOperationException($"{type.Name} needs a constructor without parameters to be copied.");
        var method = new DynamicMethod($"New{type.Name}", typeof(Component), [], type, skipVisibility: true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Newobj, constructor);
        code.Emit(OpCodes.Ret);
        Create = method.CreateDelegate<Func<Component>>();
        CopyFields = FieldCopier.Compile(type, FieldCopier.FieldsOf(type, below: typeof(Component)).Where(IsAuthored));
    }

    public Func<Component> Create { get; }

    public FieldCopier.Copy CopyFields { get; }

    public static ComponentLayout Of(Type type) => Layouts.GetOrAdd(type, key => new ComponentLayout(key));

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(TransientAttribute)))
            return false;
        if (
            field.IsDefined(typeof(AuthoredAttribute))
            || field.IsPublic
            || field.IsAssembly
            || field.IsFamilyOrAssembly
        )
            return true;

        var owner = field.DeclaringType!;
        var accessor =
            field.Name.StartsWith('<')
            && owner.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is { } property
                ? property.SetMethod ?? property.GetMethod
                : owner.GetEvent(field.Name, Declared)?.AddMethod;
        return accessor is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true };
    }
}
