using System.Collections.Frozen;

namespace Velmora;

/// <summary>Cat ears fold away under a hat worn on the same head, so that they never poke through it, and stand up again once it is off.</summary>
public sealed class EarsUnderHat : Component
{
    static readonly FrozenSet<string> Hats = [.. Main.hats, "PoliceCap", Templates.Helmet];

    List<Renderer>? parts;

    protected override void OnLateFrame()
    {
        parts ??= Owner.GetAllInChildren<Renderer>();
        var covered = Owner.Parent is { } head && head.Children.Any(worn => worn != Owner && worn.Exists() && Hats.Contains(worn.Name));
        foreach (var part in parts)
            part.Enabled = !covered;
    }
}
