using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

/// <summary>
/// The harbour town again, hanging from the roof of the trench, and climbed up to from its floor. The square, the high street and
/// the quay are where they always were; the key lies in the net loft, the way back to the square runs through the chandlery, and the
/// lighthouse is entered through the tavern. Above it all, where the sky should be, is the lake.
/// </summary>
public sealed partial class UpsideTown
{
    private const int LevelAfter = 44;
    private const float Town = 22;
    private static readonly Color Teal = Lamps.Glow.Color, Coral = Lamps.Ember.Color, Violet = Color.Hex(0xa070ff);

    private static readonly Outlook Underside = Outlooks.Abyss with
    {
        FogStart = 30,
        FogEnd = 120,
        Ambient = new(0.3f, 0.27f, 0.38f),
    };

    private readonly Level level;
    private readonly Space floor, square, street, quay, tavern, parlour, chandlery, loft, lighthouse;

    private UpsideTown(Level level)
    {
        this.level = level;
        level.Outlook = Underside;
        var cobbles = Themes.Street with { Lamp = Lamps.Glow };
        floor = level.Cave("trench floor", (0, 0, -60), (16, 9, 16), Themes.Grotto);
        square = level.Outdoors("market square", (0, Town, -20), (40, 10, 30), cobbles);
        street = level.Outdoors("high street", (0, Town, 1.5), (10, 10, 13), cobbles);
        quay = level.Outdoors("quay", (0, Town, 20), (60, 10, 24), Themes.Quay with { Lamp = Lamps.Glow });
        tavern = level.Room("tavern", (-13, Town, -20), (12, 6, 12), Themes.Tavern);
        parlour = level.Room("back parlour", (-13, Town, -31.5), (8, 4, 5), Themes.Tavern with { Clutter = [] });
        chandlery = level.Room("chandlery", (13, Town, 1.5), (10, 6, 9), Themes.Cottage);
        loft = level.Room("net loft", (20, Town, 24), (14, 7, 10), Themes.Loft);
        lighthouse = level.Room("lighthouse", (-27, Town, -20), (10, 14, 10), Themes.Lighthouse, plan: Plan.Round);
        foreach (var side in new[] { square.South, square.East, quay.East, quay.West })
            (side == square.South ? square : quay).Bound(Border.Houses, side);
        quay.Bound(Border.Railing, quay.North);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 47, "E3MS", "Upside Town", Par: 180, level => new UpsideTown(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(20, Sounds.WhaleCall, Sounds.HullGroan, Sounds.Drip));

        Lake();
        Floor();
        Square();
        Street();
        Quay();
        var key = Loft();
        Chandlery(key);
        Tavern();
        Lighthouse();
    }

    /// <summary>The lake overhead, lit from inside, and the lighthouse that hangs from it over the town.</summary>
    private void Lake()
    {
        level.Scenery(Brush.Box(new Vector3(0, 95, 0), (260, 6, 260)), Textures.TrenchRock);
        foreach (var (x, z) in new[] { (-40, -30), (30, -10), (-10, 40), (50, 50), (0, 0) })
        {
            level.Glare(new Vector3(x, 90, z), Teal, size: 14);
            level.Light(new Vector3(x, 80, z), Teal, range: 50, intensity: 0.5f);
        }

        level.Prop(Dressing.Lighthouse, new Vector3(8, 92, 6), scale: 1.6f, solid: false, onFloor: false, tilt: (180, 0));
        level.Glare(new Vector3(8, 58, 6), Color.Hex(0xd8f4ff), size: 10);
    }
}
