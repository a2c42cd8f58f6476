/*
 * Measures StringCipher in each direction on one large record; setup also enciphers it once, so
 * that Decipher times no encryption.
 */
using BenchmarkDotNet.Attributes;
using Kestrane.Saves;

namespace Kestrane.Benchmarks;

/// <summary>Enciphering and deciphering a record the size of the Solar System's, 3.4 MB of text.</summary>
public class SaveBenchmarks
{
    private const string Phrase = "a profile's pass phrase";
    private string _record = "";
    private string _stored = "";

    [GlobalSetup]
    public void Write()
    {
        var text = new System.Text.StringBuilder();
        // Length is checked before each append, so the text ends slightly past 3.4 million
        // characters, on a whole entry.
        for (int i = 0; text.Length < 3_400_000; i++)
            text.Append($"{{\"r\":{i * 0.37f},\"g\":{i % 7 * 0.1f},\"b\":0,\"a\":1}},");
        _record = text.ToString();
        _stored = StringCipher.Encrypt(_record, Phrase);
    }

    [Benchmark]
    public string Encipher() => StringCipher.Encrypt(_record, Phrase);

    [Benchmark]
    public string Decipher() => StringCipher.Decrypt(_stored, Phrase);
}
