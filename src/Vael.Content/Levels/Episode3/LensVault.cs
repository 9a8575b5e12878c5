using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

/// <summary>
/// Where the lenses of every drowned lighthouse were carried, and stacked, in the dark. The way goes down and down: from the lamp
/// room by the gallery of lenses and the mirror hall onto the balcony of the lens stack, down round it to its floor, out west for
/// the key in the polishing shop, east through the prism cellar and the cullet heap, which leads back to the stack, and north
/// past the last of the ammunition to the way down.
/// </summary>
public sealed partial class LensVault
{
    private static readonly Color Teal = Lamps.Glow.Color, Coral = Lamps.Ember.Color, Amber = Lamps.Lantern.Color;
    private static readonly Color Violet = Color.Hex(0xa070ff), Pale = Color.Hex(0xd8f4ff);

    private static readonly Outlook Vault = Outlooks.Abyss with
    {
        FogStart = 20,
        FogEnd = 120,
        Ambient = new(0.3f, 0.27f, 0.38f),
    };

    private readonly Level level;
    private readonly Space lampRoom, gallery, mirrors, stack, shop, cellar, cullet, cache, wayDown;

    private LensVault(Level level)
    {
        this.level = level;
        level.Outlook = Vault;
        var stone = Themes.Drowned with { Trim = Textures.Glyphs };
        var house = Themes.Drowned with { Clutter = [] };
        var rock = Themes.Grotto.With(Features.Rugged);

        lampRoom = level.Room("lamp room", (-17, 20, -70), (14, 6, 12), house);
        gallery = level.Room("lens gallery", (0, 16, -58), (16, 10, 36), stone, Roof.Vaulted);
        mirrors = level.Room("mirror hall", (22, 12, -48), (24, 9, 20), stone);
        stack = level.Room("lens stack", (22, 0, -19), (34, 26, 34), stone, Roof.Vaulted);
        shop = level.Room("polishing shop", (-6, 0, -12), (18, 7, 16), house);
        cellar = level.Room("prism cellar", (54, -4, -22), (26, 9, 24), rock);
        cullet = level.Room("cullet heap", (55, -4, 3), (28, 10, 22), Themes.Reef.With(Features.Rugged));
        cache = level.Room("last cache", (55, -4, 22), (16, 6, 12), house);
        wayDown = level.Room("the way down", (55, -12, 43), (20, 14, 26), rock);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 45, "E3M9", "The Lens Vault", Par: 180, level => new LensVault(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(26, Sounds.HullGroan, Sounds.Drip, Sounds.GreatBell));

        LampRoom();
        Gallery();
        Washroom();
        MirrorHall();
        OntoTheBalcony();
        StackFloor();
        Shop();
        Cellar();
        Cullet();
        Cache();
        WayDown();
    }
}
