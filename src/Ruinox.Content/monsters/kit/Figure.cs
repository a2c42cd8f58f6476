namespace Kestrane.Content;

/// <summary>
/// A creature on the workbench: joints, flesh that melts together over them, and hard parts. All of it is placed in the
/// figure's own space, facing +z, and becomes one mesh that bends with the joints.
/// </summary>
internal sealed class Figure
{
    /// <summary>What the names of a pair of joints end in, and the sign of their x.</summary>
    public static readonly (string Side, float Sign)[] Sides = [(" R", 1), (" L", -1)];

    private readonly List<(string Name, int Parent, Vector3 At)> _joints = [];
    private readonly List<(Lump Lump, int Joint, Colour Colour)> _flesh = [];
    private readonly List<(Model Model, int[] Chain)> _parts = [];
    private readonly float _grain;

    private Matrix4x4 _frame = Matrix4x4.Identity;
    private string _side = "";

    /// <param name="grain">The size of the finest detail of its flesh.</param>
    public Figure(float grain = 1) => _grain = grain;

    /// <summary>Repaints the flesh, knowing which way it faces: bellies, stripes, patches.</summary>
    public Func<ModelVertex, Colour> Markings { get; init; } = vertex => vertex.Colour;

    private Mesh Mesh => field ??= Bake();

    public static string[] Chain(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(index => $"{name} {index}")];

    public Figure Joint(string name, string? parent, float x, float y, float z)
    {
        _joints.Add((name + _side, parent is null ? -1 : IndexOf(parent), Vector3.Transform(new(x, y, z), _frame)));
        return this;
    }

    /// <summary>Adds a joint at the first ball, and flesh on it as far as the second.</summary>
    public Figure Limb(string name, string? parent, Colour colour, Orb from, Orb to) =>
        Joint(name, parent, from.X, from.Y, from.Z).Flesh(name, colour, from, to);

    /// <summary>Adds a limb between each ball and the next.</summary>
    public Figure Limbs(string[] names, string parent, Colour colour, params Orb[] balls)
    {
        foreach (var (index, name) in names.Index())
            Limb(name, index == 0 ? parent : names[index - 1], colour, balls[index], balls[index + 1]);
        return this;
    }

    /// <param name="softness">How far it melts into its neighbours, as a share of its radius.</param>
    public Figure Flesh(string joint, Colour colour, Orb from, Orb? to = null, float softness = 0.4f)
    {
        var (start, end) = (Placed(from), Placed(to ?? from));
        _flesh.Add((new(start, end, softness * MathF.Min(start.Radius, end.Radius)), IndexOf(joint), colour));
        return this;
    }

    /// <summary>Fixes a smooth part to one joint, or stretches it along several.</summary>
    public Figure Attach(Model part, params string[] joints) =>
        Drape(part.Paint(vertex => vertex.Colour.WithAlpha(0)), joints);

    /// <summary>As <see cref="Attach"/>, for a part with the grain of the hide.</summary>
    public Figure Drape(Model part, params string[] joints)
    {
        _parts.Add((part.Transformed(_frame), [.. joints.Select(IndexOf)]));
        return this;
    }

    /// <summary>Builds the right side of something, and gets the left too.</summary>
    public Figure Pair(Action<Figure> build)
    {
        foreach (var (side, sign) in Sides)
        {
            _side = side;
            Within(Matrix4x4.CreateScale(sign, 1, 1), build);
        }
        _side = "";
        return this;
    }

    /// <summary>Builds something in a space of its own.</summary>
    public Figure Within(Vector3 origin, float scale, Action<Figure> build) =>
        Within(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(origin), build);

    /// <summary>Gives an object the skin and the skeleton.</summary>
    public Puppet BuildOn(TemplateBuilder owner, Material hide)
    {
        List<Transform> joints = [];
        foreach (var (name, parent, at) in _joints)
            joints.Add(
                parent < 0
                    ? owner.Child(name).At(at).Transform
                    : new TemplateBuilder(joints[parent].Object).Child(name).At(at - _joints[parent].At).Transform
            );
        var skin = new SkinnedRenderer
        {
            Mesh = Mesh,
            Material = hide,
            Joints = [.. joints],
            RestPositions = [.. _joints.Select(joint => joint.At)],
        };
        owner.Add(skin);
        return new(skin);
    }

    private Figure Within(Matrix4x4 frame, Action<Figure> build)
    {
        var outer = _frame;
        _frame = frame * outer;
        build(this);
        _frame = outer;
        return this;
    }

    private int IndexOf(string name) =>
        _joints.FindIndex(joint => joint.Name == name || joint.Name == name + _side) is var index and >= 0
            ? index
            : throw new ArgumentException($"The figure has no joint called '{name}'.", nameof(name));

    private Orb Placed(Orb ball)
    {
        var centre = Vector3.Transform(ball.Centre, _frame);
        return new(centre.X, centre.Y, centre.Z, ball.Radius * _frame.M22);
    }

    private Mesh Bake()
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(_joints.Count, SkinnedRenderer.MostJoints);
        var binding = new Binding(_joints.Count);
        List<Model> models = [];
        if (_flesh.Count > 0)
            models.Add(
                Clay.Sculpt([.. _flesh.Select(flesh => flesh.Lump)], _grain).Paint(vertex => BindFlesh(vertex, binding))
            );
        foreach (var (model, chain) in _parts)
        {
            models.Add(model);
            foreach (var vertex in model.Vertices)
                BindPart(vertex.Position, chain, binding);
        }
        return binding.WriteTo(Model.Merge(models).ToMesh("Figure"));
    }

    /// <summary>Flesh follows the lumps that it is near, and takes the colour of the very nearest.</summary>
    private Colour BindFlesh(ModelVertex vertex, Binding binding)
    {
        var paint = Vector4.Zero;
        foreach (var (lump, joint, colour) in _flesh)
        {
            float cells = MathF.Min(lump.DistanceTo(vertex.Position) / _grain, 20);
            binding.Pull(joint, MathF.Exp(-cells));
            paint += (Vector4)colour * MathF.Exp(-3 * cells);
        }
        binding.NextVertex();
        return Markings(vertex with { Colour = (Colour)(paint / paint.W) });
    }

    /// <summary>A part follows the bones that it is near. Each runs from its joint to the next, and the last runs on.</summary>
    private void BindPart(Vector3 point, int[] chain, Binding binding)
    {
        foreach (var (link, joint) in chain.Index())
        {
            var from = _joints[joint].At;
            var to =
                link + 1 < chain.Length
                    ? _joints[chain[link + 1]].At
                    : 2 * from - _joints[chain[Math.Max(link - 1, 0)]].At;
            float distance = new Lump(new(from.X, from.Y, from.Z, 0), new(to.X, to.Y, to.Z, 0), 0).DistanceTo(point);
            binding.Pull(joint, MathF.Pow(distance + 0.1f, -6));
        }
        binding.NextVertex();
    }
}
