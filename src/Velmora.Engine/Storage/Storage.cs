namespace Velmora.Engine;

/// <summary>Keeps one text between launches. Failures are <see cref="IOException"/>s.</summary>
public interface IStorage
{
    /// <summary>The stored text, or null when nothing has been stored yet.</summary>
    string? Read();

    /// <summary>Replaces the text: whatever happens, the old one or the new one is there afterwards.</summary>
    void Write(string text);

    /// <summary>Moves an unreadable text out of the way, never over an earlier one, and says where it went.</summary>
    string SetAside();

    /// <summary>Copies the stored text aside as it stands, never over an earlier copy, and says where it went; null when none is stored.</summary>
    string? KeepCopy();
}

/// <summary>Storage that lasts as long as the object: for tests and tools.</summary>
public sealed class MemoryStorage : IStorage
{
    public string? Text { get; set; }

    /// <summary>Makes every write fail, like a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>The texts moved or copied aside, oldest first.</summary>
    public List<string?> KeptAside { get; } = [];

    public string? Read() => Text;

    public void Write(string text) => Text = IsFull ? throw new IOException("The storage is full") : text;

    public string SetAside()
    {
        KeptAside.Add(Text);
        Text = null;
        return "memory";
    }

    public string? KeepCopy()
    {
        if (Text is null)
            return null;
        KeptAside.Add(Text);
        return $"copy {KeptAside.Count}";
    }
}
