using Vael.Game.Core;
using Vael.Game.Input;

namespace Vael.Content;

/// <summary>Every scene that ships. The rules count on many of these indices, and saves store them: never renumber.</summary>
public static class SceneList
{
    public const int Boot = 0;
    public const int Persistent = 1;

    public static IEnumerable<SceneDefinition> All =>
    [
        new(Persistent, "Persistent", () => Scene.Add(new Entity(PersistScript.EntityName).With(new PersistScript(), new VibrationController()))),
    ];
}
