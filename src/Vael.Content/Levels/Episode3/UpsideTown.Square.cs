/*
 * Lays out the way up from the cave to the market square, then the square's first fight and the
 * tavern with its hidden parlour. Floor's passage ends where Square's tripwire begins, so the two
 * share the spot around (0, -13). Tavern is called only after the quay and chandlery have added
 * their steps to the shared Route, since the route comes back to the square before it goes in. It
 * leaves the route inside the tavern, where Lighthouse takes it up.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// Up from the trench floor to the market square, and the tavern on its west side, with the lighthouse behind it.
public sealed partial class UpsideTown
{
    private void Floor()
    {
        floor.Start((0, -5), Facing.North);
        // The zone surrounds the start, so arriving is enough to earn this.
        floor.Achievement((0, -5), (8, 4, 6), StatisticNames.ReachedSecretLevelInEpisode3);
        floor.Hint((0, -2), (10, 4, 6), "E3MS_UP", seconds: 6);
        floor.Light((0, 5, 0), Violet, range: 14, intensity: 1.2f);
        floor.Prop(Dressing.Kelp, (-5, 3), scale: 1.4f);
        floor.Prop(Dressing.Anemone, (5, -3), scale: 1.2f);
        // Place also returns what it puts down, so this line both supplies the two guns and sends
        // the route to them.
        Route.Go(floor.Place(Pickups.Shotgun, (0, -1))).Go(floor.Place(Pickups.Pistol, (2, 2)));
        Scatter(floor, (Pickups.ShellBox, (-3, 1)), (Pickups.Bullets, (3, 4)), (Pickups.Armour, (-2, 4)));

        // Climbs from 0 to Town (22) in two ramps of 11, with a level stretch at x -20 between
        // them; the nook opens off that stretch.
        level.Passage(Themes.Grotto, [floor.At(0, 6), new Vector3(0, 0, -49), new Vector3(-20, 11, -49), new Vector3(-20, 11, -40),
            new Vector3(0, Town, -40), square.At(0, -13)]);
        var nook = level.Room("hanging nook", new Vector3(-28, 11, -44.5f), (6, 4, 6), Themes.Drowned);
        // Spans x -25 to -21: it meets the nook's side at -25 and reaches towards the passage at
        // -20. Moving the nook means moving this too.
        var gap = level.Room("nook way", new Vector3(-23, 11, -44.5f), (4, 3.5, 3), Themes.Drowned);
        gap.Join(nook, 3, 3.5f, Opening.Rough);
        nook.Secret();
        nook.Place(Usables.Soap, (0, 1.5));
        nook.Light((0, 3, 0), Teal, range: 7);
        // Hangs across the nook way's full depth of 3, from 14.6 down 3.6 to the floor at 11, and
        // so hides the opening.
        level.Drape(new Vector3(-22.2f, 14.6f, -46), new Vector3(-22.2f, 14.6f, -43), 3.6f, Textures.Kelp);
        level.Hint(new Vector3(-20, 11, -44.5f), (4, 4, 8), "E3MS_KELP");
        Route.Go(new Vector3(0, 0, -49)).Go(new Vector3(-20, 11, -47))
            .Secret(detour => detour.Go(nook.Place(Pickups.HolyHealth, (0, -1.5))).Go(new Vector3(-20, 11, -44)))
            .Go(new Vector3(-20, 11, -40)).Go(new Vector3(0, Town, -40));
    }

    private void Square()
    {
        // The variable holds the middle of the top, which is why the route below takes 0.7 off
        // again to get back to the ground.
        var well = square.Platform((4, -4), (6, 0.7, 6), Plan.Octagon, top: Textures.DrownedStone);
        square.Prop(Dressing.FogBell, (4, 0.7, -4), scale: 1.1f);
        // The pickups and harpooners with a y of 3 stand on this, as does one harpooner of the
        // later ambush in Chandlery.
        square.Platform((14, -11), (10, 3, 6), top: Textures.Planks);
        square.Stairs((14, 0, -3.2), (14, 3, -8), width: 4);
        foreach (var (x, z) in new[] { (-4, -12), (12, -12), (-4, 6), (14, 6) })
            square.LampPost((x, z), Lamps.Glow.Scaled(range: 1.3f));
        square.Light((4, 4, -4), Violet, range: 16);
        Scatter(square, (Breakables.Barrel, (16, -4)), (Breakables.FishBox, (17, -6)), (Breakables.PowderKeg, (-2, 10)));
        Scatter(square, (Pickups.Health, (12, 3, -11)), (Pickups.RifleBelt, (16, 3, -11)), (Pickups.Shells, (0, 10)));

        Entity[] foes =
        [
            .. square.Group(Enemies.Wrecker, Facing.South, (-2, -4), (8, 2), (-4, 8), (10, 10)),
            .. square.Group(Enemies.Netman, Facing.South, (16, 8), (-6, 12)),
            .. square.Group(Enemies.Harpooner, Facing.South, (12, 3, -10), (16, 3, -10)),
        ];
        // Neither these nor the barnacle are in the array of foes, so the calm music and the route
        // do not wait for them.
        foreach (var (x, y, z) in new[] { (-8, 7, -6), (8, 8, 8), (0, 6, 2), (12, 9, -4) })
            square.Hang(Enemies.LanternJelly, (x, y, z), Facing.South);
        square.Place(Enemies.Barnacle, (17, 12));
        Drums(level, square.Tripwire((0, -13), (8, 5, 4)), square.At(0, -13), foes);
        Route.Go(square.At(0, -10)).FightUntil(level.WhenGone(foes)).Go(well + new Vector3(-4, -0.7f, 0)).Go(square.At(0, 13));
    }

    private void Tavern()
    {
        var door = tavern.East.Join(square, 3, 4, Opening.Arch);
        // The arch is 4 high, so 4.4 sets the sign just above it.
        tavern.East.At(0, 4.4f).Sign("THE\nKEEL", Palette.Wood, width: 2.4f);
        tavern.Light((0, 4, 0), Lamps.Lantern.Color, range: 12, intensity: 1.2f);
        tavern.Prop(Dressing.Table, (-2, 2));
        tavern.Prop(Dressing.Table, (2, -3));
        Scatter(tavern, (Breakables.Stool, (-1, 3)), (Breakables.Chair, (3, -2)), (Breakables.Barrel, (4.5, 4.5)));
        Scatter(tavern, (Pickups.Health, (-4, -4)), (Pickups.ShellBox, (4, 0)));
        Entity[] drinkers =
        [
            .. tavern.Group(Enemies.Wrecker, Facing.East, (-3, 0), (1, 3), (-2, -4)),
            tavern.Place(Enemies.Tusker, (-4, 3), Facing.East),
        ];
        Route.Go(door.After).Go(door.Before).FightUntil(level.WhenGone(drinkers));

        // A bell over the bar, and behind the panelling the parlour where the keepers of the town above sat.
        var bell = tavern.South.At(3, 2.8f).Target();
        tavern.Hint((0, 0), (8, 4, 8), "E3MS_BELL");
        // The opening covers -3.5 to -0.5 along the wall, which keeps it clear of the bell at 3.
        var way = tavern.South.Join(parlour, 3, 3, Opening.Bare, along: -2);
        way.SecretDoor(openedBy: bell, look: Textures.Panelling);
        parlour.Secret();
        parlour.Place(Pickups.HeavyArmour, (-2, 0));
        parlour.Place(Pickups.Chalice, (2, 0));
        parlour.Light((0, 3, 0), Coral, range: 9);
        // Ends on the tavern side of the secret door, because the next steps set out from the
        // tavern.
        Route.Secret(detour => detour.Go(tavern.At(0, -2)).Shoot(bell).Wait(1.5f).Go(parlour.At(0, 0)).Go(way.Before));
    }
}
