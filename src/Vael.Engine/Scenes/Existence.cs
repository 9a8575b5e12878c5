using System.Diagnostics.CodeAnalysis;

namespace Vael.Engine.Scenes;

/// <summary>A reference to something destroyed is not null, so "is it still there?" is asked with these.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Null once it is gone, for use with <c>?.</c> and <c>??</c>.</summary>
    public static Entity? IfExists(this Entity? entity) => entity.Exists() ? entity : null;

    /// <summary>Null once it is gone, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
