/*
 * Builds the open-air start of the level, the camp on the lip and the ledge below it, by filling
 * the spaces lip and ledge. Lip sends the player out along a plank, and Ledge takes over in the
 * pool beneath its end. Both append to Route, the walkthrough in order, so Lip has to run before
 * Ledge. Tuple coordinates count from the space they are given to, while At turns them into level
 * positions. Boxes are centred in x and z and stand on their y.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The salvage divers' camp on the lip, and the ledge that they got down to.
public sealed partial class TheShelf
{
    private void Lip()
    {
        lip.Start((-1, -17), Facing.North);
        level.Add(Ambience.UnderSky(Sounds.WindLoop)).Need<SoundSource>().Volume = 0.4f;
        lip.Gusts((0, 0), (44, 4, 36), Facing.North, Color.Hex(0xd8b890));
        lip.Prop(Dressing.FishingSmack, (-17, 1, 15), 20, scale: 1.2f, onFloor: false, tilt: (9, -14));
        lip.Prop(Dressing.Crane, (9, 17), Facing.North, scale: 1.3f);
        lip.Prop(Dressing.Capstan, (10, 11));
        lip.Prop(Dressing.Anchor, (-7, -4), 40, scale: 1.6f, tilt: (0, 84));
        lip.Prop(Dressing.Buoy, (-19, -9), scale: 1.5f, tilt: (18, 10));
        lip.Prop(Dressing.WhaleRib, (-6.5, -11), Facing.East);
        lip.Prop(Dressing.WhaleRib, (4.5, -11), Facing.West);
        lip.Prop(Dressing.Skeleton, (1, -9), 10, solid: false);
        lip.Rock((-12, 1), (6, 4, 5), Textures.Sandstone);
        lip.Rock((20, 13), (7, 5, 6), Textures.Sandstone);
        lip.Crate((5, 6), 1.8f, yaw: 15);
        lip.Crate((6.8, 7), 1.3f);
        // The plank runs from z 16 to 26, and the route below stops at z 25, one unit short of its
        // end, before the drop into the pool.
        lip.Bridge((0, 0.3, 16), (0, 0.3, 26), width: 3, rails: false, deck: Textures.Deck);
        lip.LampPost((-2.4, 18), Lamps.Lantern);
        lip.LampPost((2.4, 18), Lamps.Lantern);
        lip.Subtitles((0, 16), (52, 4, 8), "E3M1_LIP", "E3M1_LIGHT");

        var hut = lip.Room("divers' hut", (16, 0, -5), (11, 4.5, 10), Themes.Wreck, Roof.Gabled);
        var door = hut.West.Join(lip, width: 3, height: 3.5f);
        hut.East.At(0, 2.6f).Sign("MIND\nTHE STEP", Palette.Rust);
        hut.Prop(Dressing.Table, (2.5, 2.5));
        hut.Place(Usables.Bed, (3, -3), Facing.West);
        hut.Place(Breakables.Stool, (0.5, 3));
        hut.Hang(Usables.Bottle, (2.5, 1.5, 2.5));
        var pistol = lip.Place(Pickups.Pistol, (-1, -10));
        var shotgun = hut.Place(Pickups.Shotgun, (0, 0));
        Scatter(hut, (Pickups.ShellBox, (-3, 3.5)), (Pickups.Armour, (-2, -3.5)));
        Scatter(lip, (Pickups.Bullets, (1, -6)), (Pickups.Bullets, (8, 9)), (Pickups.Shells, (-4, 15)), (Pickups.Health, (4, 15)));
        Scatter(lip, (Breakables.Barrel, (8, -11)), (Breakables.LobsterPot, (8.5, 1.5)), (Breakables.PowderKeg, (-5, 11)));

        Scatter(lip, (GlassFloats.Float, (-3, 6)), (GlassFloats.Float, (3.5, 12)));
        level.Add(new Entity("Daylight") { LocalPosition = lip.Origin }).With(new LightTriggerNODE { mycolor = Amber, myrange = 24 });

        // They stand gazing down, like the rest who followed the water.
        lip.Group(Enemies.Wrecker, Facing.North, (-7, 14), (-4, 12), (15, 17));
        lip.Group(Enemies.Snapper, Facing.East, (-18, 3), (-21, -2));

        Route.Go(pistol).Go(door.After).Go(shotgun).Go(lip.At(0, 8), lip.At(0, 0.3, 19), lip.At(0, 0.3, 25));
    }

    private void Ledge()
    {
        // A level position, so the same value serves as the basin's centre, the place for the
        // sting and the point that the enemies face.
        var pool = ledge.At(0, -8);
        ledge.Basin(pool, (16, 5, 14), Liquid.GlowWater, Plan.Ragged);
        ledge.Zone("Glow", (0, -5, -8), (16, 5, 14)).With(new LightTriggerScript { myentercolor = Teal });
        // The pool is 14 long in z and centred on -8, so its near rim is at -8 + 7 = -1, which is
        // where the stairs come out after climbing 5 from the floor. If the basin moves, these
        // stairs, the Glow zone and the sump have to move too.
        ledge.Stairs((0, -5, -9), (0, 0, -1), width: 4);
        ledge.South.Ladder(along: -13, height: 18, iron: true);
        ledge.Light((0, 4, -7), Teal, range: 20);
        Sting(Sounds.DreadStinger, pool);

        // The diving bell, still on its chain.
        ledge.Cylinder((9, 9, -11), (9, 13, -11), 2.2f, Textures.Verdigris, endRadius: 1.1f);
        ledge.Beam((9, 13, -11), (9, 28, -15), 0.15f, Textures.Rope);
        ledge.Light((9, 7.5, -11), Amber, range: 14, intensity: 1.5f);

        // Platform returns the middle of its top, which places the coral and the rifle. Its west
        // edge is at 21 - 6 = 15, so the stairs end one unit onto it. The enemies and pickups up
        // here carry y 3.5 by hand and have to follow a change of height.
        var east = ledge.Platform((21, 4), (12, 3.5, 16), Plan.Ragged);
        ledge.Stairs((9, 0, 4), (16, 3.5, 4));
        ledge.Platform((-13, 11), (9, 1.5, 8), Plan.Ragged);
        ledge.Ramp((-5, 0, 11), (-9.5, 1.5, 11));
        ledge.Arch((-22, -5), (-22, 5), height: 9, radius: 1.2f, Textures.RedCoral);
        ledge.Light((-23, 4, 0), Coral, range: 15, intensity: 1.6f);
        ledge.Prop(Dressing.RockSpire, (7, 11));
        ledge.Prop(Dressing.Rowboat, (-16, -10), 60, tilt: (10, 150));
        ledge.Rock((-9, 3), (4, 3, 4));
        ledge.Prop(Dressing.TubeWorms, (13, -4), scale: 1.4f, solid: false);
        Bloom(ledge, east + new Vector3(3, 0, 4), Coral);
        ledge.Light((10, 4, 6), Violet, range: 16, intensity: 1.3f);
        ledge.LampPost((-3, 17), Lamps.Lantern);
        Bloom(ledge, (-14, 1.5, 13), Teal);

        var guards = ledge.Group(Enemies.Wrecker, pool, (-14, -1), (-18, 5), (3, 14));
        Entity[] rest =
        [
            .. ledge.Group(Enemies.Harpooner, pool, (20, 3.5, 0), (-13, 1.5, 10)),
            .. ledge.Group(Enemies.Snapper, pool, (20, -11), (23, -8)),
            ledge.Place(Enemies.Tidewaiter, (22, 3.5, 7), pool),
        ];
        Drums(level, ledge.Tripwire((0, 0), (56, 3, 36)), pool, [.. guards, .. rest]);
        var rifle = ledge.Place(Pickups.AssaultRifle, east);
        Scatter(ledge, (Pickups.RifleBelt, (23, 3.5, 2)), (Pickups.ShellBox, (-3, 4)));
        Scatter(ledge, (Pickups.Health, (3, 4)), (Pickups.Health, (-24, 8)));
        Scatter(ledge, (Breakables.Crate, (-19, -13)), (Breakables.OilDrum, (-17, 2)), (Pickups.Bullets, (-12, 1.5, 9)));
        Route.Head(ledge.At(0, -3.2, -7)).Head(ledge.At(0, 1)).Go(ledge.At(0, 3));

        // A glint under the water, below the plank.
        var sump = ledge.At(0, -5, -18);
        // The hole and the water zone take the same spot and size, or part of the hole would be
        // dry. It spans z -22 to -14 and so cuts one unit into the pool, whose far wall is at -15.
        level.Carve(Brush.Box(sump, (4, 3, 8)), Textures.GlowRock);
        level.Zone("Water", sump, (4, 3, 8)).Layer = Layers.Water;
        level.Light(sump + new Vector3(0, 2, 1), Amber, range: 9, intensity: 1.6f);
        // Covers z -21 to -17, so the secret counts once the diver is inside the hole and not at
        // its mouth.
        level.Secret(sump + Vector3.Back, (4, 3, 4));
        Scatter(level, (Pickups.Coin, sump + Vector3.Forward * 5), (Pickups.Pearl, sump), (Pickups.Chalice, sump + Vector3.Back * 2));
        // The detour returns to (0, 1), by the head of the stairs, so that the main route can
        // carry on from there.
        Route.Secret(dive => dive.Head(ledge.At(0, -5, -12)).Head(sump + Vector3.Back * 2).Head(ledge.At(0, -5, -12)).Head(ledge.At(0, 1)));
        Route.Go(rifle).Go(ledge.At(0, 14), ledge.At(-20, 0));
    }
}
