/*
 * Lays out the blue key's errand: down to the crypt, round the tombs, then up the bell tower to a
 * teleporter. In `Crypt` the key's removal is the signal that warps in more enemies and starts the
 * drums, and the method returns that signal. `BellTower` picks up the route in the crypt and ends
 * it on the top step, where the teleporter leads to the west tower and so into the stretch that
 * comes next.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// Under the cloister's north walk: the crypt of the founders, the blue key on the oldest tomb, and the bell tower above it.
public sealed partial class DrownedMinster
{
    private Entity Crypt()
    {
        stairHead.Light((0, 4, 0), Coral, range: 8, intensity: 1.2f);
        stairHead.North.At(0, 3.4f).Sign("CRYPT", width: 3);
        // Runs from 2 units inside the stair room to 2 units inside the crypt. The middle leg
        // makes the whole descent, 8 units down over 17 forward.
        level.Passage(Themes.Drowned, [stairHead.At(0, 2), stairHead.At(0, 6), crypt.At(0, -19), crypt.At(0, -13)]);
        foreach (var x in new[] { -7, 7 })
            foreach (var z in new[] { -9, -3, 3, 9 })
            {
                // Outer sides end at x 8.2 and the walls stand at 11, which leaves the side aisles
                // that the route follows at x 9.4.
                crypt.Block((x, z), (2.4, 1, 4.2), Textures.DrownedStone);
                crypt.Prop(Dressing.Candle, (x, 1, z - 1.6), onFloor: false);
            }

        // Each rib stands midway between tombs or beyond the last one, and its height of 10.4 fits
        // under the ceiling at 11.
        foreach (var z in new[] { -12, -6, 0, 6, 12 })
            crypt.Arch((-11, 0, z), (11, 0, z), height: 10.4f, radius: 0.4f, Textures.Bone);
        crypt.Prop(Dressing.Gravestone, (-9, 12), 90);
        crypt.Prop(Dressing.Gravestone, (9, -8), -90);
        crypt.Light((-6, 5, -4), Candle, range: 10, intensity: 1.1f);
        crypt.Light((6, 5, 6), Teal, range: 11, intensity: 1.1f);
        crypt.Light((0, 3, -12), Coral, range: 8);

        var tomb = crypt.Platform((0, -5), (4, 0.7, 5), top: Textures.Glyphs);
        var key = crypt.Place(Pickups.BlueKey, tomb);
        crypt.Spotlight((0, 8, -5), tomb, Color.Hex(0x6080ff), angle: 45, intensity: 2.2f);
        crypt.Place(Usables.FireWood, (-8, -11));
        crypt.Place(Viscera.Raw, (-6.5, -11.5));
        Scatter(crypt, (Pickups.Health, (8, -12)), (Pickups.ShellBox, (-9.5, 4)), (Pickups.RifleBelt, (9.5, 12)), (Breakables.Stool, (-3, -9)));

        Entity[] founders =
        [
            crypt.Lurker(Enemies.Wrecker, (-9.5, 0), reach: 6),
            crypt.Lurker(Enemies.Wrecker, (9.5, 6), reach: 6),
            crypt.Place(Enemies.BroodClam, (-4, 10), Facing.South),
            crypt.Place(Enemies.Wrecker, (4, 12), Facing.South),
        ];
        var taken = crypt.WhenGone(key);
        var risen = crypt.WarpIn(taken, (Enemies.Glassling, (-9.5, -8)), (Enemies.Glassling, (9.5, -4)), (Enemies.Glassling, (-5, 13)));
        // Founders stand here from the start, yet they join the drums' list only with the key as
        // trigger, not on entry.
        Drums(level, taken, crypt.Origin, [.. founders, .. risen.enemies]);
        Route.Go(crypt.At(0, -12), crypt.At(-9.4, -3.5), crypt.At(-9.4, 3)).Go(key).Go(crypt.At(9.4, -2), crypt.At(9.4, 6));

        // Behind the boards in the west wall, light where no one has lit a candle.
        var ossuary = level.Room("ossuary", crypt.West.Beyond(along: 3), (7, 4, 7), Themes.Ossuary with { Clutter = [] });
        var boards = crypt.Join(ossuary, 3, 3, Opening.Bare, along: 3).Boards();
        ossuary.Light((0, 2.5, 0), Teal, range: 8, intensity: 1.6f);
        ossuary.Secret();
        ossuary.Prop(Dressing.Skeleton, (-1.5, 2), 30, solid: false);
        Scatter(ossuary, (Pickups.HeavyArmour, (0, 0)), (Pickups.Chalice, (1.5, -1.5)), (Pickups.HolyHealth, (-2, -2)));
        // Leaves from and returns to (-9.4, 3), a point the main route already visits, so the
        // detour can be taken without a gap.
        Route.Secret(detour => detour.Go(crypt.At(-9.4, 3)).Shoot(boards).Go(ossuary.Origin, crypt.At(-9.4, 3)));
        return taken;
    }

    /// <summary>A stair round the walls to the bell, and the whirlpool on its landing that answers the west tower.</summary>
    private void BellTower()
    {
        crypt.Join(bellTower, 4, 5);
        // A full turn brings the last step above the first, 10 units up.
        var steps = bellTower.SpiralStairs((0, 0), radius: 5.5f, rise: 10, start: 180, sweep: 360, width: 3);
        bellTower.Prop(Dressing.FogBell, (0, 12.5, 0), onFloor: false, scale: 2);
        bellTower.Light((0, 6, 0), Teal, range: 12, intensity: 1.3f);
        bellTower.Light((0, 12, -4), Violet, range: 10, intensity: 1.3f);
        bellTower.Group(Enemies.Lamprey, Facing.South, (-1, 1), (1.5, -1));
        bellTower.Hang(Enemies.LanternJelly, (0, 8, 2), Facing.South);
        bellTower.Hang(Enemies.LanternJelly, (-2, 11, -1), Facing.South);
        bellTower.Place(Pickups.Armour, (0, 0));
        bellTower.Hint((0, -4), (8, 4, 4), "E3M5_TOWERS", seconds: 5);
        // Lands inside the tripwire that covers the west tower's floor, so using it also starts
        // the fight in the nave.
        bellTower.Teleporter(steps[^1], westTower.At(1, 0, 2.5));
        Route.Go(crypt.At(0, 1.5)).Go(steps).Go(steps[^1]).Wait(1);
    }
}
