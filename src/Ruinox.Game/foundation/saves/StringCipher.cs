using System.Runtime.Intrinsics;
using System.Security.Cryptography;
using System.Text;

namespace Kestrane.Saves;

/// <summary>
/// Keeps saved records from casual editing; it does not authenticate them. A cipher text is the Base64 of a salt, an
/// initialisation vector and the text under Rijndael with a 256-bit block (which AES is not) in CBC mode.
/// </summary>
public static class StringCipher
{
    /// <summary>The size of the salt, the vector, the key and a block.</summary>
    private const int BlockBytes = Rijndael256.BlockBytes;
    private const int HeaderBytes = 2 * BlockBytes;
    private const int KeyIterations = 1000;

    /// <summary>A worker's share of a long text, in blocks: 128 KB.</summary>
    private const int BlocksPerChunk = 4096;

    public static string Encrypt(string plainText, string passPhrase)
    {
        // Padded to whole blocks with as many bytes of that number, a whole block of them when none are needed.
        int length = Encoding.UTF8.GetByteCount(plainText);
        int padding = BlockBytes - length % BlockBytes;
        byte[] bytes = new byte[HeaderBytes + length + padding];
        RandomNumberGenerator.Fill(bytes.AsSpan(0, HeaderBytes));
        Encoding.UTF8.GetBytes(plainText, bytes.AsSpan(HeaderBytes));
        bytes.AsSpan(HeaderBytes + length).Fill((byte)padding);

        // Each block is chained to the cipher text before it; the first to the initialisation vector.
        var engine = new Rijndael256(Key(bytes, passPhrase));
        Span<byte> mixed = stackalloc byte[BlockBytes];
        for (int at = HeaderBytes; at < bytes.Length; at += BlockBytes)
        {
            var block = bytes.AsSpan(at, BlockBytes);
            Xor(block, bytes.AsSpan(at - BlockBytes, BlockBytes), mixed);
            engine.EncryptBlock(mixed, block);
        }
        return Convert.ToBase64String(bytes);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged or the pass phrase is wrong.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        byte[] bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length < HeaderBytes + BlockBytes)
            throw new CryptographicException("The cipher text is too short.");
        if ((bytes.Length - HeaderBytes) % BlockBytes != 0)
            throw Damaged();

        byte[] plain = DecryptBlocks(bytes, Key(bytes, passPhrase));
        int padding = plain[^1];
        if (padding is < 1 or > BlockBytes || plain.AsSpan(plain.Length - padding).ContainsAnyExcept((byte)padding))
            throw Damaged();
        return Encoding.UTF8.GetString(plain, 0, plain.Length - padding);
    }

    private static CryptographicException Damaged() =>
        new("The cipher text is damaged, or was written with another pass phrase.");

    /// <summary>
    /// Unlike enciphering, deciphering a chained block needs only its own cipher text and the one before, so a long
    /// saved system is read on every core.
    /// </summary>
    private static byte[] DecryptBlocks(byte[] bytes, byte[] key)
    {
        int blocks = (bytes.Length - HeaderBytes) / BlockBytes;
        byte[] plain = new byte[blocks * BlockBytes];
        int chunks = (blocks + BlocksPerChunk - 1) / BlocksPerChunk;
        var engine = new Rijndael256(key);
        Parallel.For(
            0,
            chunks,
            new ParallelOptions { MaxDegreeOfParallelism = chunks == 1 ? 1 : -1 },
            chunk =>
            {
                int last = Math.Min(blocks, (chunk + 1) * BlocksPerChunk);
                for (int block = chunk * BlocksPerChunk; block < last; block++)
                {
                    int at = block * BlockBytes;
                    var text = plain.AsSpan(at, BlockBytes);
                    engine.DecryptBlock(bytes.AsSpan(HeaderBytes + at, BlockBytes), text);

                    // The first block is chained to the initialisation vector, which sits just before it.
                    Xor(text, bytes.AsSpan(HeaderBytes + at - BlockBytes, BlockBytes), text);
                }
            }
        );
        return plain;
    }

    private static void Xor(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, Span<byte> result) =>
        (Vector256.Create(a) ^ Vector256.Create(b)).CopyTo(result);

    private static byte[] Key(byte[] header, string passPhrase) =>
        Rfc2898DeriveBytes.Pbkdf2(passPhrase, header[..BlockBytes], KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
}
