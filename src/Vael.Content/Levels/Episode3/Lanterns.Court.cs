/*
 * Builds the opening of the level: the way in, the court and the two rooms to its west, each with
 * its lights, supplies and enemies. The methods fill spaces that the constructor has laid out, and
 * each adds its steps to one shared route, so they must run in the order in which the player meets
 * them. Court makes the lever and hands it back; Lamplighter wires the lamps and a wave to it,
 * then passes it on as the signal that the court is lit.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The head of the stair, the court with its ring of lures, and the arcade and lamplighter's house along its west side.
public sealed partial class Lanterns
{
    private void Stairhead()
    {
        stairhead.Start((0, -5), Facing.North);
        stairhead.Platform((0, 2), (2, 0.6, 2), top: Textures.DrownedStone);
        stairhead.Light((0, 4, 2), Teal, range: 8, intensity: 1.2f);
        stairhead.North.At(-3.5f, 2.6f).Sign("LIGHTS\nOUT", Palette.Rust);
        Scatter(stairhead, (Pickups.Shells, (3, -3)), (Pickups.Bullets, (-3, -3)), (Pickups.Armour, (-4, 4)));
        // Place returns the pick-up it has made, so the route can walk to it: the flashlight
        // first, then the two guns.
        Route.Go(stairhead.Place(Pickups.Flashlight, (0, 0.6, 2))).Go(stairhead.Place(Pickups.Shotgun, (2, -2)))
            .Go(stairhead.Place(Pickups.Pistol, (-2, 0)));
        stairhead.Join(court, width: 4, height: 4.5f);
    }

    /// <returns>The lamplighter's lever.</returns>
    private Entity Court()
    {
        const float Ring = 13;
        court.Platform((0, 6), (12, 0.6, 12), Plan.Round, top: Textures.DrownedStone);
        // The half step turns the ring by 22.5 degrees, so no stalk stands on the line in from the
        // south; the first is at about (5, 18). Each leans 2.5 back towards the centre at (0, 6),
        // which brings its tip to 10.5 out.
        for (var lure = 0; lure < 8; lure++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (lure + 0.5f) / 8);
            LureStalk(court, (sin * Ring, 6 + cos * Ring), (-sin * 2.5f, -cos * 2.5f), 7 + lure % 3);
        }

        court.Prop(Dressing.Anemone, (0, 0.6, 6), scale: 2.2f, solid: false);
        court.Light((0, 3, 6), Violet, range: 9, intensity: 0.8f);
        foreach (var (x, z) in new[] { (-20, -14), (20, -12), (-22, 18), (22, 20) })
            court.Pillar((x, z), height: 8, radius: 1.1f);
        court.Rock((-14, -18), (4, 3, 3));
        court.Block((15, 17), (6, 2.4, 4), Textures.DrownedStone);
        // The stairs meet the block's north edge at z = 19 and its height of 2.4. The shells on
        // top use the same 2.4, so change all three together.
        court.Stairs((15, 0, 22.8), (15, 2.4, 19), surface: Textures.DrownedStone);
        Scatter(court, (GlassFloats.Float, (-6, -16)), (GlassFloats.Float, (8, -18)), (GlassFloats.Float, (-18, 4)));
        Scatter(court, (Breakables.HerringBarrel, (24, -20)), (Breakables.LobsterPot, (-26, -20)), (Breakables.Barrel, (26, 6)));
        Scatter(court, (Pickups.ShellBox, (15, 2.4, 16)), (Pickups.Health, (-24, 10)), (Pickups.Health, (24, -6)));

        var jellies = new[] { (-8, 9, 2), (9, 8, 12), (0, 11, 16), (-10, 7, 18) }
            .Select(at => court.Hang(Enemies.LanternJelly, at, Facing.South)).ToArray();
        var glass = court.Group(Enemies.Glassling, Facing.South, (-16, 0), (16, 4), (-6, 22), (8, 24));
        var crabs = court.Group(Enemies.Snapper, Facing.South, (-4, -8), (6, -6), (12, 10));
        var wreckers = court.Group(Enemies.Wrecker, Facing.South, (-12, 14), (20, 14));
        var all = (Entity[])[.. jellies, .. glass, .. crabs, .. wreckers];
        Drums(level, court.Tripwire((0, -22), (16, 5, 6)), court.At(0, 2, -20), all);
        court.Subtitles((0, -22), (16, 5, 4), "E3M4_LURES");
        Route.Go(court.At(0, -20), court.At(-8, -10)).FightUntil(court.WhenGone(all));
        // The house already exists, though its doorway is only made later in Lamplighter, so the
        // lever can be set on its wall now.
        return lamplighter.West.At(0).Lever();
    }

    private void Arcade()
    {
        // Two arches, 24 apart, make a loop of court and arcade. Only the south one is kept, as
        // the route goes in there and comes out by the other after the lever.
        var south = court.Join(arcade, width: 4, height: 5, Opening.Arch, along: -12);
        court.Join(arcade, width: 4, height: 5, Opening.Arch, along: 12);
        for (var z = -16; z <= 16; z += 8)
        {
            arcade.Pillar((2.5, z), height: 7, radius: 0.6f);
            arcade.Pillar((-2.5, z), height: 7, radius: 0.6f);
        }

        LureStalk(arcade, (-3.8f, -4), (1.2f, 0), 4.5f);
        LureStalk(arcade, (-3.8f, 12), (1.2f, 0), 4);
        Scatter(arcade, (Breakables.Chair, (-3.5, -14)), (Breakables.Stool, (3.5, 6)), (GlassFloats.Float, (-3.6, 2)));
        Scatter(arcade, (Pickups.RifleBelt, (0, -8)), (Pickups.Health, (0, 14)), (Pickups.Shells, (-3.5, 8)));
        var lurkers = arcade.Group(Enemies.Glassling, Facing.South, (0, 4), (-3, 10), (3, -2));
        var guards = arcade.Group(Enemies.Wrecker, Facing.South, (0, 16), (1, -12));
        var diver = arcade.Place(Enemies.BellDiver, (0, 10), Facing.South);
        arcade.Alert((0, -16), (10, 4, 6), [.. lurkers, .. guards, diver]);
        Route.Go(south.Before, arcade.At(0, -16)).Go(arcade.Place(Pickups.AssaultRifle, (0, -14)))
            .FightUntil(arcade.WhenGone([.. lurkers, .. guards, diver])).Go(arcade.At(0, 18));

        // A lure on the west wall leans the wrong way, towards the stone.
        var cell = level.Room("lure cell", arcade.West.Beyond(along: 6), (6, 4.5f, 6), arcade.Theme);
        var door = arcade.Join(cell, 3, 3, Opening.Bare).SecretDoor();
        arcade.Glare(door.Position + new Vector3(0.6f, 3.4f, 0), Lure, size: 1.4f, blink: 0.3f);
        arcade.Hint((-2, 6), (5, 4, 6), "E3M4_LOOK");
        cell.Secret();
        cell.Light((0, 3.5, 0), Lure, range: 7, intensity: 1.3f);
        cell.Place(Pickups.Bolts, (1.5, 1.5));
        Route.Secret(detour => detour.Go(arcade.At(-3, 6)).Use(door).Wait(1).Go(cell.Place(Pickups.Crossbow, (0, 0)))
            .Go(arcade.At(-2, 6)));
    }

    /// <returns>A switch that is on once the court is lit.</returns>
    private Entity Lamplighter(Entity lever)
    {
        arcade.Join(lamplighter, width: 3, height: 4);
        lamplighter.West.At(0, 3.2f).Lamp(Lamps.Lantern);
        lamplighter.North.At(3, 2.6f).Sign("LAMPS", Palette.Rust);
        lamplighter.Prop(Dressing.Desk, (3, -3), Facing.West);
        lamplighter.Logbook("E3M4_LOG", (3.25, 1.04, -2.75), Facing.West);
        lamplighter.Light((0, 4.5, 0), Lure, range: 9, intensity: 1.1f);
        lamplighter.Hint((0, 0), (10, 4, 10), "E3M4_LAMPS", seconds: 5);
        Scatter(lamplighter, (Pickups.Health, (-3, 3)), (Pickups.ShellBox, (2, 3)), (Breakables.Bucket, (-3, -3)));

        // The court's six lamps share the lever, four amber on the north and south walls and two
        // teal on the east and west, so one pull lights it from all sides.
        foreach (var (wall, along) in new[] { (court.North, -14f), (court.North, 14f), (court.South, -18f), (court.South, 18f) })
            wall.At(along, 5).SwitchedLamp(lever, Lure, range: 24);
        court.East.At(-4, 5).SwitchedLamp(lever, Teal, range: 24);
        court.West.At(4, 5).SwitchedLamp(lever, Teal, range: 24);
        // The same pull calls this wave. Its enemies can be named as soon as it is set up, which
        // lets the drums and the route refer to them here.
        var wave = court.WarpIn(lever, (Enemies.Glassling, court.At(-10, 20)), (Enemies.Glassling, court.At(10, -14)),
            (Enemies.LanternJelly, court.At(4, 9, 0)), (Enemies.LanternJelly, court.At(-6, 8, 12)));
        Drums(level, lever, court.At(-26, 2, 12), wave.enemies);
        Route.Go(lamplighter.At(-2, 0)).Use(lever).Wait(1).Go(arcade.At(0, 14), court.At(-24, 12))
            .FightUntil(court.WhenGone(wave.enemies));
        return lever;
    }
}
