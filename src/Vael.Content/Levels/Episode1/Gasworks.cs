using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The gas is off, and so is every lamp that burns it. The works are lit a switch at a time: the yard from the gatehouse, the
/// retorts from their door, and the rest from the exhauster house, which is reached over the gasholder's crown and the coal stage.
/// </summary>
public sealed partial class Gasworks
{
    private const float Crown = 9, Stage = 9;

    private static readonly Color Warm = Lamps.Lantern.Color, Moon = Color.Hex(0x5878b0), Ember = Color.Hex(0xff7030);
    private static readonly Color Gaslight = Color.Hex(0xb8e070);

    private readonly Level level;
    private Entity? main;

    private readonly Space street, gatehouse, gateYard, field, retorts, exhauster, meters, purifiers, lane;

    private Gasworks(Level level)
    {
        this.level = level;
        var works = Themes.Works with { Clutter = [() => Dressing.Sacks, () => Dressing.OilDrum] };
        var dark = works.Without(Features.Lamps);
        street = level.Outdoors("gas street", (0, 0, 0), (40, 8, 20), Themes.Street);
        gatehouse = level.Room("gatehouse", (-12, 0, 16), (8, 4.5, 8), Themes.Cottage with { Window = null }, Roof.Gabled);
        gateYard = level.Outdoors("gate yard", (7, 0, 26), (26, 9, 28), Themes.Yard);
        field = level.Outdoors("holder field", (0, 0, 72), (64, 14, 60), Themes.Yard with { Floor = Textures.Cobbles });
        retorts = level.Room("retort house", (-50, 0, 72), (32, 12, 40), dark with { Wall = Textures.SootyBrick }, Roof.Gabled);
        exhauster = level.Room("exhauster house", (43, 0, 60), (18, 15, 20), dark, Roof.Gabled);
        meters = level.Room("meter house", (41, 0, 79), (14, 5, 14), Themes.Tavern with { Window = null });
        purifiers = level.Room("purifier house", (-16, 0, 116), (22, 8, 24), dark with { Floor = Textures.TreadPlate });
        lane = level.Outdoors("north lane", (-16, 0, 138), (20, 7, 16), Themes.Quay);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 10, "E1M8", "The Gasworks", Par: 300, level => new Gasworks(level).Describe());

    private LevelRoute Route => level.Route;

    /// <summary>The exhauster house's lever: every lamp still dark comes on, and the purifiers open.</summary>
    private Entity MainSwitch => main ??= exhauster.East.At(4).Lever();

    private void Describe()
    {
        level.Outlook = Outlooks.Nightfall with
        {
            FogEnd = 170,
            Ambient = new(0.17f, 0.17f, 0.23f),
            Skylight = new(0.08f, 0.1f, 0.16f),
            Sun = new(0.2f, 0.24f, 0.33f),
        };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.WindLoop));
        foreach (var room in new[] { retorts, exhauster, purifiers })
            level.Hang(Ambience.Zone(Sounds.HumLoop, room.Bounds.Size), room.Bounds.Center);

        Street();
        var yardLights = Gatehouse();
        GateYard(yardLights);
        FieldFloor();
        Retorts();
        HolderCrown();
        CoalStage();
        Exhauster();
        MeterHouse();
        Purifiers();
    }

    /// <summary>The drums start as the player enters a box standing on <paramref name="at"/>, and stop with the last of these.</summary>
    private void Drums(Vector3 at, Entity[] enemies, float size = 7)
    {
        level.Hang(Soundtrack.OnEntering(Music.LowWaterFight, new(size, 6, size)), at + Vector3.Up * 2);
        level.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, enemies), at + Vector3.Up);
    }

    private void DrumsOn(Site site, Entity control, Entity[] enemies)
    {
        site.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, control), (0, 1, 0));
        site.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, enemies), (0, 2, 0));
    }

    /// <summary>A place on the side of something built, facing as one of the space's own walls does.</summary>
    private static Mount Face(Wall like, Spot at) => like.At() with { Position = like.Space.At(at) };

    private static void Scatter(Site site, Entity thing, params Spot[] spots) => site.Group(thing, Facing.South, spots);
}
