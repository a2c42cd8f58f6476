using System.Reflection;
using System.Reflection.Emit;

namespace Kestrane.Engine.Scenes;

/// <summary>Compiles field-by-field copying, so that reflection is paid for once a class and not once a spawn.</summary>
internal static class FieldCopier
{
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public delegate void Copy(GraphCopier copier, object from, object to);

    /// <summary>The instance fields of a type and of its bases, stopping short of one of them.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type, Type? below = null) =>
        type is null || type == below ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType, below));

    /// <summary>Whether a value of this type can be assigned as it is, with nothing inside to duplicate or re-point.</summary>
    public static bool IsPlain(Type type) =>
        type.IsPrimitive
        || type.IsPointer
        || type == typeof(string)
        || typeof(MemberInfo).IsAssignableFrom(type)
        || type.IsDefined(typeof(SharedAttribute), inherit: true)
        || (type.IsValueType && FieldsOf(type).All(field => IsPlain(field.FieldType)));

    public static Copy Compile(Type type, IEnumerable<FieldInfo> fields)
    {
        Type[] parameters = [typeof(GraphCopier), typeof(object), typeof(object)];
        var method = new DynamicMethod($"Copy{type.Name}", null, parameters, type.Module, skipVisibility: true);
        var code = method.GetILGenerator();
        var view = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;

        // to.field = from.field, or to.field = copier.Map(from.field)
        foreach (var field in fields)
        {
            bool mapped = !IsPlain(field.FieldType);
            code.Emit(OpCodes.Ldarg_2);
            code.Emit(view, type);
            if (mapped)
                code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(view, type);
            code.Emit(OpCodes.Ldfld, field);
            if (mapped)
                code.Emit(
                    OpCodes.Call,
                    typeof(GraphCopier).GetMethod(nameof(GraphCopier.Map))!.MakeGenericMethod(field.FieldType)
                );
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Copy>();
    }
}
