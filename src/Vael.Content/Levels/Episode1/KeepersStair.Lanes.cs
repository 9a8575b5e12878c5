/*
 * Leads from the drying green through the lane and the chandler's shop, then down the steps to the
 * square. WickLane and Square each return their space for the next stage to join on to. Chandlery
 * carries the way round the barricade and its ambush, and Balcony a secret above the square. Each
 * method adds its own legs to the shared route, so the calls have to stay in walking order.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class KeepersStair
{
    /// <summary>The lane is barricaded half way, so the way on is through the chandler's, and past his shotgun.</summary>
    private static Space WickLane(Space green)
    {
        var level = green.Level;
        var lane = level.Outdoors("Wick Lane", (2, 10, 44), (36, 8, 10), Themes.Street);
        var gate = green.Join(lane, 4, 4.5f, Opening.Arch);
        // Bars fill the arch from 1.4 up to its top at 4.5 and leave a gap to crouch through. The
        // iron edge below dips to 1.38, and does not collide, so that it takes nothing off the
        // gap.
        level.Detail(Brush.Box(gate.Position + Vector3.Up * 1.4f, (0.1, 3.1, 4)), ((Surface)Textures.Bars).Tiled(2));
        level.Detail(Brush.Box(gate.Position + Vector3.Up * 1.38f, (0.25, 0.25, 4)), Textures.Iron, collides: false);
        level.Hint(gate.Before, (8, 4, 10), "E1M1_HINT_CROUCH");
        green.West.At(6.5f, 3.4f).Lamp();
        green.West.At(13.5f, 3.4f).Lamp();

        // Four crates of 2.5 reach from z -4.95 to 4.95 in a lane 10 wide, so there is no way
        // round. The smaller row on top raises the barricade to 4.5, too high to climb.
        foreach (var (x, z, yaw) in new[] { (0, -3.7, 4), (0.4, -1.2, -8), (0, 1.3, 6), (0.3, 3.7, 0) })
        {
            lane.Crate((x, z), 2.5f, yaw);
            lane.Crate((x - 0.1, 2.5, z * 0.95), 2, -yaw * 2);
        }

        lane.Prop(Dressing.Handcart, (3.4, -2.5), facing: 25);
        lane.Drape((11, 7, -5), (12, 6.6, 1), 2.4f, Textures.Net);
        lane.Beam((11, 7, -5), (12.6, 6.4, 5), 0.08f, Textures.Rope);
        lane.Scatter(Breakables.HerringBarrel, (14, -3.8), (-5, -3.8));
        lane.Place(Enemies.Wrecker, (6, 0), Facing.West);
        lane.Place(Enemies.Snapper, (9, -3), Facing.West);
        // Reaches from x -60 to 20 and from height -6 to 20, so it takes in lane, square and quay
        // but stops short of the drying green, which starts at x 22.
        level.Hang(Ambience.Zone(Sounds.HarbourLoop, new(80, 26, 140)), (-20, 7, 0));
        level.Route.Go(gate.Before).Head(gate.After).Go(lane.At(12, 0));
        Chandlery(lane);
        return lane;
    }

    private static void Chandlery(Space lane)
    {
        var shop = lane.Room("chandlery", lane.North, (26, 5.5, 14), Themes.Loft with { Wainscot = Textures.BlueClapboard }, Roof.Gabled);
        // The two doors lie on either side of the barricade at x 0. This one is joined from lane
        // to shop and the other from shop to lane, so that After is the far side of both in
        // walking order.
        var door = lane.Join(shop, 3.5f, along: 8);
        var back = shop.Join(lane, 3.5f, along: -9);
        lane.North.At(8, 5.4f).Sign("ROPE &\nREGRETS", Palette.Verdigris);
        lane.Light((8, 3.5, 3), Amber, range: 10, intensity: 1.3f);

        shop.Block((3, 2.5), (9, 1.1, 1.4), new Coat(Textures.Panelling, Textures.Deck));
        shop.Block((-3.5, -3), (1.4, 3, 8), new Coat(Textures.Tins, Textures.Deck));
        shop.Prop(Dressing.BottleShelf, (1, 6.5), Facing.South);
        shop.Prop(Dressing.Bookcase, (4, 6.5), Facing.South);
        shop.Prop(Dressing.Anchor, (11.5, 4), Facing.West);
        shop.Prop(Dressing.ShipsWheel, (-11.5, 4), Facing.East);
        shop.Prop(Dressing.RopeCoil, (11, -1));
        shop.Prop(Dressing.Rowboat, (0, 5.4, 0), Facing.East, solid: false, onFloor: false);
        shop.Drape((-9, 5.4, 2), (-5, 5.4, 5), 2.2f, Textures.Net);
        shop.HangingLamp((4, 3.6, -0.5), chain: 5);
        shop.Spotlight((4, 3, -0.5), (4, 0, 0), Amber);
        var shotgun = shop.Place(Pickups.Shotgun, (4, 0));
        shop.Scatter(Pickups.Shells, (2, 4.8), (6, 4.8), (-9, 1));
        shop.Place(Pickups.Health, (-11, -2));

        // Not the gun itself: someone who comes back fully laden cannot pick it up.
        var taken = shop.Tripwire((4, 0), (3, 3, 3));
        // The back door hangs on the same tripwire as the ambush, so the way on opens at the
        // shotgun and not before.
        back.Gate(taken, Textures.BoardedDoor);
        // Three come up inside the shop and one in the lane, by the door the player came in
        // through.
        var customers = shop.WarpIn(taken,
            (Enemies.Wrecker, (-8, 4)), (Enemies.Wrecker, (-9, -2)), (Enemies.Wrecker, lane.At(9, -1)), (Enemies.Snapper, (-6, 5)));
        shop.LowWaterDrums((0, 0), taken, customers.enemies);
        lane.Level.Route.Go(door.After).Go(shotgun).Wait(2).Go(shop.At(-8, 2), back.After);
    }

    private static Space Square(Space lane)
    {
        var level = lane.Level;
        // Lane, steps and square touch without a join: the steps run from z 39, the lane's edge,
        // to z 22, the square's. Changing a size or a centre here opens a gap or an overlap.
        var steps = level.Outdoors("Gutting Steps", (-11, 5, 30.5), (10, 11, 17), Themes.Street);
        // Climbs from the floor at 5 to the lane's 10, and ends at z 30.5 + 8.5 = 39, just where
        // the lane begins.
        steps.Stairs((0, 0, -2.5), (0, 5, 8.5), width: 10);
        steps.Arch((-5, 5, -6), (5, 5, -6), 4.5f, 0.2f, Textures.Iron);
        steps.HangingLamp((0, 7.6, -6), chain: 1.4f);
        steps.Group(Enemies.Wrecker, Facing.North, (-2, -5), (2.5, -7));

        var square = level.Outdoors("Anchor Square", (-18, 5, 6), (44, 7.5, 32), Themes.Street);
        square.Bound(Border.Parapet, square.South);
        square.Platform((-2, -1), (10, 0.6, 10), Plan.Octagon, top: Textures.Flagstones);
        // Stacked by hand: the platform is 0.6 high, the plinth stands on it up to 2.4, and the
        // anchor starts there.
        square.Cylinder((-2, 0.6, -1), (-2, 2.4, -1), 2, Textures.Ashlar, 1.6f, 8);
        square.Prop(Dressing.Anchor, (-2, 2.4, -1), facing: 30, scale: 2, onFloor: false);
        square.LampPost((1.5, 0.6, 1.5));
        square.LampPost((-5.5, 0.6, -3.5));
        square.Prop(Dressing.MarketStall, (-12, -9), facing: 20);
        square.Prop(Dressing.MarketStall, (6, -10), facing: -15);
        square.Prop(Dressing.Handcart, (-17, 6), facing: 60);
        square.Scatter(Breakables.FishBox, (-9, -10.5), (8.5, -8));
        square.Scatter(Breakables.OilDrum, (-7, 5), (9, -4));

        // The terrace stops short of the parapet, and nothing is heaped against that: from either the quay below looks one jump
        // away, and the edge of the level would hold the player in mid-air.
        square.Platform((18, -4.25), (8, 2.5, 20.5), rails: true, top: Textures.Flagstones);
        // Covers the full width of 44 and the last 2 before the parapet, from the ground to 3 up.
        level.KeepClear(Bounds.Around(square.At(0, 1.5f, -15), new(44, 3, 2)));
        // Ends at x 14 and height 2.5, the west edge and the top of the terrace.
        square.Stairs((10, 0, 3), (14, 2.5, 3));
        square.East.At(-6, 6).Picture(Textures.TavernSign, 3, 1.5f);
        square.LampPost((15, 2.5, -6));
        square.LampPost((15, 2.5, -13.5));
        square.Prop(Dressing.Table, (19.5, 2.5, -4), Facing.East);
        square.Group(Enemies.Harpooner, Facing.West, (16.5, 2.5, -10), (17, 2.5, -1));
        square.Group(Enemies.Wrecker, Facing.North, (-9, 3), (-14, -4), (3, -7));
        square.Group(Enemies.Snapper, Facing.North, (-6, -12), (1, -12));
        square.Place(Pickups.Armour, (19, 2.5, -13));
        square.Scatter(Pickups.Shells, (19, 2.5, -8), (-12, -12), (11, 13));
        square.Scatter(Pickups.Bullets, (6, -13), (-19, 9));
        square.Scatter(Pickups.SmallHealth, (-19, -13), (1, 13));

        level.Route.Go(lane.At(-13, -2), steps.At(0, -6), square.At(6, 8));
        // Called between the two legs because its detour starts on the terrace, which the next leg
        // visits.
        Balcony(square);
        level.Route.Go(square.At(18, 2.5, -8), square.At(-2, -11), square.At(-17, -3));
        return square;
    }

    private static void Balcony(Space square)
    {
        // The step up to the ledge: its top is at 2.5 + 1.4 = 3.9, which splits the climb from
        // terrace to ledge at 5.2 into jumps of 1.4 and 1.3. A smaller crate would make the second
        // jump higher.
        square.Crate((20.6, 2.5, 4.6), 1.4f);
        var ledge = square.Ledge((20, 5.2, 12), 4, 8, top: Textures.Deck);
        square.Beam((18.3, 0, 8.3), (18.3, 4.8, 8.3), 0.4f);
        square.Beam((18.3, 0, 15.6), (18.3, 4.8, 15.6), 0.4f);
        square.Light((19.5, 7, 12), Seaglow, range: 7, intensity: 0.6f);
        // A little smaller than the ledge's 4 by 8, so that the secret counts for someone standing
        // on it and not for someone brushing its edge.
        square.Secret(ledge, (3.6, 3, 7));
        square.Place(Pickups.ShellBox, (20, 5.2, 11));
        square.Place(Pickups.Chalice, (19, 5.2, 14));
        square.Level.Route.Secret(detour => detour
            .Go(square.At(20.4, 2.5, 0.5)).Jump(square.At(20.6, 3.9, 4.6)).Jump(square.At(20, 5.2, 10)).Go(ledge).Go(square.At(12, 12)));
    }
}
