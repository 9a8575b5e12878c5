using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit;

/// <summary>Things to stand on and to fall into.</summary>
public static class FloorWords
{
    private const float DeckThickness = 0.5f;

    /// <summary>A plain block standing on <paramref name="at"/>: a counter, a partition, a machine.</summary>
    public static void Block(this Site site, Spot at, Extent size, Coat? coat = null, float yaw = 0) =>
        site.Level.Solid(Brush.Box(site.At(at), size, yaw), (coat ?? new Coat(site.Theme.Wall, site.Theme.Trim)) with
        {
            Anchor = site.Origin,
        });

    /// <summary>Raised floor, solid down to <paramref name="at"/>, with a trimmed edge.</summary>
    /// <returns>The middle of its top.</returns>
    public static Vector3 Platform(
        this Site site, Spot at, Extent size, Plan plan = Plan.Square, bool rails = false, Surface? top = null) =>
        Raise(site, SpaceWords.OutlineOf(plan, size, site.Name).Moved(site.At(at)), site.At(at).Y, site.At(at).Y + size.Height, rails, top);

    /// <summary>A platform of any plan: its corners in order, and its height over the site's floor.</summary>
    public static Vector3 Platform(this Site site, (double X, double Z)[] corners, float height, bool rails = false, Surface? top = null) =>
        Raise(site, SpaceWords.OutlineOf(corners).Moved(site.Origin), site.Origin.Y, site.Origin.Y + height, rails, top);

    /// <summary>A thin floor in the air; <paramref name="at"/> is the middle of its top.</summary>
    public static Vector3 Ledge(
        this Site site, Spot at, float width, float depth, Plan plan = Plan.Square, bool rails = false, Surface? top = null) =>
        Raise(site, SpaceWords.OutlineOf(plan, (width, 0, depth), site.Name)
            .Moved(site.At(at)), site.At(at).Y - DeckThickness, site.At(at).Y, rails, top);

    /// <summary>A railed walkway on brackets along one whole side of a square space.</summary>
    /// <returns>The middle of its top.</returns>
    public static Vector3 Gallery(this Wall wall, float height, float depth = 4, bool rails = true, Surface? top = null)
    {
        var space = wall.Space;
        var (width, length) = wall.Outward.X == 0 ? (space.Width, depth) : (depth, space.Depth);
        var middle = space.Ledge(wall.At(0, height).Position - wall.Outward * depth / 2, width, length, rails: rails, top: top);
        var back = space.Stretches.MinBy(stretch => Vector3.Dot(stretch.Normal, wall.Outward));
        space.Level.Afterwards(() =>
        {
            foreach (var bay in back.Bays(6).Skip(1).Where(bay => bay.IsFaced(0, height - 2) && bay.IsFaced(0, height - 1)))
                space.Level.TrimBeam(bay.At(0, height - 2), bay.At(0, height - DeckThickness, depth * 0.6f), 0.3f, space.Theme.Frame);
        });
        return middle;
    }

    /// <summary>A walkway between two points on its deck, at any angle; it may slope.</summary>
    /// <param name="piles">How far posts reach down from it, as under a jetty.</param>
    public static void Bridge(this Site site, Spot from, Spot to, float width = 4, bool rails = true, Surface? deck = null, float piles = 0)
    {
        var (level, a, b) = (site.Level, site.At(from), site.At(to));
        var right = Outline.Inward(a, b) * (width / 2 - 0.25f);
        deck ??= site.Theme.Frame == Textures.Beam ? Textures.Deck : site.Theme.Floor;
        level.Solid(Brush.Strip(a, b, width, -0.3f, 0), new Coat(deck) { Grain = right });
        level.KeepWalkwayClear(a, b, width - 0.4f);
        foreach (var side in new[] { -right, right })
        {
            level.Trim(Brush.Strip(a + side, b + side, 0.35f, -0.75f, -0.3f), site.Theme.Frame, b - a);
            foreach (var bay in new Stretch(level, a + side, b + side).Bays(5).Where(_ => piles > 0))
                site.Beam(bay.At(bay.Length / 2, -piles), bay.At(bay.Length / 2, -0.3f), 0.5f);
        }

        if (rails)
            site.SideRails(a, b, width);
    }

