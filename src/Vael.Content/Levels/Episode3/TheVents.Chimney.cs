/*
 * Builds the way from the sluice gate to the red key. ScaldRun furnishes the stream cave, whose
 * fight is tied to the pump house lever, hides a closet in its west wall and opens the far end
 * into the chimney foot. ChimneyFoot raises the great chimney through BlackChimney, winds a stair
 * round it and sets the key on the ledge at the top. The chimney, the stair, the ledge and the
 * lights round them are placed from the shared Stack and Crown values, with Around turning a
 * bearing into a position.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// Down the scalding stream to the foot of the black chimney, and round it to its crown.
public sealed partial class TheVents
{
    /// <summary>
    /// Both the rise of the spiral stair and the height of the ledge it leads to, so the two meet
    /// whatever the value.
    /// </summary>
    private const float Crown = 16;
    /// <summary>
    /// The chimney's axis, in the chimney foot's own coordinates. The smokers, springs and rocks
    /// about it have fixed places and do not follow if it is moved.
    /// </summary>
    private static readonly (float X, float Z) Stack = (0, 6);

    private void ScaldRun(Entity lever)
    {
        // As wide as the cave, so the player cannot pass beside it and miss the change of fog.
        // ChimneyFoot puts the level's own fog back with a matching volume.
        scaldRun.Fog((0, 0, -11), (18, 6, 3), SulphurHaze, start: 5, end: 55);
        // The pool fills x 2 to 8 and z -8 to 16 and stings to wade, which is why the route below
        // holds to x -4 and -5.
        Spring(scaldRun, (5, 4), (6, 0.7, 24));
        scaldRun.Light((-4, 5, -8), Sulphur, range: 16, intensity: 0.9f);
        scaldRun.Light((-3, 5, 12), Heat, range: 14, intensity: 0.8f);
        scaldRun.Prop(Dressing.TubeWorms, (-6, 2), scale: 1.2f, solid: false);
        scaldRun.Prop(Dressing.BlackSmoker, (6, 17), 30, scale: 1.2f);
        Plume(scaldRun, scaldRun.At(6, 8, 17), size: 2.5f);
        scaldRun.Add(Ambience.Zone(Sounds.LavaLoop, new(18, 10, 40))).LocalPosition = scaldRun.At(0, 5, 0);
        Scatter(scaldRun, (Pickups.Shells, (-6, 4)), (Pickups.Health, (-6, 12)), (Pickups.RifleBelt, (-3, -4)));
        Scatter(scaldRun, (Breakables.Crate, (-7, -6)));

        var snappers = scaldRun.Group(Enemies.Snapper, Facing.South, (-3, 6), (0, 10), (-5, 14));
        var glasslings = scaldRun.Group(Enemies.Glassling, Facing.South, (-2, 16), (2, -2));
        scaldRun.Hang(Enemies.LanternJelly, (0, 6, 8), Facing.South);
        scaldRun.Hang(Enemies.LanternJelly, (3, 7, -6), Facing.South);
        scaldRun.East.At(-10, 4).Hang(Enemies.Barnacle, proud: 0.6f);
        scaldRun.East.At(12, 5).Hang(Enemies.Barnacle, proud: 0.6f);
        scaldRun.West.At(-2, 4).Hang(Enemies.Barnacle, proud: 0.6f);
        // The lever is the trigger, so these drums belong to the opening of the sluice and not to
        // a tripwire in the cave.
        Drums(level, lever, scaldRun.At(0, 2, -14), [.. snappers, .. glasslings]);
        Route.Go(scaldRun.At(-4, -12), scaldRun.At(-5, 0), scaldRun.At(-5, 10));

        // The rock on the west side is warm and rings hollow: a cupboard of the pump house's keepers.
        var closet = level.Room("warm closet", scaldRun.West.Beyond(along: 8), (7, 5, 7), Themes.Drowned.Without(Features.Lamps));
        var door = scaldRun.Join(closet, 3, 3, Opening.Bare).SecretDoor();
        scaldRun.Hint((-6, 8), (5, 4, 7), "E3M3_WARM");
        // Lies one unit off the west wall at x -9, in line with the hidden closet at z 8, to mark
        // the place.
        scaldRun.Light((-8, 2, 8), Heat, range: 5, intensity: 1.4f);
        closet.Secret();
        closet.Light((0, 4, 0), Heat, range: 8, intensity: 1.1f);
        closet.Place(Pickups.ShellBox, (1, 2));
        // The heavy armour is placed by this step, and the detour comes back to the stream before
        // the main route goes on.
        Route.Secret(detour => detour.Go(scaldRun.At(-7, 8)).Use(door).Wait(1).Go(closet.Place(Pickups.HeavyArmour, (0, 0)))
            .Go(scaldRun.At(-6, 8)));
        Route.Go(scaldRun.At(-2, 17));
        scaldRun.Join(chimneyFoot, width: 6, height: 6, Opening.Rough);
    }

    /// <returns>The red key, on the chimney's crown.</returns>
    private Entity ChimneyFoot()
    {
        var foot = chimneyFoot;
        // Restores the fog values of Deep after the sulphur haze. It is 10 wide against an opening
        // of 6, so it cannot be walked around.
        foot.Fog((0, 0, -29), (10, 6, 3), Deep.Fog, Deep.FogStart, Deep.FogEnd);
        foot.Subtitles((0, 0, -24), (14, 5, 4), "E3M3_CHIMNEY");
        BlackChimney(foot);
        // One and a half turns: 180 + 540 = 720, the same bearing as 0, so the climb begins on the
        // side of the entrance and ends opposite, where the ledge lies. Changing start or sweep
        // means moving the ledge. Each full turn gains 16 / 1.5, about 10.7, which is the headroom
        // under the turn above.
        var steps = foot.SpiralStairs(Stack, radius: 11.5f, rise: Crown, start: 180, sweep: 540, width: 4, Textures.BasaltPavement);
        var crown = foot.Ledge((Stack.X, Crown, Stack.Z + 11), 10, 9, rails: true);
        foot.Light(crown + Vector3.Up * 3, Heat, range: 14, intensity: 1.3f);

        Smoker(foot, (-22, -14), 10, 2, 0.3f);
        Smoker(foot, (22, -20), 8, 1.6f);
        Smoker(foot, (-21, 18), 13, 2.4f);
        Smoker(foot, (23, 20), 9, 1.8f, 1.6f);
        Spring(foot, (-14, -2), (8, 0.7, 10));
        Spring(foot, (16, 2), (7, 0.7, 9));
        foot.Rock((-27, 4), (5, 7, 6));
        foot.Rock((26, -6), (4, 6, 5));
        foot.Light((0, 6, -20), Teal, range: 24, intensity: 0.8f);
        foot.Light((-20, 6, 8), Heat, range: 20, intensity: 0.9f);
        foot.Light((20, 6, 8), Sulphur, range: 20, intensity: 0.8f);
        foot.Prop(Dressing.TubeWorms, (-8, -20), scale: 1.6f, solid: false);
        foot.Prop(Dressing.TubeWorms, (12, -24), scale: 1.3f, solid: false);
        Scatter(foot, (Breakables.OilDrum, (-10, -14)), (Breakables.Barrel, (10, -12)), (Breakables.LobsterPot, (-26, -24)));
        Scatter(foot, (Pickups.ShellBox, (-6, -26)), (Pickups.Health, (8, -26)), (Pickups.RifleBelt, (24, 10)));
        Scatter(foot, (Pickups.Health, (-24, 26)), (Pickups.Armour, crown + new Vector3(-3, 0, 2)));

        var divers = foot.Group(Enemies.BellDiver, Facing.South, (-8, 20), (10, 24), (0, -14));
        var walkers = foot.Group(Enemies.Wrecker, Facing.South, (-16, -20), (18, -10));
        var snappers = foot.Group(Enemies.Snapper, Facing.South, (6, -18), (-4, -20));
        // Posted a third and two thirds of the way up and on the third step from the top. With 30
        // steps those are indices 10, 20 and 27.
        var harpooners = foot.Group(Enemies.Harpooner, foot, steps[steps.Length / 3], steps[steps.Length * 2 / 3], steps[^3]);
        foot.Hang(Enemies.LanternJelly, (-10, 9, 0), Facing.South);
        foot.Hang(Enemies.LanternJelly, (12, 11, 14), Facing.South);
        // Distance 7.6 keeps them just outside the lowest course, which is 7 at its widest.
        foreach (var bearing in new[] { 150f, 230f, 320f })
            foot.Hang(Enemies.Barnacle, Around(bearing, 7.6f, 4), Facing.South);
        Drums(level, foot.Tripwire((0, -26), (16, 5, 4)), foot.At(0, 2, -20), [.. divers, .. walkers, .. snappers, .. harpooners]);

        var key = foot.Place(Pickups.RedKey, crown + new Vector3(0, 0, 1.5f));
        // The harpooners are not waited for here, since they stand on the stair that is climbed
        // next. After the key, the same steps are listed in reverse to bring the route back to the
        // ground.
        Route.Go(foot.At(0, -26), foot.At(-2, -16)).FightUntil(foot.WhenGone([.. divers, .. walkers, .. snappers]))
            .Go(steps[0], steps[steps.Length / 3], steps[steps.Length * 2 / 3], steps[^1]).Go(key)
            .Go(steps[^1], steps[steps.Length * 2 / 3], steps[steps.Length / 3], steps[0]);
        return key;
    }

    /// <summary>
    /// The bearing is in degrees about the chimney's axis, starting from Vector3.Forward, and the
    /// height is measured from the floor of the chimney foot.
    /// </summary>
    private Vector3 Around(float bearing, float distance, float height) =>
        chimneyFoot.At(Stack.X, height, Stack.Z) + Quaternion.Around(Vector3.Up, bearing) * Vector3.Forward * distance;

    /// <summary>Taller than every other vent in the trench, and still smoking.</summary>
    private void BlackChimney(Space foot)
    {
        // Six heights with their radii make five courses, each entry paired with the next.
        var soot = ((Surface)Textures.Basalt).Tinted(Color.Gray(0.4f));
        (float Top, float Radius)[] courses = [(0, 7), (8, 6.2f), (17, 5.4f), (27, 4.6f), (38, 3.8f), (50, 3)];
        foreach (var (below, above) in courses.Zip(courses.Skip(1)))
        {
            // Starts 0.5 below the joint so no gap shows, and narrows to 0.9 of the next radius so
            // the course above juts out. The first goes from 7 to 6.2 * 0.9 = 5.58, and the second
            // begins at 6.2.
            foot.Cylinder((Stack.X, below.Top - 0.5f, Stack.Z), (Stack.X, above.Top, Stack.Z), below.Radius, soot, above.Radius * 0.9f,
                sides: 11);
            // Leaves out the course that stands on the ground, so the bands lie at 8, 17, 27 and
            // 38.
            if (below.Top > 0)
                foot.Cylinder((Stack.X, below.Top - 0.3f, Stack.Z), (Stack.X, below.Top + 0.4f, Stack.Z), below.Radius * 0.93f, Textures.Lava,
                    sides: 11);
        }

        // The glowing throat begins inside the last course, which ends at 50 with a radius of 2.7,
        // and widens as it rises one unit above the rim.
        foot.Cylinder((Stack.X, 49.5f, Stack.Z), (Stack.X, 51, Stack.Z), 2.2f, Textures.Lava, endRadius: 2.8f, sides: 11);
        Plume(foot, foot.At(Stack.X, 51, Stack.Z), size: 10);
        foot.Glare((Stack.X, 53, Stack.Z), Heat, size: 14);
        // At 13 from the axis these hang outside the stair's radius of 11.5 and light the climb
        // from four sides.
        foreach (var bearing in new[] { 45f, 135f, 225f, 315f })
            foot.Light(Around(bearing, 13, 6), Heat, range: 16, intensity: 1.2f);
        foot.Add(Ambience.Spot(Sounds.LavaLoop, range: 30)).LocalPosition = foot.At(Stack.X, 2, Stack.Z);
    }
}
