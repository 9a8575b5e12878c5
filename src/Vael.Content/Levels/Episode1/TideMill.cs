using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// Over the creek to the tide mill. Its race is full, and the wheel with it, until the sluice on the mill pond is drawn; then the
/// way lies down the dry race, under the mill, and up through its floors to the key of the lane the player came by.
/// </summary>
public sealed partial class TideMill
{
    private const float RaceDepth = -5, PitDepth = -8, StoneFloor = 5.5f;

    private static readonly Color Warm = Lamps.Lantern.Color, Cold = Color.Hex(0x70b0ff), Weed = Color.Hex(0x60d8c0);

    private readonly Level level;
    private readonly Space lane, creek, yard, race, mill, pit, house, pond, sluice;

    private TideMill(Level level)
    {
        this.level = level;
        var mealTheme = Themes.Warehouse with { Floor = Textures.Planks, Clutter = [() => Dressing.Sacks, () => Dressing.Barrel] };
        lane = level.Outdoors("creek lane", (0, 0, 0), (44, 8, 24), Themes.Street);
        creek = level.Outdoors("creek", lane.North.Beyond(rise: -3), (56, 5, 24), Themes.HarbourBed);
        yard = level.Outdoors("mill yard", creek.North.Beyond(rise: 3), (50, 9, 28), Themes.Yard);
        race = level.Outdoors("mill race", (-33, RaceDepth, 75), (16, 14, 70), Themes.Quay with { Floor = Textures.Mud, Border = Border.Wall });
        mill = level.Room("meal floor", (-5, 0, 77), (36, 12, 22), mealTheme, Roof.Gabled);
        pit = level.Room("wheel pit", (-9, PitDepth, 100), (28, 13, 20), Themes.Cellar with { Clutter = [] });
        house = level.Room("miller's house", (35, 0, 58), (16, 5, 16), Themes.Cottage, Roof.Gabled);
        pond = level.Outdoors("mill pond", (38, 0, 85), (40, 8, 34), Themes.Quay);
        sluice = pond.Room("sluice house", (-12, 0, 10), (10, 6, 9), Themes.Works with { Clutter = [] }, Roof.Gabled);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 9, "E1M7", "Tide Mill", Par: 300, level => new TideMill(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Outlook = Outlooks.Nightfall with { FogEnd = 240 };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.HarbourLoop));
        level.Hang(Ambience.Zone(Sounds.InteriorLoop, mill.Bounds.Size), mill.Bounds.Center);
        level.Hang(Ambience.Zone(Sounds.CellarLoop, pit.Bounds.Size), pit.Bounds.Center);
        level.Hang(Ambience.Zone(Sounds.WaterLoop, race.Bounds.Size), race.Bounds.Center);

        var exit = Lane();
        Creek();
        Yard();
        var back = House();
        var drawn = Pond();
        Route.Go(back).Go(house.At(-4, 0)).Go(yard.At(14, 0));
        Wheel();
        var started = Race(drawn);
        var key = Mill(started);
        HomeAgain(key, exit);
    }

    /// <summary>The drums start as the player enters a box standing on <paramref name="at"/>, and stop with the last of these.</summary>
    private void Drums(Vector3 at, Entity[] enemies, float size = 7)
    {
        level.Hang(Soundtrack.OnEntering(Music.LowWaterFight, new(size, 6, size)), at + Vector3.Up * 2);
        level.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, enemies), at + Vector3.Up);
    }

    private static void Scatter(Site site, Entity thing, params Spot[] spots) => site.Group(thing, Facing.South, spots);
}
