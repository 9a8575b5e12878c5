/*
 * Builds the loop from the blue door to the yellow key. Smokehouse climbs from the square to roof
 * height, Roofs leads over three flat roofs to a bridge, and ClockTower brings the player out on a
 * balcony above the square again. Each takes the space before it, and they must run in that order,
 * since each also adds its stretch to the shared Route. PigeonLoft, TowerOutside and ClockFace are
 * called from within these for a secret and for the outside of the tower, and FlatRoof makes each
 * walkable roof.
 */
using Vael.Content.Levels.Kit.Trimmings;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The yellow key: up the smokehouse, over the roofs, and through the clock tower to its balcony.
public static partial class HerringRow
{
    /// <summary>
    /// Heights above ground that the doors, decks, bridges and roofs have to agree on: the
    /// smokehouse door opens at LowRoof, and the clock loft's floor lies at HighRoof. The second
    /// roof lies between them, at LowRoof + 1.
    /// </summary>
    private const float LowRoof = 8, HighRoof = 11;

    private static Space Smokehouse(Space square)
    {
        var theme = Themes.Warehouse with { Wall = Textures.SootyBrick, Window = null };
        var house = square.Level.Room("smokehouse", (-33, 0, 16), (14, 13, 14), theme, Roof.Gabled);
        var way = square.Join(house, width: 4, height: 4.5f, along: 14);
        var door = way.SlidingDoor(Key.Blue);
        square.West.At(14, 6).Sign("KIPPERS", Palette.Tar);
        // The climb goes in two stages of 4. The first ladder leads up to this deck, and the
        // second stands on it at z 2.95, just clear of the upper deck's face at z 3, and ends at
        // LowRoof.
        house.Platform((-5, 0), (4, 4, 14), top: Textures.Deck);
        house.Ladder((-3, 0, -4), 4, Facing.West);
        house.Platform((0, 5), (14, LowRoof, 4), top: Textures.Deck);
        house.Ladder((-5, 4, 2.95), LowRoof - 4, Facing.North);
        house.Inlay((2, 1), 5, 3, Textures.Firebox);
        house.Light((2, 1, 0.5), Lamps.Ember.Color, range: 13, intensity: 1.6f);
        house.Light((-2, LowRoof + 3, 4), Lamps.Lantern.Color, range: 9, intensity: 1.2f);
        house.Hang(Ambience.Spot(Sounds.FireLoop, range: 16), (2, 1, 0));
        house.Beam((-7, 10, -2), (7, 10, -2));
        foreach (var x in new[] { -0.5, 2, 4.5 })
            house.Prop(Dressing.HungFish, (x, 10, -2), x * 40, solid: false, onFloor: false);
        house.Group(Enemies.Snapper, Facing.East, (0, -4), (-1, 1));
        house.Place(Pickups.ShellBox, (-5, 4, -1));
        house.Place(Pickups.Health, (4, LowRoof, 5));

        house.Level.Route.Use(door).Wait(1).Go(way.After).Go(house.At(-1, -4)).Climb(house.At(-5, 4, -4))
            .Go(house.At(-5, 4, 1)).Climb(house.At(-5, LowRoof, 5));
        return house;
    }

