/*
 * Builds a fourfold arena from polar coordinates, where At turns a bearing, a distance and a
 * height into a point. Describe sets light and sound, opens the round space that the builders
 * need, then raises the vent and steps through Quarters, laying a garden on each quarter and a
 * lookout 45 degrees further on. Supplies and enemy points go in last and use the same bearings,
 * so a piece moved in one method may foul a pickup, a spawn point or the route set in another. The
 * methods share no state beyond the constants and the level passed to them.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A crater round one great vent, laid out by bearing and distance from it. A clear lane circles the vent's apron; four perches on the rim
/// each have a ramp on one side, a pad on the other and a bridge to the collar on the vent, so that a lap may go high or low.
/// </summary>
public static class BlackSmoker
{
    /// <summary>
    /// These four are heights above the crater floor, while Lane and Rim are distances from the
    /// vent. Several figures below are fitted to them by hand: moving Rim shifts the perches but
    /// not the bridge end at 31.2, and widening the collar would need the pad at 12.2 moved out
    /// too.
    /// </summary>
    private const float Apron = 2, Perch = 6, Collar = 9, Summit = 33;
    private const float Lane = 24, Rim = 37;
    /// <summary>
    /// Each tier is the zero-based place of an enemy in the list that Waves passes to Endless:
    /// Snapper 1, LanternJelly 3, Tusker 7. Reordering that list without changing these would bar
    /// the wrong enemies.
    /// </summary>
    private const int CrabTier = 1, JellyTier = 3, TuskerTier = 7;

    private static readonly int[] Quarters = [0, 90, 180, 270];
    private static readonly Color Heat = Color.Hex(0xff7838);

    public static LevelDefinition Definition { get; } = new(Index: 49, "EndlessArena3", "Black Smoker", Par: 0, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Abyss with
        {
            Sky = Skies.OpenAbyss,
            SkyDrift = 0.8f,
            Ambient = new(0.36f, 0.28f, 0.42f),
            Sun = new(0.06f, 0.14f, 0.16f),
        };
        level.Add(Soundtrack.Theme(Music.TrenchFight));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));

        var theme = Themes.Shelf with { Trim = Textures.DrownedStone, Frame = Textures.Verdigris, Bumps = 0, Clutter = [] };
        // The centre must stay at (0, 0, 0). At adds no origin, and its points go both to the
        // crater and straight to the level, as with the armour trigger and the route, so the two
        // line up only while the crater's centre is the level's.
        var crater = level.Outdoors("crater", (0, 0, 0), (92, 12, 92), theme, Plan.Round);
        Vent(crater);
        foreach (var bearing in Quarters)
        {
            Garden(crater, bearing);
            Lookout(crater, bearing + 45);
        }

        Stock(crater);
        Waves(crater);
        crater.Start(At(180, 33), facing: crater);

        // The sword on the collar blocks only for one with this much armour.
        level.Add(PlayerTriggers.SetHealth(new(4), health: 100, armor: 50)).LocalPosition = At(180, 33, 1);
        // The route climbs by the ramp of the perch at 315, whose foot is near bearing 288,
        // crosses its bridge to the collar, leaves by the bridge to the perch at 45, then drops
        // back to the floor and over the apron.
        level.Route.Go(At(180, Lane), At(235, Lane), At(270, 31), At(283, Rim), At(315, Rim, Perch), At(315, 8, Collar))
            .Go(At(45, 8, Collar), At(45, Rim, Perch), At(2, 35), At(0, 11, Apron), At(90, Lane));
    }

    /// <summary>
    /// Starts from a point straight along z and turns it about the vertical axis, so height is
    /// untouched: At(180, 33, 1) gives (0, 1, -33). Bearings past 360 simply wrap, which lets
    /// callers add offsets freely.
    /// </summary>
    private static Vector3 At(float bearing, float distance, float height = 0) =>
        Quaternion.Around(Vector3.Up, bearing) * new Vector3(0, height, distance);

    private static void Vent(Space crater)
    {
        crater.Platform((0, 0), (30, Apron, 30), Plan.Octagon, top: Textures.BasaltPavement);
        crater.Ledge((0, Collar, 0), 22, 22, Plan.Octagon, top: Textures.BasaltPavement);

        var soot = ((Surface)Textures.Basalt).Tinted(Color.Gray(0.55f));

        // Each course of the chimney flares out over a seam of molten rock.
        (float Top, float Radius)[] courses = [(Apron, 6.4f), (7, 5), (14, 4.2f), (21, 3.6f), (27, 3), (Summit, 2.4f)];
        // Pairing the list with itself shifted by one turns six entries into five courses. The
        // first stands on the apron, from 2.7 to 7, and narrows from 6.4 to 4.25; the next starts
        // 5 wide, so it juts out over the one below. The last entry only closes the fifth course.
        foreach (var (below, above) in courses.Zip(courses.Skip(1)))
        {
            crater.Cylinder((0, below.Top + 0.7f, 0), (0, above.Top, 0), below.Radius, soot, above.Radius * 0.85f, sides: 9);
            // The seam fills the 0.7 gap under the rock and sinks 0.3 into the course below, so no
            // hole shows. At 0.92 of the radius it stays recessed beneath the overhang.
            crater.Cylinder((0, below.Top - 0.3f, 0), (0, below.Top + 0.7f, 0), below.Radius * 0.92f, Textures.Lava, sides: 9);
        }

        crater.Cylinder((0, Summit - 1, 0), (0, Summit + 0.6f, 0), 2, Textures.Lava, endRadius: 2.6f, sides: 9);
        foreach (var bearing in Quarters)
        {
            // The ramp ends 1.4 inside the apron's half width of 15, so there is no gap at the
            // top, and its foot at 19 stays short of the lane at 24.
            crater.Ramp(At(bearing, 19), At(bearing, 13.6f, Apron), width: 9, Textures.BasaltPavement);
            // The last term staggers the four pipes: their tips end at 20, 21.5, 23 and 24.5. The
            // f matters, since whole-number division would turn 90 / 60 into 1. The glare below
            // repeats the term to stay 0.8 above each tip.
            crater.Tube([At(bearing, 3, 12), At(bearing + 8, 6, 16), At(bearing + 12, 6.8f, 20 + bearing / 60f)], 1.3f, soot, 0.6f);
            crater.Glare(At(bearing + 12, 6.8f, 20.8f + bearing / 60f), Heat, size: 2.5f);
            crater.Light(At(bearing, 9, 4.5f), Heat, range: 19, intensity: 1.6f);
            crater.Light(At(bearing + 22, 18, 5), Heat, range: 17, intensity: 1.2f);
            crater.Light(At(bearing + 45, 8.5f, 13), Heat, range: 16, intensity: 1.7f);
            crater.Light(At(bearing + 45, 8, 25), Heat, range: 15, intensity: 1.7f);
        }

        Thermal(crater, At(112, 8.5f, Collar));
        Plume(crater, At(0, 0, Summit), size: 9);
        crater.Glare((0, Summit + 2, 0), Heat, size: 12);
        crater.Add(Ambience.Spot(Sounds.LavaLoop, range: 35)).LocalPosition = At(0, 0, Collar);
    }

    /// <summary>Hot water that carries a jump up the side of the chimney, to a prize and a view of the whole fight.</summary>
    private static void Thermal(Space crater, Vector3 foot)
    {
        // The prize hangs 2 above this height, measured from the foot: with the foot on the collar
        // at 9, that is 25. Raising Height lifts the zone and the prize together.
        const float Height = 14;
        crater.Inlay(foot, 2.5f, 2.5f, Textures.Lava, yaw: 22);
        crater.Zone("Thermal", foot, (3.5, Height, 3.5)).With(new JumppadBugBandage { limit = 0.3f });
        crater.Add(new Entity("Motes") { LocalPosition = foot, LocalAngles = MachineEffects.Skyward })
            .With(new ParticleEmitter(MachineEffects.Motes with { Speed = 12, Size = 0.25f }) { StartColor = Heat });
        crater.Hang(Pickups.SlowTime, foot + Vector3.Up * (Height + 2));
    }

    /// <summary>
    /// Turns a smoke style into a steady column: no opening burst, and 5 puffs a second that live
    /// 4.5 seconds, so about 22 are in the air at once. Puff size and speed both scale with size,
    /// so a plume of 3 is also slower than one of 9. Puffs start in the heat colour, darken early
    /// and fade to clear.
    /// </summary>
    private static void Plume(Space crater, Vector3 mouth, float size) =>
        crater.Add(new Entity("Plume") { LocalPosition = mouth, LocalAngles = MachineEffects.Skyward }).With(
            new ParticleEmitter(ParticleStyles.Smoke with
            {
                Burst = 0,
                Rate = 5,
                Loops = true,
                Lifetime = 4.5f,
                Size = size * 1.4f,
                Speed = size * 0.8f,
                Spread = 12,
                Drag = 0.1f,
                ColorOverLife = new((0, Heat), (0.15f, Color.Hex(0x201018, 0.9f)), (0.7f, Color.Hex(0x08060c, 0.8f)), (1, Color.Clear)),
            }));

    /// <summary>The cover between two perches, all of it outside the lane.</summary>
    private static void Garden(Space crater, int bearing)
    {
        // True at 90 and 270, which get worms, a small smoker and its plume; 0 and 180 get coral
        // and a glowing pool.
        var isHot = bearing % 180 != 0;
        crater.Rock(At(bearing - 13, 30.5f), (4.5, 5, 4.5));
        crater.Prop(isHot ? Dressing.TubeWorms : Dressing.Coral, At(bearing + 10, 30), bearing, scale: 1.5f, solid: false);
        crater.Light(At(bearing, 31, 5), isHot ? Heat : Lamps.Glow.Color, range: 20, intensity: 1.3f);
        crater.Place(Breakables.OilDrum, At(bearing - 20, 30));
        crater.Prop(Dressing.WhaleRib, At(bearing + 20, 42), facing: crater, scale: 1.5f, solid: false);
        if (isHot)
        {
            crater.Prop(Dressing.BlackSmoker, At(bearing, 42), bearing, scale: 1.7f);
            // The mouth height of 11.5 is matched to the smoker prop at scale 1.7, so change the
            // two together.
            Plume(crater, At(bearing, 42, 11.5f), size: 3);
        }
        else
        {
            crater.Basin(At(bearing, 39), (12, 0.6, 8), Liquid.GlowWater, Plan.Ragged);
            crater.Prop(Dressing.FanCoral, At(bearing, 43.5f), facing: crater, scale: 2.4f, solid: false);
        }
    }

    private static void Lookout(Space crater, int bearing)
    {
        crater.Platform(At(bearing, Rim + 1), (15, Perch, 15), Plan.Octagon, top: Textures.BasaltPavement);
        // The perch is centred on 38 and 15 wide, so its inner edge is at 30.5 and the bridge
        // starts 0.7 inside it. The far end lies 1 inside the collar's half width of 11.
        crater.Bridge(At(bearing, 31.2f, Perch), At(bearing, 10, Collar), width: 4.5f, rails: false, deck: Textures.DrownedStone);
        // A sideways step of length 1, square to the bearing. The ramp runs along it from 18 out
        // to 6.6, just inside the perch's half width of 7.5, and climbs 6 over a run of 11.4.
        var across = At(bearing - 90, 1);
        crater.Ramp(At(bearing, Rim - 1) + across * 18, At(bearing, Rim - 1, Perch) + across * 6.6f, width: 5, Textures.BasaltPavement);
        crater.JumpPad(At(bearing + 17, Rim - 1), Perch + 3);
        crater.JumpPad(At(bearing + 22, 12.2f, Apron), Collar - Apron + 2.5f);
        crater.LampPost(At(bearing, Rim + 5, Perch), Lamps.Glow.Scaled(range: 1.5f));
        crater.Light(At(bearing, Lane + 2, 3), Lamps.Glow.Color, range: 15);
    }

    // Shells and health lie along the lane; the guns that win late waves are up on the perches.
    private static void Stock(Space crater)
    {
        crater.Restock(At(180, 28), every: 12, Pickups.Shotgun);
        crater.Restock(At(180, 11, Apron), every: 20, Pickups.SuperShotgun);
        crater.Restock(At(0, 11, Apron), every: 15, Pickups.AssaultRifle);
        crater.Restock(At(90, 11, Apron), every: 40, Pickups.Armour);
        crater.Restock(At(270, 11, Apron), every: 40, Pickups.Armour);
        crater.Restock(At(0, 8, Collar), every: 60, Pickups.FastFire, Pickups.WeaponEnhancer, Pickups.HolyHealth);
        crater.Place(Pickups.Sword, At(180, 8, Collar));

        Entity[] prizes = [Pickups.Riveter, Pickups.HuntingRifle, Pickups.Mortar, Pickups.Crossbow];
        // Pairs each quarter with one gun, so the perch at 45 gets the Riveter and the one at 315
        // the Crossbow. Zip stops at the shorter list: a fifth prize would be dropped, and a
        // missing one would also cost its quarter the health and ammunition set here.
        foreach (var (bearing, prize) in Quarters.Zip(prizes))
        {
            crater.Restock(At(bearing + 45, Rim, Perch), every: 22, prize);
            crater.Restock(At(bearing + 45, Lane), every: 22, Pickups.Health);
            crater.Restock(At(bearing, Lane), every: 14, bearing % 180 == 0 ? Pickups.RifleBelt : Pickups.ShellBox);
        }
    }

    private static void Waves(Space crater)
    {
        crater.Level.Endless(
            upgrades: 9,
            Enemies.Wrecker, Enemies.Snapper, Enemies.Harpooner, Enemies.LanternJelly, Enemies.Glassling, Enemies.Netman, Enemies.BellDiver,
            Enemies.Tusker);

        // Crabs would hop off the heights, and a Tusker charge off them; a jelly would stick under the collar.
        (int Bearing, float Distance, float Height, int FirstWave, int[] Never)[] fourfold =
        [
            (6, 34, 0, 1, []), (30, 21, 0, 1, []), (52, Rim + 2, Perch, 2, [CrabTier, TuskerTier]), (62, 26, 0, 3, []),
            (40, 9, Apron, 5, [JellyTier, TuskerTier]), (20, 8, Collar, 8, [CrabTier, TuskerTier]), (76, 21, 0, 11, []),
        ];
        // Seven entries over four quarters give 28 points, of which 8 have a first wave of 1. A
        // bearing is an offset from the quarter, so 52 falls on the perch at 45, and 9 at apron
        // height falls under the collar, hence no jellies there.
        foreach (var point in fourfold)
        {
            foreach (var bearing in Quarters)
                crater.EndlessPoint(At(bearing + point.Bearing, point.Distance, point.Height), point.FirstWave, point.Never);
        }
    }
}
