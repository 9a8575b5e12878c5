using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A warship that lies keel up on the salt, bow to the south. The way leads in by her torn side, forward for the red key,
/// aft through her fires, and up a shaft onto her bottom. Each area describes its own stretch of the route.
/// </summary>
public static partial class Dreadnought
{
    private const float KeelHeight = 36, MagazineDeck = 11, AlleyDeck = 25;

    private static readonly Color Daylight = Color.Hex(0xfff2dc), Furnace = Color.Hex(0xff7a30), Bilge = Color.Hex(0x58e0b8);

    public static LevelDefinition Definition { get; } = new(Index: 23, "E2M2", "Dreadnought", Par: 240, Describe);

    // What were the decks are overhead. Lamps, beams and panelling are left to Capsized, which fits them the wrong way up.
    private static Theme Quarters => Themes.Warship with
    {
        Floor = Textures.RivetedPlate,
        Ceiling = Textures.Deck,
        Wainscot = null,
        Features = Features.Pilasters | Features.Cornice,
        Clutter = [],
    };

    private static Theme Machinery => Quarters with { Wall = Textures.RustPlate, Ceiling = Textures.TreadPlate, Window = null };

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 40, FogEnd = 330, Ambient = new(0.36f, 0.36f, 0.38f) };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));
        level.Add(Ambience.NowAndThen(19, Sounds.HullGroan, Sounds.Drip));

        Hull(level);
        Salt(level);
        var mess = MessDeck(Breach(level));
        var key = Magazine(TurretWells(Wardroom(mess)), Brig(mess));
        var engines = EngineRoom(BoilerRoom(Stokehold(mess, key)));
        ShaftAlley(EscapeTrunk(engines));
        Keel(level);
    }

    private static void Supply(this Site site, params (Entity Item, Spot At)[] stock)
    {
        foreach (var (item, at) in stock)
            site.Place(item, at);
    }
}
