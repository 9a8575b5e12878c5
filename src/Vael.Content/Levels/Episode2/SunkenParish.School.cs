/*
 * Builds the school and its hidden study onto the east side of the green. It lays out the room,
 * gallery and stairs, then furniture, enemies and pickups, and last adds its own leg to
 * level.Route. Describe calls it after Green has returned, since the room, the door and the start
 * of the leg are all measured from green.East.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The village school, off the green. The yellow key is up in the gallery, where the master could see every desk.
public static partial class SunkenParish
{
    private static void School(Level level, Space green)
    {
        // The inner settings apply first and Drowned then replaces Floor, Window and Clutter, so a
        // value given here for one of those three would be lost.
        var theme = Drowned(Themes.Cottage with { Wall = Textures.Plaster, Wainscot = Textures.Panelling });
        var school = level.Room("school", green.East.Beyond(along: -6), (14, 9, 18), theme, Roof.Gabled);
        var door = green.East.Join(school, width: 2.6f, height: 3.4f, along: -6);
        school.North.Gallery(height: 4, depth: 4);
        // The flight ends at z 5, the gallery's front edge: the north wall at 9 less its depth of
        // 4.
        school.Stairs((4.5, 0, -1.5), (4.5, 4, 5), width: 2.6f, open: true);
        foreach (var x in new[] { -4.5, -1 })
        {
            // Rows at z -6, -3 and 0 tilt by -18, -9 and 0, so the last row stands level and the
            // logbook can lie on its desk at (-4.5, 0).
            foreach (var z in new[] { -6.0, -3.0, 0.0 })
                school.Prop(Dressing.Desk, (x, z), Facing.South, tilt: ((float)z * 3, 0));
        }

        new Mount(school, school.At(0, 2.8f, -8.9f), Vector3.Forward).Sign("A IS FOR\nANCHOR", width: 5);
        school.Prop(Dressing.Bookcase, (6.4, -7), Facing.West);
        school.Place(Usables.Cupboard, (-6.4, -6), Facing.East);
        school.Rock((3, -7), (3, 0.8, 2.4), Textures.Mud);
        school.HangingLamp((0, 7, -2), chain: 2, Lamps.Lantern.Scaled(intensity: 0.6f));
        school.Light((3, 6, 7), Seaglass, 8, 0.6f);
        SeaFloorWords.Encrust(school.West.At(4, 6), school.East.At(-3, 5));

        var key = school.Place(Pickups.YellowKey, (-4, 4, 7));
        Entity[] class_ =
        [
            .. school.Group(Enemies.Tidewaiter, Facing.South, (-1, 4, 7), (5, 4, 6)),
            .. school.Group(Enemies.Wrecker, Facing.West, (3, -4), (0, 2)),
        ];
        school.Alert((-5, 0), (4, 5, 6), class_);
        school.Supplies((-2, -8), Pickups.Health, Pickups.RifleRounds);
        school.Place(Pickups.HuntingRifle, (1, -7.5));
        school.Logbook("E2M4_LINES", (-4.5, 1.1, 0), Facing.South);

        // The master's study, behind the panelling beside his cupboard.
        var study = level.Room("master's study", school.East.Beyond(along: 6), (5, 4, 5), theme);
        var panel = school.East.Join(study, width: 2.2f, height: 2.6f, Opening.Bare, along: 6).SecretDoor(look: Textures.Panelling);
        study.Prop(Dressing.Desk, (0, 1), Facing.South);
        study.Light((0, 3, 0), Candle, 5, 0.7f);
        study.Supplies((0, -1), Pickups.SuperShotgun, Pickups.ShellBox, Pickups.Chalice);
        study.Secret();

        // The leg starts and ends on the green's side of the door, where the next leg takes over.
        level.Route.Go(door.Before).Go(school.At(2, -1), school.At(4.5f, 4, 7)).Go(key)
            .Go(school.At(4.5f, 4, 7), school.At(2, -4), school.At(1, -7.5))
            .Secret(way => way.Go(school.At(5, 6)).Use(panel).Go(study).Go(school.At(4, 6)))
            .Go(door.Before);
    }
}
