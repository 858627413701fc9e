using Velmora.DevTools;

namespace Velmora;

/// <summary>Poses one of a pair of figures: one gives a peck on the cheek, the other holds its hands.</summary>
public sealed class test2 : Component
{
    public Animator anim = null!;

    /// <summary>The drag that every limb is given.</summary>
    public float ragDrag = 1f;

    /// <summary>The first active object of exactly this name, the given one included.</summary>
    public SceneObject? FindDeep(SceneObject self, string name)
    {
        var found = self.Tree().Find(each => each.IsActive && each.Name == name);
        if (found is null)
            Log.Info("FindDeep fail :" + name);
        return found;
    }

    /// <inheritdoc cref="test.restoreRagDoll"/>
    public void restoreRagDoll(bool flag, bool flag2) => TestFigures.SwitchBody(
        Owner, flag, part => ResetSpring(part, flag, flag2), rightArm: part => ResetSpring(part, FindDeep(Owner, "Spine")!, flag, flag2));

    /// <summary>Switches one limb.</summary>
    public void ResetSpring(string name, bool flag, bool flag2) => ResetSpring(name, Owner, flag, flag2);

    /// <summary>Switches one limb, looked for below <paramref name="pa"/>.</summary>
    public void ResetSpring(string name, SceneObject pa, bool flag, bool flag2) =>
        TestFigures.SwitchPart(FindDeep(pa, name), flag, flag2, ragDrag);

    protected override void OnStart()
    {
        restoreRagDoll(true, true);
        anim = Owner.Get<Animator>()!;
        if (Owner.Name == "f02_h_tomoka")
            anim.CrossFade(AnimStates.Kiss, 0f);
        if (Owner.Name == "f02_h_ragdoll")
            anim.CrossFade(AnimStates.Hug, 0f);
    }
}
