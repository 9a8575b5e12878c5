using Vael.Content;

namespace Vael.Playtest.Verbs;

/// <summary>Starts each listed scene in a fresh game and leaves it to itself.</summary>
public static class ScenesVerb
{
    private const int FramesPerScene = 300;

    public static Outcome Run(CommandLine command)
    {
        var errors = SceneList.All.Sum(scene => CountErrors(scene, command.Game));
        return new(errors == 0, ("scenes", SceneList.All.Count()), ("errors", errors));
    }

    private static int CountErrors(SceneDefinition scene, GameOptions options)
    {
        var game = new HeadlessGame(options);
        using (game)
        {
            game.Load(scene.Index);
            game.Frames(FramesPerScene);
        }

        Console.WriteLine($"{scene.Index,3} {scene.Name,-16} {(game.Errors.Count == 0 ? "ok" : "FAILED")}");
        foreach (var error in game.Errors.Distinct())
            Console.WriteLine(error);
        return game.Errors.Count;
    }
}
