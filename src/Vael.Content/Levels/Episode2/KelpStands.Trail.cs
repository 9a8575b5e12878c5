/*
 * Builds the opening stretch from south to north: the stand's edge with the player's start, the
 * winding trail, and the clearing that later areas lead off from. The three spaces are placed at
 * fixed world positions and overlap by one unit where they meet, with no Join between them, so
 * moving one means checking its neighbours. Each method adds its leg to level.Route and must be
 * called in that order. Clearing returns its space for the hall and the racks to build on.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// In from the open bed by the cutters' trail, to the clearing at the heart of the stands.
public static partial class KelpStands
{
    private static void Edge(Level level)
    {
        var edge = level.Outdoors("stand edge", (0, 0, -112), [(-16, -12), (16, -12), (18, 4), (8, 13), (-8, 13), (-18, 4)], 14, Stand);
        edge.Start((0, -8), Facing.North);
        edge.Signpost((-6, 4), "KELP\nCUTTERS");
        edge.Prop(Dressing.Handcart, (8, -2), 290, tilt: (6, 0));
        edge.Prop(Dressing.Skeleton, (5, 3), 160);
        edge.Prop(Dressing.RopeCoil, (-10, -4), 30);
        Stalks(edge, 16, (-13, 2), (13, 6), (-4, 10), (11, -8), (-12, -8));
        edge.Place(Pickups.Shotgun, (0, 0));
        edge.Supplies((2, 6), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        edge.Subtitles((0, -4), (30, 4, 4), "E2M3_START");
        level.Route.Go(edge.At(0, 0), edge.At(2, 6));
    }

    /// <summary>Trodden through the stalks. Snappers bury themselves in the litter and come up just ahead of whoever passes.</summary>
    private static void Trail(Level level)
    {
        // The south end reaches world z -100 against the stand edge's -99, and the north end -41
        // against the clearing's -42.
        var trail = level.Outdoors("cutters' trail", (0, 0, -70),
            [(-4, -30), (5, -30), (6, -14), (12, -4), (12, 12), (5, 29), (-5, 29), (3, 12), (3, -1), (-4, -12)], 14, Stand);
        Stalks(trail, 18, (-6, -16), (8, -16), (9, -10), (0, -4), (15, 2), (6, 4), (14, 12), (-1, 16), (-7, 22), (8, 22));
        trail.Drape((-2, 5, -4), (7, 5, -8), 5, Textures.Kelp);
        trail.Drape((3, 5, 12), (11, 5, 8), 5, Textures.Kelp);
        trail.Prop(Dressing.Rowboat, (8, 2), 20, tilt: (0, 30));
        trail.Group(Breakables.LobsterPot, 0, (1, -18), (10, 6));
        trail.Light((8, 2.5, 2), Rot, 7, 0.6f);
        // In each of these three calls the box is a strip 3 deep across the path, and the Snappers
        // come up beyond it. This one ends at z -14.5 with its pair at -11, so they appear 3.5
        // ahead of someone walking north.
        trail.WarpIn((1, -16), (8, 4, 3), (Enemies.Snapper, (3, -11)), (Enemies.Snapper, (-1, -11)));
        trail.WarpIn((8, -2), (8, 4, 3), (Enemies.Snapper, (9, 3)));
        trail.WarpIn((7, 10), (8, 4, 3), (Enemies.Snapper, (5, 15)), (Enemies.Snapper, (9, 14)));
        trail.Lurker(Enemies.Wrecker, (-1, 24), reach: 6);
        trail.Group(Enemies.Wrecker, Facing.South, (8, 6), (2, 22));
        trail.Supplies((8, -4), Pickups.SmallHealth, Pickups.Shells);

        // A holdfast as big as a cottage, hollow, with a lamp still lit inside: its light shows between the stalks.
        // Chalk throws back so much light that the cave's own lamps would bleach it.
        var chalk = Themes.SaltCave with { Lamp = Themes.SaltCave.Lamp.Scaled(0.8f, 0.4f), Clutter = [] };
        var hollow = level.Cave("hollow holdfast", trail.At(24, 0, -8), (10, 6, 9), chalk);
        // Starts at x 10, inside the trail's east edge, and ends inside the cave, so that the
        // passage opens at both ends.
        level.Passage(chalk, [trail.At(10, -6), hollow.At(-3, 0)], width: 3, height: 3.2f);
        // Hung at 3.4 with a drop of 3.4, the kelp falls from above the passage's 3.2 height to
        // the ground and screens the way in. The route's secret branch passes through it.
        trail.Drape((12.5, 3.4, -7.6), (12.5, 3.4, -4.4), 3.4f, Textures.Kelp);
        hollow.Light((0, 2, 0), Lamps.Lantern.Color, 7, 0.6f);
        hollow.Prop(Dressing.Skeleton, (2, 2), 200);
        hollow.Prop(Dressing.HangingLantern, (1, -2), solid: false);
        hollow.Supplies((0, 0), Pickups.Armour, Pickups.ShellBox, Pickups.Pearl);
        hollow.Secret();

        level.Route.Go(trail.At(0, -18), trail.At(8, -4))
            .Secret(way => way.Go(trail.At(10, -6), hollow.At(0, 0), trail.At(8, -4)))
            .Go(trail.At(7, 6), trail.At(0, 20));
    }

    /// <summary>Where the cutters stacked what they cut. Harpooners keep watch from platforms lashed to the stalks.</summary>
    private static Space Clearing(Level level)
    {
        var clearing = level.Outdoors("clearing", (0, 0, -20),
            [(-18, -22), (18, -22), (25, -8), (25, 12), (16, 22), (-16, 22), (-25, 12), (-25, -8)], 14, Stand with { Bumps = 0.3f });
        clearing.Basin((-4, 2), (12, 0.7, 10), Liquid.Brine, Plan.Ragged);
        clearing.Light((-4, 1.5, 2), Rot, 10, 0.5f);
        clearing.Rock((8, 8), (7, 2.5, 5), Textures.Sandstone);
        clearing.Rock((-14, -10), (6, 3, 6), Textures.Sandstone);
        clearing.Crate((6, -10), 2, yaw: 15);
        clearing.Crate((7.6, -8.4), 1.4f, yaw: 40);
        clearing.Prop(Dressing.FishingSmack, (-15, 12), 60, tilt: (0, 18));
        clearing.Prop(Dressing.Anchor, (13, -4), 120, scale: 1.6f, tilt: (14, 20));
        clearing.Group(Breakables.Barrel, 0, (4, -12), (-9, -16), (11, 12));
        clearing.Place(Breakables.PowderKeg, (-10, 6));
        Stalks(clearing, 20, (-20, -4), (-20, 8), (-12, 18), (0, 19), (12, 18), (20, 10), (20, -14), (-14, -19), (14, -19));

        // Two lookouts in the stalks, and a pile of holdfasts to climb for a shot back at them.
        foreach (var (x, z) in new[] { (-18.0, -14.0), (17.0, 14.0) })
        {
            var top = clearing.Platform((x, z), (4.5, 6, 4.5), top: Textures.WreckPlanks);
            // The offset keeps the stalk on the platform, whose half width is 2.25, and near a
            // corner, out of the Harpooner's place in the middle. Starting 7 below a top at 6
            // buries its foot by one unit.
            var stalk = top + new Vector3(-2, 0, -2);
            clearing.Cylinder(stalk + Vector3.Down * 7, stalk + new Vector3(-0.4f, 12, 0), 0.6f, Textures.Kelp, endRadius: 0.3f, sides: 5);
            clearing.Place(Enemies.Harpooner, top, Facing.South);
        }

        // Besides giving the player a height to shoot from, this top is where the bridge from the
        // ship's deck comes down in Racks, at (-11, 3, 0).
        clearing.Platform((-12, 0), (7, 3, 6), Plan.Ragged, top: Textures.Barnacles);
        // The stairs end at z -3, the platform's south edge, 3 up.
        clearing.Stairs((-12, 0, -7), (-12, 3, -3), width: 3, Textures.Sandstone);
        clearing.Supplies((-12, 3, 1), Pickups.RifleRounds, Pickups.Health);
        clearing.Place(Pickups.HuntingRifle, (-12, 3, -1));

        // The two Harpooners on the lookouts are left out, so neither the alert nor the battle
        // below counts them.
        Entity[] cutters =
        [
            .. clearing.Group(Enemies.Wrecker, Facing.South, (-6, 12), (4, 14), (10, 4), (-2, -6)),
            .. clearing.Group(Enemies.Snapper, Facing.South, (0, 4), (-8, -2)),
            clearing.Place(Enemies.Tusker, (2, 16), Facing.South),
        ];
        // The box spans z -23 to -17 and is wider than the clearing's south edge, 40 against 36,
        // so anyone coming off the trail sets it off. Alert and Battle share it, so the cutters
        // wake as the fight starts.
        clearing.Alert((0, -20), (40, 5, 6), cutters);
        clearing.Battle((0, -20), (40, 5, 6), cutters);
        clearing.Supplies((0, -16), Pickups.Shells, Pickups.SmallHealth);
        // Climbs to 4 at the clearing's east edge, the floor height of the holdfasts, so it has to
        // change with that space's origin.
        clearing.Ramp((16, 0, -4), (25, 4, -4), width: 5, Textures.Sand);
        clearing.Supplies((14, 0), Pickups.ShellBox, Pickups.Health);
        level.Route.Go(clearing.At(0, -16), clearing.At(-12, 0, -8), clearing.At(-12, 3, 0), clearing.At(14, 0));
        return clearing;
    }
}
