using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

/// <summary>
/// A lake of water heavier than the sea, lying on the trench floor with a shore of its own. The causeway across it is barred at
/// the far end, so the way lies round by the salt caves; the bar is lifted from the far shore, and the key to the lamp house is
/// fetched back across the causeway from the boathouse on the near one. A sunken jetty runs off the causeway to a hut on the
/// east bank, and a way that leads up.
/// </summary>
public sealed partial class BrineLake
{
    private static readonly Color Teal = Lamps.Glow.Color, Coral = Lamps.Ember.Color, Pale = Color.Hex(0xd8f4ff);

    private static readonly Outlook Lakeside = Outlooks.Abyss with
    {
        FogStart = 30,
        FogEnd = 120,
        Ambient = new(0.3f, 0.28f, 0.38f),
    };

    private readonly Level level;
    private readonly Space stairCave, nearShore, lake, farShore, boathouse, saltCaves, spring, lampHouse, hut;

    private BrineLake(Level level)
    {
        this.level = level;
        level.Outlook = Lakeside;
        var shelf = Themes.Shelf with { Trim = Textures.DrownedStone, Frame = Textures.Verdigris, Bumps = 0.3f };
        var house = Themes.Drowned with { Clutter = [] };

        stairCave = level.Cave("stair cave", (0, 5, -68), (16, 9, 20), Themes.Grotto);
        nearShore = level.Outdoors("near shore", (0, 0, -46), (80, 12, 20), shelf);
        lake = level.Outdoors("brine lake", (0, 0, 0), (96, 14, 72), shelf with { Bumps = 0 });
        farShore = level.Outdoors("far shore", (0, 0, 48), (96, 12, 24), shelf);
        boathouse = level.Room("boathouse", (26, 0, -45), (12, 6, 10), house);
        saltCaves = level.Cave("salt caves", (-70, 0, -22), (26, 10, 32), Themes.Reef);
        spring = level.Cave("brine spring", (-70, 0, 28), (28, 10, 26), Themes.Grotto with { Ceiling = Slabs.Lit(Textures.GlowRock) });
        lampHouse = level.Room("lamp house", (0, 0, 53), (14, 8, 10), house);
        hut = level.Room("drowned hut", (42, 0, 0), (7, 4.5, 8), house);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 43, "E3M7", "The Brine Lake", Par: 200, level => new BrineLake(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(22, Sounds.WhaleCall, Sounds.Drip, Sounds.HullGroan));

        StairCave();
        NearShore();
        var lever = farShore.North.At(-20, 1.4f).Lever();
        Lake(lever);
        SaltCaves();
        Spring();
        FarShore(lever);
        DownTheCauseway();
        Boathouse(lever);
        LampHouse();
    }

}
