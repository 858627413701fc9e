namespace Velmora;

/// <summary>Marks a mesh on a character as small enough to leave out at a distance. It only gathers its references.</summary>
public sealed class LODcull : Component
{
    public float cullDist = 40f;
    public Character? cc;
    public SceneObject? camera;
    public MeshRenderer? mesh;

    protected override void OnStart()
    {
        cc = Owner.GetInParents<Character>();
        camera = Scene.FindByTag(Camera.MainTag);
        mesh = camera is null ? null : Owner.Get<MeshRenderer>();
    }
}

/// <summary>Marks a renderer as one that could do with plainer shading at a distance. It only gathers its reference.</summary>
public sealed class LODshader : Component
{
    public Renderer? rend;

    protected override void OnStart() => rend = Owner.Get<Renderer>();
}
