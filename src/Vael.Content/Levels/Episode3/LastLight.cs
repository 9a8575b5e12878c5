/*
 * Lays the level out as a straight walk north: lamp store, graveyard, armoury, then the round rim.
 * Describe creates these spaces first, then hands each to a method that fills it. Cleft and
 * Armoury also extend the level's shared Route as they run, so the order of the calls has to match
 * the order in which the player meets the rooms. Toward turns a bearing and a length into an
 * offset, with which Armoury sets its guns in a ring.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>The floor of the trench, where the lighthouses that Vovava has dragged down lie under the sea that it is swallowing.</summary>
public static partial class LastLight
{
    private static readonly Color Lamplight = Color.Hex(0xffd890);

    public static LevelDefinition Definition { get; } = new(46, "E3M10", "The Last Light", Par: 180, Describe) { Seed = 39 };

    private static Theme Seabed => Themes.Shelf with { Border = Border.Rocks, Bumps = 0.5f };

    private static Theme Tower =>
        Themes.Lighthouse with { Wall = Textures.DrownedStone, Ceiling = Textures.Verdigris, Window = Textures.Porthole };

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Abyss with { FogStart = 40, FogEnd = 260, GroundDrop = 6, Skylight = new(0.14f, 0.26f, 0.3f) };
        var cleft = level.Room("lamp store", (0, 4, -190), (16, 8, 20), Themes.Drowned, Roof.Vaulted);
        var graveyard = level.Outdoors("graveyard", (0, 0, -134), (76, 9, 84), Seabed, Plan.Octagon);
        var armoury = level.Room("armoury", (0, 0, -76), (26, 10, 26), Tower, plan: Plan.Octagon);
        // The rim is centred on the world's origin, where HangingSea also hangs its spout, so
        // moving this space alone would leave the spout behind.
        var rim = level.Outdoors("rim", (0, 0, 0), (118, 9, 118), Seabed with { Floor = Textures.BasaltPavement, Bumps = 0 }, Plan.Round);
        graveyard.Bound(Border.Cliff, graveyard.South);
        cleft.Join(graveyard, width: 6, height: 6, Opening.Arch);

        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(22, Sounds.WhaleCall, Sounds.Foghorn, Sounds.HullGroan));
        HangingSea(level);
        Cleft(cleft);
        Graveyard(graveyard);
        // Both joins are arguments, so they run before the body of Armoury does: the first gives
        // the way in from the graveyard, the second the way out to the rim.
        Armoury(armoury, graveyard.Join(armoury, width: 4, height: 5, Opening.Arch), armoury.Join(rim, width: 6, height: 6));
        Rim(rim);
        Arena(rim);
    }

    // Where the drowned lights kept their spare lamps: racks of them, dark, and what the last keeper left to fight with.
    private static void Cleft(Space cleft)
    {
        cleft.Start((0, -6), Facing.North);
        foreach (var side in new[] { -1, 1 })
        {
            cleft.Prop(Dressing.ShellRack, (side * 6.6, -3), side < 0 ? Facing.East : Facing.West);
            cleft.Prop(Dressing.HangingLantern, (side * 4, 6.5, 0), onFloor: false);
            cleft.Light((side * 4, 5, 0), Lamps.Glow.Color, range: 9, intensity: 1.1f);
        }
        cleft.Prop(Dressing.Lifebuoy, (-7.6, 2.2, 6), Facing.East, onFloor: false);
        cleft.Place(Breakables.Crate, (5.5, 7));
        cleft.Place(Pickups.Shells, (-2, -1));
        cleft.Place(Pickups.Health, (2, 3));
        cleft.Place(Pickups.RifleBelt, (-2, 6));
        // Place returns what it put down, so each gun is laid and made a route step at once. The
        // last step, at z 12, lies beyond the wall at z 10 and so leads out through the arch.
        cleft.Level.Route.Go(cleft.Place(Pickups.Shotgun, (0, -2))).Go(cleft.Place(Pickups.AssaultRifle, (0, 5))).Go(cleft.At(0, 12));
        cleft.Subtitles((0, 0, 13), (8, 6, 3), "E3M10_SEA");
    }

    private static void Armoury(Space armoury, Doorway entrance, Doorway exit)
    {
        // At 10.4 the lighthouse starts above this 10-unit room, so it is over the ceiling and not
        // in the way of anyone inside.
        armoury.Prop(Dressing.Lighthouse, (0, 10.4, 0), scale: 1.1f, solid: false, onFloor: false, tilt: (0, 5));
        armoury.LampPost(entrance.Before + new Vector3(-4, 0, -1), Lamps.Lantern);
        armoury.LampPost(entrance.Before + new Vector3(4, 0, -1), Lamps.Lantern);
        armoury.Platform((0, 0), (7, 0.5, 7), Plan.Octagon, top: Textures.Brass);
        armoury.HangingLamp((0, 10, 0), chain: 4);
        armoury.North.At(0, 7.6f).Sign("NO NAKED\nLIGHTS", width: 4);

        Entity[] guns =
            [Pickups.SuperShotgun, Pickups.AssaultRifle, Pickups.HuntingRifle, Pickups.Riveter, Pickups.Mortar, Pickups.Crossbow];
        foreach (var (index, gun) in guns.Index())
        {
            // The first three guns get 225, 270 and 315 and the other three 45, 90 and 135, so
            // bearings 180 and 0 stay clear for the entrance and the exit.
            var bearing = index < 3 ? 225 + index * 45 : index * 45 - 90;
            armoury.Block(armoury.Origin + Toward(bearing, 8), (2.6, 0.4, 2.6), Textures.Verdigris, bearing);
            // Racks and cannons stand at 11.3, behind the guns at 8 and inside the wall at 13, so
            // they back the ring without blocking it.
            armoury.Prop(index % 2 == 0 ? Dressing.ShellRack : Dressing.Cannon, armoury.Origin + Toward(bearing, 11.3f), armoury);
            armoury.Level.Route.Go(armoury.Place(gun, armoury.Origin + Toward(bearing, 8)));
        }

        armoury.Place(Breakables.PowderKeg, (-4.5, -10.5));
        armoury.Place(Breakables.Stool, (4.5, -10));
        armoury.Place(Pickups.Health, (-3.5, 10));
        armoury.Place(Pickups.Health, (3.5, 10));
        var door = exit.SlidingDoor(look: Textures.ShellDoor);
        // The route takes the ring of guns first and the middle of the room last, then opens the
        // door; the wait gives it time to slide.
        armoury.Level.Route.Go(armoury.Place(Pickups.Backpack, (-1, 0))).Go(armoury.Place(Pickups.HeavyArmour, (1, 0))).Use(door).Wait(1);
    }

    /// <summary>A level step of some length, on a compass bearing.</summary>
    private static Vector3 Toward(float bearing, float length) => Quaternion.Around(Vector3.Up, bearing) * Vector3.Forward * length;
}
