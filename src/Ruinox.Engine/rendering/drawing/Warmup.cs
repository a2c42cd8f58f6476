using System.Collections;
using System.Reflection;

namespace Kestrane.Engine.Rendering;

/// <summary>One material to be drawn out of sight, with the mesh it is seen on; none for geometry made each frame.</summary>
public readonly record struct WarmDraw(Material Material, Mesh? Mesh);

/// <summary>
/// Readies what templates will draw while a scene loads. A driver compiles a shader for each way it is drawn the first
/// time it is drawn so, and a software one takes tens of milliseconds for it; drawing every material once, out of sight,
/// moves that work, and the meshes' and textures' uploads, out of the frame that first shows them.
/// </summary>
public static class Warmup
{
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Draws what the templates and everything they refer to would draw. Without a window it does nothing, and does not
    /// ask for the templates, which may be costly to build.
    /// </summary>
    /// <returns>How many draws were made.</returns>
    public static int Draw(Func<IEnumerable<SceneObject>> templates)
    {
        if (GraphicsDevice.Current is not { } device)
            return 0;
        List<WarmDraw> draws = Gather(templates());
        device.Warm(draws);
        return draws.Count;
    }

    /// <summary>
    /// The materials of every renderer under the templates, and of the templates, objects and materials that their
    /// components hold in fields: one of each shader, drawn in each way and on each kind of mesh.
    /// </summary>
    public static List<WarmDraw> Gather(IEnumerable<SceneObject> templates)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var found = new HashSet<(Shader, RenderState, int)>();
        var draws = new List<WarmDraw>();
        var pending = new Stack<object>(templates);

        void Add(Material? material, Mesh? mesh)
        {
            if (material is not null && found.Add((material.Shader, material.State, LayoutOf(mesh))))
                draws.Add(new WarmDraw(material, mesh));
        }

        while (pending.TryPop(out object? next))
        {
            if (!seen.Add(next))
                continue;
            switch (next)
            {
                case SceneObject item:
                    foreach (Component component in item.Components)
                        pending.Push(component);
                    foreach (Transform child in item.Transform.Children)
                        pending.Push(child.Object);
                    break;
                case Material material:
                    Add(material, null);
                    break;
                case Component component:
                    AddRenderer(component, Add);
                    pending.Push(component.Object);
                    foreach (object held in Held(component))
                        pending.Push(held);
                    break;
            }
        }
        return draws;
    }

    private static void AddRenderer(Component component, Action<Material?, Mesh?> add)
    {
        switch (component)
        {
            case MeshRenderer renderer:
                add(renderer.Material, renderer.Mesh);
                break;
            // Without the joints' matrices the driver would refuse the draw, so it is drawn at rest.
            case SkinnedRenderer renderer:
                add(renderer.Material?.Copy().Set("_Joints", SkinnedRenderer.RestPalette), renderer.Mesh);
                break;
            case ParticleRenderer renderer:
                add(renderer.Material, null);
                add(renderer.TrailMaterial ?? StockMaterials.Trail, null);
                break;
            case IndirectRenderer:
                break;
            case Renderer renderer:
                add(renderer.Material, null);
                break;
        }
    }

    /// <summary>What a component keeps in its fields that may draw: objects, components and materials, alone or in lists.</summary>
    private static IEnumerable<object> Held(Component component)
    {
        foreach (FieldInfo field in FieldsOf(component.GetType()))
        {
            object? value = field.GetValue(component);
            if (value is SceneObject or Component or Material)
            {
                yield return value;
            }
            else if (value is IList list)
            {
                foreach (object? item in list)
                {
                    if (item is SceneObject or Component or Material)
                        yield return item;
                }
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldsByType)
        {
            if (FieldsByType.TryGetValue(type, out FieldInfo[]? known))
                return known;
            var fields = new List<FieldInfo>();
            // A renderer's own material and mesh are read as a pair, not as loose fields.
            for (
                Type? level = type;
                level is not null && level != typeof(Component) && level.Assembly != typeof(Renderer).Assembly;
                level = level.BaseType
            )
                fields.AddRange(level.GetFields(InstanceFields).Where(field => MayHold(field.FieldType)));
            return FieldsByType[type] = [.. fields];
        }
    }

    private static bool MayHold(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type)
        || typeof(Component).IsAssignableFrom(type)
        || typeof(Material).IsAssignableFrom(type)
        || (type != typeof(string) && typeof(IList).IsAssignableFrom(type))
        || type == typeof(object);

    /// <summary>
    /// Which vertex channels a mesh has and what it is drawn as, since the driver readies a shader for each set it is fed.
    /// </summary>
    private static int LayoutOf(Mesh? mesh)
    {
        if (mesh is null)
            return -1;
        int count = mesh.VertexCount;
        return (mesh.Normals.Count == count ? 1 : 0)
            | (mesh.Tangents.Count == count ? 2 : 0)
            | (mesh.Colours.Count == count ? 4 : 0)
            | (mesh.Uv0.Count == count ? 8 : 0)
            | (mesh.Uv1.Count == count ? 16 : 0)
            | (mesh.Topology == MeshTopology.Points ? 32 : 0);
    }
}
