/*
 * Builds the collier and the secret cabin in her hold. Collier bridges the gap from the barque's
 * deck to hers, sets the fight for the red key below, and lets the player out through her side;
 * the same Space serves for hold and deck, with CollierDeck as the height of the latter. Picking
 * up the key starts the ambush, and a lever inside opens the gate to the field. CaptainsCabin
 * takes the hold that Collier returns and walls off one end of it.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Over the plank to the collier, down into her for the red key, and out by her side.
public static partial class GraveyardOfShips
{
    private static Space Collier(Space field)
    {
        var level = field.Level;
        var hold = level.Ship("collier", field.At(24, 0, 8), (30, 8, 12), Themes.Wreck with { Wall = Textures.TarredBoards },
            Textures.TarredBoards);
        // The plank's ends are level positions, 0.7 above each deck, the height that the treads at
        // either end make up.
        var plankFoot = level.At(-2.8, BarqueDeck + 0.7f, 8.3);
        var plankHead = hold.At(-11.8, CollierDeck + 0.7f, -0.4);
        field.Bridge(plankFoot, plankHead, width: 2.4f, rails: false, deck: Textures.WreckPlanks);

        // Each end rests on a bulwark, with a few treads knocked up against it.
        var run = (plankHead - plankFoot).Normalized with { Y = 0 };
        // Starts on the deck, 1.6 back from the plank and 0.7 below it. At the far end the offset
        // is added instead, so those treads lie inboard of the collier.
        level.Stairs(plankFoot - run * 1.6f + Vector3.Down * 0.7f, plankFoot, width: 2.4f, Textures.WreckPlanks);
        level.Stairs(plankHead + run * 1.6f + Vector3.Down * 0.7f, plankHead, width: 2.4f, Textures.WreckPlanks);
        hold.Cylinder((-8, CollierDeck, 0), (-8, CollierDeck + 18, 0), 0.55f, Textures.Beam, endRadius: 0.3f, sides: 6);
        hold.Beam((-8, CollierDeck + 14, -5), (-8, CollierDeck + 14.3, 5), 0.35f);
        hold.Drape((-8, CollierDeck + 14, -4.5), (-8, CollierDeck + 14.2, 4.5), 7, Textures.Sailcloth);
        hold.Prop(Dressing.Capstan, (4, CollierDeck, -3));
        hold.Prop(Dressing.Ventilator, (0, CollierDeck, 3.5), 200);
        hold.Group(Enemies.Wrecker, Facing.West, (-4, CollierDeck, -2), (2, CollierDeck, 1));
        hold.Place(Enemies.Harpooner, (12, CollierDeck, 0), Facing.West);
        hold.Place(Enemies.Tusker, (6, CollierDeck, -1), Facing.West);
        hold.Supplies((-3, CollierDeck, 3), Pickups.Shells, Pickups.Health);

        hold.Companionway(head: 10, z: 3);
        hold.StandingLamps(Lamps.Lantern.Color, (-10, -3), (4, -3.5));
        hold.Light((-12, 4, 0), Lamps.Alarm.Color, range: 9);
        hold.Rock((-4, 0), (7, 3, 5), Textures.Coal);
        hold.Rock((6, -3), (5, 2, 4), Textures.Coal);
        hold.Group(Breakables.Barrel, 0, (-11, 3), (2, 4.2));
        hold.Place(Breakables.OilDrum, (-12, -2.5));
        hold.Hang(Ambience.Zone(Sounds.WreckLoop, new(28, 7, 11)), (0, 3, 0));
        var key = hold.Place(Pickups.RedKey, (-13, 0));
        hold.Light((-13, 1.5, 0), Color.Hex(0xff5038), range: 5);
        // Taking the key is the one signal for both the warp-in and the battle, so the hold stays
        // quiet until then.
        var taken = hold.WhenGone(key);
        var ambush = hold.WarpIn(taken, (Enemies.Wrecker, (-4, 4)), (Enemies.Wrecker, (2, -1)), (Enemies.Snapper, (-8, -3)),
            (Enemies.Netman, (7, 2)), (Enemies.Wrecker, (6, -4)));
        hold.Battle((0, 0), taken, ambush.enemies);
        hold.Supplies((-9, 0), Pickups.ShellBox, Pickups.Bullets);

        // Out by a sprung plate, which the lever beside it opens from within.
        var lever = hold.South.At(9, 1.4f).Lever();
        // Spans x 2 to 6 of the south side, with the lever at 9. As the lever is inside, the gate
        // can't be worked from the field, and the first way in is over the plank.
        var side = hold.South.Join(field, width: 4, height: 4, Opening.Rough, along: 4);
        side.Gate(openedBy: lever);

        // The fight step waits for the first enemy on the ambush list alone, so reordering the
        // list changes what the route waits for.
        level.Route.Go(plankFoot).Go(plankHead).Go(hold.At(-2, CollierDeck, 0)).Go(hold.At(12, CollierDeck, 3))
            .Go(hold.At(-6, 0, 3)).Go(key).FightUntil(ambush.enemies[0]).Use(lever).Wait(1).Go(side.After);
        return hold;
    }

    /// <summary>The master's berth, boarded up forward, with his lamp still burning behind the boards.</summary>
    private static void CaptainsCabin(Space hold)
    {
        // Three blocks make a wall across the hold at x 9. The side ones cover z 1.5 to 6 and -6
        // to -1.5, and the third fills the space above height 3, leaving a 3 by 3 doorway that the
        // boards close exactly.
        hold.Block((9, 3.75), (0.5, 8, 4.5));
        hold.Block((9, -3.75), (0.5, 8, 4.5));
        hold.Block((9, 3, 0), (0.5, 5, 3));
        var boards = hold.Fragile((9, 0), (0.3, 3, 3), ((Surface)Textures.BoardedDoor).Tiled(3), Stuff.Wood);
        hold.Light((11.5, 2.5, 0), Lamps.Glow.Color, 6, 1.4f);
        hold.Place(Usables.Bed, (12.5, 1.6), Facing.West);
        hold.Place(Usables.TableLamp, (12, -2));
        hold.Supplies((11.5, -1), Pickups.Armour, Pickups.Chalice);
        // Begins at x 9.5, behind the wall, so the secret counts on stepping through and not on
        // breaking the boards.
        hold.Secret((11.5, 0), (4, 4, 7));
        // Shoots the boards from (5, 0) and returns there, leaving the main route undisturbed.
        hold.Level.Route.Secret(way => way.Go(hold.At(5, 0)).Shoot(boards).Head(hold.At(11.5, -1)).Head(hold.At(5, 0)));
    }
}
