using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// Where the currents used to leave what they sank: hulls piled on hulls, with a brig balanced on a barque in the middle of it.
/// In through the barque, over a plank to the collier for the red key, back across the field, and up the stack of wrecks to the
/// exit on the topmost deck. A drain in the barque's bilge leads somewhere else entirely.
/// </summary>
public static partial class GraveyardOfShips
{
    private const float BarqueDeck = 6 + Hulk.DeckThickness, CollierDeck = 8 + Hulk.DeckThickness, HighDeck = 16;

    private static readonly Color Daylight = Color.Hex(0xfff2dc), Bilge = Color.Hex(0x58e0b8);

    public static LevelDefinition Definition { get; } = new(Index: 28, "E2M7", "Graveyard of Ships", Par: 210, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 25, FogEnd = 220 };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));
        level.Add(Ambience.NowAndThen(17, Sounds.HullGroan, Sounds.TimberCreak, Sounds.Gull));

        var lane = BreakersLane(Shingle(level));
        var field = Field(level, lane);
        var barque = Barque(field);
        Drain(barque);
        var collier = Collier(field);
        CaptainsCabin(collier);
        var stack = Stack(field);
        HighWreck(stack);
    }

    private static Space Shingle(Level level)
    {
        var shingle = level.Outdoors("shingle", (0, 0, -68), [(-16, -10), (16, -10), (20, 4), (8, 10), (-8, 10), (-20, 3)], 6,
            Themes.WreckYard with { Floor = Textures.Shingle, Border = Border.Rocks });
        shingle.Start((0, -6), Facing.North);
        shingle.Signpost((-6, 3), "WRECKS\nKEEP OUT");
        shingle.Prop(Dressing.Rowboat, (10, -3), 300, tilt: (0, 20));
        shingle.Prop(Dressing.Anchor, (-12, -4), 40, scale: 1.6f, tilt: (18, 10));
        shingle.Prop(Dressing.Skeleton, (9, 0.5), 120, solid: false);
        shingle.Group(Breakables.Barrel, 30, (-13, 1), (-12, 2.5));
        var shotgun = shingle.Place(Pickups.Shotgun, (0, 0));
        shingle.Supplies((4, -2), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        shingle.Subtitles((0, -4), (30, 4, 4), "E2M7_START");
        shingle.Group(Enemies.Wrecker, Facing.South, (-6, 8), (5, 8));
        level.Route.Go(shotgun).Go(shingle.At(0, 8));
        return shingle;
    }

    /// <summary>A cut between two hulks, with Netmen hung on their rigging.</summary>
    private static Space BreakersLane(Space shingle)
    {
        var level = shingle.Level;
        var lane = level.Outdoors("breakers' lane", (0, 0, -43), (14, 10, 30), Themes.WreckYard);
        foreach (var side in new[] { -1, 1 })
        {
            lane.Block((side * 6.2, 0, 0), (1.6, 9, 28), new Coat(((Surface)Textures.RedHull).Tiled(6), Textures.Girder));
            foreach (var z in new[] { -10, -2, 6 })
                new Mount(lane, lane.At(side * 5.35, 4, z), Vector3.Right * -side).Picture(Textures.Porthole, 1.4f, 1.4f);
        }

        lane.Beam((-5.4, 8.5, -6), (5.4, 8, -5), 0.5f, Textures.Beam);
        lane.Drape((-5.4, 8.5, -6), (5.4, 8, -5), 3, Textures.Net);
        lane.Tube([(-5.4, 9, 7), (0, 6.5, 8), (5.4, 9, 9)], 0.18f, Textures.Iron, collides: false);
        lane.Place(Arrivals.ArmedPost, (-3, 2), Facing.South);
        lane.Place(Arrivals.ArmedPost, (3, 9), Facing.South);
        lane.Place(Arrivals.HarmlessPost, (3, -8), Facing.West);
        lane.Group(Enemies.Snapper, Facing.South, (-2, 12), (2, 13));
        lane.Crate((-3.5, -4), 2, yaw: 15);
        lane.Crate((3.5, 4), 1.8f, yaw: 40);
        lane.Place(Breakables.OilDrum, (3.6, -11));
        lane.Supplies((-3.5, 11), Pickups.Health, Pickups.ShellBox, Pickups.Health);
        lane.Light((0, 7, -4), Lamps.Lantern.Color, range: 12);
        level.Route.Go(lane.At(0, -10), lane.At(0, 13));
        return lane;
    }
}
