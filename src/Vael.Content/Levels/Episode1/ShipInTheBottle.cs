using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The dresser of the Damp Gull, to a keeper the size of a cork. East along its top, back west along the shelf, down by the ruler
/// for the key on the house of cards, and so into the bottle. The dresser's middle is the world's, so its spots are places in both.
/// </summary>
public static partial class ShipInTheBottle
{
    private const int LevelAfter = 5;
    private const float ShelfTop = 20, BackWall = 26, TavernFloor = -45;
    private static readonly Color Candlelight = Color.Hex(0xffc078), Seaglow = Lamps.Glow.Color;

    public static LevelDefinition Definition { get; } = new(Index: 14, "E1MS", "The Ship in the Bottle", Par: 240, Describe);

    private static Surface Oak => Memo.Of(static () => ((Surface)Textures.Planks).Tiled(26));

    private static void Describe(Level level)
    {
        level.Outlook = new(Skies.Abyss, Color.Hex(0x1c100c), Textures.Planks, Textures.Cliff, Skyline.None)
        {
            FogStart = 70,
            FogEnd = 560,
            Ambient = new(0.33f, 0.29f, 0.3f),
            Skylight = new(0.1f, 0.08f, 0.07f),
            Sun = new(0.46f, 0.34f, 0.22f),
            SunAt = (205, 32),
            GroundDrop = 1 - TavernFloor,
        };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.InteriorLoop));
        level.Add(Ambience.NowAndThen(18, Sounds.TimberCreak, Sounds.Laugh, Sounds.Whispers));

        var theme = new Theme(Oak, ((Surface)Textures.Panelling).Tiled(30), Oak, Textures.Gilt) { Border = Border.Parapet };
        var top = level.Outdoors("dresser", (0, 0, 0), [(-100, -26), (192, -26), (192, BackWall), (-100, BackWall)], 1, theme);
        Tavern(level);
        Dresser(top);

        Tankards(top);
        CardGame(top);
        Supper(top);
        var (corkLock, neck) = Bottle(top);
        Library(top);
        Watch(top);
        HouseOfCards(top);
        level.Route.Go(top.At(78, ShelfTop, 8)).Use(corkLock).Wait(2).Go(neck);
        Ship(top);
    }

    private static void Dresser(Space top)
    {
        var boards = ((Surface)Textures.GreenClapboard).Tiled(34);
        top.Block((46, 0, BackWall), (292, 62, 1), boards);
        top.Block((-7, ShelfTop - 1.5, 14), (186, 1.5, 24), Oak);
        top.Block((-7, 46, 17), (186, 1.5, 18), Oak);
        top.Block((-99, 0, 14), (2, 62, 24), Oak);
        foreach (var x in new[] { -52, 30 })
            top.Beam((x, 8, 25.5), (x, ShelfTop - 1.5, 12), 1.8f, Oak);
    }
}
