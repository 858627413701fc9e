namespace Velmora.Engine;

/// <summary>A recipe for an object: every object made from it starts with this name and is filled in by the builder.</summary>
public sealed record Template(string Name, Action<SceneObject> Build);

/// <summary>A recipe for a whole scene.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);
