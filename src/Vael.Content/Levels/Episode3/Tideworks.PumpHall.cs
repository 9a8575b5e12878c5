/*
 * Builds the intake where the player starts, the pump hall beyond it and the hall's two secrets,
 * the pump house roof and the wash house. Intake lays the first steps of the route and joins the
 * two rooms; PumpHall then fills the hall and calls PumpHouseRoof and WashHouse, which add their
 * own detours. Route steps are written in walking order, so moving one of these calls also moves
 * its detour. Hum serves the flywheel hall as well, and the pump hall is used again by WayBack for
 * the return.
 */
using Vael.Content.Art.Painting;
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// In through the intake, where the tide was drawn off the lake, to the pump hall that drank it.
public sealed partial class Tideworks
{
    /// <summary>
    /// WayBack also places an enemy at this height when the hall fills again.
    /// </summary>
    private const float HallGallery = 6;

    private void Intake()
    {
        intake.Start((0, -6), Facing.North);
        intake.Light((0, 4, -2), Teal, range: 14, intensity: 1.2f);
        intake.Light((0, 3, 6), Coral, range: 8, intensity: 0.8f);
        // The tide came in through the grille behind, and ran off down the channel to the screens.
        intake.South.At(0, 3.2f).Picture(Textures.Grate, 7, 4.5f);
        intake.Basin((-5.5, 1), (3, 0.8, 12), Liquid.GlowWater);
        intake.Light((-5.5, 1, 1), Teal, range: 9, intensity: 0.9f);
        foreach (var x in new[] { -3.5, 3.5 })
            intake.Pillar((x, 7.4), radius: 0.5f, surface: Textures.Iron);
        intake.Prop(Dressing.TubeWorms, (-6.5, -6), scale: 1.2f);
        intake.Prop(Dressing.PipeRun, (5, 1.2, 4), Facing.North, onFloor: false);
        intake.Logbook("E3M8_LOG", (4, 0.05, -5), Facing.West);
        // The placed pickups are themselves the route's stops, so the shotgun and shells are
        // collected before the fight with the crew.
        Route.Go(intake.Place(Pickups.Shotgun, (0, -2))).Go(intake.Place(Pickups.ShellBox, (-3, 2)));
        Scatter(intake, (Pickups.Bullets, (3, 3)), (Pickups.Armour, (-2.5, 5)), (Breakables.LobsterPot, (5, -5)), (Pickups.Shells, (-3, -5)));
        intake.Hint((0, 5), (8, 4, 3), "E3M8_TIDE", seconds: 6);
        intake.Hang(Ambience.Zone(Sounds.TrenchLoop, new(16, 8, 16)), intake.At(0, 4, 0));

        var crew = intake.Group(Enemies.Wrecker, Facing.South, (-3, 6), (3, 6));
        // The snapper is left out of the crew, so the route does not wait for its death.
        intake.Place(Enemies.Snapper, (5, 0), Facing.West);
        Route.FightUntil(level.WhenGone(crew));
        intake.Join(pumpHall, width: 5, height: 5, Opening.Arch);
    }

    /// <summary>
    /// Takes the entity that marks the hearts' end because the cogs and the hum here must stop with
    /// it.
    /// </summary>
    private void PumpHall(Entity stopped)
    {
        var hall = pumpHall;
        hall.East.Gallery(HallGallery);
        hall.West.Gallery(HallGallery);
        hall.Stairs((10, 0, 8), (20, HallGallery, 8), width: 4, open: true);
        hall.Stairs((-10, 0, 8), (-20, HallGallery, 8), width: 4, open: true);

        // The pumps: two engines that drew the tide, and the wheels that still turn them.
        foreach (var x in new[] { -8, 8 })
        {
            hall.Prop(Dressing.SteamEngine, (x, 0), Facing.North, scale: 1.6f);
            // Halving x draws each pipe inward from 8 to 4 on its own side, and the last point at
            // 14 meets the ceiling.
            hall.Tube([(x, 4.4, -3), (x, 9, -3), (x * 0.5, 12.5, -8), (x * 0.5, 14, -8)], 0.7f, Textures.Verdigris, collides: false);
            // At 70 degrees a second a turn takes a little over five seconds. Turning spins the
            // cog about z, which suits a wheel set flat before the north wall: that wall is at 14,
            // the cog at 13.2.
            var cog = Turning(hall, Dressing.Cog.CreateRigid(), 70, stopped, Sounds.EngineLoop);
            (cog.LocalPosition, cog.LocalScale) = (hall.At(x, 9, 13.2), new(2));
            hall.Light((x, 3, 0), Teal, range: 10, intensity: 0.9f);
        }

        hall.Prop(Dressing.Vat, (-21, -11), scale: 1.2f);
        hall.Prop(Dressing.Vat, (-17, 0), scale: 1.1f);
        hall.Prop(Dressing.Boiler, (14, 12), Facing.West, scale: 0.8f);
        hall.Prop(Dressing.PipeBend, (-22.8, 0, -4), Facing.East);
        hall.Prop(Dressing.PipeBend, (22.8, 0, 2), Facing.West);
        hall.Light((0, 10, 0), Violet, range: 26, intensity: 0.7f);
        hall.Light((0, 4, 12), Coral, range: 10, intensity: 1);
        hall.North.At(0, 11).Sign("TIDE\nWORKS", Palette.Teal, width: 4);
        Hum(hall, stopped, (0, 7, 0));

        // The intake screens: rollers in a channel, that shred whatever the tide brought.
        hall.Basin((-12, -8), (14, 1.2, 4), Liquid.GlowWater);
        foreach (var x in new[] { -15, -9 })
            hall.Grinder((x, 0.2, -8), Facing.North);
        hall.Light((-12, 1.5, -8), Teal, range: 10, intensity: 1.1f);

        // Called before the hall's own steps are added, so the climb to the roof comes ahead of
        // the main fight in the route.
        PumpHouseRoof();
        Scatter(hall, (Breakables.OilDrum, (-4, 8)), (Breakables.Barrel, (12, -11)), (Breakables.PowderKeg, (-20, -12)));
        Scatter(hall, (Pickups.Health, (-22, HallGallery, -10)), (Pickups.RifleBelt, (22, HallGallery, 10)), (Pickups.Shells, (4, 12)));
        Scatter(hall, (Pickups.Health, (10, -12)), (Pickups.ShellBox, (-14, 4)), (Breakables.Crate, (16, 4)));
        Scatter(hall, (Pickups.ShellBox, (22, HallGallery, 12)), (Pickups.RifleBelt, (-22, HallGallery, -12)), (Pickups.Shells, (4, -12)));

        Entity[] foes =
        [
            .. hall.Group(Enemies.Wrecker, Facing.South, (-6, 6), (6, 6), (-14, 0), (14, 2), (0, 10)),
            .. hall.Group(Enemies.Harpooner, Facing.South, (-22, HallGallery, 2), (22, HallGallery, -2), (22, HallGallery, 6)),
            .. hall.Group(Enemies.Tidewaiter, Facing.South, (-22, HallGallery, 8), (21, HallGallery, -8)),
            hall.Place(Enemies.Tusker, (0, 3), Facing.South),
            hall.Place(Enemies.Netman, (10, -4), Facing.West),
        ];
        Drums(level, hall.Tripwire((0, -12), (10, 5, 3)), hall.At(0, -12), foes);
        Route.Go(hall.At(0, -10)).Go(hall.At(-3, -4)).FightUntil(level.WhenGone(foes));

        // Called after the fight step, so the route looks for the panel once the foes are gone.
        WashHouse();
        Route.Go(hall.At(3, 10));
    }

