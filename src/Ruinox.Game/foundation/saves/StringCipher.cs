using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Kestrane.Saves;

/// <summary>
/// Keeps saved records from casual editing; it does not authenticate them. A cipher text is the Base64 of a salt, an
/// initialisation vector and the text under Rijndael with a 256-bit block (which AES is not) in CBC mode.
/// </summary>
public static class StringCipher
{
    /// <summary>The size of the salt, the vector, the key and a block.</summary>
    private const int BlockBytes = 32;
    private const int HeaderBytes = 2 * BlockBytes;
    private const int KeyIterations = 1000;

    /// <summary>A worker's share of a long text, in blocks: 128 KB.</summary>
    private const int BlocksPerChunk = 4096;

    public static string Encrypt(string plainText, string passPhrase)
    {
        byte[] header = RandomNumberGenerator.GetBytes(HeaderBytes);
        byte[] body = Cipher(header, passPhrase).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. header, .. body]);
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
        Parallel.For(
            0,
            chunks,
            new ParallelOptions { MaxDegreeOfParallelism = chunks == 1 ? 1 : -1 },
            chunk =>
            {
                var engine = new RijndaelEngine(8 * BlockBytes);
                engine.Init(forEncryption: false, new KeyParameter(key));
                int last = Math.Min(blocks, (chunk + 1) * BlocksPerChunk);
                for (int block = chunk * BlocksPerChunk; block < last; block++)
                {
                    int at = block * BlockBytes;
                    engine.ProcessBlock(bytes, HeaderBytes + at, plain, at);

                    // The first block is chained to the initialisation vector, which sits just before it.
                    var before = bytes.AsSpan(HeaderBytes + at - BlockBytes, BlockBytes);
                    var text = plain.AsSpan(at, BlockBytes);
                    for (int i = 0; i < BlockBytes; i++)
                        text[i] ^= before[i];
                }
            }
        );
        return plain;
    }

    private static byte[] Key(byte[] header, string passPhrase) =>
        Rfc2898DeriveBytes.Pbkdf2(passPhrase, header[..BlockBytes], KeyIterations, HashAlgorithmName.SHA1, BlockBytes);

    private static PaddedBufferedBlockCipher Cipher(byte[] header, string passPhrase)
    {
        byte[] key = Key(header, passPhrase);
        var cipher = new PaddedBufferedBlockCipher(
            new CbcBlockCipher(new RijndaelEngine(8 * BlockBytes)),
            new Pkcs7Padding()
        );
        cipher.Init(forEncryption: true, new ParametersWithIV(new KeyParameter(key), header[BlockBytes..HeaderBytes]));
        return cipher;
    }
}
