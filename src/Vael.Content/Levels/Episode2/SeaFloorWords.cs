using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>What the levels on the bared sea floor are made of.</summary>
internal static class SeaFloorWords
{
    /// <summary>A ridge of sand along <paramref name="yaw"/>, low enough to run over.</summary>
    public static void Dune(this Site site, Spot at, Extent size, float yaw)
    {
        Vector3[] quarter =
            [new(0.5f, -0.1f, 0.15f), new(0.3f, -0.1f, 0.42f), new(0, -0.1f, 0.5f), new(0.2f, 0.7f, 0.16f), new(0, 1, 0.14f)];
        var (foot, turn) = (site.At(at), Quaternion.Around(Vector3.Up, yaw));
        var points = quarter.SelectMany(p => new[] { p, p with { X = -p.X }, p with { Z = -p.Z }, new(-p.X, p.Y, -p.Z) }).Distinct();
        site.Level.Detail(new Brush(points.Select(point => foot + turn * (point * (Vector3)size))), Textures.Sand);
    }

    /// <summary>Stands one of each on the floor, in a ring.</summary>
    public static void Supplies(this Site site, Spot at, params Entity[] items)
    {
        foreach (var (i, item) in items.Index())
            site.Place(item, site.At(at) + Quaternion.Around(Vector3.Up, 360f * i / items.Length) * Vector3.Right * 1.1f);
    }

    /// <summary>A board on a stake, to be read from the south.</summary>
    public static void Signpost(this Site site, Spot at, string text)
    {
        var head = site.At(at) + Vector3.Up * 2.6f;
        site.Beam(at, head + Vector3.Up, 0.3f, Textures.Beam);
        site.Block(head + new Vector3(0, -0.8f, -0.2f), (3.1, 1.6, 0.15), Textures.WreckPlanks);
        new Mount(site, head + Vector3.Back * 0.28f, Vector3.Back).Sign(text);
    }

    /// <summary>A Barnacle on each of these places on the walls.</summary>
    public static void Encrust(params Mount[] beds) => Array.ForEach(beds, bed => bed.Hang(Enemies.Barnacle, proud: 0.6f));

    /// <summary>Battle music from when the player walks into the box until these enemies are dead.</summary>
    public static void Battle(this Site site, Spot at, Extent size, Entity[] enemies)
    {
        site.Hang(Soundtrack.OnEntering(Music.DrySeaFight, size), site.At(at) + Vector3.Up * size.Height / 2);
        site.Hang(Soundtrack.AfterAll(Music.DrySeaCalm, enemies), site.At(at) + Vector3.Up);
    }

    /// <summary>The same from when a switch is on.</summary>
    public static void Battle(this Site site, Spot at, Entity begins, Entity[] enemies)
    {
        site.Hang(Soundtrack.OnSwitch(Music.DrySeaFight, begins), site.At(at) + Vector3.Up);
        site.Hang(Soundtrack.AfterAll(Music.DrySeaCalm, enemies), site.At(at) + Vector3.Up);
    }
}
