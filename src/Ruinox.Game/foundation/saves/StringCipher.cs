using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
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

    public static string Encrypt(string plainText, string passPhrase)
    {
        byte[] header = RandomNumberGenerator.GetBytes(HeaderBytes);
        byte[] body = Cipher(encrypting: true, header, passPhrase).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. header, .. body]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged or the pass phrase is wrong.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        byte[] bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length < HeaderBytes + BlockBytes)
            throw new CryptographicException("The cipher text is too short.");
        try
        {
            return Encoding.UTF8.GetString(Cipher(encrypting: false, bytes, passPhrase).DoFinal(bytes[HeaderBytes..]));
        }
        catch (CryptoException e)
        {
            throw new CryptographicException("The cipher text is damaged, or was written with another pass phrase.", e);
        }
    }

    private static PaddedBufferedBlockCipher Cipher(bool encrypting, byte[] header, string passPhrase)
    {
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(
            passPhrase,
            header[..BlockBytes],
            KeyIterations,
            HashAlgorithmName.SHA1,
            BlockBytes
        );
        var cipher = new PaddedBufferedBlockCipher(
            new CbcBlockCipher(new RijndaelEngine(8 * BlockBytes)),
            new Pkcs7Padding()
        );
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), header[BlockBytes..HeaderBytes]));
        return cipher;
    }
}
