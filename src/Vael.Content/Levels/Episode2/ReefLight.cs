using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A light that was built under water, for ships that sailed over it, and now stands dry on its reef. Over the reef to the keeper's
/// cottage for the red key, round the tower to its door, up the stair inside to the lamp, out over a bridge to the crag, and down the
/// far side into the bone field, on the road to the whale. Orrin has been here, and says so.
/// </summary>
public static partial class ReefLight
{
    private const float TowerRadius = 8, LampDeck = 24, CragTop = 18;

    private static readonly Color Daylight = Color.Hex(0xfff2dc), Lamp = Color.Hex(0xffe2a8), Ember = Color.Hex(0xff7a30);

    public static LevelDefinition Definition { get; } = new(Index: 30, "E2M9", "The Reef Light", Par: 240, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 40, FogEnd = 260 };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));
        level.Add(Ambience.NowAndThen(19, Sounds.Gull, Sounds.Whispers, Sounds.HullGroan));

        ReefFlat(level);
        var reef = Reef(level);
        Cottage(reef);
        OilStore(reef);
        var tower = Tower(reef);
        var crag = Crag(level, tower);
        BoneField(level, crag);
    }

    private static Space ReefFlat(Level level)
    {
        var flat = level.Outdoors("reef flat", (0, 0, -40), [(-30, -20), (30, -20), (34, 6), (30, 20), (-30, 20), (-34, 6)], 6,
            Themes.SaltFlat with { Floor = Textures.Sand, Border = Border.Rocks });
        flat.Start((0, -15), Facing.North);
        flat.Signpost((-6, -10), "REEF\nLIGHT");
        flat.Prop(Dressing.Rowboat, (10, -12), 310, tilt: (0, 20));
        flat.Prop(Dressing.BrainCoral, (-16, -6), scale: 1.5f);
        flat.Prop(Dressing.FanCoral, (18, 4), 40, scale: 1.8f);
        flat.Prop(Dressing.Coral, (-20, 10), scale: 1.6f);
        flat.Prop(Dressing.Skeleton, (6, -4), 160, solid: false);
        flat.Rock((-24, -8), (8, 3, 6), Textures.Barnacles);
        flat.Rock((22, -10), (7, 2.5, 6), Textures.Barnacles);
        flat.Group(Breakables.LobsterPot, 0, (12, -9), (13, -10.4));
        var shotgun = flat.Place(Pickups.Shotgun, (0, -8));
        flat.Supplies((-3, -6), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        flat.Subtitles((0, -12), (24, 4, 6), "E2M9_START");
        flat.Group(Enemies.Wrecker, Facing.South, (-8, 12), (8, 10), (0, 16));
        flat.Group(Enemies.Snapper, Facing.East, (-18, 4), (20, 8));
        flat.Place(Breakables.OilDrum, (16, 12));
        level.Route.Go(shotgun).Go(flat.At(0, 6), flat.At(-12, 16));
        return flat;
    }
}
