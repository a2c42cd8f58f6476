using System.Text;

namespace Kestrane.Engine.Storage;

/// <summary>
/// Names this profile. It is made once, at random, and says nothing about the machine. Enciphered records are bound to
/// it, so it is kept twice: a damaged file is mended from the other, and only losing both starts a new profile.
/// </summary>
public static class DeviceIdentifier
{
    internal const string FileName = "device-id";
    internal const string CopyName = "device-id.copy";

    private static string? _value;

    /// <summary>32 hexadecimal digits.</summary>
    public static string Value => _value ??= ReadOrCreate().ToString("N");

    internal static void Forget() => _value = null;

    private static Guid ReadOrCreate()
    {
        var (main, copy) = (Read(FileName), Read(CopyName));
        switch (main, copy)
        {
            case (Readable(var id), Readable(var same)) when id == same:
                return id;
            case (Readable(var id), var other):
                Mend(CopyName, other, id);
                return id;
            case (var other, Readable(var id)):
                Mend(FileName, other, id);
                return id;
        }

        // Nothing is left to read the enciphered records with; what is damaged stays set aside, in case it can be mended by hand.
        foreach (var (name, found) in new[] { (FileName, main), (CopyName, copy) })
            if (found is Unreadable(var reason))
                DataFiles.SetAside(name, reason, StorageProblemKind.Damaged);
        var fresh = Guid.NewGuid();
        DataFiles.Change([(FileName, Encode(fresh)), (CopyName, Encode(fresh))]);
        return fresh;
    }

    /// <summary>Replaces a missing or damaged file with the good id, keeping a damaged one beside it.</summary>
    private static void Mend(string name, Found found, Guid id)
    {
        if (found is Unreadable(var reason))
            DataFiles.SetAside(name, reason, StorageProblemKind.Restored);
        else if (found is Readable(var other))
            DataFiles.SetAside(
                name,
                $"It names {other:N}, but the other copy names {id:N}.",
                StorageProblemKind.Restored
            );
        DataFiles.Write(name, Encode(id));
    }

    private static Found Read(string name)
    {
        if (!DataFiles.TryRead(name, bytes => bytes, out var bytes))
            return new Missing();
        string text = Encoding.ASCII.GetString(bytes).Trim();
        return Guid.TryParseExact(text, "N", out var id)
            ? new Readable(id)
            : new Unreadable($"'{Shorten(text)}' is not an id of 32 hexadecimal digits.");
    }

    private static string Shorten(string text) =>
        new([.. text.Take(40).Select(c => char.IsControl(c) || c > '~' ? '?' : c)]);

    private static byte[] Encode(Guid id) => Encoding.ASCII.GetBytes(id.ToString("N"));

    private abstract record Found;

    private sealed record Missing : Found;

    private sealed record Readable(Guid Id) : Found;

    private sealed record Unreadable(string Reason) : Found;
}
