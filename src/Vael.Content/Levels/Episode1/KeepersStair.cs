using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// All downhill: the lamp room, the cottage, the cliff stair, the lanes and the quay, which leads back to the foot of the lighthouse.
/// Each part adds its own stretch of the route.
/// </summary>
public static partial class KeepersStair
{
    private static readonly Color Amber = Lamps.Lantern.Color, Seaglow = Lamps.Glow.Color;

    public static LevelDefinition Definition { get; } = new(Index: 3, "E1M1", "The Keeper's Stair", Par: 225, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Nightfall with
        {
            Skyline = Skyline.None,
            Ground = Textures.Sand,
            GroundDrop = 0.3f,
            FogStart = 50,
            FogEnd = 420,
        };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.WindLoop));
        level.Add(Ambience.NowAndThen(25, Sounds.Gull, Sounds.TimberCreak, Sounds.Foghorn));

        var headland = Headland(level);
        Cottage(headland, Lighthouse(headland));
        Garden(headland);
        var green = CliffStair(headland);
        var lane = WickLane(green);
        var square = Square(lane);
        Chapel(square, lane);
        Harbour(SaltStore(square));
        Distance(level);
    }

    private static void Scatter(this Site site, Entity thing, params Spot[] spots) => site.Group(thing, Facing.North, spots);
}
