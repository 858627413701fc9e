/*
 * Advances a scene's animators and limits how often distant or unseen ones are posed. Animate
 * drops dead animators, records every camera's position and frustum, then passes each active
 * animator the frame's time and whether it is owed a pose. FinishPoses then lets each animator
 * apply or forget its corrections.
 */
namespace Velmora.Engine;

/// <summary>Runs a scene's animators, and decides which of them are worth posing in this frame.</summary>
public sealed class AnimationSystem : SceneSystem
{
    /// <summary>For every so many metres from the camera, one more frame passes between poses.</summary>
    const float MetresPerSkippedFrame = 25f;

    const float FarthestPosed = 150f;

    readonly List<Animator> animators = [];
    readonly List<(Vector3 Position, Frustum Frustum)> views = [];

    internal void Add(Animator animator) => animators.Add(animator);

    protected internal override void Animate()
    {
        animators.RemoveAll(static animator => !animator.Exists());
        views.Clear();
        foreach (var camera in Scene.Stage.CameraList)
            views.Add((camera.Position, camera.Frustum));

        var (seconds, frame) = (Game.Time.Delta, Game.Time.Frame);
        for (int i = 0; i < animators.Count; i++)
        {
            // Adding the index staggers the work, so animators at equal distance don't all pose in
            // the same frame.
            if (animators[i] is { Owner.IsActive: true } animator)
                animator.Animate(seconds, animator.IsLive && IsOwedAPose(animator, frame + i));
        }
    }

    protected internal override void FinishPoses()
    {
        float seconds = Game.Time.Delta;
        foreach (var animator in animators)
            animator.FinishPose(seconds);
    }

    bool IsOwedAPose(Animator animator, int turn)
    {
        var position = animator.Position;
        foreach (var (eye, frustum) in views)
        {
            float distance = Vector3.Distance(eye, position);
            // Written as a negation so that a NaN distance is skipped too.
            if (!(distance < FarthestPosed))
                continue;

            // At 60 metres the divisor is 1 + 2 = 3, so a pose falls due every third frame.
            bool isItsTurn = distance < MetresPerSkippedFrame || turn % (1 + (int)(distance / MetresPerSkippedFrame)) == 0;
            if (isItsTurn && frustum.Touches(Bounds.Around(position, new Vector3(2f * animator.Reach))))
                return true;
        }

        // Also reached when the stage has no cameras.
        return false;
    }
}
