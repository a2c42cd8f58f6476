/*
 * Walks the object graph below an asset by reflection and collects messages about required fields
 * left null, references to shader values, texts and menus that do not exist, renderers without a
 * material and buttons bound to nothing. Inspect is the recursive step: it chooses how to go on by
 * the kind of value, and InspectFields feeds the value of each authored field back into it. The
 * set of objects seen lasts as long as the inspector, which ends cycles and is shared between
 * calls, as is the list of faults.
 */
using System.Collections;
using System.Reflection;

namespace Kestrane.Tests.Check;

/// <summary>Walks everything that an asset can reach, and lists what its author left out or misspelt.</summary>
internal sealed class ContentInspector(IReadOnlyDictionary<string, string> texts)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so two equal but separate objects are both walked.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext _nullability = new();

    public List<string> Faults { get; } = [];

    public void Inspect(object? value, string place)
    {
        // Leaves are tested first and so never enter the set. Structs are leaves too: what they
        // refer to is not followed.
        if (value is null or string or ValueType or Delegate or Texture or Mesh or AudioClip || !_seen.Add(value))
            return;
        switch (value)
        {
            case SceneDefinition scene:
                Inspect(scene.Assemble(), place);
                break;
            case SceneObject target:
                foreach (var component in target.Components)
                    Inspect(component, place);
                foreach (var child in target.Transform.Children)
                    Inspect(child.Object, place);
                break;
            case Material material:
                Faults.AddRange(
                    from name in material.Names
                    where !material.Shader.Source.Declares(name)
                    select $"{place}: the shader '{material.Shader.Name}' has no value '{name}'"
                );
                break;
            case Component component:
                // A reference to a component leads to its whole object. The component is already
                // in the set, so the walk of that object does not come back into it.
                Inspect(component.Object, place);
                InspectWiring(component);
                InspectFields(component, component.ToString());
                break;
            // GetElementType is null for a List, so only arrays of value types are passed over
            // here.
            case IList items when items.GetType().GetElementType() is not { IsValueType: true }:
                foreach (object? item in items)
                    Inspect(item, place);
                break;
            default:
                // An asset is named in its own faults; other objects are reported under the place
                // that led to them.
                InspectFields(value, value is Asset ? value.ToString()! : place);
                break;
        }
    }

    /// <summary>
    /// Climbs the base types one by one, because reflection does not list a base's private fields,
    /// such as backing fields, for a derived type. A null type, a type without a namespace and one
    /// under System each end the climb: only a known namespace outside System makes the test false.
    /// </summary>
    private static IEnumerable<FieldInfo> AuthoredFields(Type? type) =>
        type?.Namespace?.StartsWith("System") != false
            ? []
            : type.GetFields(Declared)
                .Where(field => field.IsPublic || field.IsAssembly || (field.Name.StartsWith('<') && IsSettable(field)))
                .Where(field => !field.IsDefined(typeof(TransientAttribute)))
                .Concat(AuthoredFields(type.BaseType));

    /// <summary>
    /// The compiler calls the backing field of Speed "&lt;Speed&gt;k__BackingField", so the slice
    /// from 1 up to the '&gt;' gives the property's name.
    /// </summary>
    private static bool IsSettable(FieldInfo backing) =>
        backing.DeclaringType!.GetProperty(backing.Name[1..backing.Name.IndexOf('>')], Declared)?.SetMethod
            is { IsPublic: true };

    private void InspectFields(object owner, string place)
    {
        foreach (var field in AuthoredFields(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            // Only internal fields are held to their annotation; a public field or a settable
            // property may stay null.
            if (value is null && field.IsAssembly && _nullability.Create(field).ReadState == NullabilityState.NotNull)
                Faults.Add($"{place}: {field.Name} is required");
            if (value is string { Length: > 0 } name)
                InspectName(field, name, place);
            Inspect(value, place);
        }
    }

    /// <summary>Some texts are really references, and the name of their field says to what.</summary>
    private void InspectName(FieldInfo field, string name, string place)
    {
        if (
            (
                field.Name.Contains("jsonKey", StringComparison.OrdinalIgnoreCase)
                || field.Name == nameof(WeaponSpawner.WeaponUIText)
            ) && !texts.ContainsKey(name)
        )
            Faults.Add($"{place}: there is no text '{name}'");
        if (
            field.Name.StartsWith("_dynamicInstance")
            && !AssetLibrary.Paths.Contains(UIDynamicMenuController.DynamicInstancePath + name)
        )
            Faults.Add($"{place}: there is no menu '{name}'");
    }

    private void InspectWiring(Component component)
    {
        if (component is Renderer { Material: null })
            Faults.Add($"{component}: it has no material");
        // A subclass of UIButton counts as a binding and the plain class does not; a button with
        // no UIButton at all is reported too.
        if (
            component is Button { IsBound: false }
            && component
                .Object.Components.ToArray()
                .All(other => other is not UIButton || other.GetType() == typeof(UIButton))
        )
            Faults.Add($"{component}: it is bound to nothing");
    }
}
