/*
 * Ready-made looks for the spaces of a level, from which the building words take surfaces, lamps
 * and trimmings. A few base themes pass a static lambda to Memo.Of; the rest are with-copies of
 * another theme, or of what Cavern returns, and are put together again at each read. Copies chain,
 * so a change to Street reaches Quay and, through it, HarbourBed. A copy keeps what it does not
 * name, while a surface unset all along the chain still falls back as Theme lays down: Frame to
 * Trim, Outside to Wall, Roofing to Outside.
 */
using static Vael.Content.Art.Textures;
using static Vael.Content.Levels.Kit.Features;

namespace Vael.Content.Levels.Kit;

/// <summary>
/// Bare texture names become surfaces through the conversion in Surface, which gives the same
/// surface again for the same texture object. A Tinted surface written straight into one of the
/// with-copies would instead make a new material at each read.
/// </summary>
public static class Themes
{
    /// <summary>
    /// Written in full because Lamps by itself also names the class that holds Lantern, Glow and
    /// the others.
    /// </summary>
    private const Features Lit = Features.Lamps;
    /// <summary>
    /// The flags add up to 1 + 2 + 4 + 8 + 32 = 47, so a theme that takes Joinery has lamps
    /// already.
    /// </summary>
    private const Features Joinery = Skirting | Cornice | Pilasters | Beams | Lit;

    // The harbour town, outdoors.
    public static Theme Street => Memo.Of(static () => new Theme(Cobbles, Rubble, Planks, Kerb)
    {
        Features = Lit,
        Border = Border.Houses,
        Frame = Beam,
        Roofing = RoofSlates,
        Clutter = Clutter.Harbour,
        Facades = [Brick, Timbered, BlueClapboard, PeelingPlaster, RedClapboard, Rubble, Whitewash, YellowBrick, GreenClapboard],
    });

    public static Theme Quay => Street with
    {
        Floor = Flagstones,
        Wall = SeaWall,
        Facades = [TarredBoards, Brick, RedClapboard, SootyBrick, BlueClapboard],
    };

    /// <summary>
    /// Facades still count without a border of houses, since the House word picks its walls from
    /// them.
    /// </summary>
    public static Theme Yard => Street with
    {
        Floor = Setts,
        Wall = SootyBrick,
        Border = Border.Wall,
        Facades = [SootyBrick, Brick, Corrugated],
    };

    /// <summary>
    /// With a cliff border, the Rock word makes its boulders of Wall unless told otherwise, so they
    /// match the cliffs here.
    /// </summary>
    public static Theme Headland => Street with
    {
        Floor = Turf,
        Wall = Cliff,
        Border = Border.Cliff,
        Bumps = 0.7f,
        Clutter = Clutter.Shore,
    };

    public static Theme HarbourBed => Quay with { Floor = Mud, Border = Border.Wall, Bumps = 0.6f, Clutter = Clutter.Shore };

    // The harbour town, indoors.
    public static Theme Cottage => Memo.Of(static () => new Theme(Planks, Plaster, WallBoards, Beam)
    {
        Features = Joinery,
        Wainscot = GreenClapboard,
        Outside = Whitewash,
        Roofing = RoofSlates,
        Window = DuskWindow,
        Clutter = Clutter.Home,
    });

    public static Theme Tavern => Cottage with { Wall = Wallpaper, Wainscot = Panelling, Outside = Timbered, Roofing = RoofTiles };

    /// <summary>
    /// Wainscot must be set to null, or Cottage's green clapboard would carry over.
    /// </summary>
    public static Theme Loft => Cottage with
    {
        Floor = Deck,
        Wall = WallBoards,
        Ceiling = Planks,
        Wainscot = null,
        Outside = RedClapboard,
        Clutter = Clutter.Harbour,
    };

    public static Theme Warehouse => Cottage with
    {
        Floor = Flagstones,
        Wall = Brick,
        Wainscot = Rubble,
        Outside = Brick,
        Clutter = Clutter.Harbour,
    };

    /// <summary>
    /// Frame was never set in Cottage or Warehouse, so it follows the new Trim to Ashlar; Outside
    /// was set, and stays Brick although Wall changes.
    /// </summary>
    public static Theme Cellar => Warehouse with
    {
        Floor = Setts,
        Wall = Rubble,
        Ceiling = SootyBrick,
        Trim = Ashlar,
        Wainscot = null,
        Window = null,
    };

    public static Theme Lighthouse => Cottage with { Floor = Flagstones, Wall = Whitewash, Trim = Kerb, Frame = Iron, Wainscot = RedWash };

    /// <summary>
    /// Frame is named because it would otherwise follow Trim and turn to Marble.
    /// </summary>
    public static Theme CustomHouse =>
        Cottage with { Floor = ChequerTiles, Ceiling = Panelling, Trim = Marble, Frame = Beam, Wainscot = Panelling, Outside = Ashlar };

    public static Theme Cannery => Memo.Of(static () => new Theme(Concrete, WhiteTiles, Corrugated, Girder)
    {
        Features = Joinery | Features.Pipes,
        Wainscot = GreenTiles,
        Outside = SootyBrick,
        Roofing = Corrugated,
        Window = FactoryWindow,
        Clutter = Clutter.Factory,
        Lamp = Lamps.Electric,
    });

    public static Theme Works => Cannery with
    {
        Floor = TreadPlate,
        Wall = SootyBrick,
        Wainscot = RivetedPlate,
        Lamp = Lamps.Electric with { Color = Lamps.Lantern.Color },
    };

