/*
 * Builds the far shore and the lamp house. FarShore furnishes the beach, uses the lever it is
 * given to call up a second wave over the lake, and stores the red door that LampHouse later sends
 * the route through. FarShore must therefore run first. Between the two the route has to fetch the
 * red key, which is why LampHouse picks it up again on the causeway.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The far shore, under the light that can be seen from everywhere on the lake, and the lamp house that keeps it.
public sealed partial class BrineLake
{
    /// <summary>
    /// Null until FarShore has joined the lamp house to the beach. LampHouse reads it with no
    /// check.
    /// </summary>
    private Entity? redDoor;

    private void FarShore(Entity lever)
    {
        farShore.North.At(-20, 3.2f).Sign("CAUSEWAY", width: 3.4f);
        farShore.Light((-20, 3, 10), Coral, range: 10, intensity: 1.2f);
        var west = farShore.Platform((-30, 2), (10, 3, 8), top: Textures.BasaltPavement);
        // The stairs end at z -2 and height 3, the platform's near edge and top; the eastern pair
        // meet theirs at x 18 in the same way.
        farShore.Stairs((-30, 0, -6.8), (-30, 3, -2), width: 4);
        var east = farShore.Platform((24, 4), (12, 3, 8), top: Textures.BasaltPavement);
        farShore.Stairs((14.6, 0, 4), (18, 3, 4), width: 4);
        farShore.Rock((38, 6), (6, 5, 6));
        farShore.Rock((-42, 8), (5, 4, 5));
        farShore.Prop(Dressing.WhaleRib, (-14, 8), Facing.East, scale: 1.2f);
        farShore.Prop(Dressing.Anemone, (12, -6), scale: 1.3f);
        foreach (var x in new[] { -36, -12, 12, 36 })
            farShore.LampPost((x, -8), Lamps.Glow.Scaled(range: 1.3f));
        Scatter(farShore, (Breakables.OilDrum, (-8, 4)), (Breakables.Barrel, (8, 8)), (Breakables.FishBox, (30, -8)));
        Scatter(farShore, (Pickups.Health, (-30, 3, 2)), (Pickups.ShellBox, (-27, 3, 4)), (Pickups.RifleBelt, (24, 3, 4)));
        Scatter(farShore, (Pickups.Health, (20, 3, 6)), (Pickups.Bullets, (-4, -8)), (Usables.Lotion, (-26, -8)));

        Entity[] foes =
        [
            .. farShore.Group(Enemies.Harpooner, Facing.West, (22, 3, 6), (27, 3, 2), (-32, 3, 4)),
            .. farShore.Group(Enemies.Wrecker, Facing.West, (-24, 0), (-10, -4), (4, -9), (10, -8)),
            .. farShore.Group(Enemies.Netman, Facing.West, (16, -6), (-16, 6)),
            farShore.Place(Enemies.Tidewaiter, (34, -2), Facing.West),
        ];
        // The wire surrounds the end of the passage from the spring at (-45, -10), so the fight
        // starts as the player steps out.
        Drums(level, farShore.Tripwire((-44, -10), (6, 5, 6)), farShore.At(-44, -10), foes);
        Route.Go(farShore.At(-40, -10)).Go(farShore.At(-24, -4)).Go(west).Go(farShore.At(-20, 9)).Use(lever).Wait(1);

        // Positions are in the lake's coordinates. The jellies hang 5 to 7 up over the brine,
        // while the two harpooners stand at z 31 and 32, beyond the bar that the same lever lifts
        // from the causeway at 27.5.
        var lifted = lake.WarpIn(
            lever,
            (Enemies.LanternJelly, (-8, 6, 16)), (Enemies.LanternJelly, (8, 7, 10)), (Enemies.LanternJelly, (-6, 5, -4)),
            (Enemies.LanternJelly, (10, 6, -14)), (Enemies.Harpooner, (-3, 0, 31)), (Enemies.Harpooner, (5, 0, 32)));
        Drums(level, lever, farShore.At(-20, 9), lifted.enemies);
        // The route waits for the second wave here, before it turns to the secret and the way
        // south.
        Route.Go(farShore.At(0, -8)).FightUntil(level.WhenGone(lifted.enemies));

        var stump = farShore.Platform((36, -4), (4, 4.6, 4), Plan.Octagon, top: Textures.Glyphs);
        // Crate, block and stump make a stair of jumps at heights 1.5, 3 and 4.6, with gaps of
        // 0.75 and 1 between them. The heights are repeated in the route's jumps below, so change
        // them together.
        farShore.Crate((29.5, -4), size: 1.5f);
        farShore.Block((32, -4), (2, 3, 2), Textures.DrownedStone);
        farShore.Secret(stump, (4, 3, 4));
        farShore.Place(Pickups.HeavyArmour, stump);
        farShore.Light(stump + Vector3.Up * 3, Lamps.Lantern.Color, range: 8);
        farShore.Hint((28, -4), (5, 4, 5), "E3M7_STUMP");
        Route.Secret(climb => climb.Go(farShore.At(27, -4)).Jump(farShore.At(29.5, 1.5, -4)).Jump(farShore.At(32, 3, -4))
            .Jump(stump).Go(farShore.At(36, -8)));

        redDoor = lampHouse.South.Join(farShore, 4, 5).SlidingDoor(Key.Red);
        farShore.Light((0, 4, 0), Color.Hex(0xff4830), range: 12, intensity: 1.6f);
    }

    private void LampHouse()
    {
        // These are world coordinates, since the tower belongs to the level and not to a room. It
        // rises 6 from 8.6 to 14.6, where the cap starts, and the glare sits above the cap at
        // 17.5.
        level.Tower((0, 8.6, 53), radius: 2.6f, height: 6, Textures.DrownedStone);
        level.Cylinder((0, 14.6, 53), (0, 15.6, 53), 3.2f, Textures.Verdigris);
        level.Glare((0, 17.5, 53), Pale, size: 12);
        level.Light((0, 17, 53), Pale, range: 60, intensity: 1.4f);
        level.Light((0, 17, 45), Teal, range: 40, intensity: 0.8f);
        // Comes from the causeway, which is open at this end once the lever has been used, and
        // needs the red key from the boathouse.
        Route.Go(lake.At(0, Causeway, 24)).Go(farShore.At(0, -4)).Use(redDoor!).Wait(1);

        lampHouse.Light((0, 5, 0), Pale, range: 14, intensity: 1.2f);
        lampHouse.Prop(Dressing.Desk, (-5, 3), Facing.East);
        lampHouse.Place(Breakables.Stool, (-3.5, 3));
        lampHouse.Prop(Dressing.Lighthouse, (4, 2), scale: 0.12f);
        Entity[] keepers =
        [
            .. lampHouse.Group(Enemies.Wrecker, Facing.South, (-4, 0), (4, -1)),
            lampHouse.Place(Enemies.BellDiver, (0, 2), Facing.South),
        ];
        Scatter(lampHouse, (Pickups.Health, (-5, -3)), (Pickups.Shells, (5, -3)));
        lampHouse.Subtitles((0, 0), (12, 4, 8), "E3M7_LIGHT");
        var exit = lampHouse.North.At(0, 0).ExitDoor();
        // The exit door isn't tied to the keepers: it is the route that fights them before using
        // it.
        Route.FightUntil(level.WhenGone(keepers)).Use(exit);
    }
}
