using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>Words that every level of the trench uses alike.</summary>
internal static class TrenchWords
{
    public static void Scatter(Site site, params (Entity Thing, Spot At)[] things)
    {
        foreach (var (thing, at) in things)
            site.Place(thing, at);
    }

    /// <summary>Fight music from one switch until these enemies are dead.</summary>
    public static void Drums(Level level, Entity from, Vector3 at, Entity[] enemies)
    {
        level.Add(Soundtrack.OnSwitch(Music.TrenchFight, from)).LocalPosition = at;
        level.Add(Soundtrack.AfterAll(Music.TrenchCalm, enemies)).LocalPosition = at;
    }
}
