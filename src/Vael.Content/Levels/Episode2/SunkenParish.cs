using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A village that the sea took a century ago, standing again in the silt. Up the street to the green, into the school for the
/// yellow key, through a cottage full of mud to the churchyard, and into the church. Ringing the bell in its spire opens the
/// crypt, and the crypt is the way on.
/// </summary>
public static partial class SunkenParish
{
    private static readonly Color Candle = Color.Hex(0xffb868), Seaglass = Color.Hex(0x70d8c0);

    public static LevelDefinition Definition { get; } = new(Index: 25, "E2M4", "Sunken Parish", Par: 210, Describe);

    // A hundred years under water leave no lamp lit, and a tide line on every wall.
    private static Theme Lanes => Themes.Street with
    {
        Floor = Textures.Mud,
        Wall = Textures.DrownedStone,
        Features = Features.None,
        Bumps = 0.5f,
        Clutter = Clutter.SeaFloor,
        Facades = [Textures.DrownedStone, Textures.PeelingPlaster, Textures.Barnacles, Textures.Whitewash, Textures.Rubble],
    };

    private static Theme Drowned(Theme theme) => theme with { Floor = Textures.Mud, Window = Textures.DarkWindow, Clutter = [] };

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 20, FogEnd = 200, Ambient = new(0.31f, 0.31f, 0.34f) };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.WindLoop));
        level.Add(Ambience.NowAndThen(24, Sounds.Drip, Sounds.TimberCreak, Sounds.Whispers, Sounds.Gull));

        var green = Green(Street(level));
        School(level, green);
        var yard = Churchyard(level, Cottage(level, green));
        LychGate(level, green, yard);
        var nave = Nave(level, yard);
        Crypt(level, nave, Tower(level, yard, nave));
    }
}
