using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The telegraph cable, followed from its shore hut down a trench and over open ground to the ship that was laying it when the
/// sea went. The red key lies at the bottom of her forward cable tank and opens her engine room; starting her engines sets the
/// winches by her great cable drum turning, and the winch cage is the way up to the wheelhouse and out.
/// </summary>
public static partial class CableShip
{
    private const float Hold = 8, Deck = Hold + Hulk.DeckThickness, TankFloor = -9, Bridge = Deck + 6;

    private static readonly Color Dust = Color.Hex(0xe8c890), Spark = Color.Hex(0x90d0ff);

    public static LevelDefinition Definition { get; } = new(Index: 26, "E2M5", "The Cable Ship", Par: 240, Describe);

    private static Theme Rust => Themes.Wreck with
    {
        Floor = Textures.TreadPlate,
        Wall = Textures.RustPlate,
        Outside = Textures.RustPlate,
        Frame = Textures.Girder,
        Clutter = [],
    };

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 30, FogEnd = 300 };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));
        level.Add(Ambience.NowAndThen(21, Sounds.HullGroan, Sounds.Gull, Sounds.TimberCreak));

        ShoreEnd(level);
        Trench(level);
        var ground = Ground(level);
        var hold = Ship(level, ground);
        var (forward, after) = (ForwardTank(level, hold), AfterTank(level, hold));
        var engines = EngineRoom(level, after, forward);
        DrumDeck(level, ground, hold, engines);
    }

    /// <summary>The cable itself, lying on the bed along the given points.</summary>
    private static void Cable(Site site, params Spot[] along) => site.Tube(along, 0.45f, Textures.Iron, collides: false);
}
