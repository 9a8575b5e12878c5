using Vael.Content;
using Vael.Engine.Platform;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Playtest.Inspection;

namespace Vael.Playtest.Verbs;

/// <summary>Starts each listed scene in a fresh game, inspects it and leaves it to itself.</summary>
public static class ScenesVerb
{
    private const int FramesPerScene = 300;

    public static Outcome Run(CommandLine command)
    {
        var only = command.OptionalWord();
        var scenes = SceneList.All.Where(scene => only is null || scene.Name == only).ToList();
        if (scenes.Count == 0)
            throw new UsageException($"There is no scene named {only}.");

        var census = new Census();
        var errors = scenes.Sum(scene => CountFaults(scene, command.Game, census));
        if (only is not null)
            return new(errors == 0, ("scenes", 1), ("errors", errors));

        CountWhatOnlySomePlayersGet(command.Game, census);

        var unplaced = census.Unplaced.ToList();
        if (unplaced.Count > 0)
            Console.WriteLine($"In no scene or template: {string.Join(' ', unplaced)}");
        return new(errors + unplaced.Count == 0, ("scenes", scenes.Count), ("errors", errors), ("unplaced", unplaced.Count));
    }

    // A touch screen brings its controls and their editor, and the classic HUD is the player's choice: the first level shows both.
    private static void CountWhatOnlySomePlayersGet(GameOptions options, Census census)
    {
        using var game = new HeadlessGame(options with { Platform = PlatformKind.Android });
        game.Load(SceneList.All.First(scene => scene.Name == "E1M1").Index);
        game.Frames(2);
        Scene.Need<GameMenuButtonsScript>(Names.Menu).ActiveHudDropdown((int)ActiveHud.ClassicE2);
        game.Frames(2);
        census.CountScene();
    }

    private static int CountFaults(SceneDefinition scene, GameOptions options, Census census)
    {
        List<string> faults = [];
        var game = new HeadlessGame(options);
        using (game)
        {
            // Some components are gone after their first frame, and others are only added by it.
            void CountAsBuilt(SceneDefinition _) => census.CountScene();
            SceneLoader.Loaded += CountAsBuilt;
            game.Load(scene.Index);
            SceneLoader.Loaded -= CountAsBuilt;
            census.CountScene();
            faults.AddRange([.. Wiring.Faults(), .. Wording.Faults(), .. LevelStandards.Faults()]);
            game.Frames(FramesPerScene);
            faults.AddRange(LevelStandards.Fallen());
        }

        faults.AddRange(game.Errors);
        Console.WriteLine($"{scene.Index,3} {scene.Name,-16} {(faults.Count == 0 ? "ok" : "FAILED")}");
        foreach (var fault in faults.Distinct())
            Console.WriteLine($"{scene.Name}: {fault}");
        return faults.Count;
    }
}
