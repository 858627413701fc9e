using System.Text;

namespace Velmora.Engine;

/// <summary>Storage in one file, which is replaced by writing beside it and renaming.</summary>
public sealed class FileStorage(string folder) : IStorage
{
    public string FilePath { get; } = Path.Combine(folder, "preferences.json");

    /// <summary>Far more than the game ever stores: a longer file is taken for another program's, and moved aside unread.</summary>
    public const long LongestFile = 256L << 20;

    string DraftPath => FilePath + ".new";

    /// <summary>Makes the folder and fails now, not at the first save, if it cannot be written.</summary>
    public void EnsureWritable() => Guarded(() =>
    {
        Directory.CreateDirectory(folder);
        File.Create(DraftPath, 1, FileOptions.DeleteOnClose).Dispose();
        return true;
    });

    public string? Read() => Guarded(() =>
    {
        if (!Path.Exists(FilePath))
            return null;
        long length = new FileInfo(FilePath).Length;
        if (length > LongestFile)
            throw new IOException($"{FilePath} holds {length >> 20} MB, more than the game ever stores");
        byte[] bytes = File.ReadAllBytes(FilePath);
        int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return new UTF8Encoding(false, true).GetString(bytes, start, WholeLength(bytes) - start);
    });

    /// <summary>The length without a character that a cut has left unfinished at the end.</summary>
    static int WholeLength(byte[] bytes)
    {
        int lead = bytes.Length - 1;
        while (lead > 0 && bytes.Length - lead < 4 && (bytes[lead] & 0xC0) == 0x80)
            lead--;
        if (lead < 0)
            return 0;
        int needed = bytes[lead] >= 0xF0 ? 4 : bytes[lead] >= 0xE0 ? 3 : bytes[lead] >= 0xC0 ? 2 : 1;
        return bytes.Length - lead < needed ? lead : bytes.Length;
    }

    public void Write(string text) => Guarded(() =>
    {
        using (var draft = File.Create(DraftPath))
        {
            draft.Write(Encoding.UTF8.GetBytes(text));
            draft.Flush(flushToDisk: true);
        }
        File.Move(DraftPath, FilePath, overwrite: true);
        return true;
    });

    public string SetAside() => Guarded(() =>
    {
        string place = FreePlace("unreadable");
        File.Move(FilePath, place);
        return place;
    });

    public string? KeepCopy() => Guarded(() =>
    {
        if (!Path.Exists(FilePath))
            return null;
        string place = FreePlace("damaged");
        File.Copy(FilePath, place);
        return place;
    });

    string FreePlace(string why) => Enumerable.Range(1, int.MaxValue).Select(n => $"{FilePath}.{why}-{n}").First(path => !Path.Exists(path));

    static T Guarded<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
