using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text;

namespace Kestrane.Engine.Rendering;

/// <summary>One material to be drawn out of sight, with the mesh it is seen on; none for geometry made each frame.</summary>
public readonly record struct WarmDraw(Material Material, Mesh? Mesh);

/// <summary>
/// What a driver readies a program for at a draw: the shader, how it blends, tests and culls, the mesh's channels (-1 for
/// geometry made each frame) and the kinds of the material's textures.
/// </summary>
public readonly record struct DrawKind(Shader Shader, RenderState State, int Layout, string Textures);

/// <summary>The vertex channels of a mesh besides its positions, and whether it is points.</summary>
[Flags]
public enum MeshChannels
{
    None = 0,
    Normals = 1,
    Tangents = 2,
    Colours = 4,
    Uv0 = 8,
    Uv1 = 16,
    Points = 32,
}

/// <summary>
/// Readies what templates will draw while a scene loads. A driver compiles a shader for each way it is drawn the first
/// time it is drawn so, and a software one takes tens of milliseconds for it; drawing every material once, out of sight,
/// moves that work, and the meshes' and textures' uploads, out of the frame that first shows them.
/// </summary>
public static class Warmup
{
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>How long a step waits for the device's own threads before it lets a frame pass.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<MeshChannels, Mesh> MeshStandIns = [];
    private static readonly Dictionary<TextureKind, Texture> TextureStandIns = [];

    /// <summary>What the driver readies a shader for of a texture: all but its texels and its exact size.</summary>
    private readonly record struct TextureKind(
        TextureShape Shape,
        TextureFormat Format,
        TextureWrap Wrap,
        TextureFilter Filter,
        bool WidthIsPowerOfTwo,
        bool HeightIsPowerOfTwo,
        bool DepthIsPowerOfTwo
    );

    /// <summary>
    /// Draws what the templates and everything they refer to would draw. Without a window it does nothing, and does not
    /// ask for the templates, which may be costly to build.
    /// </summary>
    /// <returns>How many draws were made.</returns>
    /// <param name="leaveOut">Parts, with all under them, that are never seen as the templates have them.</param>
    public static int Draw(Func<IEnumerable<SceneObject>> templates, Predicate<SceneObject>? leaveOut = null)
    {
        var count = 0;
        foreach (var _ in Drawing(templates, leaveOut))
            count++;
        return count;
    }

    /// <summary>
    /// <see cref="Draw"/> in steps of one draw each, for a scene to ready itself with. Each template is asked for, and
    /// gathered, only once the draws of those before it are made. The device's own threads share the driver's work for a
    /// template's draws, and a step whose draw they have yet to finish waits for them instead of doing it again.
    /// </summary>
    public static IEnumerable Drawing(Func<IEnumerable<SceneObject>> templates, Predicate<SceneObject>? leaveOut = null)
    {
        if (GraphicsDevice.Current is not { } device)
            yield break;
        var gathering = new Gathering(leaveOut);
        foreach (SceneObject template in templates())
        {
            List<WarmDraw> draws = gathering.Add(template);
            if (draws.Count > 1)
                device.WarmElsewhere(draws.ConvertAll(StandIn), GlobalsAsStandIns(null));
            foreach (WarmDraw draw in draws)
            {
                foreach (var wait in Awaiting(device, draw))
                    yield return wait;
                device.Warm([draw]);
                yield return null;
            }
        }
    }

    /// <summary>
    /// <see cref="Drawing(Func{IEnumerable{SceneObject}}, Predicate{SceneObject}?)"/> for draws that workers gather, one
    /// list a template, in steps of one draw each. The lists are drawn in the order given, whatever order they are
    /// finished in, so that the same draw stands for a shader in every run. Before waiting for a list, a step hands it
    /// out; while frames go on, the steps hand it out until it is finished instead of waiting. As above, the device's own
    /// threads share each list's draws.
    /// </summary>
    public static IEnumerable Drawing(IEnumerable<Task<List<WarmDraw>>> gathered)
    {
        if (GraphicsDevice.Current is not { } device)
            yield break;
        var drawn = new HashSet<(Shader, RenderState, int)>();
        Task<List<WarmDraw>>[] lists = [.. gathered];
        var handedOut = new bool[lists.Length];
        for (int i = 0; i < lists.Length; i++)
        {
            Task<List<WarmDraw>> list = lists[i];
            // Handed out, so that whoever takes these steps may do something else meanwhile.
            while (!list.IsCompleted)
            {
                HandOutGathered(device, lists, handedOut, i + 1);
                yield return list;
                if (!GameLoop.LetsFramesPass)
                    break;
            }
            var draws = list.GetAwaiter()
                .GetResult()
                .FindAll(draw => drawn.Add((draw.Material.Shader, draw.Material.State, LayoutOf(draw.Mesh))));
            if (draws.Count > 1 && !handedOut[i])
                device.WarmElsewhere(draws.ConvertAll(StandIn), GlobalsAsStandIns(null));
            handedOut[i] = true;
            HandOutGathered(device, lists, handedOut, i + 1);
            foreach (WarmDraw draw in draws)
            {
                foreach (var wait in Awaiting(device, draw))
                    yield return wait;
                device.Warm([draw]);
                yield return null;
            }
        }
    }

