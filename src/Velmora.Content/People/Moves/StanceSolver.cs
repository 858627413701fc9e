namespace Velmora.Content;

/// <summary>Works out how each joint must turn for hands and feet to be where a <see cref="Stance"/> wants them.</summary>
static class StanceSolver
{
    /// <summary>Each bone's turn from its parent, in the order of <see cref="HumanBone"/>.</summary>
    public static Quaternion[] Turns(Stance stance)
    {
        var mirrored = stance.Mirrored();
        var halfBack = Euler.Of(stance.Back / 2);
        return
        [
            Euler.Of(stance.Spin) * Euler.Of(stance.Hips), halfBack, halfBack, Euler.Of(stance.Head),
            .. RightArm(mirrored.RightArm).Select(Figure.Mirrored), .. RightArm(stance.RightArm),
            .. RightLeg(mirrored).Select(Figure.Mirrored), .. RightLeg(stance),
        ];
    }

    static Quaternion[] RightArm(ArmPose arm)
    {
        var limb = TwoBones.Solve(arm.Wrist - Figure.Shoulder, Figure.Elbow.X - Figure.Shoulder.X,
            Figure.Wrist.X - Figure.Elbow.X, arm.Elbow);
        var upper = Along(limb.Upper, Vector3.Cross(limb.Upper, -limb.Hinge));
        var lower = Along(limb.Lower, Vector3.Cross(limb.Lower, -limb.Hinge));
        float held = MathF.Min(1, arm.Fingers.Length());
        var hand = held < 0.01f ? lower : Quaternion.Slerp(lower, Along(Vector3.Normalize(arm.Fingers), arm.Thumb), held);
        return [upper, Quaternion.Inverse(upper) * lower, Quaternion.Inverse(lower) * hand];
    }

    static Quaternion[] RightLeg(Stance stance)
    {
        var leg = stance.RightLeg;
        var hips = Euler.Of(stance.Hips);
        var joint = Figure.Hips + stance.Shift + Vector3.Transform(Figure.HipJoint - Figure.Hips, hips);
        var limb = TwoBones.Solve(leg.Ankle - joint, Figure.HipJoint.Y - Figure.Knee.Y, Figure.Knee.Y - Figure.Ankle.Y, leg.Knee);
        var upper = Along(limb.Hinge, Vector3.Cross(limb.Upper, limb.Hinge));
        var lower = Along(limb.Hinge, Vector3.Cross(limb.Lower, limb.Hinge));
        return
        [
            Quaternion.Inverse(hips) * upper, Quaternion.Inverse(upper) * lower,
            Quaternion.Inverse(lower) * Euler.Of(leg.Foot),
        ];
    }

    /// <summary>The turn that takes x onto a direction and z as near to another as it can.</summary>
    static Quaternion Along(Vector3 x, Vector3 roughlyZ)
    {
        var y = Vector3.Normalize(Vector3.Cross(roughlyZ, x));
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