    /// <summary>Lays another surface into the floor: a rug, a path, a hatch.</summary>
    public static void Inlay(this Site site, Spot at, float width, float depth, Surface surface, float yaw = 0) =>
        site.Level.Solid(Brush.Box(site.At(at) - Vector3.Up * 0.1f, (width, 0.1, depth), yaw), surface);

    /// <summary>
    /// A hole in the floor at <paramref name="at"/>, as deep as the size is high. It breaks into any room that it reaches.
    /// </summary>
    /// <returns>The hole.</returns>
    public static Bounds Pit(this Site site, Spot at, Extent size, Plan plan = Plan.Square, Coat? lining = null)
    {
        var (level, brim) = (site.Level, site.At(at));
        var outline = SpaceWords.OutlineOf(plan, size, site.Name).Moved(brim);
        level.Add(outline.Prisms(brim.Y - size.Height, brim.Y), Matter.Air, Stage.Built,
            lining ?? new Coat(site.Theme.Wall, site.Theme.Floor));
        level.Add(outline.Grown(1).Prisms(brim.Y - size.Height - 1, brim.Y), Matter.Solid, Stage.Mass, site.Theme.Wall);
        return new(outline.Bounds.Min with { Y = brim.Y - size.Height }, outline.Bounds.Max with { Y = brim.Y });
    }

    /// <summary>A pit with a liquid's surface drawn a little under its brim. Swimming and burning are another word's business.</summary>
    /// <returns>The part that is filled.</returns>
    public static Bounds Pool(this Site site, Spot at, Extent size, Plan plan = Plan.Square, Texture? liquid = null)
    {
        var pit = site.Pit(at, size, plan);
        var filled = pit with { Max = pit.Max - Vector3.Up * MathF.Min(0.35f, size.Height / 2) };
        site.Level.LiquidSurface(filled, liquid);
        return filled;
    }

    /// <summary>Draws the top of a box as a liquid, seen from both sides.</summary>
    public static void LiquidSurface(this Level level, Bounds filled, Texture? liquid = null)
    {
        Surface surface = liquid ?? Textures.Water;
        if (surface.Material.Unlit || surface.Material.Emission != Color.Black)
            level.GlowOver(filled, surface);
        surface = surface.Changed(material =>
        {
            if (!material.Unlit)
                (material.Blending, material.Tint) = (Blending.Translucent, Color.White.WithAlpha(0.78f));
        });

        // Lava only creeps; thinner liquids ripple as well.
        var flow = level.Geometry.Add(surface.Material.Unlit
            ? new WaterScrollerScript()
            : new WaterAnimator { waterframes = Ripples.Of(surface.Material.Texture!), wateranimatespeed = Ripples.SecondsPerFrame });
        (flow.watermat, flow.waterspeed) = (surface.Material, 0.05f);

        var corners = Brush.Box(filled).Faces.MaxBy(face => face.Plane.Normal.Y).Corners;
        level.LooseFacets.Add(Facet.Coated(corners, Vector3.Up, surface));
        level.LooseFacets.Add(Facet.Coated([.. Enumerable.Reverse(corners)], Vector3.Down, surface));
    }

    private static void GlowOver(this Level level, Bounds filled, Surface surface)
    {
        var glow = surface.Hue;
        foreach (var point in Spread.Over(filled, 9))
            level.Light(point with { Y = filled.Max.Y + 1.5f }, glow, 11, 0.8f);
    }

    private static Vector3 Raise(Site site, Outline outline, float bottom, float height, bool rails, Surface? top)
    {
        var (level, theme) = (site.Level, site.Theme);
        level.Add(outline.Prisms(bottom, height), Matter.Solid, Stage.Built,
            new Coat(theme.Wall, top ?? theme.Floor, theme.Ceiling) { Anchor = site.Origin });
        level.KeepClear(new(outline.Bounds.Min with { Y = height + 0.5f }, outline.Bounds.Max with { Y = height + 1 }));
        foreach (var (start, end) in outline.Edges)
        {
            var edge = new Stretch(level, start with { Y = height }, end with { Y = height });
            level.Afterwards(() => edge.Reversed.Band(-MathF.Min(DeckThickness, height - bottom), 0, 0.1f, theme.Trim));
            if (rails)
                site.Guard(edge.From, edge.To);
        }

        return outline.Bounds.Center with { Y = height };
    }
}
