namespace Velmora;

/// <summary>Sits on a renderer of a body and tells its character whether a camera sees it. Swimmers always count as seen.</summary>
public sealed class IsRendered : Component
{
    Character? root;
    Renderer? body;

    protected override void OnLateFrame()
    {
        root ??= Owner.GetInParents<Character>();
        body ??= Owner.Get<Renderer>();

        // A body hidden for being out of sight has to be noticed again when the camera turns back to it.
        root?.isRendere = root.state == st.toSwimmingClub
            || (body is not null && (body.IsLive || root.isDead) && Scene.Stage.Sees(body.Bounds));
    }
}
