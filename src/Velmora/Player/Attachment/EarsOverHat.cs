using System.Collections.Frozen;

namespace Velmora;

/// <summary>
/// Cat ears worn with a hat stand up over it, their roots pressed into its crown, so that they show instead of poking out of
/// it half-way; they settle back onto the head once it is off.
/// </summary>
public sealed class EarsOverHat : Component
{
    /// <summary>How far the ears' tips stand above the top of the hat.</summary>
    const float AboveTheHat = 0.07f;

    static readonly FrozenSet<string> Hats = [.. Main.hats, "PoliceCap", Templates.Helmet];

    List<Renderer>? parts;
    SceneObject? over;
    Vector3 onTheHead;

    protected override void OnLateFrame()
    {
        var hat = HatWorn();
        if (hat == over)
            return;

        if (over is null)
            onTheHead = Owner.LocalPosition;
        else
            Owner.LocalPosition = onTheHead;
        over = hat;
        if (hat is null)
            return;

        parts ??= Owner.GetAllInChildren<Renderer>();
        float tips = parts.Max(part => part.Bounds.Max.Y);
        float crown = hat.GetAllInChildren<Renderer>().Select(part => part.Bounds.Max.Y).DefaultIfEmpty(tips).Max();
        Owner.Position += Vector3.Up * MathF.Max(0, crown + AboveTheHat - tips);
    }

    SceneObject? HatWorn()
    {
        if (Owner.Parent is not { } head)
            return null;

        var worn = head.Children;
        for (int i = 0; i < worn.Count; i++)
        {
            if (worn[i] != Owner && Hats.Contains(worn[i].Name) && worn[i].Exists())
                return worn[i];
        }

        return null;
    }
}
