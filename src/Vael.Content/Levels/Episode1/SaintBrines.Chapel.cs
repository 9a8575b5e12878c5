/*
 * Lays out the churchyard, the nave and the vestry by adding rooms, props, enemies and route steps
 * to one shared Level. Churchyard takes the cliff path's space and returns the yard, Nave takes
 * the yard and returns the nave, and Vestry hangs off the nave, so they have to run in that order.
 * Rooms are placed in level coordinates, but what goes inside is placed by offsets from the middle
 * of the space, at floor height. The red key left in the loft is the one the tower door asks for.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The churchyard, the nave with its organ loft, and the vestry.
public static partial class SaintBrines
{
    /// <summary>
    /// Height of the gallery above the nave floor. The way into the tower runs beneath it and is 4
    /// high, so a loft lower than that would cut across the opening. The tower's ambush stands a
    /// Harpooner at this height too.
    /// </summary>
    private const float Loft = 4.5f;

    /// <summary>
    /// The yard is 60 deep about z = 50, so it begins at z = 20, where the cliff path's stair ends
    /// at the same height. The south side gets no border because the player comes in there.
    /// </summary>
    private static Space Churchyard(Space path)
    {
        var level = path.Level;
        var yard = level.Outdoors("churchyard", (0, Yard, 50), (60, 10, 60), Themes.Headland with { Floor = Textures.Turf });
        yard.Bound(Border.Wall, yard.West, yard.North).Bound(Border.Parapet, yard.East);
        yard.Inlay((0, -22), 4, 16, Textures.Flagstones);
        // Two blocks of twelve graves, at x = 10, 14.5, 19 and 23.5 on either side of the
        // flagstones. The remainder opens four in each block. On the left, row 0 grave 0 gives -1
        // % 3 = -1, which is not zero, so it is filled, while row 0 grave 1 gives 0 and is open.
        foreach (var side in new[] { -1, 1 })
            for (var row = 0; row < 3; row++)
                for (var grave = 0; grave < 4; grave++)
                    Grave(yard, (side * (10 + grave * 4.5), -26 + row * 6), open: (row + grave + side) % 3 == 0);
        foreach (var (x, z) in new[] { (-6, -18), (6, -18), (-20, 2), (20, 2) })
            yard.LampPost((x, z));
        yard.Prop(Dressing.Anchor, (24, 14), facing: 200, tilt: (25, 0));
        yard.Group(Breakables.Bucket, Facing.North, (14, 10), (-26, -4));

        yard.Group(Enemies.Wrecker, Facing.South, (-12, -14), (12, -8), (-20, -20), (22, -16));
        yard.Group(Enemies.Harpooner, Facing.South, (-22, 8), (22, 6));
        yard.Group(Enemies.Tidewaiter, Facing.South, (-10, 24), (16, 22));
        yard.Group(Pickups.Shells, Facing.North, (-8, -24), (8, -14), (-16, 12));
        yard.Place(Pickups.ShellBox, (20, 20));
        yard.Place(Pickups.Health, (-24, -26));
        yard.Place(Pickups.Armour, (26, -26));
        yard.Hang(Ambience.NowAndThen(30, Sounds.TimberCreak), (0, 6, 0));
        FreshGrave(yard);
        Mausoleum(yard);
        level.Route.Go(yard.At(-8, -20)).Go(yard.At(-12, -2));
        return yard;
    }

    /// <summary>A headstone, and before it either a grave dug and left open for a body that never came, or one filled in.</summary>
    private static void Grave(Space yard, Spot at, bool open)
    {
        var foot = yard.At(at);
        // The pit reaches 1.3 from its middle, so a stone 1.6 to the north stands on firm ground
        // just past its edge.
        yard.Prop(Dressing.Gravestone, foot + Vector3.Forward * 1.6f, Facing.South, scale: yard.Level.Roll(0.9f, 1.2f));
        if (open)
            yard.Pit(foot, (1.6, 0.7, 2.6));
        else
            yard.Inlay(foot, 1.6f, 2.6f, Textures.Mud);
    }

    // Of all the graves, one has been filled in again, and somebody left a lamp on it.
    private static void FreshGrave(Space yard)
    {
        var plot = yard.At(26, 26);
        yard.Place(Usables.Grave, plot, Facing.South).Hiding(Pickups.HeavyArmour);
        yard.Prop(Dressing.Gravestone, plot + Vector3.Forward * 1.8f, Facing.South, scale: 1.3f);
        yard.Prop(Dressing.Candle, plot + new Vector3(1.2f, 0, 1.6f), scale: 3);
        yard.Light(plot + Vector3.Up * 1.5f, Amber, range: 6, intensity: 1.2f);
        yard.Place(Pickups.Pearl, plot + Vector3.Left * 2);
        yard.Secret(plot, (4, 3, 5));
        // The second stop is where the pearl lies, 2 left of the plot at x = 26, and the third is
        // at the foot of the grave.
        yard.Level.Route.Secret(detour => detour.Go(yard.At(24, 22)).Go(yard.At(24, 26)).Go(yard.At(25, 24.5)).Go(yard.At(20, 20)));
    }

    // A family vault with a brass bell over its door, and a sign that asks to be knocked.
    private static void Mausoleum(Space yard)
    {
        var level = yard.Level;
        var vault = level.Room("mausoleum", (-22, Yard, 40), (7, 5, 7), Chapel with { Wall = Textures.Marble }, Roof.Gabled);
        // The vault is 7 wide, so 4.55 from its middle is past the inner wall face at 3.5 and out
        // on the yard side. The target and the sign are both copies of this mount, moved up and
        // along.
        var front = new Mount(yard, vault.At(4.55, 0, 0), Vector3.Right);
        // The sign is 1.8 wide and so reaches 0.9 to either side. Moving the target 2 along keeps
        // it clear of the lettering, and both hang above the opening, which is 3 high.
        var knock = (front with { Position = front.Position + Vector3.Up * 3.6f + Vector3.Forward * 2 }).Target();
        (front with { Position = front.Position + Vector3.Up * 3.4f }).Sign("KNOCK", Palette.Slate, width: 1.8f);
        var way = vault.East.Join(yard, 2.5f, 3, Opening.Bare);
        // Shooting the target opens the slab, which wears the same marble as the vault's walls.
        way.SecretDoor(openedBy: knock, look: Textures.Marble);
        vault.Secret();
        vault.Light((0, 3.5, 0), Seaglow, range: 7);
        vault.Block((-1.5, 0), (2, 1, 4), new Coat(Textures.Marble, Textures.Kerb));
        // The tomb above is 1 high, so the chalice stands on its lid. Change the two together.
        vault.Place(Pickups.Chalice, vault.At(-1.5, 1, 0));
        vault.Place(Pickups.ShellBox, (1.5, 2));
        vault.Place(Pickups.Health, (1.5, -2));
        // The wait gives the slab time to open before the route walks in. The detour ends where it
        // began, out in the yard.
        level.Route.Secret(detour => detour.Go(yard.At(-12, -10)).Shoot(knock).Wait(1.5f).Go(vault.At(1, 0)).Go(yard.At(-12, -10)));
    }

    private static Space Nave(Space yard)
    {
        var level = yard.Level;
        var nave = level.Room("nave", (0, Yard, 56), (14, 9, 28), Chapel, Roof.Gabled);
        // The offset is measured from the middle of the wall: 56 - 6 = 50, which is the yard's own
        // middle.
        var door = nave.West.Join(yard, width: 3, height: 4, kind: Opening.Arch, along: -6);
        nave.Hang(Ambience.Zone(Sounds.InteriorLoop, new(14, 8, 28)), (0, 4, 0));
        new Mount(yard, door.After + Vector3.Up * 3.2f + Vector3.Left * 0.3f, Vector3.Left).Lamp();

        nave.Inlay((0, 0), 3, 26, Textures.Carpet);
        foreach (var z in new[] { -6, -3, 0, 3, 6 })
            foreach (var x in new[] { -3.6, 3.6 })
                nave.Prop(Dressing.Bench, (x, z), facing: level.Roll(-6, 6), scale: 1.3f);
        // The dais fills the last 4 of the nave, up to the north wall. Its height of 0.6 is
        // written out again for the altar, the candles and the enemies set on it, here, in the
        // loft's ambush and in the tower's, so a new height has to be carried to them all.
        nave.Platform((0, 12), (14, 0.6, 4), top: Textures.Marble);
        nave.Place(Usables.Altar, (0, 0.6, 12.5), Facing.South);
        nave.Prop(Dressing.Candle, (-2.5, 0.6, 12.5), scale: 3);
        nave.Prop(Dressing.Candle, (2.5, 0.6, 12.5), scale: 3);
        nave.North.At(0, 5.6f).Picture(Textures.Lens, 3.5f, 3.5f);
        nave.North.At(0, 3.2f).Sign("FOR THOSE\nIN PERIL", Palette.Slate);
        nave.Light((0, 3, 11), Seaglow, range: 12);
        nave.Light((0, 6, 0), Amber, range: 14, intensity: 0.9f);
        foreach (var z in new[] { -6, 4 })
        {
            nave.West.At(z, 3).Lamp();
            nave.East.At(z, 3).Lamp();
        }
        nave.Group(Breakables.Chair, Facing.North, (-6, 10), (6, 10), (-6, -7));

        OrganLoft(nave);
        nave.Alert(door.After, (3, 4, 6), [
            .. nave.Group(Enemies.Wrecker, Facing.West, (-2, -4), (2, 2), (0, 8), (-5.5, 5), (5.5, -2)),
            nave.Place(Enemies.Tidewaiter, (0, 0.6, 11), Facing.South)]);
        nave.Group(Pickups.Shells, Facing.North, (-6, 0), (6, 4));
        nave.Place(Pickups.Health, (6, 12));
        level.Route.Go(door.Before).Go(door.After).Go(nave.At(0, 4));
        return nave;
    }

    // The loft over the door, with the organ, and the key to the tower left on the bench before it.
    private static void OrganLoft(Space nave)
    {
        var level = nave.Level;
        nave.South.Gallery(Loft, depth: 6);
        // The gallery is 6 deep and the nave reaches 14 south of its middle, so its edge is at z =
        // -8. The stair has to end there, and things standing on the loft need a z beyond it.
        nave.Stairs((5.3, 0, -0.8), (5.3, Loft, -8), width: 3, open: true);
        for (var pipe = 0; pipe < 9; pipe++)
        {
            // Pipes grow towards the middle one: the first is 2 tall, the fifth 2 + 4 * 0.7 = 4.8,
            // the ninth 2 again. The fifth stands at x = -6 + 4 * 1.1 = -1.6, which is where the
            // block and the lamp below are centred.
            var (x, tall) = (-6 + pipe * 1.1f, 2 + (4 - MathF.Abs(pipe - 4)) * 0.7f);
            nave.Cylinder((x, Loft, -13.4), (x, Loft + tall, -13.4), 0.35f, Textures.Brass, sides: 8);
        }
        nave.Block((-1.6, Loft, -11.6), (3.4, 1.1, 1.2), new Coat(Textures.Panelling, Textures.Parquet));
        nave.Light((-1.6, Loft + 3, -11), Amber, range: 9, intensity: 1.2f);
        nave.Group(Enemies.Harpooner, Facing.North, (-5, Loft, -9), (3, Loft, -9));
        nave.Place(Pickups.ShellBox, (-3, Loft, -9));
        var key = nave.Place(Pickups.RedKey, (-5.5, Loft, -11.5));
        nave.Light((-5.5, Loft + 2, -11.5), Locks.LookOf(Key.Red).Light, range: 6);
        // Lifting the key is the one signal that brings in the choir and starts the drums, and the
        // route then fights until the choir is gone.
        var taken = nave.WhenGone(key);
        var choir = nave.WarpIn(taken,
            (Enemies.Wrecker, (-3, 6)), (Enemies.Wrecker, (3, 8)), (Enemies.Harpooner, (0, 0.6, 12)), (Enemies.Snapper, (-5, -4)));
        nave.LowWaterDrums((0, 2, -2), taken, choir.enemies);
        level.Route.Go(nave.At(5.3, -0.5)).Go(nave.At(5.3, Loft, -9)).Go(key).Wait(1).Go(nave.At(5.3, Loft, -9))
            .Go(nave.At(5.3, 0)).FightUntil(nave.WhenGone(choir.enemies));
    }

    private static void Vestry(Space nave)
    {
        var level = nave.Level;
        // Its middle is at z = 65, so the door has to be 65 - 56 = 9 along the nave's wall to meet
        // it squarely.
        var vestry = level.Room("vestry", (-13, Yard, 65), (8, 5, 8), Chapel with { Wall = Textures.Panelling }, Roof.Gabled);
        var door = nave.West.Join(vestry, width: 2.5f, height: 3, along: 9);
        door.Door();
        vestry.Light((0, 3.5, 0), Amber, range: 8);
        vestry.Place(Usables.Cupboard, (-3.3, 2), Facing.East);
        vestry.Place(Usables.Sink, (0, 3.4), Facing.South);
        vestry.Place(Usables.Soap, (1.2, 3.4));
        // Platform returns the point on its top, so the book rests there without a height of its
        // own.
        vestry.Logbook("E1M5_REGISTER", vestry.Platform((2.5, -2.5), (1.6, 1.1, 1.6)), Facing.West);
        vestry.Place(Enemies.Wrecker, (-1, -1), Facing.East);
        vestry.Place(Pickups.Health, (-2.5, -2.5));
        vestry.Place(Pickups.Bullets, (2.5, 2));
        // The visit ends back on the nave side of the door, where the tower's stretch of the route
        // begins.
        level.Route.Go(door.Before).Go(vestry.At(0, 0)).Go(door.Before);
    }
}
