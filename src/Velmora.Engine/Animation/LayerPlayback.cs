namespace Velmora.Engine;

/// <summary>Where one animator stands in one layer of its graph.</summary>
internal struct LayerPlayback(AnimationLayer layer)
{
    AnimationNode current = layer.States[0];
    float progress;
    AnimationNode? next;
    float nextProgress;
    float fade;
    float fadeSeconds;
    bool mustLookAgain = true;

    /// <summary>
    /// The state and fade in which every way out was last found shut, and the parameters that have changed since. A way out
    /// that tests none of those, nor the clip's progress, is shut still.
    /// </summary>
    AnimationNode? shutIn;
    AnimationNode? shutFading;
    ulong changedSinceShut;
    (AnimationNode State, float Seconds, float? Progress)? requested;

    /// <summary>The fade that was cut short by the present one, held still so that the pose does not jump.</summary>
    (AnimationNode State, float Progress, float Weight)? interrupted;

    public AnimationLayer Layer { get; } = layer;

    public readonly AnimatorState State => new(current.Name, progress, current.Tag);

    public readonly AnimatorTransition Transition => next is null ? default : new(current.Name, next.Name);

    readonly float FadeWeight => MathEx.Smooth(fade);

    public void Request(AnimationNode state, float seconds, float? startAt) => requested = (state, seconds, startAt);

    /// <summary>Runs the state machine for one pass. Returns true when it has arrived in another state.</summary>
    /// <param name="seconds">How long the pass lasts.</param>
    /// <param name="values">The parameters.</param>
    /// <param name="set">The <see cref="AnimationGraph.ChangeBit"/>s of the parameters set to new values since the last pass.</param>
    /// <param name="changed">Those, and the triggers that the last pass cleared.</param>
    public bool Tick(float seconds, float[] values, ulong set, ulong changed)
    {
        changedSinceShut |= changed;

        // A layer that has come to rest at the end of a clip that neither loops nor follows a pace waits for a parameter or a request.
        if (set == 0 && requested is null && next is null && !mustLookAgain && progress >= 1f && current.Rests)
            return false;

        var before = current;
        bool lookAround = set != 0 | Advance(seconds, values);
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
    public readonly void Sample(Span<BonePose> pose)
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
        ulong changed = mustLookAgain || shutIn != current || shutFading != next ? ulong.MaxValue : changedSinceShut;
        (mustLookAgain, shutIn, shutFading, changedSinceShut) = (false, null, null, 0);
        if (Layer.InterruptionsReadProgress || (Layer.InterruptionReads & changed) != 0)
        {
            foreach (var exit in Layer.Interruptions)
            {
                if (MayHaveOpened(exit, changed) && exit.Holds(values, progress)
                    && (exit.IsTriggered || exit.Target != (next ?? current)))
                {
                    Begin(exit.Target, exit.FadeSeconds, 0f);
                    return;
                }
            }
        }

        if (next is null && (current.ExitsReadProgress || (current.ExitReads & changed) != 0))
        {
            foreach (var exit in current.Exits)
            {
                if (MayHaveOpened(exit, changed) && exit.Holds(values, progress))
                {
                    Begin(exit.Target, exit.FadeSeconds, 0f);
                    return;
                }
            }
        }

        (shutIn, shutFading) = (current, next);
    }

    static bool MayHaveOpened(AnimationExit exit, ulong changed) => exit.ReadsProgress || (exit.Reads & changed) != 0;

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
