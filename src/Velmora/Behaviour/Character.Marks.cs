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

    /// <summary>The steps of the last mark shown, run again for the next unless they are still running.</summary>
    MarkBob? markBob;

    /// <summary>Shows a <see cref="Mark"/> for a few seconds. A talk that it ends is left to fade for five more.</summary>
    public IEnumerable<Wait> EmotionMarkMoving(string name, int no2)
    {
        // Talks show marks all day long, so the bob is one object of steps, made afresh only while the last still runs.
        var bob = markBob is { IsIdle: true } idle ? idle : new MarkBob(this);
        markBob ??= bob;
        return bob.Begin(name);
    }

    /// <summary>The mark bobs over the head for a few seconds, goes, and five seconds later the talk it closed ends.</summary>
    sealed class MarkBob(Character who) : ReusableSteps
    {
        const int Bobbing = 1, Fading = 2;

        string name = "";
        SceneObject bobbing = null!;
        Vector3 rest;
        int frame;

        public IEnumerable<Wait> Begin(string shown)
        {
            name = shown;
            return Begin();
        }

        protected override bool Step()
        {
            switch (At)
            {
                case 0:
                    var mark = name switch
                    {
                        Mark.Smile => who.SmileImage,
                        Mark.Tears => who.NamidaImage,
                        _ => who.WarnImage,
                    };
                    if (who.IsZombie || !mark.Exists() || mark.Enabled)
                        return false;
                    who.HideMarks();
                    mark.Enabled = true;
                    (bobbing, rest, frame, At) = (mark.Owner, mark.Owner.LocalPosition, 0, Bobbing);
                    return Bob();
                case Bobbing:
                    if (++frame < MarkBobs * 2 * FramesPerHalfBob)
                        return Bob();
                    bobbing.LocalPosition = rest;
                    who.HideMarks();
                    if (name != Mark.Warning)
                        who.NormalFace();
                    (At, Current) = (Fading, Wait.Seconds(5));
                    return true;
                default:
                    if (who.isCommunicate)
                        who.stopTaklingEachOther();
                    return false;
            }
        }

        bool Bob()
        {
            int step = FramesPerHalfBob - Math.Abs(frame % (2 * FramesPerHalfBob) - FramesPerHalfBob);
            bobbing.LocalPosition = rest + Vector3.Up * MarkBobHeight * step / FramesPerHalfBob;
            Current = Wait.Frame;
            return true;
        }

        /// <summary>A mark stopped in the middle of its bob is put back where it rests.</summary>
        protected override void Stopped()
        {
            if (At == Bobbing)
                bobbing.LocalPosition = rest;
        }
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
