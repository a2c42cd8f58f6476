using System.Buffers.Binary;

namespace Kestrane.Saves;

/// <summary>
/// Rijndael with a 256-bit block and a 256-bit key: eight columns a block, fourteen rounds. Each round of a column is
/// four table look-ups, which do the substitution, the row shift and the column mix at once.
/// </summary>
internal sealed class Rijndael256
{
    public const int BlockBytes = 32;
    private const int Columns = 8;
    private const int Rounds = 14;

    /// <summary>How far each of the four rows is turned to the left, in columns.</summary>
    private const int Shift1 = 1,
        Shift2 = 3,
        Shift3 = 4;

    private static readonly byte[] SBox = new byte[256];
    private static readonly byte[] InverseSBox = new byte[256];

    /// <summary>The substituted byte times the mixing column (2, 1, 1, 3), with row 0 in the low byte.</summary>
    private static readonly uint[] Forward = new uint[256];

    /// <summary>The inverse-substituted byte times the unmixing column (14, 9, 13, 11).</summary>
    private static readonly uint[] Inverse = new uint[256];

    private readonly uint[] _encryptKeys = new uint[Columns * (Rounds + 1)];
    private readonly uint[] _decryptKeys = new uint[Columns * (Rounds + 1)];

    static Rijndael256()
    {
        // The substitution is the multiplicative inverse in GF(2^8), turned by an affine map.
        byte p = 1,
            q = 1;
        do
        {
            p = (byte)(p ^ (p << 1) ^ ((p & 0x80) != 0 ? 0x1B : 0));
            q ^= (byte)(q << 1);
            q ^= (byte)(q << 2);
            q ^= (byte)(q << 4);
            if ((q & 0x80) != 0)
                q ^= 0x09;
            byte s = (byte)(q ^ RotateLeft(q, 1) ^ RotateLeft(q, 2) ^ RotateLeft(q, 3) ^ RotateLeft(q, 4) ^ 0x63);
            SBox[p] = s;
        } while (p != 1);
        SBox[0] = 0x63;
        for (int i = 0; i < 256; i++)
            InverseSBox[SBox[i]] = (byte)i;

        for (int i = 0; i < 256; i++)
        {
            byte s = SBox[i];
            Forward[i] = Column(Times(s, 2), s, s, Times(s, 3));
            byte t = InverseSBox[i];
            Inverse[i] = Column(Times(t, 14), Times(t, 9), Times(t, 13), Times(t, 11));
        }
    }

    public Rijndael256(ReadOnlySpan<byte> key)
    {
        if (key.Length != BlockBytes)
            throw new ArgumentException("The key must be 32 bytes.", nameof(key));

        var w = _encryptKeys;
        for (int i = 0; i < Columns; i++)
            w[i] = BinaryPrimitives.ReadUInt32LittleEndian(key[(4 * i)..]);
        byte roundConstant = 1;
        for (int i = Columns; i < w.Length; i++)
        {
            uint word = w[i - 1];
            if (i % Columns == 0)
            {
                word = SubstituteWord(uint.RotateRight(word, 8)) ^ roundConstant;
                roundConstant = Times(roundConstant, 2);
            }
            else if (i % Columns == 4)
                word = SubstituteWord(word);
            w[i] = w[i - Columns] ^ word;
        }

        // The equivalent inverse cipher: the round keys in reverse, all but the outer two unmixed.
        for (int round = 0; round <= Rounds; round++)
        {
            for (int c = 0; c < Columns; c++)
            {
                uint word = w[(Rounds - round) * Columns + c];
                _decryptKeys[round * Columns + c] = round is 0 or Rounds ? word : Unmix(word);
            }
        }
    }

    public void EncryptBlock(ReadOnlySpan<byte> input, Span<byte> output) =>
        Transform(input, output, _encryptKeys, Forward, SBox, Shift1, Shift2, Shift3);

    public void DecryptBlock(ReadOnlySpan<byte> input, Span<byte> output) =>
        Transform(
            input,
            output,
            _decryptKeys,
            Inverse,
            InverseSBox,
            Columns - Shift1,
            Columns - Shift2,
            Columns - Shift3
        );

    private static void Transform(
        ReadOnlySpan<byte> input,
        Span<byte> output,
        uint[] keys,
        uint[] table,
        byte[] box,
        int shift1,
        int shift2,
        int shift3
    )
    {
        Span<uint> state = stackalloc uint[Columns];
        Span<uint> next = stackalloc uint[Columns];
        for (int c = 0; c < Columns; c++)
            state[c] = BinaryPrimitives.ReadUInt32LittleEndian(input[(4 * c)..]) ^ keys[c];

        for (int round = 1; round < Rounds; round++)
        {
            int k = round * Columns;
            for (int c = 0; c < Columns; c++)
            {
                next[c] =
                    table[(byte)state[c]]
                    ^ uint.RotateLeft(table[(byte)(state[(c + shift1) & 7] >> 8)], 8)
                    ^ uint.RotateLeft(table[(byte)(state[(c + shift2) & 7] >> 16)], 16)
                    ^ uint.RotateLeft(table[(byte)(state[(c + shift3) & 7] >> 24)], 24)
                    ^ keys[k + c];
            }
            next.CopyTo(state);
        }

        int last = Rounds * Columns;
        for (int c = 0; c < Columns; c++)
        {
            uint word =
                box[(byte)state[c]]
                | (uint)box[(byte)(state[(c + shift1) & 7] >> 8)] << 8
                | (uint)box[(byte)(state[(c + shift2) & 7] >> 16)] << 16
                | (uint)box[(byte)(state[(c + shift3) & 7] >> 24)] << 24;
            BinaryPrimitives.WriteUInt32LittleEndian(output[(4 * c)..], word ^ keys[last + c]);
        }
    }

    private static uint SubstituteWord(uint word) =>
        SBox[(byte)word]
        | (uint)SBox[(byte)(word >> 8)] << 8
        | (uint)SBox[(byte)(word >> 16)] << 16
        | (uint)SBox[(byte)(word >> 24)] << 24;

    /// <summary>Undoes the column mix of a round key, so that it can follow the inverse tables' own unmixing.</summary>
    private static uint Unmix(uint word) =>
        Inverse[SBox[(byte)word]]
        ^ uint.RotateLeft(Inverse[SBox[(byte)(word >> 8)]], 8)
        ^ uint.RotateLeft(Inverse[SBox[(byte)(word >> 16)]], 16)
        ^ uint.RotateLeft(Inverse[SBox[(byte)(word >> 24)]], 24);

    private static uint Column(byte row0, byte row1, byte row2, byte row3) =>
        row0 | (uint)row1 << 8 | (uint)row2 << 16 | (uint)row3 << 24;

    /// <summary>Multiplication in GF(2^8), modulo x^8 + x^4 + x^3 + x + 1.</summary>
    private static byte Times(byte a, byte b)
    {
        int product = 0,
            x = a;
        for (; b != 0; b >>= 1)
        {
            if ((b & 1) != 0)
                product ^= x;
            x <<= 1;
            if ((x & 0x100) != 0)
                x ^= 0x11B;
        }
        return (byte)product;
    }

    private static byte RotateLeft(byte value, int bits) => (byte)(value << bits | value >> (8 - bits));
}
