/*
 * Builds the open-air half of the village and the two ways from the green to the churchyard.
 * Street and Green run first and append their legs to level.Route in that order, so the order of
 * the calls in Describe is also the order of the walk. Green's result is the anchor for the
 * school, the cottage and the lych gate. The cottage is handed on to Churchyard, and LychGate
 * comes after that because it needs the finished yard to join to.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Up the street to the green, and through a cottage to the churchyard.
public static partial class SunkenParish
{
    private static Space Street(Level level)
    {
        var street = level.Outdoors("street", (0, 0, -70), (14, 9, 30), Lanes);
        street.Start((0, -11), Facing.North);
        street.Signpost((4, -6), "OLD VAEL\nPARISH");
        street.Prop(Dressing.Rowboat, (-4, -2), 200, tilt: (0, 25));
        street.Prop(Dressing.StreetLamp, (5, 4), tilt: (12, 0));
        street.Group(Breakables.Barrel, 0, (-5, 8), (4.5, 10));
        street.Place(Pickups.Shotgun, (0, -5));
        street.Supplies((-2, 2), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        street.Subtitles((0, -8), (14, 4, 4), "E2M4_START");
        SeaFloorWords.Encrust(street.East.At(6, 4), street.West.At(10, 5));
        // These two are placed without an Alert or a Battle, unlike the mob on the green.
        street.Group(Enemies.Wrecker, Facing.South, (-3, 12), (4, 14));

        // A cellar grating, with coins washed up against it.
        var cellar = level.Room("cellar", street.West.Beyond(along: -4, rise: -1.2f), (6, 4, 6), Drowned(Themes.Cellar));
        // The same along of -4 places the cellar and cuts its opening, so the two must change
        // together. The coins below lie at that spot too, to point it out.
        var boards = street.West.Join(cellar, width: 2.2f, height: 2.4f, Opening.Bare, along: -4).Boards();
        street.Group(Pickups.Coin, 0, (-5, -4), (-6, -3.6));
        cellar.Light((0, 2.5, 0), Seaglass, 6, 0.7f);
        cellar.Supplies((-1, 0), Pickups.Armour, Pickups.ShellBox, Pickups.Pearl);
        cellar.Secret();

        // The secret detour leaves from (-4, -4) and comes back to it, so the main walk to the
        // north end carries on unbroken.
        level.Route.Go(street.At(0, -5), street.At(-2, 2))
            .Secret(way => way.Go(street.At(-4, -4)).Shoot(boards).Go(cellar).Go(street.At(-4, -4)))
            .Go(street.At(0, 12));
        return street;
    }

    /// <summary>The village green, with its cross and its pump. The houses round it are shells.</summary>
    private static Space Green(Space street)
    {
        // The street supplies only its level. The position is set by hand: the green's south edge
        // falls at z -56, one unit inside the street's north end at -55.
        var level = street.Level;
        var green = level.Outdoors("green", (0, 0, -36), [(-22, -20), (24, -20), (24, 20), (-18, 20), (-24, 4)], 9, Lanes with
        {
            Floor = Textures.CrackedMud,
        });
        green.Platform((0, 2), (8, 1.2, 8), Plan.Octagon, top: Textures.Flagstones);
        // The shaft starts at 1.2, the top of the platform, and the arms cross it at 5.6, below
        // its tip at 7. The Harpooner at (0, 1.2, 4) stands on the same platform, so a change to
        // its height touches all of these.
        green.Cylinder((0, 1.2, 2), (0, 7, 2), 0.5f, Textures.DrownedStone, endRadius: 0.35f, sides: 4);
        green.Beam((-1.4, 5.6, 2), (1.4, 5.6, 2), 0.45f, Textures.DrownedStone);
        green.House((-16, -12), (8, 7, 7), 10, Textures.DrownedStone);
        green.House((16, 12), (8, 6, 8), -15, Textures.PeelingPlaster);
        green.Rock((12, -10), (6, 2, 4), Textures.Rubble);
        green.Prop(Dressing.Handcart, (-8, 10), 50, tilt: (0, 14));
        green.Prop(Dressing.Anchor, (9, 4), 100, scale: 1.4f, tilt: (20, 10));
        green.Prop(Dressing.WhaleRib, (-10, -2), 70, scale: 0.8f);
        green.Group(Breakables.Crate, 0, (6, -14), (7, -12.4));
        green.Place(Breakables.PowderKeg, (-12, 4));
        SeaFloorWords.Encrust(green.South.At(-12, 4), green.South.At(12, 5), green.West.At(-8, 4));

        // Group yields several entities and is spread, while Place yields one and is listed as it
        // is. An enemy left out of this array is in neither the alert nor the battle.
        Entity[] mob =
        [
            .. green.Group(Enemies.Wrecker, Facing.South, (-6, 10), (6, 12), (12, 2), (-14, 12)),
            .. green.Group(Enemies.Harpooner, Facing.South, (0, 1.2, 4), (-16, 0)),
            green.Place(Enemies.Tusker, (4, 16), Facing.South),
        ];
        // Alert and Battle take the same box, laid across the south edge where the street comes
        // in. Keep the two equal, so that both answer to the same step onto the green.
        green.Alert((0, -18), (40, 5, 4), mob);
        green.Battle((0, -18), (40, 5, 4), mob);
        green.Supplies((-4, -12), Pickups.Shells, Pickups.SmallHealth, Pickups.Bullets);
        green.Supplies((18, -4), Pickups.Health, Pickups.ShellBox, Pickups.RifleRounds);
        green.Restock((-18, 2), every: 20, Pickups.Shells);
        level.Route.Go(green.At(-4, -12), green.At(8, 0), green.At(18, -4));
        return green;
    }

    /// <summary>The sea filled it with mud to the sills; someone has dug a way through to the back door.</summary>
    private static Space Cottage(Level level, Space green)
    {
        // The depth of 9 matches the lych gate's, as both bridge the same gap between the green
        // and the churchyard.
        var cottage = level.Room("mud cottage", green.North.Beyond(along: -12), (12, 5, 9), Drowned(Themes.Cottage), Roof.Gabled);
        var front = green.North.Join(cottage, width: 2.6f, height: 3, along: -12);
        cottage.Rock((-3, 2), (6, 1.4, 4), Textures.Mud);
        cottage.Rock((4, -2), (3, 1, 3), Textures.Mud);
        cottage.Prop(Dressing.Table, (3, 2.5), 20, tilt: (0, 12));
        cottage.Prop(Dressing.LongcaseClock, (-5.4, -3), Facing.East, tilt: (10, 0));
        cottage.Group(Breakables.Chair, 40, (1, 1), (5, 3));
        cottage.Place(Usables.Sink, (5, -3.8), Facing.North);
        cottage.Place(Usables.Soap, (4, -3.5));
        cottage.Light((0, 3.5, 0), Seaglass, 8, 0.6f);
        cottage.Lurker(Enemies.Wrecker, (-2, 0), reach: 4);
        cottage.Lurker(Enemies.Wrecker, (3, 0), reach: 3);
        cottage.Supplies((-4, -2), Pickups.Health, Pickups.Shells);
        // The walk passes between the two mud banks: the first covers x -6 to 0 north of z 0, the
        // second x 2.5 to 5.5 south of -0.5.
        level.Route.Go(front.Before).Go(cottage.At(0, -2), cottage.At(-4, -2), cottage.At(0, 3));
        return cottage;
    }

    /// <summary>The roofed gate into the churchyard, which leads back to the green.</summary>
    private static void LychGate(Level level, Space green, Space yard)
    {
        // Drowned leaves Wall and Outside alone, so the stone set here survives it. No leg of the
        // route is added for this gate.
        var gate = level.Room("lych gate", green.North.Beyond(along: 12), (6, 4, 9), Drowned(Themes.Cottage with
        {
            Wall = Textures.DrownedStone,
            Outside = Textures.DrownedStone,
        }), Roof.Gabled);
        green.North.Join(gate, width: 3, height: 3, Opening.Arch, along: 12);
        gate.North.Join(yard, width: 3, height: 3, Opening.Arch);
        gate.Prop(Dressing.Bench, (-2, 0), Facing.East);
        gate.Light((0, 3, 0), Candle, 5, 0.5f);
    }
}
