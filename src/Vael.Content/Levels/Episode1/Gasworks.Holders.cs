/*
 * Builds the holder yard of the Gasworks in passes that Describe calls in order: the ground with
 * both gasholders, the crown of the full one, then the coal stage, which ends by adding its secret
 * hopper. The passes share field, the lazily made MainSwitch and the points of the spiral stairs,
 * which FieldFloor stores in climb for HolderCrown to use. Each pass also extends the same Route,
 * so the order of calls is the order of the player's path.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Gasworks
{
    /// <summary>
    /// These are world positions, while the bare tuples count from the field's middle at (0, 0,
    /// 72). In the field's own terms Full is at (-14, -6) and Sunk at (10, 17).
    /// </summary>
    private static readonly Vector3 Full = new(-14, 0, 66), Sunk = new(10, 0, 89);
    private const float FullRadius = 11, SunkRadius = 8;

    /// <summary>
    /// Empty until FieldFloor has run, and HolderCrown's climb[0] throws if it still is.
    /// </summary>
    private Vector3[] climb = [];

    private void FieldFloor()
    {
        Holder(Full, FullRadius, height: Crown, frameRadius: 15.5f, columns: 8, first: 0, openBay: 2);
        Holder(Sunk, SunkRadius, height: 3, frameRadius: 11, columns: 6, first: 30, openBay: -1);
        // The stairs wind between the bell's wall at 11 and the frame at 15.5. Starting at 200 and
        // sweeping 240 brings them to 440, which is 80 degrees, inside the gap that HolderCrown
        // leaves in its rail.
        climb = field.SpiralStairs(Full, radius: 13.6f, rise: Crown, start: 200, sweep: 240, width: 2.4f);
        // Sunk's near edge is at z 17 - 8 = 9 and its top at 3, so this flight has to change with
        // SunkRadius or that height.
        field.Stairs((10, 0, 4.6), (10, 3, 8.9), width: 3);
        field.Light((-2, 2, -24), Moon, range: 16, intensity: 0.7f);
        field.Light((-26, 2, 20), Moon, range: 16, intensity: 0.6f);
        field.Light((22, 2, 20), Moon, range: 14, intensity: 0.6f);
        field.Prop(Dressing.Handcart, (-4, 14), 40);
        field.Rock((-22, 22), (8, 2.2, 6), Textures.Coal);
        field.Prop(Dressing.PipeRun, (-24, 12), Facing.East);
        field.Tube([(-31.5, 6, 16), (-20, 6, 16), (-12, 3, 20), (-12, 0.5, 26)], 0.8f, Textures.RustPlate);
        field.West.At(-14, 6).Sign("RETORTS", Palette.Rust);
        // Reading MainSwitch creates the lever on first use and returns the same one afterwards,
        // so lamps can be wired here before Exhauster has run.
        foreach (var (wall, along) in new[] { (field.West, 12f), (field.North, -14f), (field.East, 8f) })
            wall.At(along, 7).SwitchedLamp(MainSwitch, Gaslight, range: 24);

        var rifle = field.Place(Pickups.AssaultRifle, (0, -20));
        field.Spotlight((0, 6, -20), (0, 0, -20), Warm, angle: 30);
        // The alert and the music share this list, so the calm theme returns only when the whole
        // shift is dead.
        Entity[] shift =
        [
            .. field.Group(Enemies.Wrecker, Facing.South, (-4, -12), (6, -6), (-24, 6), (2, 8)),
            .. field.Group(Enemies.Snapper, Facing.South, (20, 0), (-6, 24)),
            field.Place(Enemies.BellDiver, (-26, -20), Facing.East),
        ];
        field.Alert((3, -26), (8, 5, 4), shift);
        Drums(field.At(3, -26), shift);
        Scatter(field, Pickups.RifleBelt, (2, -21), (-30, -28));
        Scatter(field, Pickups.Health, (28, 4), (-30, 26));
        field.Place(Pickups.ShellBox, (-8, 26));
        Scatter(field, Breakables.OilDrum, (-3, 20), (-2, 21.5), (28, 26));
        Route.Go(rifle).Wait(3).Go(field.At(-26, -14));
    }

    /// <summary>A gasholder: the bell, as high as the gas in it, inside a frame of columns that stands against the sky.</summary>
    private void Holder(Vector3 middle, float radius, float height, float frameRadius, int columns, float first, int openBay)
    {
        var foot = middle;
        field.Cylinder(foot, foot + Vector3.Up * height, radius, Textures.RustPlate, sides: 16);
        field.Cylinder(foot + Vector3.Up * height, foot + Vector3.Up * (height + 1.2f), radius * 0.45f, Textures.RustPlate,
            endRadius: radius * 0.2f, sides: 12);
        // Both frames are equally tall whatever the bell's height, so the sunk bell, 3 high,
        // stands in a frame of 22.
        const float Top = 22, Middle = 11;
        Vector3 Column(int at, float up) =>
            foot + Quaternion.Around(Vector3.Up, first + 360f / columns * at) * Vector3.Forward * frameRadius + Vector3.Up * up;

        // Column(columns) comes round to Column(0), so the last bay closes without a special case.
        // With 8 columns from 0, number 3 stands at 45 * 3 = 135 degrees.
        for (var at = 0; at < columns; at++)
        {
            field.Cylinder(Column(at, 0), Column(at, Top + 1), 0.45f, Textures.Iron, sides: 6);
            // The column is already up, so only the braces are left out. Bay 2 of the full holder
            // runs from 90 to 135 degrees, where the gantry passes through; -1 matches no bay and
            // braces them all.
            if (at == openBay)
                continue;
            field.Beam(Column(at, 0.5f), Column(at + 1, Middle), 0.25f, Textures.Iron);
            field.Beam(Column(at, Middle), Column(at + 1, Top), 0.25f, Textures.Iron);
        }

        // The rings cross the open bay too. They don't collide, so the one at 11 can't stop a
        // player on the gantry at 9.
        foreach (var up in new[] { Middle, Top })
            field.Tube([.. Enumerable.Range(0, columns + 1).Select(at => Column(at, up))], 0.35f, Textures.Iron, collides: false);
        field.Glare(Column(0, Top + 1.5f), Lamps.Alarm.Color, size: 4, blink: 1.6f);
        field.Light(foot + Vector3.Up * (height + 4) + Vector3.Forward * radius, Moon, range: radius * 2, intensity: 0.6f);
    }

    private void HolderCrown()
    {
        var top = Full + Vector3.Up * Crown;
        // A rail round the crown, open where the stairs come up and the gantry goes off.
        Vector3[] rim = [.. Enumerable.Range(0, 22).Select(step => Full + Vector3.Up * Crown
            + Quaternion.Around(Vector3.Up, 115 + step * 15) * Vector3.Forward * (FullRadius - 0.3f))];
        // The 22 points run from 115 to 430 degrees, which is 70, leaving 45 degrees open for both
        // stairs and gantry.
        field.Railing([.. rim.Select(point => (Spot)point)]);
        Entity[] crown =
        [
            .. field.Group(Enemies.Tidewaiter, Facing.South, top + new Vector3(-4, 0, -4), top + new Vector3(4, 0, 5)),
            field.Place(Enemies.Tidewaiter, Sunk + new Vector3(-3, 3, 0), Facing.South),
        ];
        // The box stands at the foot of the stairs, so the fight music starts with the climb. The
        // lookout on the sunk holder counts among those who must die before it stops.
        Drums(climb[0], crown);
        field.Place(Pickups.Grenades, top + new Vector3(0, 0, -7));
        field.Place(Pickups.Armour, top + new Vector3(-6, 0, 3));
        Route.Go(climb[0]);
        foreach (var step in climb.Skip(1))
            Route.Head(step);
        Route.Go(top + new Vector3(6, 0, -2));
    }

    // The crown's gantry runs out over the yard to the stage where the coal came in by cart.
    private void CoalStage()
    {
        var stage = field.Platform((23, -18), (18, Stage, 18), rails: true, top: Textures.Coal);
        // Crown and Stage are equal, which keeps the gantry level. It starts about 9 from the
        // bell's middle and ends 1.5 inside the stage's edge at x 14, so both ends overlap solid
        // floor.
        field.Bridge((-5.4, Crown, -8.5), (15.5, Stage, -14.5), width: 2.6f);
        field.Stairs((0, 0, -24), (13.9, Stage, -24), width: 3);
        field.Rock((19, Stage, -14), (4, 1.2, 4), Textures.Coal);
        field.Prop(Dressing.Handcart, (21, Stage, -23), 100);
        field.Prop(Dressing.Conveyor, (29, Stage, -15), Facing.North);
        field.Light(stage + Vector3.Up * 3, Ember, range: 12, intensity: 0.9f);
        field.East.At(-12, Stage + 5).Sign("EXHAUSTERS", Palette.Rust, width: 5);

        Entity[] stagehands =
        [
            .. field.Group(Enemies.Tidewaiter, Facing.West, (22, Stage, -10), (29, Stage, -19)),
            .. field.Group(Enemies.Harpooner, Facing.West, (17, Stage, -20), (19, Stage, -25)),
            .. field.Group(Enemies.Wrecker, Facing.West, (16, Stage, -12), (23, Stage, -18)),
        ];
        // This box spans heights 8 to 14 on the gantry, so walking underneath doesn't start the
        // music.
        Drums(field.At(12, Stage, -13.5), stagehands);
        field.Place(Pickups.RifleBelt, (17, Stage, -26));
        field.Place(Pickups.Health, (27, Stage, -10));
        Scatter(field, Breakables.OilDrum, (26, Stage, -13), (16, Stage, -17));
        Route.Go(field.At(12, Stage, -13.6)).Go(field.At(22, Stage, -16));
        Hopper();
    }

    private void Hopper()
    {
        var hopper = field.Platform((29, Stage, -23.5), (5, 4, 7), top: Textures.RustPlate);
        field.Crate((24.5, Stage, -22), 1.6f, yaw: 15);
        field.Block((26, Stage, -25.5), (2.2, 2.8, 2.2), Textures.Crate);
        field.Hang(Pickups.Coin, (24.5, Stage + 2.4, -22));
        field.Secret(hopper, (4, 3, 6));
        field.Place(Pickups.HeavyArmour, hopper);
        field.Place(Pickups.Grenades, hopper + new Vector3(0, 0, 2));
        field.Light(hopper + Vector3.Up * 2, Ember, range: 6);
        // The climb goes by crate, block and hopper, at 1.6, 2.8 and 4 above the stage. Changing
        // any of those heights changes a jump, and this route must follow.
        Route.Secret(way => way.Go(field.At(22.5, Stage, -22)).Jump(field.At(24.5, Stage + 1.6, -22))
            .Jump(field.At(26, Stage + 2.8, -25)).Jump(field.At(28.5, Stage + 4, -24)).Go(hopper).Head(field.At(24, Stage, -17)));
    }
}
