using Vael.Content.Templates;

namespace Vael.Content.Levels;

internal static class Drumming
{
    /// <summary>The town's fight music, from the moment a switch is on until these enemies are dead. No two may share a spot.</summary>
    public static void LowWaterDrums(this Site site, Spot at, Entity from, Entity[] until)
    {
        site.Add(Soundtrack.OnSwitch(Music.LowWaterFight, from)).LocalPosition = site.At(at);
        site.Add(Soundtrack.AfterAll(Music.LowWaterCalm, until)).LocalPosition = site.At(at);
    }
}
