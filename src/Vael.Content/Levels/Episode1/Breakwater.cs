using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// Out along the harbour wall in the first storm of the night, by the high walk and back by the sea step, to the light at its end
/// and the tunnel under it that comes up in the Custom House. Every stretch of the wall has someone waiting to step out onto it.
/// </summary>
public sealed partial class Breakwater
{
    private const float Step = -4, Cellar = -8;

    private static readonly Color Warm = Lamps.Lantern.Color, Storm = Color.Hex(0x6080a8), Spray = Color.Hex(0xb0c8d8);

    private readonly Level level;
    private readonly Space root, boathouse, walk, seaStep, head, watch, magazine, arm, light;

    private Breakwater(Level level)
    {
        this.level = level;
        var wall = Themes.Quay with { Border = Border.Parapet, Clutter = Clutter.Shore };
        root = level.Outdoors("harbour root", (0, 0, 0), (44, 8, 24), Themes.Quay);
        boathouse = level.Room("lifeboat house", (-32, 0, 2), (16, 9, 20), Themes.Loft with { Outside = Textures.RedClapboard }, Roof.Gabled);
        walk = level.Outdoors("high walk", (-6, 0, 52), (10, 6, 80), wall);
        seaStep = level.Outdoors("sea step", (5, Step, 52), (12, 6, 80), wall with { Floor = Textures.SeaWall });
        head = level.Outdoors("crane head", (0, 0, 110), (44, 8, 36), wall);
        watch = head.Room("watch house", (-12, 0, 8), (10, 5, 10), Themes.Cottage with { Window = null });
        magazine = level.Room("magazine", (4, Cellar, 104), (18, 7, 20), Themes.Cellar with { Clutter = [] });
        arm = level.Outdoors("far arm", (40, 0, 118), (36, 7, 12), wall);
        light = level.Room("light foot", (66, 0, 118), (12, 7, 12), Themes.Lighthouse, plan: Plan.Round);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 11, "E1M9", "The Breakwater", Par: 300, level => new Breakwater(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Outlook = Outlooks.Nightfall with { FogStart = 10, FogEnd = 150 };
        level.Seaward = Facing.North;
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.RainLoop));
        foreach (var stretch in new[] { walk, seaStep, arm })
            level.Hang(Ambience.Zone(Sounds.SurfLoop, stretch.Bounds.Size), stretch.Bounds.Center);
        level.Hang(Ambience.Zone(Sounds.CellarLoop, magazine.Bounds.Size), magazine.Bounds.Center);

        Root();
        Boathouse();
        HighWalk();
        var lever = Head();
        var key = Magazine(lever);
        SeaStep(key);
        Arm();
        TheLight();
    }

    /// <summary>The drums start as the player enters a box standing on <paramref name="at"/>, and stop with the last of these.</summary>
    private void Drums(Vector3 at, Entity[] enemies, float size = 7)
    {
        level.Hang(Soundtrack.OnEntering(Music.LowWaterFight, new(size, 6, size)), at + Vector3.Up * 2);
        level.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, enemies), at + Vector3.Up);
    }

    /// <summary>Enemies that step out onto the wall once the player walks into a box standing on <paramref name="at"/>.</summary>
    private void Ambush(Site site, Spot at, Extent size, params (Entity Enemy, Spot At)[] arrivals)
    {
        var sprung = site.Tripwire(at, size);
        var party = site.WarpIn(sprung, arrivals);
        site.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, sprung), at);
        site.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, party.enemies), site.At(at) + Vector3.Up);
    }

    private static void Scatter(Site site, Entity thing, params Spot[] spots) => site.Group(thing, Facing.South, spots);
}
