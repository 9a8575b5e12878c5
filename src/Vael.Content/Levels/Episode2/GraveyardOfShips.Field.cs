/*
 * Builds the open ground of the graveyard, the barque that stands on it, and the drain beneath
 * her. Field returns the space that Barque joins her hold to, and Barque returns the hold that
 * Drain digs down from, so they must be called in that order. One hold serves for two storeys:
 * positions at BarqueDeck are on her deck, the others down inside. Field and Barque append to the
 * main route, while Drain adds a secret detour and a secret exit.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The floor of the graveyard, and the barque with the brig on her back.
public static partial class GraveyardOfShips
{
    private static Space Field(Level level, Space lane)
    {
        // The corners at x -7 and 7 split the south side in three, with a stretch 14 wide in the
        // middle, straight in front of the alert strip at z -38.
        var field = level.Outdoors("the graveyard", (0, 0, 14), [(-46, -42), (-7, -42), (7, -42), (46, -42), (46, 42), (-46, 42)], 12,
            Themes.WreckYard);
        field.Rock((-38, -30), (10, 7, 12), Textures.Barnacles);
        field.Rock((38, -32), (12, 9, 10), Textures.Barnacles);
        field.Rock((40, 34), (9, 6, 10), Textures.Barnacles);
        field.Prop(Dressing.Wreck, (34, -14), 250, scale: 1.2f, tilt: (0, -14));
        field.Prop(Dressing.FishingSmack, (-38, 30), 60, scale: 1.4f, tilt: (6, 28));
        field.Prop(Dressing.Mast, (-6, -0.4, -30), 75, scale: 1.4f, onFloor: false, tilt: (70, 0));
        field.Prop(Dressing.Anchor, (14, -20), 200, scale: 2, tilt: (20, 30));
        field.Prop(Dressing.Funnel, (-40, 0.5, -6), 30, scale: 1.3f, onFloor: false, tilt: (80, 0));
        field.Prop(Dressing.Cannon, (-8, -24), 160, tilt: (0, 8));
        field.Prop(Dressing.Skeleton, (2, -16), 10, solid: false);
        field.Dune((-20, -30), (14, 1.6, 8), 70);
        field.Dune((24, 38), (18, 1.8, 8), 100);
        field.Crate((-12, -12), 2.4f, yaw: 20);
        field.Crate((8, -8), 2, yaw: 50);
        field.Crate((26, 0), 2.6f, yaw: 5);
        field.Group(Breakables.PowderKeg, 0, (22, 2), (-30, -16));
        field.Group(Breakables.Crate, 0, (-14, -10), (9, -6));
        field.Gusts((0, 0), (80, 6, 70), Facing.East, Daylight.WithAlpha(0.2f));
        field.Hang(Ambience.Zone(Sounds.WindLoop, new(90, 12, 84)), (0, 6, 0));
        field.Supplies((-2, -34), Pickups.Health, Pickups.Shells, Pickups.Armour, Pickups.ShellBox);
        field.Supplies((30, -26), Pickups.ShellBox, Pickups.SmallHealth);

        // Kept apart from the Tuskers because crossing the strip below alerts these four alone,
        // whereas the battle counts all six. The Snappers are in neither list.
        var first = field.Group(Enemies.Wrecker, Facing.South, (-10, -18), (6, -14), (12, -26), (-18, -22));
        var tuskers = field.Group(Enemies.Tusker, Facing.South, (20, -6), (-30, -2));
        field.Group(Enemies.Snapper, Facing.South, (28, -32), (-26, -34));
        field.Alert((0, -38), (40, 6, 4), first);
        field.Battle((0, -38), (40, 6, 4), [.. first, .. tuskers]);
        level.Route.Go(field.At(0, -36), field.At(-4, -24), field.At(-16, -14));
        return field;
    }

    /// <summary>A barque on an even keel, her hold open to the south, and on her deck the brig that came down on top of her.</summary>
    private static Space Barque(Space field)
    {
        var level = field.Level;
        var hold = level.Ship("barque", field.At(-16, 0, -8), (40, 6, 12), Themes.Wreck, Textures.WreckPlanks);
        // The opening is 8 to one side of the hull's middle, and its After point is where the
        // barque's leg of the route begins.
        var breach = hold.South.Join(field, width: 4.5f, height: 4.2f, Opening.Rough, along: -8);
        hold.Companionway(head: 8, z: 3);
        hold.StandingLamps(Lamps.Lantern.Color, (-14, -2), (4, -3));
        hold.Light((-8, 3, -2), Daylight, range: 8, intensity: 0.8f);
        hold.Rock((-9, 3.8), (5, 1.8, 3.5), Textures.Coal);
        hold.Crate((8, -3.5), 2, yaw: 20);
        hold.Crate((-17, 3), 1.6f, yaw: 5);
        hold.Group(Breakables.HerringBarrel, 0, (10, -4), (-16, -3.5), (-15, -2));
        hold.Prop(Dressing.Sacks, (2, 4));
        hold.Hang(Ambience.Zone(Sounds.WreckLoop, new(38, 5, 11)), (0, 2.5, 0));
        hold.Group(Enemies.Wrecker, Facing.South, (-4, 0), (6, 1), (-12, 2));
        hold.Place(Enemies.Netman, (0, -3.5), Facing.West);
        hold.Place(Enemies.Harpooner, (14, -3), Facing.West);
        var rifle = hold.Place(Pickups.HuntingRifle, (-6, -3));
        hold.Supplies((-6, -3), Pickups.RifleRounds, Pickups.RifleRounds, Pickups.Health);
        hold.Place(Usables.Soap, (-17, -3.5));
        hold.Place(Usables.Sink, (-18.5, -3), Facing.North);
        hold.Logbook("E2M7_LOG", (-17.5, 1.1, 3.5), Facing.South);

        // The brig came down stern first and stayed, her bow up in the air over the barque's waist.
        var deck = hold.At(0, BarqueDeck, 0);
        // deck is already a level position, so the offsets are plain vectors added to it. The
        // wreck isn't solid, as the barrier below stands in for its tilted shape.
        hold.Prop(Dressing.Wreck, deck + new Vector3(-8, 1.5f, 0), 90, scale: 1.5f, solid: false, onFloor: false, tilt: (-22, 8));
        // Covers x -19 to 1 and is 9 wide on a hull of 12, which keeps players out of the brig and
        // leaves the deck from x 1 onwards for the fight. Move it together with the wreck.
        hold.Level.Barrier(Brush.Box(deck + new Vector3(-9, 0, 0), (20, 14, 9)));
        hold.Beam(deck + new Vector3(-2, 0, 3), deck + new Vector3(2, 9, 2), 0.6f, Textures.Beam);
        hold.Beam(deck + new Vector3(-2, 0, -3), deck + new Vector3(2, 9, -2), 0.6f, Textures.Beam);
        hold.Tube([deck + new Vector3(-18, 0.5f, 4), deck + new Vector3(-14, 4, 4.3f), deck + new Vector3(-12, 8, 4)], 0.2f,
            Textures.Iron, collides: false);
        hold.Light(deck + new Vector3(3, 3, 0), Lamps.Ember.Color, range: 12);
        // Both stand at x 6 or more, past the barrier's edge at 1. Anything put on deck nearer the
        // brig would end up inside the barrier.
        hold.Group(Enemies.Harpooner, Facing.South, deck + new Vector3(6, 0, -3), deck + new Vector3(16, 0, 2));
        hold.Place(Enemies.Tidewaiter, deck + new Vector3(12, 0, -2), Facing.South);
        hold.Supplies(deck + new Vector3(10, 0, 2), Pickups.Bullets, Pickups.ShellBox);

        // Takes in the rifle before going up, then ends on deck at (12, 0), a step or two from the
        // foot of the plank where the collier's leg starts.
        level.Route.Go(breach.After, hold.At(-4, -1)).Go(rifle).Go(hold.At(-3, 3)).Go(hold.At(10, BarqueDeck, 3))
            .Go(hold.At(12, BarqueDeck, 0));
        return hold;
    }

    /// <summary>
    /// The barque's bilge drain, under a rusted grate in her stern, runs out beneath the graveyard. The green light coming up
    /// through the bars says that something down there is still wet.
    /// </summary>
    private static void Drain(Space barque)
    {
        // Floor of the drain, measured from the hold's floor. The room is 5 high, so its ceiling
        // is at -2.5.
        const float Sump = -7.5f;
        var level = barque.Level;
        var sump = level.Room("bilge drain", barque.At(-14, Sump, 0), (10, 5, 8),
            Themes.Wreck with { Wall = Textures.Verdigris, Floor = Textures.RustPlate, Clutter = [] });
        // 2.6 deep, which takes it 0.1 through the drain's ceiling at -2.5. A deeper Sump needs a
        // deeper pit, or the shaft ends in solid ground.
        barque.Pit((-15, 0, 1.5), (2.4, 2.6, 2.4));
        // 0.1 wider than the pit on each side, so no gap shows, and set at -0.2 with a thickness
        // of 0.2, so its top is flush with the floor.
        var grate = barque.Fragile((-15, -0.2, 1.5), (2.6, 0.2, 2.6), ((Surface)Textures.Grate).Tiled(2.6f), Stuff.Metal, health: 20);
        barque.South.At(-13, 3.2f).Sign("BILGE", Palette.Iron, width: 2);
        // The drain is centred on x -14 and the pit on -15, so local (-1, 1.5) is right under the
        // grate, and the light shines up through it.
        sump.Light((-1, 4.2, 1.5), Bilge, range: 9, intensity: 1.4f);
        sump.Light((3, 2, -2), Bilge, range: 8);
        sump.Secret();
        sump.Cylinder((5, 1.5, -2), (2, 1.5, -2), 1.4f, Textures.Verdigris);
        sump.Prop(Dressing.PipeBend, (-4, 0, 3), Facing.East);
        sump.Flood(0.3f);
        sump.Place(Pickups.Health, (-3, -2.5));
        sump.Hang(Ambience.Zone(Sounds.WaterLoop, new(10, 4, 8)), (0, 2, 0));
        var drop = sump.Exit((3.6, -2), (2.4, 3, 2.8), to: SceneIds.Secret2, fade: 1);
        // The pit spans z 0.3 to 2.7, so at 2.55 the rungs are just inside its north wall. The
        // ladder is -Sump = 7.5 tall and reaches from the drain's floor to the hold's, so the
        // secret can be left again.
        var rungs = barque.At(-15, Sump, 2.55);
        barque.Ladder(rungs, -Sump, Facing.North);

        // Drops through the broken grate, climbs the ladder and returns to the hold, so the main
        // route can carry on.
        level.Route.Secret(way => way.Go(barque.At(-11, 1.5)).Shoot(grate).Head(barque.At(-15, 0, 1.5)).Head(sump.At(-1, 1.5))
            .Head(rungs + Vector3.Back * 0.4f).Head(barque.At(-15, 0.2, 2.3)).Head(barque.At(-12, 0, 1.5)));
        // Starts again from the hold and shoots the grate itself, as a path of its own that
        // doesn't rely on the detour above. It ends at the drop, which leaves the level, and so
        // has no way back.
        level.Route.SecretExit(way => way.Go(barque.At(-11, 1.5)).Shoot(grate).Head(barque.At(-15, 0, 1.5)).Head(sump.At(-1, 1.5))
            .Go(sump.At(2, -2)).Go(drop));
    }
}
