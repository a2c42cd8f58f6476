/*
 * Works out what a copy should hold for a value that is neither null, an entity nor already
 * copied, on behalf of GraphCopier.Map. The value's runtime type picks a copier once, and the
 * cache keeps it for later copies. A copier passes nested values back to Map, so the two call each
 * other down through the data. State of the running copy stays in the GraphCopier passed in, which
 * is why one cached copier can serve many copies.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Kestrane.Engine.Scenes;

/// <summary>Copies one type of the values that components hold: a collection, an event binding or a plain record.</summary>
internal abstract class ValueCopier
{
    private static readonly ConcurrentDictionary<Type, ValueCopier> Copiers = [];

    public static ValueCopier Of(Type type) => Copiers.GetOrAdd(type, Choose);

    /// <summary>
    /// Takes a non-null value of the exact type given to Of. A container or record must be
    /// remembered before its contents are mapped, or a cycle would recurse without end.
    /// </summary>
    public abstract object Copy(GraphCopier graph, object value);

    private static ValueCopier Choose(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsSZArray)
            return Make(typeof(OfArray<>), type.GetElementType()!);
        if (generic == typeof(List<>))
            return Make(typeof(OfList<>), type.GenericTypeArguments);
        if (generic == typeof(Dictionary<,>))
            return Make(typeof(OfDictionary<,>), type.GenericTypeArguments);
        if (type.IsSubclassOf(typeof(Delegate)))
            return new OfDelegate();
        // Refuses a HashSet, for one: copied field by field, its buckets would still follow the
        // hash codes of the old items.
        if (
            type.IsArray
            || (
                type.IsClass
                && type != typeof(string)
                && type.Namespace?.StartsWith("System") == true
                && !FieldCopier.IsPlain(type)
            )
        )
            throw new NotSupportedException($"A {type.Name} cannot be copied. Make its field private or [Transient].");
        // A class without instance fields, such as the one behind lambdas that capture nothing,
        // has nothing to re-point.
        return FieldCopier.IsPlain(type) || !FieldCopier.FieldsOf(type).Any() ? new OfShared() : new OfRecord(type);
    }

    private static ValueCopier Make(Type definition, params Type[] arguments) =>
        (ValueCopier)Activator.CreateInstance(definition.MakeGenericType(arguments))!;

    private sealed class OfShared : ValueCopier
    {
        public override object Copy(GraphCopier graph, object value) => value;
    }

    private sealed class OfArray<T> : ValueCopier
    {
        private readonly bool _isPlain = FieldCopier.IsPlain(typeof(T));

        public override object Copy(GraphCopier graph, object value)
        {
            if (value is T[] { Length: 0 })
                return value;
            // Starts with the source's elements; unless they are plain, each is then replaced by
            // its mapped value.
            var copy = graph.Remember(value, ((T[])value).AsSpan().ToArray());
            for (int i = 0; !_isPlain && i < copy.Length; i++)
                copy[i] = graph.Map(copy[i]);
            return copy;
        }
    }

    private sealed class OfList<T> : ValueCopier
    {
        private readonly bool _isPlain = FieldCopier.IsPlain(typeof(T));

        public override object Copy(GraphCopier graph, object value)
        {
            var copy = graph.Remember(value, new List<T>((List<T>)value));
            for (int i = 0; !_isPlain && i < copy.Count; i++)
                copy[i] = graph.Map(copy[i]);
            return copy;
        }
    }

    private sealed class OfDictionary<TKey, TValue> : ValueCopier
        where TKey : notnull
    {
        public override object Copy(GraphCopier graph, object value)
        {
            var source = (Dictionary<TKey, TValue>)value;
            // Filled through the indexer because a mapped key, such as an entity's twin, can hash
            // differently. The comparer itself is shared with the source.
            var copy = graph.Remember(value, new Dictionary<TKey, TValue>(source.Count, source.Comparer));
            foreach (var (key, item) in source)
                copy[graph.Map(key)] = graph.Map(item);
            return copy;
        }
    }

    /// <summary>A lambda's captured variables are a plain record, so they are re-pointed like any other.</summary>
    private sealed class OfDelegate : ValueCopier
    {
        public override object Copy(GraphCopier graph, object value)
        {
            Delegate? copy = null;
            foreach (var handler in Delegate.EnumerateInvocationList((Delegate)value))
            {
                // A static handler has a null target, which maps to null, so it is kept as it is.
                // With handlers on a copied component and a static method, the copy calls the twin
                // first, then the same static method.
                object? target = graph.Map(handler.Target);
                copy = Delegate.Combine(
                    copy,
                    target == handler.Target ? handler : handler.Method.CreateDelegate(handler.GetType(), target)
                );
            }
            return copy!;
        }
    }

    /// <summary>Copies every field, private ones too; a transient one is left at zero.</summary>
    private sealed class OfRecord(Type type) : ValueCopier
    {
        private readonly FieldCopier.Copy _copyFields = FieldCopier.Compile(
            type,
            FieldCopier.FieldsOf(type).Where(field => !field.IsDefined(typeof(TransientAttribute), inherit: false))
        );

        public override object Copy(GraphCopier graph, object value)
        {
            object copy = RuntimeHelpers.GetUninitializedObject(type);
            // A struct is filled inside its box, since the compiled copier unboxes in place.
            _copyFields(graph, value, type.IsValueType ? copy : graph.Remember(value, copy));
            return copy;
        }
    }
}
