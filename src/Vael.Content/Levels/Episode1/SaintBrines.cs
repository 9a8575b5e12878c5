using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The seamen's chapel on the headland. Up the cliff path into a churchyard of graves dug for the drowned, through the nave to
/// the organ loft for the tower key, up the tower to ring the bell that opens the crypt, down through the crypt into the flooded
/// ossuary for the lychgate key, and up the sexton's stair into the churchyard again. Each part adds its own stretch of the route.
/// </summary>
public static partial class SaintBrines
{
    private const float Yard = 4, Crypt = -4, Ossuary = -8, Belfry = 14;

    private static readonly Color Amber = Lamps.Lantern.Color, Seaglow = Lamps.Glow.Color, Beam = Color.Hex(0xffe6a8);

    public static LevelDefinition Definition { get; } = new(Index: 7, "E1M5", "Saint Brine's", Par: 240, Describe);

    private static Theme Chapel => Themes.Cottage with
    {
        Floor = Textures.Flagstones,
        Wall = Textures.PeelingPlaster,
        Wainscot = Textures.Ashlar,
        Outside = Textures.Ashlar,
        Roofing = Textures.RoofSlates,
        Clutter = [],
    };

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Nightfall with { FogEnd = 320, Skyline = Skyline.None };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.WindLoop));
        level.Add(Ambience.NowAndThen(22, Sounds.Gull, Sounds.Foghorn));

        var path = CliffPath(level);
        var yard = Churchyard(path);
        var nave = Nave(yard);
        Vestry(nave);
        var bell = BellTower(nave, yard);
        var crypt = CryptOf(nave, bell);
        var ossuary = OssuaryUnder(crypt);
        SextonsHouse(ossuary, yard);
        Lighthouse(level);
    }

    private static Space CliffPath(Level level)
    {
        var path = level.Outdoors("cliff path", (0, 0, 0), (26, 10, 40), Themes.Headland);
        path.Bound(Border.Cliff, path.West).Bound(Border.Rocks, path.East, path.South);
        path.Stairs((0, 0, 12), (0, Yard, 20), width: 6);
        path.Inlay((0, -4), 5, 30, Textures.Setts);
        path.Rock((-9, 6), (4, 3, 5));
        path.Rock((9, -8), (5, 2, 4));

        // The headland the churchyard stands on, below its walls on either side of the path.
        foreach (var side in new[] { -1, 1 })
            path.Rock((side * 23, 15), (20, Yard + 3, 12));
        path.Prop(Dressing.Rowboat, (8, 4), facing: 60, tilt: (0, 14));
        path.Prop(Dressing.Anchor, (-8, -12), facing: 30, tilt: (20, 0));
        path.Beam((-4, 0, 6), (-4, 3.4, 6), 0.25f);
        path.Beam((-4.9, 2.6, 6), (-3.1, 2.6, 6), 0.2f);
        path.LampPost((4, -10));
        path.LampPost((-4, 9));
        path.Group(Breakables.LobsterPot, Facing.North, (10, -3), (10.5, -1.6));

        path.Group(Enemies.Snapper, Facing.South, (-6, 2), (7, 10));
        path.Group(Enemies.Wrecker, Facing.South, (2, 4), (-3, 14), (4, 16));
        var shotgun = path.Place(Pickups.Shotgun, (0, -12));
        path.Place(Pickups.Pistol, (-2, -14));
        path.Group(Pickups.Shells, Facing.North, (2, -12), (-6, -2), (8, 12));
        path.Place(Pickups.Bullets, (-8, 8));
        path.Subtitles((0, -12), (10, 4, 6), "E1M5_ARRIVAL");

        path.Start((0, -17), facing: Facing.North);
        level.Route.Go(shotgun).Go(path.At(0, 8)).Go(path.At(0, Yard, 21));
        return path;
    }

    private static void Lighthouse(Level level)
    {
        // The keeper's light, far off across the bay, and its beam lying across the belfry.
        var lamp = new Vector3(-170, 46, -40);
        var belfry = new Vector3(0, Yard + Belfry + 3, 35);
        level.Prop(Dressing.Lighthouse, new Vector3(-170, 0, -40), Facing.East, scale: 3, solid: false, onFloor: false);
        var haze = ((Surface)Textures.Glass).Changed(look => (look.Blending, look.Tint) = (Blending.Translucent, new(1, 0.92f, 0.7f, 0.16f)));
        level.Detail(Brush.Rod(lamp, belfry + Vector3.Right * 8, 0.8f, 3.5f, 8), haze, collides: false);
        level.Glare(lamp, Beam, size: 8);
        level.Light(belfry + new Vector3(-4, 0, -4), Beam, range: 14, intensity: 1.3f);
    }
}
