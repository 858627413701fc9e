using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Velmora.Playtest;

/// <summary>The texts written in the program itself, so that no list of them has to be kept by hand.</summary>
static class Literals
{
    /// <summary>Every string literal in the assembly that holds this type.</summary>
    public static List<string> Around(Type type)
    {
        using var file = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = file.GetMetadataReader();
        var found = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            found.Add(metadata.GetUserString(handle));
        return found;
    }

    /// <summary>The values of a class's string constants.</summary>
    public static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral)
            .Select(field => field.GetValue(null)).OfType<string>();
}
