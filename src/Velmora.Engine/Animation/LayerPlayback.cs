namespace Velmora.Engine;

/// <summary>Where one animator stands in one layer of its graph.</summary>
internal sealed class LayerPlayback(AnimationLayer layer)
{
    AnimationNode current = layer.States[0];
    float progress;
    AnimationNode? next;
    float nextProgress;
    float fade;
    float fadeSeconds;
    bool mustLookAgain = true;
    (AnimationNode State, float Seconds, float? Progress)? requested;

    /// <summary>The fade that was cut short by the present one, held still so that the pose does not jump.</summary>
    (AnimationNode State, float Progress, float Weight)? interrupted;

    public AnimationLayer Layer { get; } = layer;

    public AnimatorState State => new(current.Name, progress, current.Tag);

    public AnimatorTransition Transition => next is null ? default : new(current.Name, next.Name);

    float FadeWeight => MathEx.Smooth(fade);

    public void Request(AnimationNode state, float seconds, float? startAt) => requested = (state, seconds, startAt);

    /// <summary>Runs the state machine for one pass. Returns true when it has arrived in another state.</summary>
    public bool Tick(float seconds, float[] values, bool valuesChanged)
    {
        var before = current;
        bool lookAround = valuesChanged | Advance(seconds, values);
        if (requested is var (state, fadeTime, startAt))
        {
            requested = null;
            mustLookAgain = true;
            if (startAt is not null || state != (next ?? current))
                Begin(state, fadeTime, startAt ?? 0f);
        }
        else if (lookAround)
        {
            ChooseExit(values);
        }

        return current != before;
    }

    /// <summary>Lays this layer over the pose of the layers below it.</summary>
    public void Sample(Span<BonePose> pose)
    {
        if (next is null)
        {
            current.Sample(progress, pose);
            return;
        }

        Span<BonePose> target = stackalloc BonePose[pose.Length];
        Span<BonePose> leaving = stackalloc BonePose[pose.Length];
        pose.CopyTo(target);
        pose.CopyTo(leaving);
        next.Sample(nextProgress, target);
        current.Sample(progress, pose);
        if (interrupted is var (state, heldAt, weight))
        {
            state.Sample(heldAt, leaving);
            Blend(pose, leaving, weight);
        }

        Blend(pose, target, FadeWeight);
    }

    static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> other, float weight)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = BonePose.Blend(pose[i], other[i], weight);
    }

    /// <summary>Lets time pass. Returns true when a way out may have opened although no parameter changed.</summary>
    bool Advance(float seconds, float[] values)
    {
        bool hadFinished = progress >= 1f;
        progress = current.Advance(progress, seconds, values);
        if (next is null)
            return mustLookAgain || (progress >= 1f && !hadFinished);

        nextProgress = next.Advance(nextProgress, seconds, values);
        fade += seconds / fadeSeconds;
        if (fade >= 1f)
            Arrive(next, nextProgress);

        return true;
    }

    void ChooseExit(float[] values)
    {
        mustLookAgain = false;
        foreach (var exit in Layer.Interruptions)
        {
            if (exit.Holds(values, progress) && (exit.IsTriggered || exit.Target != (next ?? current)))
            {
                Begin(exit.Target, exit.FadeSeconds, 0f);
                return;
            }
        }

        if (next is not null)
            return;

        foreach (var exit in current.Exits)
        {
            if (exit.Holds(values, progress))
            {
                Begin(exit.Target, exit.FadeSeconds, 0f);
                return;
            }
        }
    }

    void Begin(AnimationNode state, float seconds, float startAt)
    {
        if (seconds <= 0f)
        {
            Arrive(state, startAt);
            return;
        }

        interrupted = next is null ? null : (next, nextProgress, FadeWeight);
        (next, nextProgress, fade, fadeSeconds) = (state, startAt, 0f, seconds);
    }

    void Arrive(AnimationNode state, float at)
    {
        (current, progress, next, interrupted) = (state, at, null, null);
        mustLookAgain = true;
    }
}
