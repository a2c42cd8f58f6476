using System.Text;

namespace Kestrane.Engine.Storage;

/// <summary>Names this profile. It is made once, at random, and says nothing about the machine.</summary>
public static class DeviceIdentifier
{
    internal const string FileName = "device-id";

    private static string? _value;

    /// <summary>32 hexadecimal digits.</summary>
    public static string Value => _value ??= ReadOrCreate().ToString("N");

    internal static void Forget() => _value = null;

    private static Guid ReadOrCreate()
    {
        if (DataFiles.TryRead(FileName, bytes => Guid.ParseExact(Encoding.ASCII.GetString(bytes), "N"), out var id))
            return id;
        id = Guid.NewGuid();
        DataFiles.Write(FileName, Encoding.ASCII.GetBytes(id.ToString("N")));
        return id;
    }
}
