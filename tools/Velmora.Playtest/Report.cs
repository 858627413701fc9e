using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Playtest;

/// <summary>How every command talks: progress on stderr, and one line of JSON at the end of stdout.</summary>
public static class Report
{
    static readonly JsonSerializerOptions Layout = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Progress(string line) => Console.Error.WriteLine(line);

    /// <summary>What the program holds on to, for seeing whether a long run leaks.</summary>
    public static string MemoryInUse() => $"{GC.GetTotalMemory(forceFullCollection: true) >> 20} MB in use";

    /// <summary>Prints the result and gives the program's exit code.</summary>
    public static int Finish(object result, bool hasFindings)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, Layout));
        return hasFindings ? 1 : 0;
    }
}
