using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Levels.Kit;

public enum Liquid
{
    Water,
    GlowWater,

    /// <summary>Stings.</summary>
    Brine,

    /// <summary>Burns anyone who is not wearing the suit.</summary>
    Lava,
}

/// <summary>
/// Liquids. The player wades until his eye is under, and then swims; a swimmer who surfaces is thrown clear of a low bank.
/// </summary>
public static class LiquidWords
{
    private const float Freeboard = 0.35f;

    // A basin between these depths is too deep to jump out of and too shallow to swim in.
    private const float DeepestWade = 1.6f, ShallowestSwim = 2.4f;

    /// <summary>Digs a pool into the floor, as deep as the size is high, and fills it.</summary>
    public static Entity Basin(this Site site, Spot at, Extent size, Liquid liquid = Liquid.Water, Plan plan = Plan.Square)
    {
        if (size.Height is > DeepestWade and < ShallowestSwim)
            site.Mistake($"a basin must be at most {DeepestWade} or at least {ShallowestSwim} deep", site.At(at));

        var pit = site.Pit(at, size, plan);
        return site.Flood(pit.Center with { Y = pit.Min.Y }, pit.Size - Vector3.Up * MathF.Min(Freeboard, size.Height / 2), liquid);
    }

    /// <summary>Fills a whole space to a depth.</summary>
    public static Entity Flood(this Space space, float depth, Liquid liquid = Liquid.Water) =>
        space.Flood(space.Bounds.Center with { Y = space.Origin.Y }, space.Bounds.Size with { Y = depth }, liquid);

    /// <summary>Fills a box that stands on <paramref name="at"/>. Boxes may touch or overlap.</summary>
    public static Entity Flood(this Site site, Spot at, Extent size, Liquid liquid = Liquid.Water)
    {
        var filled = Brush.Box(site.At(at), size).Bounds;
        site.Level.LiquidSurface(filled, liquid switch
        {
            Liquid.GlowWater => Textures.GlowWater,
            Liquid.Brine => Textures.Brine,
            Liquid.Lava => Textures.Lava,
            _ => Textures.Water,
        });

        // Little light gets down there, and a diver sees through a tint besides.
        foreach (var point in Spread.Over(filled, 12).Where(_ => size.Height > DeepestWade && liquid != Liquid.Lava))
            site.Light(point with { Y = filled.Center.Y }, Color.Hex(0x80d0d0), range: MathF.Max(10, size.Height), intensity: 0.6f);

        var body = site.Zone(liquid.ToString(), at, size);
        body.Add(Drone(liquid == Liquid.Lava ? Sounds.LavaLoop : Sounds.WaterLoop, range: 10 + MathF.Max(size.Width, size.Depth)));
        body.Layer = Layers.Water;
        if (liquid is Liquid.Brine or Liquid.Lava)
            body.Add(new DoDamageOverTime { dohurt = true, hurtamount = 4, hurtime = 1, islava = liquid == Liquid.Lava });
        return body;
    }

    /// <summary>
    /// Water in a box standing on <paramref name="at"/> that rises by <paramref name="rise"/>, or falls where it is negative,
    /// while a switch is on: the work of a sluice. Its surface is drawn on the water itself, so it goes wherever the water goes.
    /// </summary>
    public static Entity Sluiced(this Site site, Spot at, Extent size, Entity control, float rise, float speed = 0.7f)
    {
        var filled = Brush.Box(site.At(at), size).Bounds;
        var body = site.Zone(nameof(Liquid.Water), at, size);
        body.Layer = Layers.Water;
        body.Add(Drone(Sounds.WaterLoop, range: 10 + MathF.Max(size.Width, size.Depth)));

        var look = ((Surface)Textures.Water).Changed(material =>
            (material.Blending, material.Tint) = (Blending.Translucent, Color.White.WithAlpha(0.78f)));
        var top = filled with { Min = filled.Min with { Y = filled.Max.Y - 0.04f } };
        var sheet = body.AddChild(Slabs.Drawn("Surface", Brush.Box(top), new Coat(look)));
        sheet.LocalPosition = top.Center - body.LocalPosition;
        var flow = site.Level.Geometry.Add(
            new WaterAnimator { waterframes = Ripples.Of(Textures.Water), wateranimatespeed = Ripples.SecondsPerFrame });
        (flow.watermat, flow.waterspeed) = (look.Material, 0.05f);
        return DoorWords.Sliding(body, control, Vector3.Up * rise, Sounds.WaterLoop, speed);
    }
}