    private static Space Roofs(Space smokehouse)
    {
        var level = smokehouse.Level;
        var backs = level.Outdoors("the backs", (-26, 0, 47), (64, 7, 40), Themes.Street with { Border = Border.Wall });
        // The sill puts the doorway 8 up, level with both the upper deck and the first roof, which
        // begins at the south edge of the backs. Change one of the three and the player meets a
        // step or a drop.
        var door = smokehouse.Join(backs, sill: LowRoof);
        var first = FlatRoof(backs, (-13, -14), (26, LowRoof, 12), Textures.Brick);
        var second = FlatRoof(backs, (-22, 7), (16, LowRoof + 1, 18), Textures.BlueClapboard);
        var third = FlatRoof(backs, (20, 9), (20, HighRoof, 18), Textures.PeelingPlaster);
        backs.House((-2, 9), (16, HighRoof - 4.8, 10), walls: Textures.Timbered);
        // Runs from the first roof's north edge at z -8 to the second's south edge at z -2, rising
        // the 1 between them.
        backs.Bridge((-22, LowRoof, -8), (-22, LowRoof + 1, -2), width: 3);
        // Climbs from 9 to 11 and is level by x -10.6, before the west wall of the timbered house
        // at x -10. The next bridge carries on over that house to the third roof's edge at x 10.
        backs.Bridge((-14, LowRoof + 1, 9), (-10.6, HighRoof, 9), width: 3, rails: false);
        backs.Bridge((-10.6, HighRoof, 9), (10, HighRoof, 9), width: 3, rails: false);
        // Leaves the third roof at z 0 and ends on the south edge of the backs at z -20. Their
        // middle is at x -26, so x 26 here is x 0 in the level, straight in line with the clock
        // loft's north door.
        backs.Bridge((26, HighRoof, 0), (26, HighRoof, -20), width: 3, piles: HighRoof);
        // The way back up to the first roof for a player who has dropped to the ground.
        backs.Ladder((-6, 0, -8), LowRoof, Facing.South, iron: true);
        backs.Light((-6, 3, -6), Lamps.Electric.Color, range: 10, intensity: 1.3f);
        backs.Light((-2, HighRoof + 3, 9), Lamps.Lantern.Color, range: 12, intensity: 0.7f);
        backs.Light((26, HighRoof + 4, -17), Lamps.Lantern.Color, range: 12, intensity: 1.4f);
        backs.House((-24, LowRoof + 1, 13), (7, 2.6, 4), walls: Textures.TarredBoards);
        backs.House((24, HighRoof, 14), (7, 2.8, 5), walls: Textures.RedClapboard);
        backs.House((-15, LowRoof, -17), (6, 1.2, 4), walls: Textures.Brick);
        backs.Drape((-28, LowRoof + 4.5, 4), (-24, LowRoof + 4.5, 5), 2.2f, Textures.Sailcloth);
        // From here on, heights are plain numbers: 8 for the first roof, 9 for the second, 11 for
        // the third. They don't follow LowRoof and HighRoof, so a change there means going through
        // these lists as well.
        Spot[] chimneys = [(-11, 8, -10.5), (-24, 8, -18), (-2, 8, -18), (-17, 9, 3), (-28, 9, 4), (17, 11, 5), (13, 11, 15)];
        foreach (var spot in chimneys)
            backs.Prop(Dressing.ChimneyStack, spot);
        foreach (var (x, y, z) in new[] { (-19.5, 8, -9), (-15, 9, 12), (11, 11, 12), (23.5, 11, 1), (-3, 8, -10) })
            backs.LampPost((x, y, z));

        backs.Group(Enemies.Harpooner, Facing.South, (-20, 9, 4), (14, 11, 3));
        backs.Group(Enemies.Tidewaiter, Facing.South, (-26, 9, 8), (20, 11, 8));
        backs.Group(Enemies.Wrecker, Facing.East, (-22, 8, -13), (-19, 8, -11));
        backs.Place(Arrivals.HarmlessPost, (-25, 8, -10), Facing.East);
        backs.Place(Arrivals.ArmedPost, (-17, 9, 6.5), Facing.South);
        backs.Group(Enemies.Snapper, Facing.South, (4, -2), (-8, 0));
        // The box lies past the middle of the gangway and, at 6 deep, is wider than its 3, so it
        // can't be walked round. Two enemies appear ahead on the third roof and one behind on the
        // second.
        backs.WarpIn((2, HighRoof, 9), (2, 4, 6),
            (Enemies.Wrecker, (15, 11, 9)), (Enemies.Netman, (26, 11, 7)), (Enemies.Wrecker, (-19, 9, 9)));
        backs.Group(Pickups.ShellBox, Facing.North, (-24, 9, 9), (22, 11, 5));
        backs.Group(Pickups.Bullets, Facing.North, (-10, 8, -13), (-14, 8, -12), (-22, 9, 1));
        backs.Place(Pickups.Health, (-20, 9, 10));
        backs.Place(Pickups.Health, (28, 11, 4));

        level.Route.Go(door.After).Go(first).Go(second).Go(backs.At(-2, HighRoof, 9)).Go(third);
        // Comes after the route has reached the third roof, because the detour starts from there.
        PigeonLoft(backs);
        return backs;
    }

    // A plank that points at it is the only hint that the gap can be jumped.
    private static void PigeonLoft(Space backs)
    {
        // Covers z -15 to -7 with its top at 10.5. The plank ends at z -2 and height 11, which
        // leaves a jump of 5 with a drop of 0.5 going out and the same rise coming back.
        var roof = FlatRoof(backs, (13, -11), (8, HighRoof - 0.5, 8), Textures.GreenClapboard);
        backs.Bridge((13, HighRoof, 0), (13, HighRoof, -2), width: 1.6f, rails: false);
        backs.House(roof + new Vector3(0, 0, -2.6f), (5, 2.4, 2.4), walls: Textures.Whitewash);
        backs.Light(roof + Vector3.Up * 2, Lamps.Lantern.Color, range: 7);
        backs.Secret(roof, (8, 3, 8));
        backs.Place(Pickups.HolyHealth, roof + Vector3.Right * 2);
        backs.Place(Pickups.FastFire, roof + Vector3.Left * 2);
        backs.Level.Route.Secret(detour => detour
            .Go(backs.At(13, HighRoof, 4)).Jump(roof + Vector3.Forward).Jump(backs.At(13, HighRoof, 1)));
    }

