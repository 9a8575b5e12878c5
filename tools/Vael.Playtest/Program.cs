/*
 * Runs one playtest named on the command line and reports how it went through the exit code. Main
 * looks up the first argument in Verbs, gives the remaining arguments to that verb and prints the
 * outcome it returns. The code is 0 when the outcome passed, 1 when it did not or a
 * PlaytestException ended it, and 2 for a UsageException. Other exceptions are not caught here.
 */
using Vael.Playtest.Verbs;

namespace Vael.Playtest;

/// <summary>Drives the shipped game with no person at it.</summary>
public static class Program
{
    private const int FaultFound = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Serves both the lookup and the usage text, which lists the verbs in this order. Names are
    /// compared exactly, so "Walk" does not find "walk".
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("scenes", "[SCENE]", "inspects every listed scene and runs it for 300 frames", ScenesVerb.Run),
        new("shot", ShotVerb.Usage, "draws a frame with the real renderer", ShotVerb.Run),
        new("survey", SurveyVerb.Usage, "lists a level's mistakes, draws its plan and views along its route", SurveyVerb.Run),
        new("gallery", "--out DIR [--filter NAME,NAME]", "writes contact sheets of the art, and every sound as WAV", GalleryVerb.Run),
        new("edges", EdgesVerb.Usage, "walks the player off every raised edge of a level and lists where he is held", EdgesVerb.Run),
        new("walk", WalkVerb.Usage, "has the bot finish levels by keys and mouse", WalkVerb.Run),
        new("campaign", CampaignVerb.Usage, "has the bot play from the boot text to the end of the credits", CampaignVerb.Run),
        new("films", FilmsVerb.Usage, "shoots the films that open the episodes", FilmsVerb.Run),
        new("soak", SoakVerb.Usage, "plays at random through every level, saving, loading and dying", SoakVerb.Run),
        new("crash", CrashVerb.Usage, "kills a game while it saves, over and over, and checks what is left", CrashVerb.Run),
        new("achievements", AchievementsVerb.Usage, "earns the achievements through play, over a storefront kept in memory",
            AchievementsVerb.Run),
        new("fuzz", FuzzVerb.Usage, "damages the files that the game writes, one at a time, and plays over each", FuzzVerb.Run),
        new("bench", "[--filter NAME,NAME] [--level LEVEL]", "measures speed and memory against their budgets", BenchVerb.Run),
    ];

    public static int Main(string[] arguments)
    {
        try
        {
            // Without arguments FirstOrDefault gives null, which equals no verb's name, so an
            // empty command line and an unknown verb end in the same usage message.
            var verb = Array.Find(Verbs, verb => verb.Name == arguments.FirstOrDefault()) ?? throw new UsageException("Name a verb.");
            // The verb's own name is skipped, and its options say what may follow. A
            // UsageException thrown here or inside the verb still reaches the catch below and
            // prints the full usage.
            var outcome = verb.Run(new(arguments.Skip(1), verb.Options));
            Console.WriteLine(outcome);
            // A failed outcome has been printed to standard output by now, while a
            // PlaytestException goes to the error stream; both give the same code.
            return outcome.Passed ? 0 : FaultFound;
        }
        catch (PlaytestException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return FaultFound;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\nusage: playtest.sh VERB [--seed N] [--fps N]");
            foreach (var verb in Verbs)
                Console.Error.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Summary}");
            return BadUsage;
        }
    }
}