    /// <summary>Hands the device's own threads each list from <paramref name="first"/> on that the workers have finished.</summary>
    private static void HandOutGathered(
        GraphicsDevice device,
        Task<List<WarmDraw>>[] lists,
        bool[] handedOut,
        int first
    )
    {
        for (int i = first; i < lists.Length; i++)
        {
            if (handedOut[i] || !lists[i].IsCompletedSuccessfully)
                continue;
            handedOut[i] = true;
            device.WarmElsewhere(lists[i].Result.ConvertAll(StandIn), GlobalsAsStandIns(null));
        }
    }

    /// <summary>
    /// Has the device's own threads draw what <see cref="Drawing(Func{IEnumerable{SceneObject}}, Predicate{SceneObject}?)"/> would, gathering the templates on a worker, so that a
    /// scene readying itself later finds the driver's work done. It returns at once. Without a window it does nothing, and
    /// does not ask for the templates.
    /// </summary>
    /// <param name="globals">Shader globals that will be set by then, beyond those set now.</param>
    public static void Elsewhere(
        Func<IEnumerable<SceneObject>> templates,
        Predicate<SceneObject>? leaveOut = null,
        ShaderValues? globals = null
    )
    {
        if (GraphicsDevice.Current is { } device)
            device.WarmElsewhere(GatheredAsStandIns(templates, leaveOut), GlobalsAsStandIns(globals));
    }

    /// <summary>
    /// <see cref="Elsewhere"/>, gathering the templates here and now, and drawn there before what they gather on
    /// workers: for a scene shown at once, whose first frame then finds its shaders readied side by side rather than
    /// readying them one after another, or for templates that are about to come to life. It does not wait for them, and
    /// without such threads it does not ask for the templates.
    /// </summary>
    public static void ElsewhereFirst(
        IEnumerable<SceneObject> templates,
        Predicate<SceneObject>? leaveOut = null,
        ShaderValues? globals = null
    )
    {
        if (GraphicsDevice.Current is { WarmsElsewhere: true } device)
            device.WarmElsewhere([.. GatheredAsStandIns(() => templates, leaveOut)], GlobalsAsStandIns(globals));
    }

    /// <summary>
    /// Has the device's own threads draw what <see cref="DrawingAhead"/> would, asking for the draws on a worker, which
    /// may wait there for them to be built. It returns at once.
    /// </summary>
    public static void AheadElsewhere(
        Func<IEnumerable<(Material Material, MeshChannels Channels)>> draws,
        ShaderValues? globals = null
    )
    {
        if (GraphicsDevice.Current is { } device)
            device.WarmElsewhere(AheadAsStandIns(draws), GlobalsAsStandIns(globals));
    }

    private static IEnumerable<WarmDraw> GatheredAsStandIns(
        Func<IEnumerable<SceneObject>> templates,
        Predicate<SceneObject>? leaveOut
    )
    {
        var gathering = new Gathering(leaveOut);
        foreach (SceneObject template in templates())
        {
            foreach (WarmDraw draw in gathering.Add(template))
                yield return StandIn(draw);
        }
    }

    private static IEnumerable<WarmDraw> AheadAsStandIns(
        Func<IEnumerable<(Material Material, MeshChannels Channels)>> draws
    )
    {
        foreach (var (material, channels) in draws())
            yield return StandIn(new WarmDraw(material, StandIn(channels)));
    }

    /// <summary>The shader globals as they are now, with <paramref name="later"/> over them, each texture stood in for.</summary>
    private static ShaderValues GlobalsAsStandIns(ShaderValues? later)
    {
        var globals = new ShaderValues(ShaderGlobals.Values);
        if (later is not null)
        {
            foreach (string name in later.Names)
            {
                if (later.TryGet(name, out ShaderValue value))
                    globals.Put(name, value);
            }
        }
        foreach (string name in globals.Names.ToArray())
        {
            if (globals.GetTexture(name) is { } texture)
                globals.Set(name, StandIn(texture));
        }
        return globals;
    }

