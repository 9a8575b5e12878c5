/*
 * Builds the stretch from the chapel to the red key, where taking a prize sets off what comes
 * next. Chapel puts the sword on an altar, and its removal opens the gate to the causeway; it also
 * calls Font, a side puzzle in the same space. HarpoonWalk takes the player across walk under
 * fire, and Reef adds the passage from its far end and the ambush that follows the key. Chapel,
 * HarpoonWalk and Reef run in that order, because their steps on Route follow on from each other.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// East of the terrace and back underneath it: the sword, something to try it on, and the red key.
public sealed partial class TheShelf
{
    private void Chapel()
    {
        var porch = terrace.Join(chapel, 5, 6, Opening.Arch);
        terrace.Light((32, 5, -17), Teal, range: 14, intensity: 1.6f);
        var altar = chapel.Platform((0, 5), (8, 0.6, 7), Plan.Octagon, top: Textures.Nacre);
        var sword = chapel.Place(Pickups.Sword, altar);
        chapel.Spotlight((0, 10, 3), altar, Color.Hex(0xfff0d0), angle: 50, intensity: 2);
        // The picture and the Awakening script below share this surface. The script fades its
        // material up from black when the sword is taken, so a separate surface for the picture
        // would never light up.
        var reredos = Slabs.Lit(Textures.Glyphs);
        chapel.North.At(0, 5).Picture(reredos, 5, 5);
        foreach (var side in new[] { -1, 1 })
        {
            chapel.Pillar((side * 5, -5), radius: 0.8f);
            chapel.Prop(Dressing.Skeleton, (side * 2.5, 0), side * 20, solid: false);
        }

        Bloom(chapel, (6.5, 8), Coral, scale: 1.2f);
        chapel.Light((-6.5, 3, 6), Amber, range: 8);
        chapel.Light((0, 4, -7), Teal, range: 13);
        Scatter(chapel, (Pickups.Health, (-7, -8)), (Pickups.Health, (7, -8)));
        Route.Go(porch.After).Go(sword);
        Font();

        // The only wall with a doormat.
        var cell = level.Room("Cymbrel's cell", chapel.East, (9, 4.5, 10), Themes.Cottage with { Window = null });
        // SecretDoor returns what the player has to use, so the detour can work it; the wait of
        // 2.5 there gives it time to open.
        var wall = chapel.Join(cell, 3, 3.5f, Opening.Bare).SecretDoor();
        chapel.Inlay((8, 0), 1.6f, 2.6f, Textures.Carpet);
        chapel.Light((7, 2, 0), Amber, range: 6);
        cell.Secret();
        Stand(PlayerTriggers.Holster, cell.Origin, new(5, 3, 8));
        cell.Achievement((0, 0), (7, 3, 8), StatisticNames.GotCymbrelSecret);
        cell.Place(Usables.Bed, (2.5, 3), Facing.West);
        cell.Place(Usables.Shower, (3.2, -3.6), Facing.West);
        cell.Place(Usables.Lotion, (3.3, -2.2));
        cell.Place(Usables.Gramophone, (-3, 4), Facing.South);
        cell.Crate((-2.5, -4), 1);
        cell.Logbook("E3M1_CYMBREL", (-2.5, 1, -4), Facing.North);
        Scatter(cell, (Usables.Soap, (1, -3.5)), (Pickups.HolyHealth, (2, 0)), (Pickups.Chalice, (0, 2)));
        Route.Secret(detour => detour.Use(wall).Wait(2.5f).Go(cell.Origin, chapel.Origin));

        // Turns the sword's removal into an entity that other things can watch. The gate and the
        // glowing wall both watch it, so they answer to the same moment.
        var taken = chapel.WhenGone(sword);
        chapel.Join(walk, 4, 5, sill: 0).Gate(openedBy: taken);
        level.Add(new Entity("Awakening")).With(new fakedynamiclightchangescript
        {
            mybutton = taken,
            mats = [reredos.Material],
            startcolor = Color.Black,
            endcolor = Color.Gray(1.4f),
        });
        chapel.Hint(altar, (4, 3, 4), "E3M1_SWORD", seconds: 6);
        Route.Go(chapel.At(0, -7)).Wait(1);
    }

    /// <summary>Two bowls before a barred aumbry. One has a float in it.</summary>
    private void Font()
    {
        foreach (var z in new[] { 4.5, 7.5 })
            chapel.Platform((-7.7, z), (2, 0.7, 2), Plan.Octagon, top: Textures.Glyphs);
        chapel.Prop(Dressing.GlassFloat, (-7.7, 0.7, 7.5));
        // The third float lies in terrace. Its spot is a level position from At, so it can join
        // the same group as the two given in the chapel's own coordinates.
        var floats = chapel.Group(GlassFloats.Float, Facing.North, (3, -8), (6.5, 4), terrace.At(29, -20));
        var aumbry = level.Room("aumbry", chapel.North.Beyond(along: -5), (4, 3.5, 4), Shaft);
        // The offering box stands on the empty bowl, at z 4.5. The float in the other bowl, at
        // 7.5, is a prop and not in floats, so it does not count.
        chapel.Join(aumbry, 3, 3).Gate(openedBy: chapel.Offering((-7.7, 0.7, 4.5), (2, 1.5, 2), floats));
        aumbry.Light((0, 2.5, 0), Amber, range: 6);
        Scatter(aumbry, (Pickups.Chalice, (-1, 0)), (Pickups.HeavyArmour, (1, 0.5)));
    }

    /// <summary>A causeway with no cover, between Harpooners who cannot be walked up to.</summary>
    private void HarpoonWalk()
    {
        const float Deck = 5;
        walk.Flood(0.7f, Liquid.GlowWater);
        walk.Platform((0, 20), (12, Deck, 6));
        walk.Platform((0, -19), (30, Deck, 8));
        // Spans the platforms edge to edge: the near one ends at z 20 - 3 = 17 and the far one at
        // -19 + 4 = -15.
        walk.Bridge((0, Deck, 17), (0, Deck, -15), rails: false, deck: Textures.DrownedStone);
        // Leads from the flood back up to the near platform, so a fall costs the player the
        // crossing but does not strand him.
        walk.Stairs((14, 0, 20.5), (6, Deck, 20.5));
        foreach (var z in new[] { 9, 1, -7 })
        {
            walk.Pillar((0, z), Deck - 0.3f, radius: 1.1f);
            walk.Arch((-3, 0, z), (3, 0, z), height: 12, radius: 0.4f, Textures.Bone);
            walk.HangingLamp((0, 10.5, z + 4), chain: 5.5f);
        }

        Vector3[] perches =
        [
            walk.Platform((-11, 6), (5, 6, 5), Plan.Octagon), walk.Platform((11, 0), (5, 7, 5), Plan.Octagon),
            walk.Platform((-11, -7), (5, 8, 5), Plan.Octagon), walk.At(-4, Deck, -20), walk.At(5, Deck, -20),
        ];
        // The perches are the tops of three platforms and two points on the far deck, so each
        // Harpooner stands at the right height. They face the near platform, where the player
        // comes in.
        var harpooners = Array.ConvertAll(perches, perch => walk.Place(Enemies.Harpooner, perch, walk.At(0, 20)));
        foreach (var perch in perches)
            walk.Light(perch + new Vector3(0, 3.5f, 2), Coral, range: 10, intensity: 1.6f);
        walk.Light((0, Deck + 3, 20), Violet);
        walk.Light((-10, Deck + 3, -19), Amber, range: 10, intensity: 1.5f);
        walk.Group(Enemies.Lamprey, Facing.North, (-6, 2), (7, 8), (6, 2));
        // The periods differ so that the two traps do not keep time: if they start together, at
        // 2.5 and 2.1, they next fire together at 52.5.
        walk.East.At(12, Deck + 1.4f).Trap(every: 2.5f, speed: 20, damage: 10, EnemyProjectiles.Harpoon);
        walk.West.At(-12, Deck + 1.4f).Trap(every: 2.1f, speed: 20, damage: 10, EnemyProjectiles.Harpoon);
        walk.South.At(0, 10).Picture(Textures.Glyphs, 7, 7);
        Drums(level, walk.Tripwire((0, Deck, 19), (12, 3, 4)), walk.Origin, harpooners);
        Scatter(walk, (Pickups.Health, (11, Deck, -20)), (Pickups.HuntingRifle, (0, Deck, -18)), (Pickups.RifleRounds, (2, Deck, -21)));
        Scatter(walk, (Pickups.ShellBox, (-9, Deck, -21)), (Pickups.Pearl, (-11, 14)), (Pickups.Pearl, (11, -10)));
        Route.Go(walk.At(0, Deck, 19), walk.At(0, Deck, 0), walk.At(0, Deck, -18), walk.At(-11, Deck, -19));
    }

    /// <summary>Nothing stirs on the way in. The prints all lead to the key.</summary>
    private void Reef()
    {
        level.Passage(Themes.Drowned, [walk.At(-12, 5, -19), reef.At(18, -5)]);
        var mound = reef.Platform((-12, -3), (8, 0.6, 8), Plan.Ragged, top: Textures.BonePile);
        var key = reef.Place(Pickups.RedKey, mound);
        reef.Spotlight((-10, 8, -3), mound, Color.Hex(0xffe0d0), angle: 55, intensity: 2);
        foreach (var (x, z, lean) in new[] { (9, 3, 2), (5, -11, -2), (-2, 1, -1), (-6, -13, 2), (-9, 9, 1), (12, 11, -2) })
            reef.Tube([(x, -1, z), (x + lean, 4, z), (x, 11, z + lean)], 1.6f, Textures.RedCoral, endRadius: 0.8f);
        foreach (var at in new Spot[] { (14, -12), (3, 9), (-17, 6), (-1, -15) })
            Bloom(reef, at, Teal, scale: 1);
        reef.Light((-2, 3, 14), Coral, range: 13, intensity: 1.5f);
        reef.Light((-14, 4, -4), Coral, range: 16, intensity: 1.2f);
        reef.Prop(Dressing.WhaleSkull, (-18, -8), 50, scale: 0.6f);
        // Trail lays its prints at floor level, so both lines that lead to the mound stop one unit
        // outside it: its edges are at x -8 and z 1, and the lines end at x -7 and z 2.
        Trail(reef, (16, -5), (4, -4), (-7, -4));
        Trail(reef, (4, 12), (-5, 5), (-9, 2));
        Sting(Sounds.Whispers, reef.At(12, -5));

        // The drums stop at the door, even for one who ran past the Harpooners.
        var hush = level.Add(Soundtrack.Cue(Music.TrenchCalm));
        hush.LocalPosition = reef.Origin;
        // Reaches from x 15 to 19, around the passage's mouth at 18, so the player crosses it on
        // the way in.
        reef.Zone("Hush", (17, -5), (4, 4, 8)).With(new MusicNodeGHOSTScript { mynode = hush });

        var taken = reef.WhenGone(key);
        var stalkers = reef.WarpIn(taken, (Enemies.Glassling, (16, -2)), (Enemies.Glassling, (7, 14)), (Enemies.Glassling, (9, -15)));
        // Cleared while the level is being built, before the key can be taken, so the three
        // Glasslings come without the parts of a usual arrival.
        stalkers.parts = null;
        level.Add(new Entity("Dread")).With(
            new SoundSource { Clip = Sounds.DreadStinger }, new PlaySoundObjectDestroyScript { myobject = key, delay = 0.8f });

        // One of the dead is sitting closer when the player turns round.
        var sitter = reef.Hang(Dressing.Skeleton.CreateRigid(), (11, -9), Facing.West);
        var closer = level.Add(new Entity("Closer") { LocalPosition = reef.At(-6, -1.5) });
        // The skeleton moves 0.1 after the key is gone, ahead of the stinger at 0.8. It goes from
        // about 24 units away from the key to about 6, and closer is an empty entity that marks
        // the goal.
        level.Add(new Entity("Shuffle"))
            .With(new SetPositionAfterTimeOnButton { mybutton = taken, myobject = sitter, goal = closer, delay = 0.1f });
        Scatter(reef, (Pickups.ShellBox, (-13, 3)), (Pickups.Health, (-10, -9)), (Pickups.Health, (1, 13)), (Pickups.RifleBelt, (6, -2)));
        Route.Go(reef.At(16, -5), reef.At(2, -4)).Go(key).Wait(3).Go(reef.At(-2, 14));
    }
}
