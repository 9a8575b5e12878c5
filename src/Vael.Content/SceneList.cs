using Vael.Content.Screens;
using Vael.Game.Core;

namespace Vael.Content;

/// <summary>Every scene that ships. The rules count on many of these indices, and saves store them: never renumber.</summary>
public static class SceneList
{
    public static IEnumerable<SceneDefinition> All =>
    [
        new(SceneIds.Persistent, "Persistent", PersistentObjects.Add),
    ];
}
