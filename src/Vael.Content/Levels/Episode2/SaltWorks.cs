using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// An evaporation works out on the bed, in the glare off its own salt. Across the pans, where Tuskers charge, to the crystal
/// tower; up its scaffold by the steam vents for the yellow key; down the conveyor into the boiling house, and through the
/// salt store to the way out.
/// </summary>
public static partial class SaltWorks
{
    private const float Conveyor = 6, Scaffold = 12;

    private static readonly Color Steam = Color.Hex(0xd8f0ff), Brine = Color.Hex(0x80e0c8), Furnace = Color.Hex(0xff8040);

    public static LevelDefinition Definition { get; } = new(Index: 27, "E2M6", "Salt Works", Par: 150, Describe);

    private static Theme Pans => Themes.SaltFlat with { Border = Border.Wall, Wall = Textures.Concrete, Bumps = 0, Clutter = [] };

    private static void Describe(Level level)
    {
        // The salt throws the dawn back up, so that there is hardly a shadow anywhere.
        level.Outlook = Outlooks.WhiteDawn with
        {
            FogStart = 40,
            FogEnd = 320,
            Ambient = new(0.42f, 0.42f, 0.44f),
            Skylight = new(0.6f, 0.62f, 0.66f),
        };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));
        level.Add(Ambience.NowAndThen(20, Sounds.Gust, Sounds.TimberCreak, Sounds.Gull));

        Gate(level);
        var pans = FirstPans(level);
        PackingShed(level, pans);
        Cistern(level, pans);
        var tower = TowerPans(level);
        var boiling = BoilingHouse(level, tower);
        Store(level, boiling);
    }

    /// <summary>A steam vent, with a pad over it that throws whoever stands there up to <paramref name="height"/>.</summary>
    private static void Vent(Space space, Spot at, float height)
    {
        var foot = space.At(at);
        space.Cylinder(foot + Vector3.Down * 0.2f, foot + Vector3.Up * 0.15f, 1.5f, Textures.Iron, sides: 8);
        space.JumpPad(foot + Vector3.Up * 0.15f, height);
        space.Light(foot + Vector3.Up * 1.5f, Steam, 6, 0.8f);
    }
}
