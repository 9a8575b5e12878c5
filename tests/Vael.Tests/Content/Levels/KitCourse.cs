/*
 * Defines a level that strings together stairs, a ramp, a ledge, a bridge, a pit, a round room,
 * caves and a winding passage. The spaces come first, many placed from a neighbour's wall, then
 * the openings and climbs between them, and last the start and the route. The level kit's tests
 * load it, look for holes in its shell and send a bot along the whole route, so each leg must stay
 * walkable.
 */
using Vael.Content.Art;
using Vael.Content.Levels.Kit;

namespace Vael.Tests.Content.Levels;

/// <summary>Every way of getting about that the sample street lacks, in awkward arrangements, with a route over them all.</summary>
public static class KitCourse
{
    public static LevelDefinition Definition { get; } = new(92, "Course", "Course", 60, level =>
    {
        level.Outlook = Outlooks.WhiteDawn;
        var flat = level.Outdoors("flat", (0, 0, 0), [(-30, -20), (30, -24), (34, 20), (4, 20), (0, 8), (-26, 14)], 9, Themes.SaltFlat);
        var terrace = level.Outdoors("terrace", (20, 4, 34), (24, 9, 28), Themes.Strand);
        var hut = flat.Room("hut", (-14, 0, -6), (10, 4.4, 8), Themes.Wreck);
        var hall = level.Room("hall", terrace.East.Beyond(rise: 2), (22, 11, 24), Themes.Warship, Roof.Vaulted);
        var drum = level.Room("drum", hall.North.Beyond(rise: 5, gap: 4), (18, 6, 18), Themes.Wardroom, Roof.Vaulted, Plan.Round);
        var grotto = level.Cave("grotto", (90, -3, 70), (28, 9, 26), Themes.Grotto);
        var reef = level.Cave("reef", grotto.South.Beyond(gap: -7), (24, 8, 24), Themes.Reef);
        var vault = level.Room(
            "vault", reef.East.Beyond(rise: -2), [(-8, -8), (8, -8), (8, 12), (2, 12), (2, 5), (-8, 5)], 7, Themes.Drowned);

        flat.Stairs((20, 0, 17), (20, 4, 25));
        // The ramp climbs to 5, just over the hut's height of 4.4, because the route's second stop
        // is on the hut's roof.
        flat.Ramp((2, 0, -6), (-8, 5, -6), width: 3);
        flat.Arch((10, -12), (22, -12), height: 9, surface: Textures.Bone);
        hut.South.Join(flat, width: 3, height: 3);
        terrace.Join(hall, kind: Opening.Arch);
        terrace.Window(hall, along: 8);
        hall.North.Gallery(height: 5);
        hall.Stairs((-8, 0, 0), (-8, 5, 8), open: true, rails: true);
        hall.Ledge((5, 5, -8), 8, 6, rails: true);
        hall.Bridge((5, 5, 8), (5, 5, -5), width: 3);
        hall.Pit((0, -3), (5, 2, 5), Plan.Octagon);
        // The sill matches the drum's rise of 5 over the hall, the height that the stairs, ledge
        // and bridge also share.
        hall.Join(drum, sill: 5);
        level.Passage(Themes.Grotto, [drum.At(7, 0), drum.At(13, 0), grotto.At(-14, 30), grotto.At(0, 20), grotto.At(0, 9)]);
        reef.Join(vault);

        flat.Start((0, -16));
        // The last stop is in the narrow leg of the vault, where beyond Z 5 only X from 2 to 8 is
        // inside.
        level.Route.Go(hut).Go(hut.At(0, 5, 0)).Go(terrace).Go(hall.At(5, 5, -8)).Go(drum).Go(grotto).Go(reef).Go(vault.At(5, 9));
    });
}
