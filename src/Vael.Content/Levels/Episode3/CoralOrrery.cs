/*
 * Lays out the whole level and holds the helpers that its other parts share. Describe sets the
 * mood, builds the walk in and the chambers, then calls one method for each stretch in the order
 * of play, since each adds its steps to the same route. Approach and Forecourt make the opening,
 * where a gate waits for the guards to die. Spinner, Orbit and Jelly serve the chambers, where
 * places are mostly given relative to a side and not to the room.
 */
using Vael.Content.Art.Shaping;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The engine that once told the tides. Its chambers lie along one axle, and the way leads once round the four sides of the great
/// hall, through a wing for each key, and then down the axle itself.
/// </summary>
public static partial class CoralOrrery
{
    public static LevelDefinition Definition { get; } = new(38, "E3M2", "Coral Orrery", Par: 170, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Abyss with { FogStart = 25, FogEnd = 170, Ambient = new(0.34f, 0.31f, 0.4f) };
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));

        // The porch comes first because Primer needs it for its portal, and the chambers are made
        // before the paths because most paths join one chamber to the next.
        var porch = Approach(level);
        // Chambers joined by a portal must be flush on the side that it uses, and 2 units apart
        // along z. The coral drum and the hall, for example, both have their west side at x -8 (0
        // - 16 / 2 and 14 - 44 / 2), and the hall and gearworks both have their ceiling at 30 (-14
        // + 44 and 4 + 26). Changing a size or position means checking both neighbours.
        var primer = new Chamber(level, "primer", (0, 0, -66), (16, 16, 24));
        var cogs = new Chamber(level, "cog drum", (0, 0, -44), (16, 16, 16));
        var reef = new Chamber(level, "coral drum", (0, -8, -25), (16, 24, 18));
        var hall = new Chamber(level, "great hall", (14, -14, 14), (44, 44, 56));
        var moon = new Chamber(level, "moon gallery", (23, -14, -36), (26, 26, 40));
        var works = new Chamber(level, "gearworks", (23, 4, 66), (26, 26, 44));
        var winding = new Chamber(level, "winding room", (0, 0, 52), (16, 16, 16));

        Primer(primer, porch, cogs);
        CogDrum(cogs, reef);
        CoralDrum(reef, hall);
        Heavens(hall);
        ToTheMoon(hall, moon);
        // The switch has to exist before ToTheWorks can hang its ambush on it, and the same goes
        // for the blue key and ToTheAxle.
        var redKey = MoonGallery(moon, hall);
        ToTheWorks(hall, works, redKey);
        var blueKey = Gearworks(works, hall);
        ToTheAxle(hall, winding, blueKey);
        Axle(winding);
        // The dial is centred on the axle at x 0 and height 8, not on the hall, so that the fall
        // ends in the middle of it.
        Dial(new Chamber(level, "tide dial", (0, -14, 133), (44, 44, 18)));
    }

    /// <summary>The only part that is never turned, and so the only one with enemies that walk.</summary>
    private static Space Approach(Level level)
    {
        var cleft = level.Cave("cleft", (-6, 3, -154), (14, 8, 20), Themes.Grotto);
        var reef = level.Cave("reef", (0, 0, -120), (46, 17, 44), Themes.Reef);
        var porch = level.Room("porch", (0, 0, -88), (20, 8, 16), Themes.Orrery);
        cleft.Join(reef, width: 5, height: 5, along: 2);
        cleft.Start((1, -5), Facing.North);
        cleft.Place(Pickups.ShellBox, (3, 3));
        cleft.Place(Pickups.Armour, (-1, 3));
        cleft.Place(Pickups.Bullets, (2, 8));
        level.Route.Go(cleft.Place(Pickups.Shotgun, (1, 0))).Go(cleft.Place(Pickups.Pistol, (2, 6)));

        // The gate below waits only for the enemies that Forecourt returns, so whatever is added
        // there counts only if it is in that list.
        var keepers = Forecourt(reef);
        var way = reef.Join(porch, width: 6, height: 6, Opening.Arch);
        var cleared = level.WhenGone(keepers);
        way.Gate(cleared);
        reef.Hint(way.Before, (8, 4, 3), "E3M2_GUARDS");
        level.Route.FightUntil(cleared).Go(way.Before).Wait(1);

        porch.Platform((-6, 0), (4, 0.5, 4), Plan.Octagon);
        porch.Prop(Dressing.SeaWorld, (-6, 2.2, 0), scale: 1.6f, onFloor: false);
        porch.Prop(Dressing.Desk, (7.5, 1), Facing.West);
        porch.Logbook("E3M2_LOG", (7.75, 1.04, 0.25), Facing.West);
        porch.Place(Breakables.LobsterPot, (7, -4));
        porch.Place(Breakables.Stool, (5.5, 1));
        porch.North.At(6, 3).Sign("THIS WAY\nUP", width: 3.4f);
        level.Route.Go(porch.Place(Pickups.Health, (2, -3))).Go(porch.Place(Pickups.Armour, (-2, 0)))
            .Go(porch.Place(Pickups.RifleBelt, (0, 4)));
        return porch;
    }

    private static Entity[] Forecourt(Space reef)
    {
        var route = reef.Level.Route;
        reef.Platform((13, 6), (10, 2.4, 12), Plan.Octagon, top: Textures.OrreryBrass);
        // The stairs end at z 0 and height 2.4, which is the near edge and the top of the
        // platform; the pickups and the Harpooner up there use the same 2.4.
        reef.Stairs((13, 0, -5), (13, 2.4, 0), surface: Textures.DrownedStone);
        reef.Prop(Dressing.OrreryRing, (0, 1, 15), scale: 1.1f, solid: false, onFloor: false, tilt: (84, 0));
        reef.Prop(Dressing.OrreryRing, (0, 0, 18), scale: 0.75f, solid: false, onFloor: false, tilt: (96, 0));
        reef.Prop(Dressing.CoralWorld, (-9, 2, 3), scale: 3.6f, onFloor: false, tilt: (15, 25));
        reef.Prop(Dressing.OrreryMoon, (5, 0.8, -6), scale: 2, onFloor: false);
        reef.Light((0, 6, 12), Color.Hex(0xffd890), range: 18, intensity: 1.2f);
        reef.Light((0, 8, -6), Lamps.Glow.Color, range: 22, intensity: 0.8f);
        reef.Place(Breakables.PowderKeg, (3, 11));
        reef.Place(Pickups.ShellBox, (-2, -10));
        reef.Place(Pickups.Health, (-6, -14));
        reef.Place(Pickups.Health, (15, 2.4, 8));
        route.Go(reef.At(-3, -12)).Go(reef.Place(Pickups.AssaultRifle, (13, 2.4, 4)));

        var nook = reef.Level.Room("washroom", reef.West.Beyond(gap: 3), (7, 4.5, 7), Themes.Drowned);
        var gap = reef.Join(nook, width: 3, height: 3.5f, Opening.Rough);
        // The kelp is 3.2 wide and hangs from 3.6, a little more than the opening of 3 by 3.5, so
        // that it covers the way into the secret room.
        var mouth = gap.Position + Vector3.Up * 3.6f;
        reef.Drape(mouth + Vector3.Back * 1.6f, mouth + Vector3.Forward * 1.6f, 3.6f, Textures.Kelp);
        nook.Secret();
        nook.Place(Usables.Sink, (-2.8, 0), Facing.East);
        nook.Place(Usables.Soap, (-2, 2));
        route.Secret(detour => detour.Go(nook.Place(Pickups.HuntingRifle, (0, 0))));

        reef.Group(Enemies.Snapper, Facing.South, (9, -9), (-12, -4));
        reef.Hang(Enemies.LanternJelly, (-2, 7, 12), Facing.South);
        // Only these hold the gate shut. The Snappers and the hanging Jelly are left out, so the
        // way can open while they still live.
        return
        [
            .. reef.Group(Enemies.Wrecker, Facing.South, (-1, 4), (4, 9), (-4, 12)),
            .. reef.Group(Enemies.Harpooner, Facing.West, (12, 2.4, 9), (-12, 0, 11)),
            reef.Place(Enemies.BellDiver, (0, 16), Facing.North),
        ];
    }

    /// <summary>A model that spins about its own upright, and stops nothing.</summary>
    private static Entity Spinner(Site site, Model model, Vector3 at, Vector3 angles, float scale, float degreesPerSecond)
    {
        // The position is a point in the level, as Middle and Side.At give it, not an offset from
        // the room. The spin is about y, so the angles choose the axis: tipping by 90 about x lays
        // it along the room's length. The sign of the speed sets the direction.
        var spinner = site.Add(model.CreateRigid());
        (spinner.LocalPosition, spinner.LocalAngles, spinner.LocalScale) = (at, angles, new(scale));
        return spinner.With(new RotateConstantlyLoading { amounty = 1, rotationspeed = degreesPerSecond });
    }

    /// <summary>A ring with a world riding on it.</summary>
    private static void Orbit(Site site, Model world, Vector3 at, Vector3 angles, float radius, float degreesPerSecond)
    {
        // The globe is a child of the ring, so it is carried round by the spin and shares the
        // scale. At radius 9 the ring is scaled by 0.9, and the globe's offset of 10 comes out as
        // 9, right on the rim.
        var globe = Spinner(site, Dressing.OrreryRing, at, angles, radius / 10, degreesPerSecond).AddChild(world.CreateRigid());
        (globe.LocalPosition, globe.LocalScale) = (Vector3.Forward * 10, new(1.3f));
    }

    /// <summary>
    /// Pairs the enemy with a point turned from the side's own frame into the level's, in the form
    /// that WarpIn takes; the height is measured from that side.
    /// </summary>
    private static (Entity, Spot) Jelly(Side side, Spot at) => (Enemies.LanternJelly, side.At(at));
}
