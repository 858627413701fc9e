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
        bool covered = IsUnderHat();
        foreach (var part in parts)
            part.Enabled = !covered;
    }

    bool IsUnderHat()
    {
        if (Owner.Parent is not { } head)
            return false;

        var worn = head.Children;
        for (int i = 0; i < worn.Count; i++)
        {
            if (worn[i] != Owner && Hats.Contains(worn[i].Name) && worn[i].Exists())
                return true;
        }

        return false;
    }
}
