/*
 * Builds the open reef and what stands on it: a cottage with the red key, an oil store with a
 * hidden back room, and a coral head reached by a jump. Reef returns the Space in which the others
 * are set, so it comes first. The route ties them in order: Reef ends its legs near the cottage,
 * Cottage ends outside its own door, and OilStore goes on from there round the north side.
 * OilStore also calls CoralHead partway through its own legs, so that the detour falls at the
 * right point of the walk.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The reef round the tower, the keeper's cottage on its west side and his oil store on the east.
public static partial class ReefLight
{
    private static Space Reef(Level level)
    {
        var theme = Themes.SaltFlat with { Floor = Textures.SaltCrust, Bumps = 0.5f, Border = Border.Cliff, Wall = Textures.Chalk };
        var reef = level.Outdoors("the reef", (0, 0, 10), (80, 8, 60), theme);
        // Centre, width and depth of the four terraces. The Harpooners and the supplies at y 3
        // stand at the centres of these, and CoralHead counts on the last one, so they have to be
        // moved along with them.
        foreach (var (x, z, w, d) in new[] { (-14.0, -16.0, 8.0, 6.0), (16.0, -14.0, 7.0, 8.0), (-22.0, 18.0, 10.0, 8.0), (24.0, 20.0, 9.0, 7.0) })
        {
            reef.Platform((x, z), (w, 3, d), Plan.Octagon, top: Textures.Sand);
            // Each flight climbs 3 over a run of 4.8 and ends at the terrace's south edge. For the
            // first one that edge is -16 - 3 = -19, so the foot is at z -23.8.
            reef.Stairs((x, 0, z - d / 2 - 4.8), (x, 3, z - d / 2), width: 3, Textures.Chalk);
        }

        reef.Prop(Dressing.BrainCoral, (-4, -10), scale: 1.6f);
        reef.Prop(Dressing.FanCoral, (6, -20), 120, scale: 2);
        reef.Prop(Dressing.Coral, (34, -16), scale: 1.8f);
        reef.Prop(Dressing.Coral, (-32, 4), 60, scale: 1.6f);
        reef.Prop(Dressing.TubeWorms, (10, 26), scale: 1.5f);
        reef.Prop(Dressing.Anchor, (-10, 24), 200, scale: 1.6f, tilt: (0, 84));
        reef.Rock((-36, -18), (6, 4, 8), Textures.Barnacles);
        reef.Group(Breakables.Barrel, 0, (8, -22), (9.3, -22.6));
        reef.Place(Breakables.PowderKeg, (-6, 20));
        reef.Gusts((0, 0), (70, 5, 50), Facing.East, Daylight.WithAlpha(0.2f));
        reef.Hang(Ambience.Zone(Sounds.WindLoop, new(80, 8, 60)), (0, 4, 0));
        reef.Supplies((0, -24), Pickups.Health, Pickups.ShellBox, Pickups.Armour);
        reef.Supplies((-34, -10), Pickups.Health, Pickups.Shells);
        reef.Supplies((-22, 3, 18), Pickups.RifleRounds, Pickups.Health);

        var west = reef.Group(Enemies.Wrecker, Facing.South, (-18, -6), (-26, 6), (-10, 10));
        var east = reef.Group(Enemies.Wrecker, Facing.South, (18, -4), (26, 6));
        var high = reef.Group(Enemies.Harpooner, Facing.South, (-14, 3, -16), (16, 3, -14), (24, 3, 20));
        reef.Place(Enemies.Tusker, (0, 24), Facing.South);
        reef.Place(Enemies.Snapper, (-30, 16), Facing.South);
        // The line lies 2 in from the south edge at z -30. The battle counts the three groups; the
        // Tusker and the Snapper are placed singly and are not in the list.
        reef.Battle((0, -28), (60, 4, 3), [.. west, .. east, .. high]);
        level.Route.Go(reef.At(-14, -24), reef.At(-20, -8));
        return reef;
    }

    private static void Cottage(Space reef)
    {
        var level = reef.Level;
        // Set in reef coordinates, its east wall comes at x -30 + 5 = -25, which is why the door
        // faces the middle of the reef.
        var cottage = level.Room("keeper's cottage", reef.At(-30, 0, -6), (10, 5, 12), Themes.Cottage with { Clutter = [] }, Roof.Gabled);
        var door = cottage.East.Join(reef, width: 2.4f, height: 3);
        door.Door();
        cottage.Place(Usables.Bed, (-3, 4), Facing.East);
        cottage.Place(Usables.Sink, (-4.2, -4), Facing.East);
        cottage.Place(Usables.Soap, (-3.8, -4.8));
        cottage.Place(Usables.Cupboard, (3.8, 5), Facing.West);
        cottage.Prop(Dressing.Table, (0, -1), Facing.North);
        cottage.Prop(Dressing.Stove, (-4, 0), Facing.East);
        // At 0.95 up and z -1 the book lies on the table placed above, so the two have to move
        // together.
        cottage.Logbook("E2M9_LOG", (0.5, 0.95, -1), Facing.East);
        cottage.Group(Breakables.Chair, 0, (1.5, -2), (-1.5, -2));
        cottage.HangingLamp((0, 0));
        var key = cottage.Place(Pickups.RedKey, (-1, 2));
        cottage.Place(Enemies.Netman, (2, 3), Facing.East);
        cottage.Place(Enemies.Tidewaiter, (-3, -3), Facing.East);
        cottage.Supplies((3, -4), Pickups.Health, Pickups.Bullets);
        // Ends outside the door again, with the key taken, so that OilStore can carry on across
        // open ground.
        level.Route.Go(door.Before).Go(door.After).Go(key).Go(door.Before);
    }

    /// <summary>The oil store, whose back room the keeper boarded up and went on using.</summary>
    private static void OilStore(Space reef)
    {
        var level = reef.Level;
        var store = level.Room("oil store", reef.At(30, 0, -6), (10, 5, 10), Themes.Cellar with { Clutter = [] });
        var door = store.West.Join(reef, width: 3, height: 3.5f);
        store.Group(Breakables.OilDrum, 0, (2, 3), (3.2, 3.8), (2.6, -3.5));
        store.Prop(Dressing.Barrel, (-3.5, 3.5));
        store.Light((0, 3.5, 0), Lamps.Lantern.Color, range: 9);
        store.Group(Enemies.Wrecker, Facing.West, (1, 0), (-2, -2));
        store.Place(Enemies.Snapper, (3, -1), Facing.West);
        store.Supplies((-3, -3), Pickups.ShellBox, Pickups.Shells);
        store.Place(Pickups.HuntingRifle, (-2, 0));

        // Placed beyond the east wall, opposite the entrance, and joined by an opening that only
        // the boards close. The route therefore has to shoot them before it can go in.
        var back = level.Room("lamp trimmer's room", store.East.Beyond(), (4, 4, 6), Themes.Cellar with { Clutter = [] });
        var boarded = store.Join(back, 2.4f, 3, Opening.Bare);
        var boards = boarded.Boards();
        back.Secret();
        back.Light((0, 3, 0), Lamps.Glow.Color, range: 6, intensity: 1.3f);
        back.Supplies((0, 0), Pickups.Armour, Pickups.Chalice, Pickups.Rivets);

        level.Route.Go(reef.At(-20, 24), reef.At(20, 24));
        // Called here and not at the end because it adds a detour to the route: the walk has just
        // come to (20, 24), beside the north-east terrace from which the jump is made.
        CoralHead(reef);
        level.Route.Go(door.Before).Go(door.After)
            .Secret(way => way.Go(store.At(1, 0)).Shoot(boards).Go(back.At(0, 0)).Go(store.At(0, 0)))
            .Go(door.Before);
    }

    /// <summary>A coral head a jump from the north-east terrace, where the keeper kept his spare shot dry.</summary>
    private static void CoralHead(Space reef)
    {
        // Spans x 31 to 37 with its top at 4.5. The north-east terrace ends at x 24 + 4.5 = 28.5
        // with its top at 3, so the jump is 2.5 across and 1.5 up. Change either one and the
        // secret may be out of reach.
        var head = reef.Platform((34, 14), (6, 4.5f, 8), Plan.Octagon, top: Textures.Barnacles);
        reef.Prop(Dressing.FanCoral, (35, 4.5, 16), 30, scale: 1.3f);
        reef.Light((34, 6.5, 13), Lamps.Glow.Color, range: 6, intensity: 1.2f);
        // Half a unit in from the edge on each side, so the secret is found on the top itself and
        // not by brushing past it.
        reef.Secret(head, (5, 3, 7));
        reef.Supplies(head + Vector3.Back * 1.5f, Pickups.ShellBox, Pickups.Armour, Pickups.Pearl);
        // Climbs the terrace by its stairs, jumps across, then drops to z 7, which is 3 clear of
        // the head's south side at 10, and is back on the ground for the oil store.
        reef.Level.Route.Secret(way => way.Go(reef.At(24, 0, 10), reef.At(26, 3, 18)).Jump(reef.At(32.5, 4.5, 14.5))
            .Go(head).Head(reef.At(34, 0, 7)));
    }
}
