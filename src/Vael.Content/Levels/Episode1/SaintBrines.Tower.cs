/*
 * Raises the tower on the nave's south side, with a spiral stair up to the bell, and dresses its
 * outside in the yard's space. BellTower returns the rope, and CryptOf needs it to hang its gate,
 * so the tower has to be built before the crypt. The same rope sets off the sound, the tremor, the
 * drums and an ambush down in the nave.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The bell tower, climbed from the nave, whose bell opens the crypt.
public static partial class SaintBrines
{
    /// <returns>The bell's rope, which is on once it has been rung.</returns>
    private static Entity BellTower(Space nave, Space yard)
    {
        var level = nave.Level;
        var stone = Chapel with { Wall = Textures.Ashlar, Wainscot = null, Window = null, Outside = Textures.Ashlar };
        var tower = level.Room("bell tower", (0, Yard, 35), (10, Belfry + 6, 10), stone.Without(Features.Beams | Features.Pilasters));
        var way = nave.South.Join(tower, width: 3, height: 4);
        var door = way.SlidingDoor(Key.Red);
        // A sweep of 630 is one turn and three quarters. The points returned run from the foot to
        // the top, so [^1] is the highest, and the route walks them up and then reversed.
        var stairs = tower.SpiralStairs((0, 0), radius: 4.6f, rise: Belfry, start: 180, sweep: 630, width: 3);
        foreach (var side in new[] { tower.South, tower.East, tower.West })
            side.Join(yard, 3, 3.4f, Opening.Window, along: 0, sill: Belfry + 1);
        tower.East.At(-2.5f, 6).Lamp();
        tower.West.At(2.5f, 11).Lamp();
        tower.Light((0, 3, 0), Amber, range: 9);
        tower.Light((0, Belfry + 3, 0), Beam, range: 9, intensity: 0.7f);
        tower.Prop(Dressing.FogBell, (0, Belfry + 2.4, 0), scale: 1.6f, solid: false, onFloor: false);
        tower.Cylinder((0, Belfry + 5.9, 0), (0, Belfry + 4.2, 0), 0.1f, Textures.Iron);
        tower.Hang(Ambience.Zone(Sounds.WindLoop, new(10, 6, 10)), (0, Belfry + 3, 0));
        TowerOutside(yard);

        // Plain stone below the belfry, with no house windows on it.
        level.KeepClear(new Bounds(new(-6.5f, Yard, 28.5f), new(6.5f, Yard + Belfry, 41.5f)));

        var rope = tower.East.At(2.4f, Belfry + 1.5f).Lever();
        tower.SoundOn(rope, Sounds.GreatBell, tower.At(0, Belfry + 3, 0));
        tower.Tremor(tower.At(0, Belfry, 0), range: 30, rope);
        tower.Group(Enemies.Wrecker, Facing.South, stairs[2], stairs[5]);
        tower.Place(Enemies.Harpooner, stairs[^1], Facing.South);
        tower.Place(Pickups.Health, stairs[^3]);
        tower.Place(Pickups.Shells, stairs[3]);

        // They arrive in the nave, not here, so the player meets them after coming down. The last
        // one stands on the organ loft.
        var mourners = nave.WarpIn(rope,
            (Enemies.Wrecker, (-3, 4)), (Enemies.Wrecker, (3, -4)), (Enemies.Wrecker, (-5, 9)), (Enemies.Tidewaiter, (0, 0.6, 12)),
            (Enemies.Netman, (4, 8)), (Enemies.Harpooner, (-4, Loft, -9)));
        nave.LowWaterDrums((0, 2, 2), rope, mourners.enemies);

        level.Route.Use(door).Wait(1).Go(way.After).Go(stairs).Use(rope).Wait(1).Go([.. stairs.Reverse()])
            .Go(way.Before).FightUntil(nave.WhenGone(mourners.enemies));
        return rope;
    }

    private static void TowerOutside(Space yard)
    {
        // The top is 4 + 14 + 6 = 24 in level heights, but the offsets below start from the yard's
        // floor, so Yard is taken off again: the slab sits at 20 and the roof runs from 20.8 to a
        // point at 29. With z = -15 in the yard, the middle falls on the tower's own, 50 - 15 =
        // 35.
        var (top, middle) = (Yard + Belfry + 6, yard.At(0, 0, -15));
        yard.Block((0, Belfry + 6, -15), (12.4, 0.8, 12.4), Textures.Kerb);
        yard.Cylinder(middle + Vector3.Up * (top + 0.8f - Yard), middle + Vector3.Up * (top + 9 - Yard), 6.6f, Textures.RoofSlates,
            endRadius: 0, sides: 4);
        yard.Glare(middle + Vector3.Up * (top + 9.6f - Yard), Beam, size: 1.5f, blink: 1);
    }
}
