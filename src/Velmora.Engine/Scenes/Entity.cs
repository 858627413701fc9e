using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>Something in a scene that can be destroyed: an object or one of its components.</summary>
public abstract class Entity
{
    internal bool IsGone { get; set; }
}

public static class EntityExtensions
{
    /// <summary>The one test for a usable reference: not empty, and not destroyed in an earlier frame.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsGone: false };

    /// <summary>The reference while it <see cref="Exists"/>, else null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
