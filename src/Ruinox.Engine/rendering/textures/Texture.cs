using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <summary>
/// Texels in memory, x fastest and row 0 at the bottom. A texture given a <c>fill</c> is not allocated or filled until somebody
/// reads or draws it, so runs without a window never pay for baking or decoding.
/// </summary>
public class Texture : Asset
{
    private const int CubeFaces = 6;

    private Action<Texture>? _fill;
    private readonly Lock _filling = new();
    private byte[]? _bytes;
    private volatile bool _filled;
    private volatile bool _uploaded;

    /// <summary>The texels were handed out by <see cref="TryLend"/> and are being made; the fill has yet to run.</summary>
    private bool _lent;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Colour, Action<Texture>? fill = null)
        : this(TextureShape.Flat, width, height, 1, format, fill) { }

    private Texture(TextureShape shape, int width, int height, int depth, TextureFormat format, Action<Texture>? fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, Math.Min(height, depth)), "size");
        (Shape, Width, Height, Depth, Format, _fill) = (shape, width, height, depth, format, fill);
    }

    public static Texture White { get; } = Solid(new Colour(1, 1, 1, 1));

    public TextureShape Shape { get; }
    public TextureFormat Format { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Layers: 1 when flat, 6 for a cube.</summary>
    public int Depth { get; }

    /// <summary>Read when the texels are uploaded, like <see cref="Filter"/>: set both before the first draw.</summary>
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;
    public TextureFilter Filter { get; set; } = TextureFilter.Smooth;

    /// <summary>Rises with every write; the next draw uploads the texels again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Lets the texels go once the device has its copy: for a large picture that is only drawn, or read now and then. A
    /// later read makes them again, and the next draw then uploads them once more. Only a texture with a fill can.
    /// </summary>
    public bool KeptOnDeviceOnly { get; init; }

    /// <summary>It has let its texels go, and the device holds the only copy.</summary>
    public bool IsOnDeviceOnly => KeptOnDeviceOnly && _uploaded && !_filled;

    public ReadOnlySpan<byte> Bytes => Storage;

    /// <summary>Its texels are in memory, so reading them waits for no baking.</summary>
    public bool IsMade => _filled;

    /// <summary>One texture may be baked from another on many threads, so the first read holds the others back.</summary>
    private byte[] Storage
    {
        get
        {
            // Read before the mark, so that texels let go meanwhile are still whole.
            var filled = _bytes;
            if (_filled && filled is not null)
                return filled;
            lock (_filling)
            {
                if (_bytes is null || _lent)
                {
                    _lent = false;
                    _bytes ??= new byte[ByteCount];
                    _fill?.Invoke(this);
                    _filled = true;

                    // Only a texture that lets its texels go fills again; any other would keep what its fill holds.
                    if (!KeptOnDeviceOnly)
                        _fill = null;
                }
                return _bytes;
            }
        }
    }

    private int ByteCount =>
        Width
        * Height
        * Depth
        * Format switch
        {
            TextureFormat.Byte => 1,
            TextureFormat.Float4 => 16,
            _ => 4,
        };

    /// <summary>
    /// Storage for texels that another texture's fill makes along with its own, so that they need no copy: made now,
    /// empty, while this texture's fill still runs when it is first read, and must then take them as they are. False
    /// when the texels are made already, or another thread is reading them, whose fill will wait for the first.
    /// </summary>
    public bool TryLend(out Memory<byte> texels)
    {
        texels = default;
        if (!_filling.TryEnter())
            return false;
        try
        {
            if (_bytes is not null)
                return false;
            (_bytes, _lent) = (new byte[ByteCount], true);
            Version++;
            texels = _bytes;
            return true;
        }
        finally
        {
            _filling.Exit();
        }
    }

    /// <summary>The device has uploaded the texels; a texture kept there only lets them go.</summary>
    public void Uploaded()
    {
        if (!KeptOnDeviceOnly || _fill is null)
            return;
        lock (_filling)
        {
            (_uploaded, _filled) = (true, false);
            _bytes = null;
        }
    }

    public static Texture Volume(
        int width,
        int height,
        int depth,
        TextureFormat format,
        Action<Texture>? fill = null
    ) => new(TextureShape.Volume, width, height, depth, format, fill);

    public static Texture Cube(int size, TextureFormat format, Action<Texture>? fill = null) =>
        new(TextureShape.Cube, size, size, CubeFaces, format, fill);

    public static Texture Solid(Colour colour) =>
        new(1, 1, TextureFormat.Colour, texture => texture.SetTexel(0, 0, colour));

    /// <summary>The unit direction through a point (u and v in 0..1, v rising with the row) of a cube's face.</summary>
    public static Vector3 CubeDirection(int face, float u, float v)
    {
        float s = 2 * u - 1,
            t = 2 * v - 1;
        return Vector3.Normalize(
            face switch
            {
                0 => new Vector3(1, -t, -s),
                1 => new Vector3(-1, -t, s),
                2 => new Vector3(s, 1, t),
                3 => new Vector3(s, -1, -t),
                4 => new Vector3(s, -t, 1),
                _ => new Vector3(-s, -t, -1),
            }
        );
    }

    /// <summary>The raw texels, to change in place: as bytes, floats, or <see cref="Colour"/>s for <see cref="TextureFormat.Float4"/>.</summary>
    public Span<T> Edit<T>()
        where T : unmanaged
    {
        Version++;
        return MemoryMarshal.Cast<byte, T>(Storage.AsSpan());
    }

    /// <summary>
    /// The raw texels, for a fill that makes them in an order of its own on other threads: taken on the fill's thread,
    /// it may be written from any.
    /// </summary>
    public Memory<byte> EditMemory()
    {
        Version++;
        return Storage.AsMemory();
    }

    public Colour GetTexel(int x, int y, int layer = 0)
    {
        int index = IndexOf(x, y, layer);
        ReadOnlySpan<byte> bytes = Storage;
        return Format switch
        {
            TextureFormat.Byte => new Colour(bytes[index] / 255f, 0, 0, 1),
            TextureFormat.Float => new Colour(MemoryMarshal.Cast<byte, float>(bytes)[index], 0, 0, 1),
            TextureFormat.Float4 => MemoryMarshal.Cast<byte, Colour>(bytes)[index],
            _ => new Colour(
                bytes[4 * index] / 255f,
                bytes[4 * index + 1] / 255f,
                bytes[4 * index + 2] / 255f,
                bytes[4 * index + 3] / 255f
            ),
        };
    }

    /// <summary>Stores the components as given (byte formats clamp them to 0..1).</summary>
    public void SetTexel(int x, int y, Colour value) => Store(Edit<byte>(), IndexOf(x, y, 0), value);

    public void SetTexel(int x, int y, int layer, Colour value) => Store(Edit<byte>(), IndexOf(x, y, layer), value);

    /// <summary>Sets every texel from its x, y and layer, on all cores.</summary>
    public void Fill(Func<int, int, int, Colour> texel)
    {
        byte[] bytes = Storage;
        Parallel.For(
            0,
            Height * Depth,
            row =>
            {
                var (layer, y) = Math.DivRem(row, Height);
                for (int x = 0; x < Width; x++)
                    Store(bytes, row * Width + x, texel(x, y, layer));
            }
        );
        Version++;
    }

    public void SetTexels(ReadOnlySpan<Colour> values)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, Width * Height * Depth);
        Span<byte> bytes = Edit<byte>();
        for (int i = 0; i < values.Length; i++)
            Store(bytes, i, values[i]);
    }

    /// <summary>The first layer's stored values, blended between the four nearest texels.</summary>
    public Colour Sample(float u, float v)
    {
        float x = u * Width - 0.5f,
            y = v * Height - 0.5f;
        int left = (int)MathF.Floor(x),
            bottom = (int)MathF.Floor(y);
        Colour Row(int row) => Colour.Mix(GetWrappedTexel(left, row), GetWrappedTexel(left + 1, row), x - left);
        return Colour.Mix(Row(bottom), Row(bottom + 1), y - bottom);
    }

    /// <summary>A texel of the first layer. Coordinates outside it follow <see cref="Wrap"/>.</summary>
    public Colour GetWrappedTexel(int x, int y)
    {
        static int Fit(int i, int size, bool repeat) => repeat ? (i % size + size) % size : Math.Clamp(i, 0, size - 1);
        return GetTexel(Fit(x, Width, Wrap != TextureWrap.Clamp), Fit(y, Height, Wrap == TextureWrap.Repeat));
    }

    private int IndexOf(int x, int y, int layer) =>
        (uint)x < Width && (uint)y < Height && (uint)layer < Depth
            ? x + Width * (y + Height * layer)
            : throw new ArgumentOutOfRangeException(
                null,
                $"Texel ({x}, {y}, {layer}) is outside {Width} x {Height} x {Depth}."
            );

    private void Store(Span<byte> bytes, int index, Colour value)
    {
        static byte ToByte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);
        switch (Format)
        {
            case TextureFormat.Byte:
                bytes[index] = ToByte(value.R);
                break;
            case TextureFormat.Float:
                MemoryMarshal.Cast<byte, float>(bytes)[index] = value.R;
                break;
            case TextureFormat.Float4:
                MemoryMarshal.Cast<byte, Colour>(bytes)[index] = value;
                break;
            default:
                Span<byte> texel = bytes.Slice(4 * index, 4);
                (texel[0], texel[1], texel[2], texel[3]) = (
                    ToByte(value.R),
                    ToByte(value.G),
                    ToByte(value.B),
                    ToByte(value.A)
                );
                break;
        }
    }
}
