using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>
/// Everything the game finds by name: templates, scenes, texts, and a cache of built meshes, textures and sounds. Launches may
/// share one, also across threads, so what is kept here is never changed afterwards.
/// </summary>
public sealed class Assets
{
    readonly ConcurrentDictionary<(Type Type, string Name), Lazy<object>> items = [];
    readonly List<SceneRecipe> scenes = [];

    /// <summary>The scenes in the order of their indices; the game starts with the first.</summary>
    public IReadOnlyList<SceneRecipe> Scenes => scenes;

    /// <summary>The typeface of all text.</summary>
    public Font Font => Get<Font>(nameof(Font));

    public void AddScene(string name, Action<Scene> build) => scenes.Add(new SceneRecipe(name, build));

    /// <summary>Registers a template. Its objects are named after the last part of the resource name: "foods/Cola" makes "Cola".</summary>
    public Template AddTemplate(string resource, Action<SceneObject> build)
    {
        var template = new Template(resource[(resource.LastIndexOf('/') + 1)..], build);
        Add(resource, () => template);
        return template;
    }

    /// <summary>Registers a named resource, which is made when it is first asked for.</summary>
    public void Add<T>(string name, Func<T> make) where T : class
    {
        if (!items.TryAdd((typeof(T), name), new Lazy<object>(make)))
            throw new ArgumentException($"There already is a {typeof(T).Name} named \"{name}\"");
    }

    /// <summary>The thing of this type and name, made now if this is the first time anyone asks.</summary>
    public T Cached<T>(string name, Func<T> make) where T : class =>
        (T)items.GetOrAdd((typeof(T), name), static (_, maker) => new Lazy<object>(maker), make).Value;

    public T? Find<T>(string name) where T : class => items.TryGetValue((typeof(T), name), out var item) ? (T)item.Value : null;

    public T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\"");

    public IEnumerable<string> Names<T>() =>
        items.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name).Order(StringComparer.Ordinal);
}
