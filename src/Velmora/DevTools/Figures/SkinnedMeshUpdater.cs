namespace Velmora.DevTools;

/// <summary>On Space, gives this figure another figure's mesh, bound to its own bones by name.</summary>
public sealed class SkinnedMeshUpdater : Component
{
    /// <summary>The renderer to copy from.</summary>
    public required SkinnedMeshRenderer original;

    public void UpdateMeshRenderer(SkinnedMeshRenderer newMeshRenderer)
    {
        var target = Owner.GetInChildren<SkinnedMeshRenderer>()!;
        var own = Owner.Tree();
        target.Mesh = newMeshRenderer.Mesh;

        // Vertices of a bone that this figure lacks stay with the figure as a whole.
        target.Bones = [.. newMeshRenderer.Bones.Select(bone => own.Find(each => each.Name == bone.Name) ?? Owner)];
    }

    protected override void OnFrame()
    {
        if (Input.Keys.WasPressed(Key.Space))
            UpdateMeshRenderer(original);
    }
}
