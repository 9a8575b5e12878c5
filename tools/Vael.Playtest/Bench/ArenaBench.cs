using Vael.Game.Player;
using Vael.Game.World;
using Vael.Playtest.Bots;
using Vael.Playtest.Inspection;

namespace Vael.Playtest.Bench;

/// <summary>Whether anything piles up over a long stay in an endless arena. Growth is counted from half-way.</summary>
public static class ArenaBench
{
    private const int LastWave = 20;

    public static IEnumerable<Figure> TwentyWaves(HeadlessGame game)
    {
        game.Load("EndlessArena1");
        var (arena, health) = (Scene.First<EndlessModeSpawnerControllerScript>()!, PlayerHealthManagement.Current!);
        List<double> lastWave = [];
        var bot = new Bot(game)
        {
            Watching = () =>
            {
                // What is measured is the arena, and not how long the bot lasts.
                health.myhealth = 100;
                if (arena.currentwave == LastWave)
                    lastWave.Add(game.LastFrameCost.TotalMilliseconds);
            },
        };

        bot.FightUntil(() => arena.currentwave > LastWave / 2);
        var (things, memory) = (Wiring.AllComponents.Count(), GC.GetTotalMemory(forceFullCollection: true));
        bot.FightUntil(() => arena.currentwave > LastWave);

        lastWave.Sort();
        return
        [
            new("wave20_sim_ms_p50", lastWave[lastWave.Count / 2], AtMost: 2),
            new("wave20_sim_ms_p99", lastWave[lastWave.Count * 99 / 100], AtMost: 4),
            new("wave20_things_growth", (double)Wiring.AllComponents.Count() / things, AtMost: 1.3),
            new("wave20_memory_growth", (double)GC.GetTotalMemory(forceFullCollection: true) / memory, AtMost: 1.1),
        ];
    }
}
