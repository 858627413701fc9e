using System.Runtime.CompilerServices;

namespace Velmora;

/// <summary>
/// The bodies in a skirt, and the same bodies with the skirt let down at the sides, for sitting astride with the thighs
/// spread apart. On a chair the skirt follows the thighs; astride it hangs down from them instead of spreading out flat.
/// </summary>
public static class Astride
{
    static readonly ConditionalWeakTable<Mesh, Mesh> draped = [];
    static readonly ConditionalWeakTable<Mesh, Mesh> usual = [];
    static readonly ConditionalWeakTable<Mesh, Action> offered = [];

    /// <summary>
    /// Promises the body <paramref name="mesh"/> a twin with its skirt let down, made by <paramref name="make"/> (which pairs it)
    /// the first time it is asked for: only a rider on a friend's back wears one.
    /// </summary>
    public static void Offer(Mesh mesh, Action make) => offered.AddOrUpdate(mesh, make);

    /// <summary>Makes <paramref name="twin"/> the body <paramref name="mesh"/> with its skirt let down.</summary>
    public static void Pair(Mesh mesh, Mesh twin)
    {
        offered.Remove(mesh);
        draped.AddOrUpdate(mesh, twin);
        usual.AddOrUpdate(twin, mesh);
    }

    /// <summary>The body with its skirt let down, or nothing when it wears none.</summary>
    public static Mesh? Of(Mesh mesh)
    {
        if (draped.TryGetValue(mesh, out var twin))
            return twin;
        if (!offered.TryGetValue(mesh, out var make))
            return null;
        make();
        return draped.TryGetValue(mesh, out twin) ? twin : null;
    }

    /// <summary>Dresses the body for sitting astride, or for anything else.</summary>
    public static void Sit(SkinnedMeshRenderer skin, bool astride)
    {
        if (skin.Mesh is not { } mesh)
            return;
        if (astride && Of(mesh) is { } twin)
            skin.Mesh = twin;
        else if (!astride && usual.TryGetValue(mesh, out var worn))
            skin.Mesh = worn;
    }
}
