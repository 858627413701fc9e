namespace Velmora;

/// <summary>The marks that bob over a character's head.</summary>
public static class Mark
{
    public const string Smile = "Smile";
    public const string Tears = "Namida";
    public const string Warning = "Warn";
}

public sealed partial class Character
{
    const int MarkBobs = 7;
    const int FramesPerHalfBob = 10;

    /// <summary>In the balloon's own units.</summary>
    const float MarkBobHeight = 2;

    /// <summary>Shows a <see cref="Mark"/> for a few seconds. A talk that it ends is left to fade for five more.</summary>
    public IEnumerable<Wait> EmotionMarkMoving(string name, int no2)
    {
        var mark = name switch
        {
            Mark.Smile => SmileImage,
            Mark.Tears => NamidaImage,
            _ => WarnImage,
        };
        if (IsZombie || !mark.Exists() || mark.Enabled)
            yield break;

        HideMarks();
        mark.Enabled = true;

        // The bob is written out here rather than run as a routine of its own, for talks show marks all day long.
        var bobbing = mark.Owner;
        Vector3 rest = bobbing.LocalPosition;
        try
        {
            for (int frame = 0; frame < MarkBobs * 2 * FramesPerHalfBob; frame++)
            {
                int step = FramesPerHalfBob - Math.Abs(frame % (2 * FramesPerHalfBob) - FramesPerHalfBob);
                bobbing.LocalPosition = rest + Vector3.Up * MarkBobHeight * step / FramesPerHalfBob;
                yield return Wait.Frame;
            }
        }
        finally
        {
            bobbing.LocalPosition = rest;
        }

        HideMarks();
        if (name != Mark.Warning)
            NormalFace();

        yield return Wait.Seconds(5);
        if (isCommunicate)
            stopTaklingEachOther();
    }

    /// <summary>Starts a <see cref="Mark"/> beside whatever the character is doing.</summary>
    public void ShowMark(string name) => RunRoutine(EmotionMarkMoving(name, -1));

    void HideMarks()
    {
        SmileImage.IfExists()?.Enabled = false;
        NamidaImage.IfExists()?.Enabled = false;
        WarnImage.IfExists()?.Enabled = false;
    }
}
