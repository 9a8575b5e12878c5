/*
 * Lays out the level and runs its construction. Definition holds a callback that makes one
 * TheShelf for the level it is given and calls Describe on it. The constructor creates the spaces
 * first, so that an area's method can join or tunnel to a space that is furnished later. Describe
 * then calls the area methods in walking order, and each adds to the same route. The red door is
 * the one object handed between them, from Terrace to BackOnTheTerrace.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

/// <summary>
/// Four steps down the wall of the trench, each in sight of the next and of the light at the bottom.
/// The way from one to another lies through the rock on either side. Each area adds its own stretch of the route.
/// </summary>
public sealed partial class TheShelf
{
    /// <summary>
    /// Taken from the lamps, so free-standing lights and glares keep the same hue as the fixtures
    /// if a lamp colour changes.
    /// </summary>
    private static readonly Color Teal = Lamps.Glow.Color, Coral = Lamps.Ember.Color, Violet = Color.Hex(0xa070ff);
    private static readonly Color Amber = Lamps.Lantern.Color;

    /// <summary>
    /// The settings not named here stay those of Outlooks.Abyss. FogEnd has to exceed the view down
    /// the steps: from the centre of the lip to the centre of the brink is about 208.
    /// </summary>
    private static readonly Outlook Dusk = Outlooks.Abyss with
    {
        Sky = Skies.LastDaylight,
        Skyline = Skyline.None,
        FogStart = 20,
        FogEnd = 230,
        Ambient = new(0.27f, 0.22f, 0.35f),
        Skylight = new(0.17f, 0.2f, 0.27f),
        Sun = new(1.15f, 0.8f, 0.48f),
        SunAt = (186, 17),
        GroundDrop = 150,
    };

    private readonly Level level;
    private readonly Space lip, ledge, grotto, stillRoom, terrace, chapel, walk, reef, wellHouse, well, brink;

    private TheShelf(Level level)
    {
        this.level = level;
        level.Outlook = Dusk;
        var shore = Themes.Strand.Without(Features.Lamps) with { Wall = Textures.TrenchRock, Border = Border.Rocks, Bumps = 0.5f };
        var shelf = Themes.Shelf with { Trim = Textures.DrownedStone, Frame = Textures.Verdigris, Bumps = 0.4f };
        var unlit = Themes.Grotto.Without(Features.Lamps) with { Ceiling = Textures.TrenchRock, Bumps = 0, Clutter = [] };

        // Each space takes a position, with y at its floor, then its size. The lip covers z -42 to
        // 0 and the ledge 0 to 36, so they meet edge to edge with a drop of 18 between them; a
        // change to one depth or centre must be matched in the other.
        lip = level.Outdoors("lip", (0, 0, -21), (52, 4, 42), shore);
        ledge = level.Outdoors("divers' ledge", (0, -18, 18), (56, 13, 36), shelf);
        grotto = level.Cave("grotto", (-66, -24, 14), (40, 12, 38), Themes.Grotto with { Ceiling = Slabs.Lit(Textures.GlowRock) });
        stillRoom = level.Cave("still room", (-62, -36, 74), (30, 7, 32), unlit);
        terrace = level.Outdoors("coral terrace", (0, -40, 72), (72, 13, 56), shelf);
        chapel = level.Room("chapel", (53, -40, 55), (18, 8, 20), Themes.Drowned.Without(Features.Lamps), Roof.Vaulted);
        walk = level.Room("harpoon walk", (53, -45, 20), (30, 16, 46), Themes.Drowned.Without(Features.Lamps));
        reef = level.Cave("reef", (8, -40, 6), (46, 10, 40), Themes.Reef.Without(Features.Lamps) with { Bumps = 0 });
        // Reads the chapel's theme, so the chapel must be created before it.
        wellHouse = level.Room("well house", (52, -40, 88), (20, 8, 20), chapel.Theme, Roof.Vaulted, Plan.Round);
        // Shares x 52 and z 88 with the well house, which puts the shaft straight beneath it.
        well = level.Room("well", (52, WellFloor, 88), (22, WellHeight, 22), Shaft, plan: Plan.Round);
        brink = level.Outdoors("brink", (22, -116, 150), (76, 24, 56), shelf with { Floor = Textures.BasaltPavement, Bumps = 0 });
        // The lip is left out and keeps the rock border of its own theme.
        foreach (var step in new[] { ledge, terrace, brink })
            step.Bound(Border.Railing, step.North);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 37, "E3M1", "The Shelf", Par: 250, level => new TheShelf(level).Describe());

    private LevelRoute Route => level.Route;

    /// <summary>
    /// The order is binding. Route steps are appended as the methods run, and BackOnTheTerrace
    /// needs the door that Terrace returns.
    /// </summary>
    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(25, Sounds.WhaleCall, Sounds.Drip, Sounds.HullGroan));
        // Uses the outlook's own ambient as the dark value, so the two stay equal when Dusk is
        // retuned.
        level.RigChanges.Add(GlassFloats.Lighting(dark: Dusk.Ambient));

        TrenchWall();
        GreatLight();
        Lip();
        Ledge();
        Grotto();
        StillRoom();
        var redDoor = Terrace();
        Chapel();
        HarpoonWalk();
        Reef();
        BackOnTheTerrace(redDoor);
        Well();
        Brink();
    }

    /// <summary>Puts a box that is centred on its entity so that it stands on a place.</summary>
    private void Stand(Func<Vector3, Entity> box, Vector3 at, Vector3 size) =>
        level.Add(box(size)).LocalPosition = at + Vector3.Up * size.Y / 2;

    private void Sting(SoundClip sound, Vector3 at) => Stand(size => Ambience.Stinger(sound, size), at, new(8, 5, 8));
}
