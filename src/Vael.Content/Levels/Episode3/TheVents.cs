/*
 * Lays out the level and runs its construction, and holds the effects that its areas share.
 * Definition's callback makes one TheVents for the level it is given and calls Describe. The
 * constructor creates the spaces, then Describe furnishes them in walking order, each method
 * adding to the same route. Springs returns the lever, which PumpHouse has the route pull and
 * ScaldRun uses as a trigger. Smoker, Spring and Plume are static and work on whichever space they
 * are passed.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

/// <summary>
/// Hot springs on the trench wall. The way goes down past the springs to the foot of the tallest chimney, round it to its crown,
/// and back up through the boiler hall that once drew heat from them, to a door beside the first springs.
/// </summary>
public sealed partial class TheVents
{
    /// <summary>
    /// Heat marks fire and warm rock, Sulphur the brine pools, and Teal is the colour of the glow
    /// lamps.
    /// </summary>
    private static readonly Color Heat = Color.Hex(0xff7838), Sulphur = Color.Hex(0xd8c860), Teal = Lamps.Glow.Color;
    private static readonly Color SulphurHaze = Color.Hex(0x3a3418);

    /// <summary>
    /// Settings not named here stay those of Outlooks.Abyss. ChimneyFoot reads the fog values back
    /// from it to end the haze of the scald run, so a change here reaches both places.
    /// </summary>
    private static readonly Outlook Deep = Outlooks.Abyss with
    {
        Sky = Skies.OpenAbyss,
        SkyDrift = 0.6f,
        FogStart = 18,
        FogEnd = 160,
        Ambient = new(0.34f, 0.27f, 0.4f),
        Sun = new(0.08f, 0.14f, 0.16f),
    };

    private readonly Level level;
    private readonly Space fissure, springs, pumpHouse, scaldRun, chimneyFoot, boilerHall, gallery, outflow;

    /// <summary>
    /// Order matters, because some spaces are measured from the walls of others. The pump house,
    /// scald run and outflow hang on the springs and follow if those are moved; the boiler hall
    /// likewise follows the chimney foot. The fissure, chimney foot and gallery have coordinates of
    /// their own and stay where they are.
    /// </summary>
    private TheVents(Level level)
    {
        this.level = level;
        level.Outlook = Deep;
        var shelf = Themes.Shelf with { Trim = Textures.DrownedStone, Frame = Textures.Verdigris, Bumps = 0.3f };
        var drowned = Themes.Drowned with { Lamp = Lamps.Ember };

        fissure = level.Cave("fissure", (0, 0, 0), (14, 8, 20), Themes.Grotto);
        springs = level.Outdoors("sulphur springs", (0, 0, 32), (52, 14, 40), shelf);
        pumpHouse = level.Room("pump house", springs.West.Beyond(along: -4), (16, 7, 16), drowned, Roof.Vaulted);
        // Drops 5 below the springs, which brings its floor to -5, level with the chimney foot it
        // leads into.
        scaldRun = level.Cave("scald run", springs.North.Beyond(along: 0, rise: -5), (18, 10, 40), Themes.Gullet);
        chimneyFoot = level.Outdoors("chimney foot", (0, -5, 128), (64, 20, 64), shelf with { Floor = Textures.BasaltPavement });
        boilerHall = level.Room("boiler hall", chimneyFoot.East.Beyond(along: -10), (24, 10, 28), drowned, Roof.Vaulted);
        gallery = level.Room("steam gallery", (46, -3, 70), (8, 6, 36), Themes.Orrery with { Lamp = Lamps.Ember });
        outflow = level.Room("outflow", springs.East.Beyond(along: -12), (14, 7, 12), drowned);
    }

    /// <summary>
    /// Nothing is built until the callback runs, and each run makes a fresh instance, so the space
    /// fields belong to a single level.
    /// </summary>
    public static LevelDefinition Definition { get; } =
        new(Index: 39, "E3M3", "The Vents", Par: 240, level => new TheVents(level).Describe());

    private LevelRoute Route => level.Route;

    /// <summary>
    /// Springs must come before PumpHouse and ScaldRun, which need its lever. The other calls
    /// follow the player's way, since the route is put together in the order they run.
    /// </summary>
    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(20, Sounds.HullGroan, Sounds.Drip, Sounds.WhaleCall));

        Fissure();
        var lever = Springs();
        PumpHouse(lever);
        ScaldRun(lever);
        ChimneyFoot();
        BoilerHall();
        Gallery();
        Outflow();
    }

    /// <summary>A small vent: a crusted chimney with a plume, and perhaps a flare of scalding water at its foot.</summary>
    private static void Smoker(Space space, (float X, float Z) at, float height, float radius, float? flares = null)
    {
        var soot = ((Surface)Textures.Basalt).Tinted(Color.Gray(0.55f));
        // Sunk 0.5 into the ground and narrowed to 0.55 of its radius. The lava at the mouth is
        // 0.6, slightly wider, so it shows as a ring: a radius of 2 gives 1.1 for the rock and 1.2
        // for the glow.
        space.Cylinder((at.X, -0.5f, at.Z), (at.X, height, at.Z), radius, soot, radius * 0.55f, sides: 8);
        space.Cylinder((at.X, height - 0.3f, at.Z), (at.X, height + 0.4f, at.Z), radius * 0.6f, Textures.Lava, sides: 8);
        space.Glare((at.X, height + 0.8f, at.Z), Heat, size: 2.5f);
        Plume(space, space.At(at.X, height + 0.5f, at.Z), size: 2 + radius);
        // With null there is no vent. A value is added to 2 seconds, so 0.3 gives 2.3, and the
        // vent stands 1.2 clear of the foot on the +X side.
        if (flares is { } phase)
            space.FireVent((at.X + radius + 1.2f, 0, at.Z), seconds: 2 + phase);
    }

    /// <summary>
    /// No burst, only a steady loop: 2 puffs a second that live 3 seconds keep about 6 in the air.
    /// Puff size and speed both grow with the size given, so 10 makes puffs of 14 rising at 8. The
    /// colour starts as Heat and darkens to soot before it fades.
    /// </summary>
    private static void Plume(Site site, Vector3 mouth, float size) =>
        site.Add(new Entity("Plume") { LocalPosition = mouth, LocalAngles = MachineEffects.Skyward }).With(
            new ParticleEmitter(ParticleStyles.Smoke with
            {
                Burst = 0,
                Rate = 2,
                Loops = true,
                Lifetime = 3,
                Size = size * 1.4f,
                Speed = size * 0.8f,
                Spread = 12,
                Drag = 0.1f,
                ColorOverLife = new((0, Heat), (0.15f, Color.Hex(0x201018, 0.9f)), (0.7f, Color.Hex(0x08060c, 0.8f)), (1, Color.Clear)),
            }));

    /// <summary>A pool that boils: it stings to wade, and steams.</summary>
    private static void Spring(Space space, Spot at, Extent size)
    {
        space.Basin(at, size, Liquid.Brine, Plan.Ragged);
        // The basin takes the spot as its centre, so steam and light are set above that same
        // point.
        var middle = space.At(at);
        space.Add(new Entity("Steam") { LocalPosition = middle + Vector3.Up * 0.3f, LocalAngles = MachineEffects.Skyward }).With(
            new ParticleEmitter(ParticleStyles.Smoke with
            {
                Burst = 0,
                Rate = 1,
                Loops = true,
                Lifetime = 2.5f,
                Size = 2,
                Speed = 1.5f,
                Spread = 40,
                ColorOverLife = new((0, Color.Hex(0xe0e0c0, 0.5f)), (1, Color.Clear)),
            }));
        // Gives the pool its own glow, 1.5 above the middle, so it can be seen before it is
        // stepped in.
        space.Light(middle + Vector3.Up * 1.5f, Sulphur, range: 10, intensity: 0.9f);
    }
}
