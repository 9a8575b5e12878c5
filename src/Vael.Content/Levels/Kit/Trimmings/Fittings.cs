/*
 * Puts up lamps on walls, on chains and on posts. Mount, Hang and Post each build their own
 * support and then call Kindle, which adds the glass, the light and the glare, so a lamp looks
 * alike however it is held. Callers find a free place first, as nothing here tests for room. Only
 * Post reserves the space it takes.
 */
namespace Vael.Content.Levels.Kit.Trimmings;

/// <summary>Lamps: the fitting, its glare and its light.</summary>
internal static class Fittings
{
    private const float PostHeight = 4.2f;

    /// <summary>
    /// Lamps of one colour share one glass surface, across levels too. Levels may be built on
    /// several threads, hence the concurrent dictionary.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Color, Surface> Glasses = new();

    /// <summary>
    /// Casts no shadows because the lamp's own light starts right beside it, and would otherwise
    /// throw the fitting's shadow over the surroundings.
    /// </summary>
    private static Surface Ironwork => Memo.Of(static () => (Surface)Textures.Iron with { CastsShadows = false });

    private static Surface Stalk => Memo.Of(static () => (Surface)Textures.Basalt with { CastsShadows = false });

    public static void Mount(Mount mount, Lamp lamp)
    {
        var (level, at) = (mount.Site.Level, mount.Out(lamp.Fitting == Fitting.Cage ? 0.3f : 0.75f));
        if (lamp.Fitting == Fitting.Lantern)
        {
            // The arm runs 0.62 above the lamp's middle, just over the cap that Kindle ends at
            // 0.54.
            var arm = Vector3.Up * 0.62f;
            level.TrimBeam(mount.Position + arm, mount.Out(0.85f) + arm, 0.08f, Ironwork);
            level.TrimBeam(mount.Position, mount.Out(0.5f) + arm, 0.06f, Ironwork);
        }
        else
        {
            level.Trim(Brush.Rod(mount.Out(-0.5f) - Vector3.Up * 0.3f, at - Vector3.Up * 0.25f, 0.2f, 0.08f, 4), Support(lamp));
        }

        Kindle(level, lamp, at, mount.Out(1.2f));
    }

    /// <summary>
    /// The chain is the distance from the lamp up to the ceiling. It must be more than 0.3, where
    /// the beam begins.
    /// </summary>
    public static void Hang(Level level, Lamp lamp, Vector3 at, float chain)
    {
        level.TrimBeam(at + Vector3.Up * 0.3f, at + Vector3.Up * chain, 0.07f, Support(lamp));
        Kindle(level, lamp, at, at);
    }

    public static void Post(Level level, Lamp lamp, Vector3 foot)
    {
        var at = foot + Vector3.Up * (lamp.Fitting == Fitting.Polyp ? level.Roll(2, 3.2f) : PostHeight);
        level.Detail(Brush.Rod(foot - Vector3.Up, foot + Vector3.Up * 1.1f, 0.3f, 0.14f, 6), Support(lamp));
        level.Trim(Brush.Rod(foot, at - Vector3.Up * 0.25f, 0.11f, 0.07f, 4), Support(lamp));
        if (lamp.Fitting != Fitting.Polyp)
            level.TrimBeam(at + new Vector3(-0.5f, -0.65f, 0), at + new Vector3(0.5f, -0.65f, 0), 0.07f, Ironwork);
        // Later dressing that asks IsKeptClear, such as the rock relief, then leaves the post
        // free.
        level.KeepClear(new Bounds(foot + Vector3.Up, at).Grown(0.4f));
        Kindle(level, lamp.Scaled(range: 1.2f), at, at);
    }

    private static Surface Support(Lamp lamp) => lamp.Fitting == Fitting.Polyp ? Stalk : Ironwork;

    /// <summary>
    /// The light may start elsewhere than the glass: Mount puts it 1.2 off the wall, so that it
    /// does not burn out the surface right behind the lamp.
    /// </summary>
    private static void Kindle(Level level, Lamp lamp, Vector3 at, Vector3 source)
    {
        var glass = Glasses.GetOrAdd(
            lamp.Color, static color => new(new Material { Unlit = true, Tint = Color.Lerp(color, Color.White, 0.3f) }, 1));
        var up = Vector3.Up * 0.27f;
        if (lamp.Fitting == Fitting.Polyp)
        {
            level.Trim(Brush.Rod(at - up * 1.3f, at, 0.1f, 0.32f, 5), glass);
            level.Trim(Brush.Rod(at, at + up * 1.8f, 0.32f, 0, 5), glass);
        }
        else
        {
            var (sides, brim) = lamp.Fitting == Fitting.Cage ? (6, 0.36f) : (4, 0.3f);
            level.Trim(Brush.Rod(at - up, at + up, 0.13f, 0.21f, sides), glass);
            level.Trim(Brush.Rod(at + up, at + up * 2, brim, 0.04f, sides), Ironwork);
        }

        level.Light(source, lamp.Color, lamp.Range, lamp.Intensity);
        level.Geometry.AddChild("Glare", at).Add(new Flare { Color = lamp.Color.WithAlpha(0.6f), Size = 2.6f });
    }
}