    /// <summary>The works are loud until the hearts are shot, and then there is only the trench to hear.</summary>
    private static void Hum(Space space, Entity stopped, Spot at)
    {
        var size = space.Bounds.Size;
        space.Only(space.Hang(Ambience.Zone(Sounds.FactoryLoop, size), at), until: stopped);
        space.Only(space.Hang(Ambience.Zone(Sounds.TrenchLoop, size), at), from: stopped);
    }

    /// <summary>The housing over the east pump stands a stride from the gallery, and nobody goes up there.</summary>
    private void PumpHouseRoof()
    {
        // The housing covers x from 13 to 19 and z from -12 to -6, with its top at 5, one unit
        // below the gallery, so the jump goes slightly down.
        var roof = pumpHall.Platform((16, -9), (6, 5, 6), top: Textures.TreadPlate);
        // The gauge panel straddles the housing's north face at z -6, standing out a quarter unit
        // so that it stays visible.
        pumpHall.Block((16, -5.9), (5, 4, 0.3), Textures.Gauges);
        // The secret's area is 5 wide on a roof of 6, so it keeps half a unit inside the edges.
        pumpHall.Secret(roof, (5, 3, 5));
        pumpHall.Place(Pickups.HeavyArmour, roof);
        pumpHall.Place(Pickups.RifleBelt, roof + new Vector3(1.5f, 0, 1.5f));
        pumpHall.Light(roof + Vector3.Up * 2.5f, Lamps.Lantern.Color, range: 7);
        pumpHall.Hint((22, HallGallery, -6), (4, 3, 4), "E3M8_ROOF");
        // The way down ends at x 10, clear of the housing's west side at 13.
        Route.Secret(climb => climb.Go(pumpHall.At(10, 0, 8)).Go(pumpHall.At(22, HallGallery, -8)).Jump(roof)
            .Head(pumpHall.At(10, 0, -9)));
    }

    /// <summary>A washroom for the stokers behind a panel that is not riveted like the rest.</summary>
    private void WashHouse()
    {
        // The offset of -16 must match the one that placed the wash house in the constructor.
        var way = pumpHall.Join(washHouse, width: 3, height: 3, Opening.Bare, along: -16);
        // No opener is named, unlike for the hatch in the flywheel hall; the route opens this
        // panel by using it.
        var panel = way.SecretDoor(look: Textures.RustPlate);
        pumpHall.Hint((-16, -10), (6, 4, 4), "E3M8_PANEL");
        washHouse.Secret();
        washHouse.Place(Usables.Sink, (-2.8, 0), Facing.East);
        washHouse.Place(Usables.Soap, (-2, 2));
        washHouse.Place(Usables.Lotion, (2, 2));
        washHouse.Place(Pickups.Health, (1, -1));
        washHouse.Place(Usables.Shower, (2.6, -2.4), Facing.West);
        washHouse.Prop(Dressing.Bench, (2.6, 1.5), Facing.West);
        washHouse.Place(Breakables.Bucket, (-2.6, -2.6));
        washHouse.North.At(-1.5f, 2.2f).Picture(Textures.Gauges, 1.4f, 1);
        washHouse.Light((0, 3.5, 0), Teal, range: 8);
        // The wait lets the panel move before the route walks in, and the detour ends where it
        // began so that the main route can go on.
        Route.Secret(detour => detour.Go(way.Before).Use(panel).Wait(1.5f).Go(washHouse.At(0, 0)).Go(way.Before));
    }
}
