/*
 * Keeps a gaze point circling the head and hands it to the animator at each pose. A timer decides
 * when the public target is copied into a private one, and the gaze then swings toward that copy
 * while a weight fades by looking. OnStart has to find a head, or the component turns itself off.
 */
namespace Velmora;

/// <summary>Eases a model's gaze toward a point, taking up a new one every few seconds at most.</summary>
public sealed class LookAt : Component
{
    const float SecondsPerTarget = 5f;
    const float DegreesPerSecond = 360f;

    public SceneObject? head;

    /// <summary>Where to look.</summary>
    public Vector3 lookAtTargetPosition;

    /// <summary>Seconds the gaze takes to fade out, and to fade in.</summary>
    public float lookAtCoolTime = 0.2f, lookAtHeatTime = 0.2f;

    public bool looking = true;

    Animator? animator;
    Vector3 lookAtTargetPosition0;
    Vector3 lookAtPosition;
    float lookAtWeight;
    float timer = 1f;

    protected override void OnStart()
    {
        if (head is null)
        {
            Log.Error("No head transform - LookAt disabled");
            Enabled = false;
            return;
        }
        animator = Owner.Get<Animator>();
        lookAtTargetPosition = lookAtTargetPosition0 = lookAtPosition = head.Position + Forward;
    }

    protected override void OnPose()
    {
        if (timer > 0f)
            timer -= Time.Delta;
        if (timer <= 0f && !looking)
            return;
        // The timer starts at 1, so the first target is taken up after a second and later ones 5
        // seconds apart.
        if (timer <= 0f)
            (timer, lookAtTargetPosition0) = (SecondsPerTarget, lookAtTargetPosition);

        var (now, wanted) = (lookAtPosition - head!.Position, lookAtTargetPosition0 - head.Position);
        // At 60 frames a second this allows 6 degrees a frame: a gaze 90 degrees off covers a
        // fifteenth of the turn. The floor avoids dividing by zero once both directions agree.
        float share = DegreesPerSecond * Time.Delta / MathF.Max(MathEx.Angle(now, wanted), 1e-3f);
        var turn = MathEx.Slerp(Quaternion.Identity, Euler.FromTo(now, wanted), share);
        lookAtPosition = head.Position + turn.Turn(now.Normalized()) * wanted.Length();
        lookAtWeight = MathEx.MoveTowards(lookAtWeight, looking ? 1f : 0f, Time.Delta / (looking ? lookAtHeatTime : lookAtCoolTime));
        animator?.LookAt(lookAtPosition, lookAtWeight, 0.2f, 0.5f);
    }
}
