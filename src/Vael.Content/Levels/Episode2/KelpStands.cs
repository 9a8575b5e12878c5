using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A forest of dried kelp, stalks as tall as masts, where the fog never lifts. A cutters' trail leads to a clearing; east of it
/// a lighthouse tender hangs in the stalks with the red key on her deck, and a fallen stalk leads from her back over the clearing.
/// The cutters' hall beyond opens to it, and the deepest stand to the way out.
/// </summary>
public static partial class KelpStands
{
    private static readonly Color TenderLamp = Color.Hex(0xffd070), Rot = Color.Hex(0x8fbf60);

    public static LevelDefinition Definition { get; } = new(Index: 24, "E2M3", "The Kelp Stands", Par: 210, Describe);

    // The stands close in on every side: kelp for walls, and litter underfoot.
    private static Theme Stand => Themes.Strand with { Wall = Textures.Kelp, Trim = Textures.Kelp, Floor = Textures.Sand, Bumps = 0.5f };

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with
        {
            FogStart = 4,
            FogEnd = 70,
            Ambient = new(0.3f, 0.32f, 0.3f),
            Skylight = new(0.4f, 0.44f, 0.42f),
            Sun = new(0.5f, 0.5f, 0.42f),
        };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.WindLoop));
        level.Add(Ambience.NowAndThen(22, Sounds.TimberCreak, Sounds.Whispers, Sounds.Gull));

        Edge(level);
        Trail(level);
        var clearing = Clearing(level);
        var deck = Tender(level, Holdfast(level));
        Racks(level, clearing, deck);
        Deep(level, Hall(level, clearing));
    }

    /// <summary>A stalk of dried kelp with its fronds hanging from the top.</summary>
    private static void Stalk(Site site, Spot at, float height, float lean = 0)
    {
        var foot = site.At(at);
        var top = foot + new Vector3(lean, height, lean * 0.4f);
        site.Cylinder(foot + Vector3.Down * 0.3f, top, 0.55f, Textures.Kelp, endRadius: 0.3f, sides: 5);
        site.Prop(Dressing.Kelp, top, foot.X * 13 + foot.Z, scale: 2.4f, solid: false, onFloor: false);
    }

    private static void Stalks(Site site, float height, params (double X, double Z)[] spots)
    {
        foreach (var (i, (x, z)) in spots.Index())
            Stalk(site, (x, z), height + i % 3 * 3, lean: (i % 4 - 1.5f) * 0.8f);
    }
}