    /// <summary>Steps that let frames pass while the device's own threads ready a draw of the same kind.</summary>
    private static IEnumerable Awaiting(GraphicsDevice device, WarmDraw draw)
    {
        DrawKind kind = KindOf(draw);
        while (device.IsWarmingElsewhere(kind))
        {
            device.AwaitWarmingElsewhere(Patience);
            yield return null;
        }
    }

    /// <summary>
    /// Draws materials whose textures may still be being made on workers, each on a small mesh with the channels of the
    /// one it will be seen on. A texture not made yet is stood in for by a small one of the same kind, which readies the
    /// same shaders, so the frame's thread can do this while the workers bake instead of after them. Without a window it
    /// does nothing, and does not ask for the draws.
    /// </summary>
    /// <returns>How many draws were made.</returns>
    public static int Ahead(Func<IEnumerable<(Material Material, MeshChannels Channels)>> draws)
    {
        var count = 0;
        foreach (var _ in DrawingAhead(draws))
            count++;
        return count;
    }

    /// <summary><see cref="Ahead"/> in steps of one draw each, for a scene to ready itself with.</summary>
    public static IEnumerable DrawingAhead(Func<IEnumerable<(Material Material, MeshChannels Channels)>> draws)
    {
        if (GraphicsDevice.Current is not { } device)
            yield break;
        // Each is drawn as soon as it is known, while what the next one needs may still be being built.
        foreach (var (material, channels) in draws())
        {
            var draw = new WarmDraw(WithStandIns(material), StandIn(channels));
            foreach (var wait in Awaiting(device, draw))
                yield return wait;
            device.Warm([draw]);
            yield return null;
        }
    }

    /// <summary>Which vertex channels a mesh has and what it is drawn as, since the driver readies a shader for each set it is fed.</summary>
    public static MeshChannels ChannelsOf(Mesh mesh)
    {
        int count = mesh.VertexCount;
        return (mesh.Normals.Count == count ? MeshChannels.Normals : 0)
            | (mesh.Tangents.Count == count ? MeshChannels.Tangents : 0)
            | (mesh.Colours.Count == count ? MeshChannels.Colours : 0)
            | (mesh.Uv0.Count == count ? MeshChannels.Uv0 : 0)
            | (mesh.Uv1.Count == count ? MeshChannels.Uv1 : 0)
            | (mesh.Topology == MeshTopology.Points ? MeshChannels.Points : 0);
    }

    /// <summary>
    /// The same draw as the driver sees it, that touches nothing the game may change: a copy of the material with a
    /// stand-in for each texture, made or not, on a stand-in for the mesh.
    /// </summary>
    public static WarmDraw StandIn(WarmDraw draw)
    {
        Material copy = draw.Material.Copy();
        foreach (string name in draw.Material.Names)
        {
            if (draw.Material.GetTexture(name) is { } texture)
                copy.Set(name, StandIn(texture));
        }
        return new WarmDraw(copy, draw.Mesh is { } mesh ? StandIn(ChannelsOf(mesh)) : null);
    }

    /// <summary>The material itself if all its textures are made, otherwise a copy with stand-ins for those that are not.</summary>
    private static Material WithStandIns(Material material)
    {
        Material? copy = null;
        foreach (string name in material.Names)
        {
            if (material.GetTexture(name) is { IsMade: false } texture)
                (copy ??= material.Copy()).Set(name, StandIn(texture));
        }
        return copy ?? material;
    }

    /// <summary>What the driver readies <paramref name="draw"/> for, which is the same for its <see cref="StandIn(WarmDraw)"/>.</summary>
    public static DrawKind KindOf(WarmDraw draw)
    {
        var textures = new StringBuilder();
        foreach (string name in draw.Material.Names)
        {
            if (draw.Material.GetTexture(name) is { } texture)
                textures.Append(name).Append(' ').Append(KindOf(texture)).Append(';');
        }
        return new DrawKind(draw.Material.Shader, draw.Material.State, LayoutOf(draw.Mesh), textures.ToString());
    }

    private static TextureKind KindOf(Texture texture) =>
        new(
            texture.Shape,
            texture.Format,
            texture.Wrap,
            texture.Filter,
            BitOperations.IsPow2(texture.Width),
            BitOperations.IsPow2(texture.Height),
            BitOperations.IsPow2(texture.Depth)
        );

