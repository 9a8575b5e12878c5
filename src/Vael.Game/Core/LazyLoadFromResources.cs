/*
 * Looks the resource up anew on each read of asset, keeping only its path; an empty or unknown
 * path gives null.
 */
namespace Vael.Game.Core;

/// <summary>Names a resource without holding on to it.</summary>
public class LazyLoadFromResources(string? resourcePath)
{
    public string? resourcePath = resourcePath;

    public object? asset => isBroken ? null : Resources.Find<object>(resourcePath!);

    public bool isBroken => string.IsNullOrEmpty(resourcePath) || !Resources.Exists(resourcePath);
}

public class LazyLoadFromResources<T>(string? resourcePath) : LazyLoadFromResources(resourcePath) where T : class
{
    /// <summary>
    /// A resource of another type gives null here, while a read through the untyped base class
    /// still returns it.
    /// </summary>
    public new T? asset => base.asset as T;
}

public sealed class LazyLoadAudioClipFromResources(string? resourcePath) : LazyLoadFromResources<SoundClip>(resourcePath);
