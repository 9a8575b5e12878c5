using Vael.Content.Art.Painting;
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

/// <summary>
/// A cathedral that went down long before the town was built. The nave is crossed to the cloister, the cloister gives the key to
/// the crypt, the crypt climbs into the bell tower, and the bell tower answers the west tower, which looks down into the nave again
/// and on to the choir under the rose window. Each area adds its own stretch of the route.
/// </summary>
public sealed partial class DrownedMinster
{
    private static readonly Color Teal = Lamps.Glow.Color, Coral = Lamps.Ember.Color, Violet = Color.Hex(0xa070ff);
    private static readonly Color Candle = Lamps.Lantern.Color;

    private static readonly Outlook Deep = Outlooks.Abyss with
    {
        FogStart = 18,
        FogEnd = 150,
        Ambient = new(0.3f, 0.26f, 0.38f),
    };

    private readonly Level level;
    private readonly Space parvis, nave, westTower, sacristy, cloister, chapterHouse, stairHead, crypt, bellTower, choir;

    private DrownedMinster(Level level)
    {
        this.level = level;
        level.Outlook = Deep;
        var shelf = Themes.Shelf with { Trim = Textures.DrownedStone, Frame = Textures.Verdigris, Bumps = 0.3f };
        var stone = Themes.Drowned with { Trim = Textures.Glyphs };

        parvis = level.Outdoors("parvis", (0, 0, -6), (44, 10, 32), shelf);
        nave = level.Room("nave", (0, 0, 40), (22, 16, 56), stone, Roof.Vaulted);
        westTower = level.Room("west tower", (-17, 8, 20), (8, 10, 10), stone);
        sacristy = level.Room("sacristy", (-17, 0, 55), (8, 4.5f, 8), Themes.Drowned with { Clutter = [] });
        cloister = level.Outdoors("cloister", (27, 0, 46), (28, 8, 28), shelf with { Floor = Textures.BasaltPavement, Bumps = 0 });
        chapterHouse = level.Room("chapter house", (51, 0, 46), (16, 10, 16), stone, Roof.Vaulted, Plan.Octagon);
        stairHead = level.Room("crypt stair", (27, 0, 66), (8, 6, 8), stone);
        crypt = level.Room("crypt", (27, -8, 108), (22, 11, 30), Themes.Drowned.Without(Features.Lamps));
        bellTower = level.Room("bell tower", (27, 0, 131), (12, 16, 12), stone);
        choir = level.Room("choir", (0, 2, 84), (22, 12, 28), stone, Roof.Vaulted);
        parvis.Bound(Border.Railing, parvis.South);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 41, "E3M5", "The Drowned Minster", Par: 200, level => new DrownedMinster(level).Describe());

    private LevelRoute Route => level.Route;

    /// <summary>A round window of coloured glass in a ring of tracery, glowing of itself.</summary>
    private static Texture RoseGlass => Memo.Of(static () =>
    {
        var c = new Canvas(128, 128).Fill(Palette.Violet[0.1f]).Disc(64, 64, 62, Palette.Slate[0.35f]).Disc(64, 64, 57, Palette.Violet[0.4f]);
        for (var petal = 0; petal < 12; petal++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * petal / 12);
            c.Disc(64 + 38 * sin, 64 + 38 * cos, 13, petal % 2 == 0 ? Palette.Coral[0.7f] : Palette.Teal[0.7f])
                .Ring(64 + 38 * sin, 64 + 38 * cos, 13, 2, Palette.Slate[0.3f])
                .Line(64 + 20 * sin, 64 + 20 * cos, 64 + 57 * sin, 64 + 57 * cos, Palette.Slate[0.3f], 2.4f);
        }

        return c.Disc(64, 64, 19, Palette.Amber[0.75f]).Ring(64, 64, 19, 2.5f, Palette.Slate[0.3f]).Disc(64, 64, 6, Palette.Teal.Light)
            .Ring(64, 64, 58, 4, Palette.Slate[0.45f]).ToTexture(repeats: false);
    });

    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(30, Sounds.GreatBell, Sounds.HullGroan, Sounds.Drip));

        Parvis();
        Nave();
        Sacristy();
        var redKey = Cloister();
        ChapterHouse(redKey);
        Crypt();
        BellTower();
        WestTower();
        Choir();
    }

}
