/*
 * Sets a figure's face in two ways: by blend shape weights on SkinnedMesh, or by moving face
 * bones. The weighted expressions pass one list per model family to Express, which picks by the
 * owner's name. The bone poses use the objects that BindFace looks up, which OnStart calls, so
 * before that they may have nothing to move. A missing mesh or bone is skipped silently.
 */
namespace Velmora;

// Expressions, as (blend shape, weight) pairs for each family of models.
public sealed partial class test
{
    const int BlinkShape = 6;
    const int ExpressionShapes = 33;

    public SkinnedMeshRenderer? SkinnedMesh;
    public SceneObject? jaw;

    /// <summary>The eyebrows.</summary>
    public SceneObject? mayuLeft, mayuRight;

    /// <summary>The eyes, as someone facing the figure would name them.</summary>
    public SceneObject? eyeLeft, eyeRight;

    public void NormalFace()
    {
        for (int shape = 0; shape < ExpressionShapes; shape++)
            SkinnedMesh?.SetShapeWeight(shape, 0f);
    }

    public void AngryFace() => Express(
        sailor: [(15, 100), (5, 100), (18, 60), (31, 50)],
        glasses: [(3, 100), (5, 100), (15, 100), (30, 100)],
        zombie: [(3, 100), (44, 100)],
        bob: [(1, 50), (3, 100), (22, 100)],
        pink: [(3, 100), (6, 100), (20, 30)],
        ponytail: [(3, 50), (6, 100), (20, 100), (35, 20), (22, 60)]);

    /// <summary>
    /// The empty lists leave the face of those two families as it was.
    /// </summary>
    public void ScaredFace() => Express(
        sailor: [(1, 100), (5, 100), (18, 60), (31, 50)],
        glasses: [],
        zombie: [],
        bob: [(1, 50), (6, 100), (22, 100)],
        pink: [(1, 100), (6, 100), (15, 100)],
        ponytail: [(1, 100), (6, 100), (20, 50), (32, 50)]);

    public void DeadFace() => Express(
        sailor: [(1, 70), (3, 50), (5, 100), (18, 80), (30, 30)],
        glasses: [(1, 100), (5, 50), (18, 90), (30, 50)],
        zombie: [(1, 100), (36, 30)],
        bob: [(1, 50), (6, 100), (17, 100)],
        pink: [(1, 70), (6, 100), (16, 100)],
        ponytail: [(1, 50), (6, 100), (17, 100), (20, 40)]);

    public void JoyFace() => Express(
        sailor: [(2, 100), (7, 50), (29, 100)],
        glasses: [(2, 100)],
        zombie: [(2, 100)],
        bob: [(2, 100), (9, 100)],
        pink: [(2, 50), (6, 50), (9, 30), (30, 30), (33, 20)],
        ponytail: [(2, 50), (6, 100), (9, 100), (51, 100)]);

    public void SadFace() => Express(
        sailor: [(1, 100), (18, 50)],
        glasses: [(1, 100), (18, 50)],
        zombie: [(1, 100)],
        bob: [(1, 100), (22, 50)],
        pink: [(1, 100), (20, 50)],
        ponytail: [(1, 100), (22, 50)]);

    /// <summary>Anger on a face that is moved by bones.</summary>
    public void AngryFace2()
    {
        // The brows turn by opposite angles to mirror each other. These are fixed local values,
        // not increments, so calling this again changes nothing more.
        mayuRight?.LocalAngles = new Vector3(0f, 0f, 12f);
        mayuLeft?.LocalAngles = new Vector3(0f, 0f, -12f);
        jaw?.LocalPosition = new Vector3(-0.0064f, -0.0497f, 0f);
    }

    /// <summary>Rolled-up eyes on a face that is moved by bones.</summary>
    public void DeadFace2()
    {
        eyeRight?.LocalPosition = new Vector3(-0.02089f, 0.0113f, 0.023207f);
        eyeLeft?.LocalPosition = new Vector3(-0.02088f, 0.013f, -0.0232f);
    }

    /// <summary>Blinks every few seconds, for as long as it runs.</summary>
    public IEnumerable<Wait> Mabataki()
    {
        while (true)
        {
            // Waits between 2 and 4 seconds, drawn anew for each blink.
            yield return Wait.Seconds(3f + Random.Between(-1f, 1f));
            for (int step = 0; step <= 21; step++)
            {
                // Rises and falls in steps of 10: step 0 gives 0, steps 10 and 11 both give 100,
                // and step 21 gives 0 again, so each blink ends with the shape cleared.
                SkinnedMesh?.SetShapeWeight(BlinkShape, 10f * Math.Min(step, 21 - step));
                yield return Wait.Frame;
            }
        }
    }

    void BindFace()
    {
        // FindDeep takes the first object in the tree whose name contains the text, so a longer
        // name matches too; with no match the field becomes null.
        jaw = FindDeep(Owner, "jaw");
        (mayuLeft, mayuRight) = (FindDeep(Owner, "eyebrow_b_Left"), FindDeep(Owner, "eyebrow_b_Right"));
        (eyeLeft, eyeRight) = (FindDeep(Owner, "eye_Right"), FindDeep(Owner, "eye_Left"));
    }

    void Express((int, int)[] sailor, (int, int)[] glasses, (int, int)[] zombie, (int, int)[] bob, (int, int)[] pink, (int, int)[] ponytail)
    {
        // The name must match exactly, case included. Any other name gets an empty list, and the
        // call then changes nothing.
        var weights = Owner.Name switch
        {
            "halfup_sailor" or "Katame" => sailor,
            "EyeGlassTightSkirt" => glasses,
            "ZomOyaji" => zombie,
            "Bob" => bob,
            "CamiPink" => pink,
            "LongPonny" or "PonnyGirl" => ponytail,
            _ => [],
        };
        // Only listed shapes are written; the rest keep their weight, so expressions called in
        // turn can mix. Bob's AngryFace then SadFace, for example, leaves shape 3 at 100 while
        // shape 1 goes from 50 to 100.
        foreach (var (shape, weight) in weights)
            SkinnedMesh?.SetShapeWeight(shape, weight);
    }
}
