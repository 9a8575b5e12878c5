/*
 * Builds the first rooms the player sees: the lamp room, the lens gallery with its hidden
 * washroom, and the mirror hall. Each method works on spaces that the constructor has made, apart
 * from the washroom, which is created on the spot behind the gallery wall. They are called in the
 * order of the walk, and each adds its steps to the shared Route, with the washroom as a secret
 * detour. Mirror paints the texture for the hall's pictures and is used again for the mirror in
 * the last cache.
 */
using Vael.Content.Art.Painting;
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The top of the vault: the lamp room, the gallery where the lenses stand on show, and the hall of mirrors that silvered them.
public sealed partial class LensVault
{
    /// <summary>An old mirror, its silver gone violet, with the light of the hall caught across it.</summary>
    private static Texture Mirror => Memo.Of(static () => new Canvas().Paint((x, y) =>
    {
        // Two slanting streaks, starting at x 18 and x 34 in the top row and moving 0.6 to the
        // right with each row: at y 10 the first peaks at x 24. They fade out 5 and 2 pixels from
        // their centres, so they never overlap.
        var glint = MathF.Max(0, 1 - MathF.Abs(x - y * 0.6f - 18) / 5) + MathF.Max(0, 1 - MathF.Abs(x - y * 0.6f - 34) / 2);
        // The share of teal rises from 0.2 at y 0 to 0.9 at y 63, so the violet lies mostly at one
        // end.
        var silver = Color.Lerp(Palette.Violet[0.25f], Palette.Teal[0.55f], 0.2f + y / 90f);
        // A streak's centre takes 0.6 of the light colour, so some silver still shows through.
        return Color.Lerp(silver, Palette.Teal.Light, MathF.Min(glint * 0.6f, 0.8f));
    }).Frame(0, 0, 64, 64, Palette.Brass[0.4f], 3).ToTexture(repeats: false));

    // The lamp room opens on the side of the gallery, so that the lenses are seen all at once only from inside it.
    private void LampRoom()
    {
        // The start faces east, towards the gallery, with both guns on the way to the door.
        lampRoom.Start((-5, 0), Facing.East);
        lampRoom.Light((0, 4.5, 0), Amber, range: 12, intensity: 1.2f);
        lampRoom.Prop(Dressing.ShellRack, (-2, -5.2), Facing.North);
        lampRoom.Prop(Dressing.ShellRack, (-2, 5.2), Facing.South);
        lampRoom.Prop(Dressing.HangingLantern, (0, 5.2, 0), onFloor: false);
        lampRoom.Prop(Dressing.Desk, (-5, 3.5), Facing.East);
        lampRoom.Place(Breakables.Stool, (-3.5, 3.5));
        lampRoom.Place(Breakables.Crate, (-5.5, -4.5));
        lampRoom.Logbook("E3M9_LOG", (-5, 0.8, 3.5), Facing.East);
        Scatter(lampRoom, (Pickups.Shells, (-4, -2)), (Pickups.Bullets, (1, -3)), (Pickups.Health, (2, 3)));
        Route.Go(lampRoom.Place(Pickups.Shotgun, (-2, 0))).Go(lampRoom.Place(Pickups.Pistol, (0, 2)));
        lampRoom.Hint((3, 0), (4, 4, 8), "E3M9_VAULT", seconds: 6);
    }

    private void Gallery()
    {
        var door = lampRoom.Join(gallery, 4, 4);
        // Three rows of two plinths, each lens facing the middle aisle. The lens sits at y 0.6,
        // the height of its block, so those two numbers change together.
        foreach (var z in new[] { -6, 2, 10 })
        {
            foreach (var x in new[] { -5.5, 5.5 })
            {
                gallery.Block((x, z), (2.8, 0.6, 2.8), Textures.Verdigris);
                gallery.Prop(Figures.Lens, (x, 0.6, z), x < 0 ? Facing.East : Facing.West, scale: 0.55f, onFloor: false);
            }

            // Only the middle row, z 2, is lit teal; the rows on either side are amber.
            gallery.Light((0, 5, z), z == 2 ? Teal : Amber, range: 11, intensity: 1.1f);
        }

        gallery.Spotlight((5.5, 2.5, 10), gallery.At(-2, 0, 12), Amber, angle: 35, intensity: 2);
        gallery.Spotlight((-5.5, 2.5, -6), gallery.At(2, 0, -4), Teal, angle: 35, intensity: 2);
        gallery.North.At(0, 5).Sign("LENSES\nOF THE\nLOST", width: 4);
        Scatter(gallery, (Pickups.RifleBelt, (3, 14)), (Pickups.Health, (-3, 15)), (Pickups.Armour, (0, 6)));
        Scatter(gallery, (Breakables.Barrel, (-6.5, 15)), (Breakables.Stool, (6, -2)), (Breakables.OilDrum, (6.5, 15.5)));

        Entity[] foes =
        [
            .. gallery.Group(Enemies.Wrecker, Facing.South, (-2, 0), (3, 6), (-3, 12), (2, -4)),
            .. gallery.Group(Enemies.Harpooner, Facing.South, (0, 16), (-4, 16)),
            .. gallery.Group(Enemies.Lamprey, Facing.South, (1, 8), (-1, 9), (2, 10)),
        ];
        // The jelly is not in the array, so neither the alert nor the route's wait counts it.
        gallery.Hang(Enemies.LanternJelly, (0, 7, 4), Facing.South);
        // The strip is 16 wide, the full width of the gallery, so nobody can walk north without
        // crossing it. It lies past the doorway, whose own wire is used for the drums.
        gallery.Alert((0, -8), (16, 6, 6), foes);
        Drums(level, door.Tripwire(), gallery.Origin, foes);
        Route.Go(door.Before, door.After).Go(gallery.Place(Pickups.AssaultRifle, (0, -8))).FightUntil(level.WhenGone(foes));
        // The route stops near the far end, and MirrorHall picks it up from there.
        Route.Go(gallery.At(0, 13));
    }

