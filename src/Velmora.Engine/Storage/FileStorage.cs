using System.Text;

namespace Velmora.Engine;

/// <summary>Storage in one file, which is replaced by writing beside it and renaming.</summary>
public sealed class FileStorage(string folder) : IStorage
{
    public string FilePath { get; } = Path.Combine(folder, "preferences.json");

    string DraftPath => FilePath + ".new";

    /// <summary>Makes the folder and fails now, not at the first save, if it cannot be written.</summary>
    public void EnsureWritable() => Guarded(() =>
    {
        Directory.CreateDirectory(folder);
        File.Create(DraftPath, 1, FileOptions.DeleteOnClose).Dispose();
        return true;
    });

    public string? Read() => Guarded(() => Path.Exists(FilePath) ? File.ReadAllText(FilePath, new UTF8Encoding(false, true)) : null);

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
        string place = Enumerable.Range(1, int.MaxValue).Select(n => $"{FilePath}.unreadable-{n}").First(path => !Path.Exists(path));
        File.Move(FilePath, place);
        return place;
    });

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
