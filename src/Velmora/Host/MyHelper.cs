namespace Velmora;

/// <summary>Small scene utilities of the host's components.</summary>
public static class MyHelper
{
    /// <summary>The scene's active component of this type, or else a new one on an object that outlives scene loads.</summary>
    public static T Create<T>(Scene scene) where T : Component, new()
    {
        // Asked every frame, so the last answer is kept.
        var known = scene.Game.Shared<Singleton<T>>();
        if (known.Instance.Exists() && known.Instance.Owner.IsActive)
            return known.Instance;
        return known.Instance = scene.All<T>().Find(each => each.Owner.IsActive) ?? MakePersistent<T>(scene);
    }

    /// <summary>The descendant of this name or path: a direct child first, then each child's whole branch in turn.</summary>
    public static SceneObject? FindChild(SceneObject trans, string goName)
    {
        var found = trans.Child(goName);
        for (int i = 0; found is null && i < trans.Children.Count; i++)
            found = FindChild(trans.Children[i], goName);
        return found;
    }

    public static T? FindChild<T>(SceneObject trans, string childName) where T : class => FindChild(trans, childName)?.Get<T>();

    /// <summary>The name of the widget that was pressed last; empty when there is none.</summary>
    public static string EventSystemCurrentObj(Scene scene) => scene.Ui.Selected.IfExists()?.Name ?? "";

    /// <summary>Turns an object a step toward a direction.</summary>
    public static void LookAtTarget(Vector3 target, SceneObject trans, float rotationSpeed)
    {
        if (target != Vector3.Zero)
            trans.Rotation = MathEx.Slerp(trans.Rotation, Euler.Look(target), trans.Scene.Game.Time.Delta * rotationSpeed);
    }

    /// <summary>The treasure-chest hook: no chest is shown, so what should follow it runs at once.</summary>
    public static void BaoXiangFun(Action? ac, SceneObject t) => ac?.Invoke();

    static T MakePersistent<T>(Scene scene) where T : Component, new()
    {
        var owner = scene.Create(typeof(T).Name);
        owner.KeepAcrossLoads();
        return owner.Add<T>();
    }

    sealed class Singleton<T> where T : Component
    {
        public T? Instance;
    }
}
