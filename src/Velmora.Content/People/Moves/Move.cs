namespace Velmora.Content;

/// <summary>A stance for every moment of an action; baked, it becomes a <see cref="Clip"/>.</summary>
sealed record Move(float Length, bool Loops, Func<float, Stance> At)
{
    public static readonly HumanBone[] WholeBody = Enum.GetValues<HumanBone>();
    public static readonly HumanBone[] UpperBody = WholeBody[(int)HumanBone.Spine..(int)HumanBone.LeftUpLeg];
    public static readonly HumanBone[] HeadAndRightArm =
        [HumanBone.Head, HumanBone.RightArm, HumanBone.RightForeArm, HumanBone.RightHand];

    /// <summary>A loop; the function is given the phase as an angle from 0 to 2π.</summary>
    public static Move Cycle(float seconds, Func<float, Stance> atPhase) =>
        new(seconds, true, time => atPhase(time / seconds * MathF.Tau));

    /// <summary>An action that eases from each stance to the next; the first is at time zero.</summary>
    public static Move Keys(Stance start, params (float Time, Stance Stance)[] keys) => new(keys[^1].Time, false, time =>
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next < 0)
            return keys[^1].Stance;

        var (since, from) = next == 0 ? (0f, start) : keys[next - 1];
        float part = (time - since) / (keys[next].Time - since);
        return Stance.Lerp(from, keys[next].Stance, MathEx.Smooth(part));
    });

    /// <summary>The same action with every stance altered.</summary>
    public Move With(Func<Stance, Stance> alter) => this with { At = time => alter(At(time)) };

    /// <summary>Solves the joints of every sample. Bones left out keep the pose of the layers below.</summary>
    public Clip Bake(string name, HumanBone[]? bones = null)
    {
        var clip = new Clip(name, Length, Loops);
        var stances = Enumerable.Range(0, clip.SampleCount).Select(sample => At(clip.TimeOf(sample))).ToArray();
        var turns = Array.ConvertAll(stances, StanceSolver.Turns);
        foreach (var bone in bones ?? WholeBody)
            clip.Turn(bone.ToString(), Array.ConvertAll(turns, pose => pose[(int)bone]));

        return bones is null ? clip.Move(nameof(HumanBone.Hips), Array.ConvertAll(stances, s => s.Shift + s.Lift)) : clip;
    }
}
