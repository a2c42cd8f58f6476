namespace Kestrane.Voxels;

/// <summary>
/// The storms that hits leave in a gas body, as a volume with a texel at each voxel. Red and green are swirls in
/// opposite senses, and blue marks the middles of hits. What is shown eases towards what has been written.
/// </summary>
public sealed class ImpactMap
{
    private const int Size = 32;
    private const float EasingRate = 4;

    /// <summary>A narrower storm is a pair of eddies, and a wider one a single whirl.</summary>
    private const float WhirlRadius = 5;

    private static readonly VoxelGrid Texels = new(new Int3(Size));

    private readonly Vector3[] _written = new Vector3[Texels.Count];
    private readonly Vector3[] _shown = new Vector3[Texels.Count];

    public Texture Texture { get; } = Texture.Volume(Size, Size, Size, TextureFormat.Data);

    /// <summary>The texel that is being eased to, at grid coordinates.</summary>
    public ref Vector3 this[Vector3 voxel] => ref _written[(int)voxel.X + Size * ((int)voxel.Y + Size * (int)voxel.Z)];

    /// <summary>Raises a storm out to twice the range, or calms what is there.</summary>
    public void Strike(Vector3 centre, float range, bool calms, bool marksMiddle)
    {
        float reach = 2 * range;
        var (min, max) = Texels.BoxAround(centre, reach + 1);
        for (int z = min.Z; z < max.Z; z++)
        for (int y = min.Y; y < max.Y; y++)
        for (int x = min.X; x < max.X; x++)
        {
            var point = new Vector3(x, y, z);
            float weight = 1 - Vector3.Distance(point, centre) / reach;
            if (weight <= 0)
                continue;

            ref var texel = ref this[point];
            var swirl =
                reach >= WhirlRadius ? new Vector2(2, -1)
                : centre.Y < y ? new Vector2(1, -1)
                : new Vector2(-1, 1);
            swirl = calms ? texel.XY - new Vector2(weight / 2) : texel.XY / 2 + swirl * weight;
            float middle =
                calms || !marksMiddle ? 0
                : weight > 1f / 3 ? weight + texel.Z / 2
                : texel.Z;
            texel = Saturate(new(swirl, middle));
        }
    }

    public void Ease(float seconds)
    {
        // A factor above 1 would overshoot, and the bytes would wrap.
        float share = Scalar.Clamp01(seconds * EasingRate);
        var texels = Texture.Edit<uint>();
        for (int i = 0; i < texels.Length; i++)
        {
            if (_shown[i] == _written[i])
                continue;
            var bytes = (_shown[i] = Vector3.Lerp(_shown[i], _written[i], share)) * byte.MaxValue;
            texels[i] = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16;
        }
    }

    public static Vector3 Saturate(Vector3 texel) => Vector3.Clamp(texel, Vector3.Zero, Vector3.One);
}
