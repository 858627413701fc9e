using System.Runtime.CompilerServices;

namespace Velmora.Content;

/// <summary>The bodies whose outfit draws a cap or frill on the head, and the same bodies drawn without it.</summary>
public static class Headdress
{
    static readonly ConditionalWeakTable<Mesh, Mesh> bare = [];
    static readonly ConditionalWeakTable<Mesh, Mesh> dressed = [];

    /// <summary>The last <paramref name="count"/> indices of the part <paramref name="part"/> draw a headdress.</summary>
    internal static void Mark(Mesh mesh, int part, int count)
    {
        var parts = (MeshPart[])mesh.Parts.Clone();
        parts[part] = parts[part] with { Count = parts[part].Count - count };
        var without = new Mesh(mesh.Vertices, mesh.Indices, parts)
        {
            Name = mesh.Name,
            BindPoses = mesh.BindPoses,
            BlendShapes = mesh.BlendShapes,
            Distant = mesh.Distant is { } distant ? Without(distant) ?? distant : null,
        };
        Pair(mesh, without);
    }

    /// <summary>Makes <paramref name="without"/> the body <paramref name="mesh"/> drawn without its headdress.</summary>
    internal static void Pair(Mesh mesh, Mesh without)
    {
        bare.AddOrUpdate(mesh, without);
        dressed.AddOrUpdate(without, mesh);
    }

    /// <summary>The body without its headdress, or nothing when it wears none.</summary>
    public static Mesh? Without(Mesh mesh) => bare.TryGetValue(mesh, out var without) ? without : null;

    /// <summary>The body with the headdress that was left out of this one, or nothing when none was.</summary>
    public static Mesh? With(Mesh mesh) => dressed.TryGetValue(mesh, out var with) ? with : null;
}

/// <summary>
/// Leaves out the wearer's own headdress while something else is worn on the head (a hairband, headphones, cat ears), and
/// gives it back once that comes off. Under a hat it is given back too, for the hat presses it into its crown.
/// </summary>
public sealed class HeaddressAside : Component
{
    SkinnedMeshRenderer? wearer;

    protected override void OnLateFrame()
    {
        if (!OnAHead() || UnderAHat())
        {
            GiveBack();
            return;
        }
        wearer = Owner.GetInParents<Animator>()?.Owner.Get<Face>()?.Skin;
        if (wearer?.Mesh is { } mesh && Headdress.Without(mesh) is { } without)
            wearer.Mesh = without;
    }

    protected override void OnReparent() => GiveBack();

    protected override void OnDisable() => GiveBack();

    /// <summary>Worn, not held: the thing hangs from the head bone.</summary>
    bool OnAHead() => Owner.Parent is { } bone && bone.Name.StartsWith("Head", StringComparison.Ordinal);

    bool UnderAHat()
    {
        var worn = Owner.Parent!.Children;
        for (int i = 0; i < worn.Count; i++)
        {
            if (worn[i] != Owner && worn[i].Get<HairTucker>() is not null)
                return true;
        }
        return false;
    }

    void GiveBack()
    {
        if (wearer?.Mesh is { } mesh && Headdress.With(mesh) is { } with)
            wearer.Mesh = with;
        wearer = null;
    }
}