    /// <summary>One flagstone between the lenses is the colour of the candles within.</summary>
    private void Washroom()
    {
        var wash = level.Room("keeper's washroom", gallery.West.Beyond(along: 6), (7, 4.5f, 7), Themes.Drowned with { Clutter = [] });
        // The offset of 6 recurs in the room, the door, the inlaid flagstone, its light and the
        // hint. Move one without the others and the clue no longer points at the door.
        var wall = gallery.Join(wash, 3, 3.5f, Opening.Bare, along: 6).SecretDoor();
        gallery.Inlay((-7.2, 6), 1.4f, 2.6f, Textures.Nacre);
        gallery.Light((-7.5, 1.5, 6), Amber, range: 5, intensity: 1.4f);
        gallery.Hint((-4, 6), (6, 4, 5), "E3M9_FLAG");
        wash.Secret();
        wash.Light((0, 3.5, 0), Amber, range: 8);
        wash.Place(Usables.Sink, (-3.2, -2), Facing.East);
        wash.Place(Usables.Cupboard, (0, 3.4), Facing.South);
        // Kept in a variable because the detour below has the player use it.
        var soap = wash.Place(Usables.Soap, (-2.4, -0.5));
        Scatter(wash, (Pickups.HolyHealth, (2, 2)), (Pickups.ShellBox, (2, -2)));
        // The door is opened by hand, so the detour uses the wall itself, then waits 2.5 for it to
        // clear. It ends back in the gallery, where the main route can carry on.
        Route.Secret(detour => detour.Go(gallery.At(-6, 6)).Use(wall).Wait(2.5f).Go(wash.Origin).Use(soap).Go(gallery.At(-5, 6)));
    }

    private void MirrorHall()
    {
        // The doorway falls at z -58 + 9 = -49, close to the middle of the hall, whose centre is
        // at -48.
        var door = gallery.Join(mirrors, 4, 4, along: 9);
        foreach (var along in new[] { -8, 0, 8 })
            mirrors.South.At(along, 4).Picture(Slabs.Lit(Mirror, glow: 0.35f), 3, 5);
        // The north wall has no mirror at its centre, because OntoTheBalcony later cuts the 4-wide
        // door to the stack there.
        foreach (var along in new[] { -8, 6 })
            mirrors.North.At(along, 4).Picture(Slabs.Lit(Mirror, glow: 0.35f), 3, 5);

        // The walkway is 4 high and 3 deep, so it covers x 9 to 12. The stairs below end at x 9, y
        // 4, its front edge, and the two Tidewaiters stand on its middle line at x 10.5.
        var walk = mirrors.East.Gallery(4, depth: 3);
        mirrors.Stairs((2, 0, -8.5), (9, 4, -8.5), width: 3);
        mirrors.Light((0, 7, 0), Violet, range: 16, intensity: 1.2f);
        mirrors.Light((10, 7, 6), Pale, range: 9);
        mirrors.Spotlight((-11, 7, 8), mirrors.At(4, 0, -4), Pale, angle: 30, intensity: 2.2f);
        mirrors.Spotlight((11, 8, -9), mirrors.At(-6, 0, 6), Teal, angle: 30, intensity: 2);
        mirrors.Glare(mirrors.At(-11, 7, 8), Pale, size: 3);
        Scatter(mirrors, (Pickups.ShellBox, (-9, -8)), (Pickups.Health, (8, 8)), (Pickups.RifleBelt, (-9, 8)));
        Scatter(mirrors, (Pickups.Armour, walk + new Vector3(0, 0, 7)), (Breakables.Barrel, (-10, 0)), (Breakables.PowderKeg, (5, 9)));

        Entity[] foes =
        [
            .. mirrors.Group(Enemies.Glassling, Facing.West, (-4, 3), (4, -4), (0, 6)),
            .. mirrors.Group(Enemies.Tidewaiter, Facing.West, (10.5, 4, 4), (10.5, 4, -3)),
            .. mirrors.Group(Enemies.Wrecker, Facing.West, (-6, -5), (6, 4)),
            .. mirrors.Group(Enemies.Snapper, Facing.West, (-8, 7), (2, 8)),
        ];
        Drums(level, door.Tripwire(), mirrors.Origin, foes);
        // The last step leads towards the north wall, ready for the balcony door that the next
        // method opens.
        Route.Go(door.After).Go(mirrors.At(-4, -1)).FightUntil(level.WhenGone(foes)).Go(mirrors.At(0, 7));
    }
}