    /// <returns>The middle of the roof.</returns>
    private static Vector3 FlatRoof(Space backs, Spot at, Extent size, Surface walls)
    {
        // At turns the spot into a point in the level, so the outline, the ledge and the returned
        // middle can all be used outside the backs' own numbers.
        var (level, foot) = (backs.Level, backs.At(at));
        // The walls stop 0.5 short of the full height, which leaves room for the slab that Ledge
        // lays with its top there. A size of 8 gives walls to 7.5 and a roof to walk on at 8.
        backs.Block(at, size with { Height = size.Height - 0.5f }, walls);
        var outline = Outline.Rectangle(size.Width, size.Depth).Moved(foot);
        // Handed over as a callback, not run on the spot. The outline and foot are worked out by
        // now, but the theme is read when the callback runs.
        level.Afterwards(() => Facades.Surround(level, outline, foot.Y, size.Height - 1, backs.Theme));
        return backs.Ledge(foot + Vector3.Up * size.Height, size.Width, size.Depth, top: Textures.RoofSlates);
    }

    private static void ClockTower(Space backs, Space square)
    {
        var level = square.Level;
        var theme = Themes.Warehouse with { Floor = Textures.Planks, Wall = Textures.Ashlar, Outside = Textures.Ashlar, Clutter = [] };
        // The floor itself lies at HighRoof, so both doors have a sill of 0, and heights inside
        // count from 11. The room stands within the square's north side, at z 15 to 25, which is
        // why the tower round it is built in the square.
        var loft = level.Room("clock loft", (0, HighRoof, 20), (10, 7, 10), theme);
        var (back, front) = (loft.North.Join(backs, width: 3, sill: 0), loft.South.Join(square, 3, 4, Opening.Arch, along: 0, sill: 0));
        TowerOutside(square);
        loft.Prop(Dressing.Cog, (-4.4, 3, 0), Facing.East, onFloor: false);
        loft.Prop(Dressing.Cog, (-4.4, 4.9, 2), Facing.East, scale: 0.8f, onFloor: false);
        loft.Prop(Dressing.FogBell, (3.4, 0), Facing.West);
        loft.Hang(Ambience.Spot(Sounds.ClockLoop, range: 20), (0, 3, 0));
        loft.Place(Pickups.ShellBox, (-3, -3));
        loft.Group(Pickups.Bullets, Facing.North, (-2, 0), (1, 0));
        loft.Place(Pickups.HeavyArmour, (2, -3));
        loft.Place(Pickups.HolyHealth, (0, -3));
        loft.Group(Pickups.Health, Facing.North, (-2.5, 3), (2.5, 3));

        // Reaches from z 10 to z 14, where the tower's front begins, and level with the loft's
        // floor.
        var balcony = square.Ledge((0, HighRoof, 12), 6, 4, top: Textures.Flagstones);
        square.Light(balcony + new Vector3(0, 3, -2), Palette.Yellow.Mid, range: 12, intensity: 1.4f);
        var key = square.Place(Pickups.YellowKey, balcony + Vector3.Back);
        // Taking the key puts out the glare, rings the bell, brings in the first crowd and starts
        // the fight music.
        var taken = square.WhenGone(key);
        square.Only(square.Glare(balcony + new Vector3(0, 1.2f, -1.8f), Palette.Yellow.Mid, size: 2), until: taken);
        square.SoundOn(taken, Sounds.GreatBell, loft.At(0, 4, 0));
        var crowd = square.WarpIn(taken,
            (Enemies.Wrecker, (-5, -14)), (Enemies.Wrecker, (5, -14)), (Enemies.Wrecker, (-18, 10)), (Enemies.Harpooner, (19, -12)),
            (Enemies.Snapper, (-8, -3)), (Enemies.Snapper, (8, -3)));
        // The slice takes the first three of the crowd, the Wreckers, so their place at the head
        // of that list matters. The second wave comes once they are gone, whether or not the
        // Harpooner and the Snappers are.
        var latecomers = square.WarpIn(square.WhenGone(crowd.enemies[..3]),
            (Enemies.Netman, (-10, -11)), (Enemies.Netman, (19, -6)), (Enemies.Tidewaiter, (-19, -12)), (Enemies.Wrecker, (0, -19)));
        square.Group(Pickups.Health, Facing.North, (-3, 12.5), (3, 12.5));
        square.Group(Breakables.PowderKeg, Facing.North, (-7, -14), (7, -14));
        square.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, taken), balcony + Vector3.Up);
        square.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, latecomers.enemies), balcony + Vector3.Up * 2);

        // The secret follows the middle of the string course, 13.65 along the front and 6.35 along
        // the side, then goes back by the same points. It has to come before the key, as the route
        // drops into the square after that.
        level.Route.Go(back.After).Go(loft).Go(front.After).Secret(detour => detour
                .Head(square.At(2.5, HighRoof - 0.3f, 13.65)).Head(square.At(6.35, HighRoof - 0.3f, 13.65))
                .Head(square.At(6.35, HighRoof - 0.3f, 20.5)).Head(square.At(6.35, HighRoof - 0.3f, 13.65))
                .Head(square.At(2.5, HighRoof - 0.3f, 13.65)).Head(balcony))
            .Go(key).Head(square.At(0, 7)).Go(square.At(14, 14));
    }

    private static void TowerOutside(Space square)
    {
        // The parts are stacked by hand: this one ends under the loft's floor, the next runs from
        // 18.6, above its ceiling at 18, to 27.6, the kerb to 28.3, and the spire from there to
        // 41. A change in height shifts all that stands above it.
        square.Block((0, 20), (12, HighRoof - 0.6, 12), Textures.Ashlar);
        square.Block((0, 18.6, 20), (11, 9, 11), Textures.Ashlar);
        square.Block((0, 27.6, 20), (12.4, 0.7, 12.4), Textures.Kerb);
        square.Cylinder((0, 28.3, 20), (0, 41, 20), 6.4f, Textures.Verdigris, endRadius: 0, sides: 8);
        square.Prop(Dressing.Herring, (0, 41.5, 20), Facing.East, scale: 5, solid: false, onFloor: false);
        foreach (var x in new[] { -5.8, 5.8 })
            square.Block((x, 14.2), (1.6, HighRoof - 2, 1.6), new Coat(Textures.Rubble, Textures.Kerb));
        new Mount(square, square.At(0, 2.2, 14), Vector3.Back).Picture(Textures.BoardedDoor, 3.4f, 4.4f);
        new Mount(square, square.At(0, 7, 14), Vector3.Back).Picture(Textures.LitWindow, 2, 2.6f);
        // The upper block is 11 wide, so 5.5 from its middle puts a face flush on each of its four
        // sides.
        foreach (var outward in new[] { Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right })
            ClockFace(new(square, square.At(0, 23, 20) + outward * 5.5f, outward));

        // A string course, too narrow to look like a way anywhere, leads round to the tower's blind side.
        square.Block((0, HighRoof - 0.6, 17.65), (13.4, 0.3, 8.7), Textures.Kerb);
        new Mount(square, square.At(6, HighRoof + 1.4, 20.5), Vector3.Right).Sign("GO AWAY", Palette.Red, width: 1.6f);
        // Sits at the end of the string course, on its top at HighRoof - 0.3 and in front of the
        // sign.
        square.Achievement((6.5, HighRoof - 0.3, 20.5), (1, 2, 2), StatisticNames.FoundGoAwayMessage);
    }

    private static void ClockFace(Mount face)
    {
        const float Radius = 3.4f, Hour = MathF.Tau / 12;
        var site = face.Site;
        // Turns a clock position into a point, clockwise from the top: 0 hours gives sine 0 and
        // cosine 1, straight up, and 3 hours gives a quarter turn, straight along Right. It lies
        // 0.35 out, in front of the plaster's 0.3, so marks and hands aren't buried.
        Vector3 On(float hours, float reach) =>
            face.Out(0.35f) + (face.Right * MathF.Sin(hours * Hour) + Vector3.Up * MathF.Cos(hours * Hour)) * reach;

        // The iron disc is wider by 0.4 but ends 0.15 behind the plaster one, so it shows as a
        // rim.
        site.Cylinder(face.Position, face.Out(0.15f), Radius + 0.4f, Textures.Iron, sides: 12);
        site.Cylinder(face.Position, face.Out(0.3f), Radius, Slabs.Lit(Textures.Plaster, glow: 0.9f), sides: 12);
        for (var hours = 0; hours < 12; hours += 3)
            site.Beam(On(hours, Radius - 0.9f), On(hours, Radius - 0.2f), 0.3f, Textures.Iron);
        // The short hand stands at 4.2 hours and the long one at 2, which is ten minutes, so the
        // clock reads about ten past four.
        site.Beam(On(0, 0), On(4.2f, 1.8f), 0.35f, Textures.Iron);
        site.Beam(On(0, 0), On(2, 2.8f), 0.25f, Textures.Iron);
        site.Light(face.Out(3), Lamps.Lantern.Color, range: 10, intensity: 1.2f);
    }
}
