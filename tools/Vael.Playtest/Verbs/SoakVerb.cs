using Vael.Content;
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Content.Templates;
using Vael.Game.Core;
using Vael.Playtest.Bots;
using Vael.Playtest.Soak;

namespace Vael.Playtest.Verbs;

/// <summary>
/// Visits the levels in turn, in one long game. Each time the bot leads some way in and the monkey takes over.
/// Any logged error or fall out of the world is a fault, and so is memory that has grown from the first round to the last.
/// </summary>
public static class SoakVerb
{
    public const string Usage = "[--minutes N] [--levels ID,ID]";

    private const float LongestVisit = 120;
    private const float OutOfTheWorld = 600;
    private const double AllowedGrowthMb = 16;

    public static Outcome Run(CommandLine command)
    {
        var minutes = command.Number("--minutes", 120f);
        var wanted = command.Option("--levels")?.Split(',');
        var levels = LevelList.All.Where(level => wanted?.Contains(level.Id) ?? true).ToList();
        var rounds = Math.Max(2, (int)MathF.Ceiling(minutes * 60 / LongestVisit / levels.Count));
        var random = new Random(command.Game.Seed);

        using var game = new HeadlessGame(command.Game);
        List<double> heapAfterRound = [];
        MakeSharedAssets(game);
        var start = Time.UnscaledNow;
        for (var round = 0; round < rounds; round++)
        {
            foreach (var level in levels)
                Visit(game, level, minutes * 60 / rounds / levels.Count, random);
            heapAfterRound.Add(SettledHeapMb(game, levels));
            Console.WriteLine($"round {round + 1} of {rounds}: {heapAfterRound[^1]:0} MB, {game.Errors.Count} errors");
        }

        foreach (var error in game.Errors.Distinct())
            Console.WriteLine(error);
        var growth = heapAfterRound[^1] - heapAfterRound[0];
        return new(
            game.Errors.Count == 0 && growth < AllowedGrowthMb,
            ("minutes", (Time.UnscaledNow - start) / 60),
            ("errors", game.Errors.Count),
            ("growth_mb", growth));
    }

    // Art is made on first use and kept. That is not growth, so it is got out of the way first.
    private static void MakeSharedAssets(HeadlessGame game)
    {
        _ = Spawnables.All;
        foreach (var scene in SceneList.All.Where(scene => scene.Index > SceneIds.Persistent && SceneIds.IsScreen(scene.Index)))
            game.Load(scene.Index);
    }

    /// <summary>Always at the title screen, straight from the same levels, since the last ones played are kept for reloading.</summary>
    private static double SettledHeapMb(HeadlessGame game, List<LevelDefinition> levels)
    {
        foreach (var level in levels.TakeLast(2))
            game.Load(level.Index);
        game.Load(SceneIds.Menu);
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
    }

    private static void Visit(HeadlessGame game, LevelDefinition level, float seconds, Random random)
    {
        // The monkey may have rebound anything, or chosen a difficulty that kills at a touch.
        File.Delete(VaelGameData.GetPath(VaelGameData.SettingsFile));
        PersistScript.Current?.reseteverything();
        PersistScript.Current?.dummydifficulty = 0;
        Time.Scale = 1;
        game.Load(level.Index);
        LeadIn(game, random);

        var monkey = new Monkey(game, random) { Watching = WatchForFalls };
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            monkey.Act();
            if (StatScript.Current is null && random.Next(8) == 0)
                game.Load(level.Index);
        }
    }

    private static void LeadIn(HeadlessGame game, Random random)
    {
        var bot = new Bot(game);
        try
        {
            bot.Follow(random.Next(Scene.First<LevelRoute>()!.Waypoints.Count));
        }
        catch (PlaytestException)
        {
            // Getting through is the walk's business. Wherever it stopped will do here.
        }
        bot.LetGo();
    }

    private static void WatchForFalls()
    {
        if (Scene.Find(Names.Player) is not { Position.Y: < -OutOfTheWorld } player)
            return;

        Log.Error($"{SceneLoader.CurrentName}: the player fell out of the world, to {player.Position:0}.");
        SceneLoader.Load(SceneLoader.CurrentIndex);
    }
}
