using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The machine that swallows the tide. The intake leads into the pump hall, and the pump hall into the hall of the flywheel,
/// whose gallery holds the valve room and the key to the crusher run. Beyond the crushers beat the machine's three hearts; once
/// they are shot it all runs down, the overflow opens, and the way back to the pump hall leads out through the outfall.
/// </summary>
public sealed partial class Tideworks
{
    private static readonly Color Teal = Lamps.Glow.Color, Coral = Lamps.Ember.Color, Violet = Color.Hex(0xa070ff);

    private static readonly Outlook Works = Outlooks.Abyss with
    {
        FogStart = 24,
        FogEnd = 110,
        Ambient = new(0.3f, 0.27f, 0.38f),
    };

    private readonly Level level;
    private readonly Theme plant;
    private readonly Space intake, pumpHall, washHouse, flywheelHall, valveRoom, cubby, crusherRun, heartChamber;
    private readonly Space overflow, gaugeRoom, outfall;

    private Tideworks(Level level)
    {
        this.level = level;
        level.Outlook = Works;
        plant = Themes.Drowned with
        {
            Floor = Textures.TreadPlate,
            Wall = Textures.Verdigris,
            Ceiling = Textures.Basalt,
            Trim = Textures.Iron,
            Frame = Textures.Girder,
            Wainscot = Textures.RustPlate,
            Features = Features.Skirting | Features.Pilasters | Features.Beams | Features.Lamps,
            Window = Textures.Grate,
            Clutter = [],
        };

        intake = level.Room("intake", (0, 0, -82), (16, 8, 16), plant with { Wall = Textures.DrownedStone, Features = Features.Skirting });
        pumpHall = level.Room("pump hall", intake.North.Beyond(), (48, 14, 28), plant);
        washHouse = level.Room("wash house", pumpHall.South.Beyond(along: -16), (7, 4.5, 7), Themes.Drowned with { Clutter = [] });
        flywheelHall = level.Room("flywheel hall", pumpHall.North.Beyond(), (40, 22, 36), plant);
        valveRoom = level.Room("valve room", flywheelHall.West.Beyond(along: 6, rise: 8), (12, 6, 12), plant with { Clutter = [] });
        cubby = level.Room("oiler's cubby", flywheelHall.East.Beyond(along: -8, rise: 8), (6, 4, 6), Themes.Drowned with { Clutter = [] });
        crusherRun = level.Room("crusher run", flywheelHall.North.Beyond(), (14, 10, 36), plant with { Features = Features.Skirting });
        heartChamber = level.Room("heart chamber", crusherRun.North.Beyond(), (40, 18, 36), plant with { Wall = Textures.Flesh });
        overflow = level.Room("overflow", heartChamber.East.Beyond(along: 8), (10, 6, 10), plant with { Clutter = [] });
        gaugeRoom = level.Room("gauge room", (28, 0, 20), (10, 5, 12), plant);
        outfall = level.Room(
            "outfall", pumpHall.West.Beyond(), (22, 12, 24), Themes.Reef.Without(Features.Rugged | Features.Stalactites), plan: Plan.Round);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 44, "E3M8", "The Tideworks", Par: 240, level => new Tideworks(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(18, Sounds.HullGroan, Sounds.SteamBurst, Sounds.Drip));

        var stopped = Hearts();
        Intake();
        PumpHall(stopped);
        var redKey = FlywheelHall(stopped);
        ValveRoom(redKey);
        CrusherRun();
        HeartChamber(stopped);
        WayBack(stopped);
        Outfall();
    }

    /// <summary>A model that turns about its own axis while the machine runs, and is heard doing it.</summary>
    private static Entity Turning(Site site, Entity wheel, float degreesPerSecond, Entity stopped, SoundClip sound) =>
        site.Add(wheel.With(
            new RotateConstantlyLoading { amountz = 1, rotationspeed = degreesPerSecond },
            new DisableRotationOnButtonTrue { mybutton = stopped },
            Fitments.Drone(sound, range: 30),
            new StopSoundOnButtonPress { mybutton = stopped }));
}
