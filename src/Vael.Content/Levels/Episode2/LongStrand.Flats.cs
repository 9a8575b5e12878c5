/*
 * Lays out the open ground on both sides of a sunken channel, and the channel itself. SouthFlats,
 * Channel and NorthFlats have the same X and Z origin and take their common edges from SouthBank
 * and NorthBank, so moving a bank point reshapes two areas at once. Their stretches of level.Route
 * follow on from one another, with the caves and the reef between the channel and the north flats,
 * so they have to be built in that order. Outcrop gives both flats their cover.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The flats and the channel share their edges, so all three are measured from the middle of the world.
public static partial class LongStrand
{
    /// <summary>
    /// Both ramps climb 4, so from here they come out level with the flats at 0. The tunnel to the
    /// caves starts at this height too.
    /// </summary>
    private const float ChannelBed = -4;

    /// <summary>
    /// Runs west to east, while NorthBank runs east to west, so that joining the two in Channel
    /// goes once round its outline. With either reversed, the edges would cross.
    /// </summary>
    private static readonly (double X, double Z)[] SouthBank = [(-70, 30), (-35, 40), (5, 34), (40, 46), (70, 42)];
    private static readonly (double X, double Z)[] NorthBank = [(70, 55), (40, 59), (5, 47), (-35, 53), (-70, 43)];

    private static Theme Salt => Themes.SaltFlat with { Clutter = [], Bumps = 0 };

    private static void SouthFlats(Level level)
    {
        var flats = level.Outdoors("south flats", (0, 0, 0),
            [.. SouthBank, (70, 8), (52, -12), (24, -18), (-24, -18), (-50, -14), (-72, 4)], 4, Salt);
        flats.Prop(Dressing.Wreck, (-32, 12), 60, scale: 1.4f);
        flats.Prop(Dressing.FishingSmack, (34, 14), 130, scale: 1.4f, tilt: (3, 28));
        flats.Prop(Dressing.WhaleSpine, (12, 4), 110, scale: 1.5f);
        flats.Prop(Dressing.SeaMine, (-11, 24), scale: 1.5f);
        flats.Prop(Dressing.Anchor, (54, 28), 200, scale: 3, tilt: (12, 20));
        flats.Dune((50, 2), (18, 3, 40), 50);
        flats.Dune((-54, 14), (20, 3.4, 36), 160);
        flats.Dune((16, 24), (12, 2, 28), 100);
        Outcrop(flats, -13, 6, 3.2f);
        Outcrop(flats, 27, 32, 4.5f);
        Outcrop(flats, -46, 28, 4);
        flats.Gusts((0, 12), (110, 4, 44), Facing.West, Dust, every: 5);
        flats.Signpost((-1, 30), "DEEP\nWATER");
        flats.Group(Breakables.PowderKeg, 0, (-21, 20), (25, 20));

        // He is left out of the list below, so the alert does not name him, though the battle
        // counts him.
        var bull = flats.Place(Enemies.Tusker, (2, 16), Facing.North);
        Entity[] beachcombers =
        [
            .. flats.Group(Enemies.Harpooner, Facing.North, (-38, 25), (41, 24)),
            .. flats.Group(Enemies.Wrecker, Facing.North, (-42, 22), (44, 20), (46, 26)),
            flats.Place(Enemies.Tusker, (-52, 24), Facing.North),
        ];
        flats.Alert((0, -10), (100, 4, 6), beachcombers);
        flats.Battle((0, -10), (100, 4, 6), [bull, .. beachcombers]);
        flats.Supplies((-6, -8), Pickups.Shells, Pickups.SmallHealth, Pickups.RifleRounds);
        flats.Supplies((-14, 16), Pickups.Health, Pickups.Shells);
        flats.Supplies((56, 24), Pickups.Armour, Pickups.RifleRounds);
        // The 3.4 is the height of the dune at (-54, 14), which puts the pearl on its crest.
        flats.Supplies((-54, 3.4, 14), Pickups.Pearl, Pickups.RifleRounds);
        level.Route.Go(flats.At(-5, -7), flats.At(-2, 12), flats.At(-14, 17), flats.At(-20, 27));
    }

    /// <summary>The last of the ebb ran out this way. It is out of sight of the flats, and leads to the caves.</summary>
    private static void Channel(Level level)
    {
        var mud = Themes.Strand with { Floor = Textures.CrackedMud, Bumps = 0, Border = Border.Rocks, Clutter = [] };
        var bed = level.Outdoors("channel", (0, ChannelBed, 0), [.. SouthBank, .. NorthBank], 4, mud);
        // The ramps cut through the banks. At X -20 the south bank is at Z 37.75, between this
        // ramp's foot at 42 and its head at 30; a bank moved past either would cut the ramp off.
        bed.Ramp((-20, 0, 42), (-20, 4, 30), width: 7, Textures.Sand);
        bed.Ramp((26, 0, 50), (26, 4, 62), width: 7, Textures.Sand);
        // At X 5 the banks are at Z 34 and 47, so the deck overlaps the ground by 2 at each end,
        // and 4.3 puts it 0.3 above the flats.
        bed.Bridge((5, 4.3, 32), (5, 4.3, 49), width: 4.5f, rails: false, deck: Textures.Deck, piles: 4.5f);
        bed.Basin((-8, 42.5), (12, 0.7, 6), plan: Plan.Ragged);
        bed.Basin((48, 51), (10, 0.7, 6), plan: Plan.Ragged);
        bed.Prop(Dressing.Rowboat, (-42, 47), 100, tilt: (0, 25));
        foreach (var (x, z) in new[] { (-54, 36.5), (-30, 50), (14, 48), (36, 47), (-62, 43.5) })
            bed.Prop(Dressing.Kelp, (x, z), x * 7, solid: false);
        bed.Group(Enemies.Snapper, Facing.West, (-48, 41), (-53, 44), (-58, 38), (42, 52), (56, 49));
        bed.Supplies((-36, 45), Pickups.Shells, Pickups.SmallHealth);

        // A ship's boiler, its fire door hanging off, with coins spilt towards it.
        var boiler = bed.Room("boiler", (64.5, 0, 49.3), (6, 3.2, 6), Themes.BoilerRoom with { Outside = Textures.RustPlate, Clutter = [] },
            Roof.Vaulted, Plan.Octagon);
        // Kept for the route, whose secret branch shoots the boards before going in. The coins
        // lead up to this face, at X 61.5.
        var hatch = boiler.West.Join(bed, width: 2.2f, height: 2.6f, Opening.Bare).Boards();
        bed.Group(Pickups.Coin, 0, (54, 51), (56.5, 50), (59, 49.3));
        boiler.Supplies((0, 0), Pickups.SuperShotgun, Pickups.ShellBox);
        boiler.Secret();

        level.Route.Go(bed.At(-20, 45))
            .Secret(way => way.Go(bed.At(57, 49.3f)).Shoot(hatch).Go(boiler).Go(bed.At(-20, 45)))
            .Go(bed.At(-36, 45), bed.At(-64, 38));
    }

    private static Space NorthFlats(Level level)
    {
        // Three more edges are matched by hand: X -50 with the reef top, X 70 with the stacks, and
        // Z 108 from X -24 to 24 with the narrows. Move them together, or gaps open between the
        // areas.
        var flats = level.Outdoors("north flats", (0, 0, 0),
            [.. NorthBank, (-70, 62), (-50, 66), (-50, 100), (-24, 108), (24, 108), (50, 104), (70, 98)], 4, Salt);
        flats.Prop(Dressing.Wreck, (-14, 78), 250, scale: 1.3f);
        flats.Prop(Dressing.Funnel, (14, 90), 30, tilt: (14, 10));
        flats.Prop(Dressing.WhaleRib, (-34, 60), 20);
        flats.Prop(Dressing.WhaleRib, (-29, 62), 30, scale: 0.8f);
        flats.Dune((-30, 96), (14, 2.6, 30), 70);
        flats.Dune((44, 96), (12, 2.4, 30), 100);
        Outcrop(flats, 8, 66, 3.5f);
        Outcrop(flats, -38, 72, 3);
        flats.Gusts((0, 80), (90, 4, 44), Facing.West, Dust, every: 7);
        flats.Group(Breakables.OilDrum, 0, (9, 84), (-22, 88));
        flats.Supplies((-34, 84), Pickups.Health, Pickups.Shells, Pickups.Bullets);
        flats.Supplies((2, 96), Pickups.RifleRounds, Pickups.SmallHealth, Pickups.Shells);

        // The trigger covers X -49 to 41 and Z 69 to 99, which takes in (-44, 84), where the jump
        // from the reef lands.
        var landing = flats.WarpIn((-4, 84), (90, 4, 30),
            (Enemies.Tusker, (22, 98)), (Enemies.Wrecker, (-8, 100)), (Enemies.Wrecker, (-2, 102)), (Enemies.Wrecker, (-22, 64)),
            (Enemies.Harpooner, (6, 102)), (Enemies.Tidewaiter, (18, 66)), (Enemies.Tidewaiter, (-4, 60)));
        flats.Battle((-4, 84), (90, 4, 30), landing.enemies);
        level.Route.Go(flats.At(-34, 84), flats.At(0, 98));
        return flats;
    }

    /// <summary>Chalk and salt crystals, to get behind when something charges.</summary>
    private static void Outcrop(Space flats, float x, float z, float size)
    {
        // For a size of 4 this is a block 8 by 4 by 6, with a narrower one 6.8 high at its
        // shoulder. The crystals are not solid, so they do not get in the way of anyone taking
        // cover.
        flats.Rock((x, z), (size * 2, size, size * 1.5));
        flats.Rock((x + size * 0.7, z + size * 0.5), (size, size * 1.7, size));
        flats.Prop(Dressing.SaltCrystals, (x - size * 1.2, z - size * 0.4), x * 11, scale: size / 2, solid: false);
    }
}