    /// <summary>
    /// Setting Features replaces the whole set: skirting, cornice and beams from Cottage are gone,
    /// and 4 + 16 + 32 = 52 is left.
    /// </summary>
    public static Theme Sewer =>
        Cellar with
        {
            Wall = SeaWall,
            Features = Pilasters | Features.Pipes | Lit,
            Frame = Iron,
            Lamp = Lamps.Electric with { Color = Color.Hex(0xa8e090) },
        };

    public static Theme SeaCave => Cavern(Shingle, Cliff, Lamps.Lantern) with { Clutter = Clutter.Shore };

    // The dry sea.
    public static Theme SaltFlat => Memo.Of(static () => new Theme(SaltCrust, Chalk, Chalk, WreckPlanks)
    {
        Border = Border.Rocks,
        Bumps = 0.6f,
        Clutter = Clutter.SeaFloor,
    });

    public static Theme Strand => SaltFlat with { Floor = Sand, Wall = Sandstone, Ceiling = Sandstone, Border = Border.Cliff, Bumps = 1 };

    /// <summary>
    /// SaltFlat sets neither Outside nor Features, so the outside turns to RedHull with the wall,
    /// and no lamps are asked for.
    /// </summary>
    public static Theme WreckYard => SaltFlat with
    {
        Floor = CrackedMud,
        Wall = RedHull,
        Trim = Girder,
        Border = Border.Wall,
        Bumps = 0.4f,
    };

    public static Theme SaltCave => Cavern(Sand, Chalk, Lamps.Glow with { Color = Color.Hex(0xffe2b0), Intensity = 0.85f }) with
    {
        Clutter = Clutter.SeaFloor,
    };

    public static Theme Wreck => Memo.Of(static () => new Theme(Deck, WreckPlanks, Planks, Beam)
    {
        Features = Joinery,
        Window = Porthole,
        Clutter = Clutter.Harbour,
    });

    public static Theme Warship => Memo.Of(static () => new Theme(TreadPlate, Bulkhead, RivetedPlate, Girder)
    {
        Features = Joinery | Features.Pipes,
        Wainscot = RivetedPlate,
        Outside = RedHull,
        Window = Porthole,
        Clutter = Clutter.Naval,
        Lamp = Lamps.Electric,
    });

    public static Theme Wardroom => Warship with
    {
        Floor = Parquet,
        Wall = Verdigris,
        Wainscot = Panelling,
        Trim = Brass,
        Lamp = Lamps.Lantern,
    };

    public static Theme BoilerRoom =>
        Warship with { Wall = RustPlate, Trim = Iron, Window = Firebox, Lamp = Lamps.Electric with { Color = Color.Hex(0xff9458) } };

    public static Theme Ossuary => Memo.Of(static () =>
        new Theme(Sand, Baleen, WhaleHide, Bone)
        {
            Features = Pilasters | Beams | Lit,
            Wainscot = BonePile,
            Outside = WhaleHide,
            Bumps = 0.4f,
            Clutter = Clutter.SeaFloor,
        });

    // The trench.
    public static Theme Shelf => Memo.Of(static () =>
        new Theme(Ooze, TrenchRock, TrenchRock, Basalt)
        {
            Features = Lit,
            Border = Border.Cliff,
            Lamp = Lamps.Glow,
            Accent = Lamps.Ember,
            Bumps = 0.8f,
            Clutter = Clutter.Deep,
        });

    /// <summary>
    /// Accent makes WildLamp give an ember on rolls below 0.35, and the glow otherwise.
    /// </summary>
    public static Theme Grotto => Cavern(BasaltPavement, TrenchRock, Lamps.Glow) with
    {
        Ceiling = GlowRock,
        Accent = Lamps.Ember,
        Clutter = Clutter.Deep,
    };

    public static Theme Reef => Cavern(Ooze, RedCoral, Lamps.Glow with { Color = Color.Hex(0xffc8b0) }) with
    {
        Ceiling = TrenchRock,
        Trim = TealCoral,
        Accent = Lamps.Glow,
        Clutter = Clutter.Deep,
    };

    public static Theme Gullet => Cavern(WhaleHide, Flesh, Lamps.Ember) with { Trim = Bone, Accent = Lamps.Glow };

    public static Theme Drowned => Memo.Of(static () => new Theme(BasaltPavement, DrownedStone, Basalt, Verdigris)
    {
        Features = Joinery,
        Window = Glyphs,
        Clutter = Clutter.Deep,
        Lamp = Lamps.Glow,
    });

    /// <summary>
    /// Outside, Roofing and Facades are unset in Drowned, so all three follow Wall to Nacre.
    /// </summary>
    public static Theme Orrery => Drowned with
    {
        Floor = OrreryBrass,
        Wall = Nacre,
        Ceiling = OrreryBrass,
        Trim = Brass,
        Wainscot = BrainCoral,
        Lamp = Lamps.Glow with { Color = Color.Hex(0xc8f0e8), Intensity = 1 },
    };

    /// <summary>
    /// One rock serves as wall, ceiling and trim, and by fallback as frame and outside too. A
    /// caller that changes Trim therefore changes Frame with it, as Reef does with TealCoral, but
    /// leaves the outside as rock.
    /// </summary>
    private static Theme Cavern(Surface floor, Surface rock, Lamp lamp) =>
        new(floor, rock, rock, rock) { Features = Rugged | Stalactites | Lit, Border = Border.Cliff, Lamp = lamp, Bumps = 0.6f };
}