    private static Texture StandIn(Texture texture)
    {
        TextureKind kind = KindOf(texture);
        lock (TextureStandIns)
        {
            if (TextureStandIns.TryGetValue(kind, out Texture? known))
                return known;
            // Two texels a side is a power of two, three is not; either leaves room for a second mip level.
            int Side(bool powerOfTwo) => powerOfTwo ? 2 : 3;
            Texture standIn = kind.Shape switch
            {
                TextureShape.Cube => Texture.Cube(Side(kind.WidthIsPowerOfTwo), kind.Format),
                TextureShape.Volume => Texture.Volume(
                    Side(kind.WidthIsPowerOfTwo),
                    Side(kind.HeightIsPowerOfTwo),
                    Side(kind.DepthIsPowerOfTwo),
                    kind.Format
                ),
                _ => new Texture(Side(kind.WidthIsPowerOfTwo), Side(kind.HeightIsPowerOfTwo), kind.Format),
            };
            (standIn.Wrap, standIn.Filter) = (kind.Wrap, kind.Filter);
            return TextureStandIns[kind] = standIn;
        }
    }

    private static Mesh StandIn(MeshChannels channels)
    {
        lock (MeshStandIns)
        {
            if (MeshStandIns.TryGetValue(channels, out Mesh? known))
                return known;
            var mesh = new Mesh("Stand-in");
            mesh.SetPositions([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);
            if (channels.HasFlag(MeshChannels.Normals))
                mesh.SetNormals([Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]);
            if (channels.HasFlag(MeshChannels.Tangents))
                mesh.SetTangents([Vector4.UnitX, Vector4.UnitX, Vector4.UnitX]);
            if (channels.HasFlag(MeshChannels.Colours))
                mesh.SetColours([Colour.White, Colour.White, Colour.White]);
            if (channels.HasFlag(MeshChannels.Uv0))
                mesh.SetUvs(0, [Vector4.Zero, Vector4.Zero, Vector4.Zero]);
            if (channels.HasFlag(MeshChannels.Uv1))
                mesh.SetUvs(1, [Vector4.Zero, Vector4.Zero, Vector4.Zero]);
            mesh.Topology = channels.HasFlag(MeshChannels.Points) ? MeshTopology.Points : MeshTopology.Triangles;
            mesh.SetIndices([0, 1, 2]);
            return MeshStandIns[channels] = mesh;
        }
    }

    /// <summary>
    /// The materials of every renderer under the templates, and of the templates, objects and materials that their
    /// components hold in fields: one of each shader, drawn in each way and on each kind of mesh.
    /// </summary>
    public static List<WarmDraw> Gather(IEnumerable<SceneObject> templates, Predicate<SceneObject>? leaveOut = null)
    {
        var gathering = new Gathering(leaveOut);
        return [.. templates.SelectMany(gathering.Add)];
    }

    /// <summary>What templates gathered one after another draw, each draw only the first time it is met.</summary>
    private sealed class Gathering(Predicate<SceneObject>? leaveOut)
    {
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<(Shader, RenderState, int)> _found = [];

        /// <summary>The draws of a template that no template before it made.</summary>
        public List<WarmDraw> Add(SceneObject template)
        {
            var draws = new List<WarmDraw>();
            var pending = new Stack<object>([template]);

            void Add(Material? material, Mesh? mesh)
            {
                if (material is not null && _found.Add((material.Shader, material.State, LayoutOf(mesh))))
                    draws.Add(new WarmDraw(material, mesh));
            }

            while (pending.TryPop(out object? next))
            {
                if (!_seen.Add(next) || (leaveOut is not null && IsUnder(next, leaveOut)))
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
    }

    private static bool IsUnder(object next, Predicate<SceneObject> leaveOut)
    {
        for (
            Transform? level = next switch
            {
                SceneObject item => item.Transform,
                Component component => component.Transform,
                _ => null,
            };
            level is not null;
            level = level.Parent
        )
        {
            if (leaveOut(level.Object))
                return true;
        }
        return false;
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
                if (renderer.DrawsPoints)
                    add(ParticleAtlas.PointsMaterial, null);
                add(renderer.TrailMaterial ?? StockMaterials.Trail, null);
                break;
            // Fed by buffers that only they know.
            case IndirectRenderer or SplatRenderer:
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

    private static int LayoutOf(Mesh? mesh) => mesh is null ? -1 : (int)ChannelsOf(mesh);
}
