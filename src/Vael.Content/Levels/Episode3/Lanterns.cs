using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

/// <summary>
/// A drowned court, dark but for the lures that grow in a ring in its middle. The flashlight is at the head of the stair; a lever in
/// the lamplighter's house lights the court again, and wakes what lives in the dark. The keys lie east and north, and the way back
/// from the chapter house comes up under the lamplighter's house.
/// </summary>
public sealed partial class Lanterns
{
    private static readonly Color Lure = Color.Hex(0xffc060), Teal = Lamps.Glow.Color, Violet = Color.Hex(0x9070e0);

    private static readonly Outlook Dark = Outlooks.Abyss with
    {
        Sky = Skies.OpenAbyss,
        Skyline = Skyline.None,
        FogStart = 12,
        FogEnd = 110,
        Ambient = new(0.16f, 0.13f, 0.22f),
        Skylight = new(0.05f, 0.06f, 0.1f),
        Sun = new(0.04f, 0.08f, 0.1f),
    };

    private readonly Level level;
    private readonly Space stairhead, court, arcade, lamplighter, undercroft, cistern, gatehouse, inner, chapter, exitHall;

    private Lanterns(Level level)
    {
        this.level = level;
        level.Outlook = Dark;
        var drowned = Themes.Drowned.Without(Features.Lamps);
        var square = Themes.Shelf with
        {
            Floor = Textures.BasaltPavement,
            Trim = Textures.DrownedStone,
            Border = Border.Houses,
            Window = Textures.Glyphs,
            Bumps = 0,
        };

        stairhead = level.Room("stairhead", (0, 0, 0), (12, 6, 14), drowned, Roof.Vaulted);
        court = level.Outdoors("lure court", stairhead.North.Beyond(along: 0, rise: -3), (60, 12, 52), square);
        arcade = level.Room("arcade", court.West.Beyond(along: 0), (10, 7, 40), drowned, Roof.Vaulted);
        lamplighter = level.Room("lamplighter's house", arcade.North.Beyond(along: 0), (10, 6, 10), drowned);
        undercroft = level.Room("undercroft", lamplighter.North.Beyond(along: 0), (8, 5, 20), drowned);
        cistern = level.Cave("cistern", court.East.Beyond(along: 8), (20, 9, 24), Themes.Grotto.Without(Features.Lamps));
        gatehouse = level.Room("gatehouse", court.North.Beyond(along: 0), (10, 6, 6), drowned);
        inner = level.Outdoors("inner court", gatehouse.North.Beyond(along: 0, rise: 3), (44, 12, 40), square);
        chapter = level.Room("chapter house", inner.North.Beyond(along: 0), (20, 9, 20), drowned, Roof.Vaulted, Plan.Round);
        exitHall = level.Room("sea gate", court.East.Beyond(along: -16), (12, 6, 10), drowned);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 40, "E3M4", "Lanterns", Par: 240, level => new Lanterns(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(22, Sounds.Whispers, Sounds.Drip, Sounds.WhaleCall));
        level.RigChanges.Add(GlassFloats.Lighting(dark: Dark.Ambient));

        Stairhead();
        var lever = Court();
        Arcade();
        var lit = Lamplighter(lever);
        Cistern(lit);
        Inner();
        var blueKey = Chapter();
        Undercroft(blueKey);
        SeaGate();
    }

    /// <summary>A lure on its stalk: it bends over, and its bulb is the only light for some way round.</summary>
    private static void LureStalk(Space space, (float X, float Z) foot, (float X, float Z) lean, float height)
    {
        var tip = space.At(foot.X + lean.X, height, foot.Z + lean.Z);
        space.Tube([space.At(foot.X, -0.3f, foot.Z), space.At(foot.X + lean.X * 0.2f, height * 0.7f, foot.Z + lean.Z * 0.2f), tip],
            0.28f, Textures.TealCoral, endRadius: 0.1f);
        space.Glare(tip + Vector3.Down * 0.3f, Lure, size: 2.2f, blink: 0.15f);
        space.Light(tip + Vector3.Down * 0.6f, Lure, range: 11, intensity: 1.5f);
    }
}
