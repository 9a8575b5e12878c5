namespace Vael.Engine.Scenes;

/// <summary>An entry of the scene list.</summary>
/// <param name="Build">Describes the scene with <see cref="Scene.Add"/>. Runs on the main thread at every load.</param>
/// <param name="Prepare">
/// The slow work that comes before <paramref name="Build"/>, which it should remember for the next load. It may run on any
/// thread, so it touches nothing that is in the scene. It is given a way to report its progress, from 0 to 1.
/// </param>
public sealed record SceneDefinition(int Index, string Name, Action Build, Action<Action<float>>? Prepare = null);
