namespace Velmora.Content;

/// <summary>Short ways to build a mesh once and show it.</summary>
public static class Models
{
    /// <summary>The mesh of this name, drawn the first time anyone asks for it.</summary>
    public static Mesh Mesh(this Assets assets, string name, Action<MeshBuilder> draw) => assets.Cached(name, () =>
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build(name);
    });

    /// <summary>Shows the mesh of this name on the object itself.</summary>
    public static MeshRenderer Show(this SceneObject owner, string meshName, Action<MeshBuilder> draw, params Material[] materials) =>
        owner.Add(new MeshRenderer(owner.Scene.Game.Assets.Mesh(meshName, draw), materials));
}
