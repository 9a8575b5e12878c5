/*
 * Hangs the sea over the level as an opaque slab, with a translucent spinning funnel below it,
 * upturned boats set against it and drips that follow the player. HangingSea, called from
 * Describe, adds all of this straight to the level, and Waters supplies the surface for both slab
 * and funnel. SeaLevel ties slab, boats and funnel top together, so a change to it moves them in
 * step.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class LastLight
{
    private const float SeaLevel = 58;

    /// <summary>The whole sea, overhead, with its shipping, and the spout by which it drains into Vovava.</summary>
    private static void HangingSea(Level level)
    {
        var sea = Waters(Color.Hex(0x70b8d0), Blending.Opaque).Tiled(34);
        Vector3[] corners = [new(-420, SeaLevel, -480), new(420, SeaLevel + 1, 360)];
        level.Add(Slabs.Drawn("Sea", Brush.Box(new Bounds(corners[0], corners[1])), sea))
            .Add(new WaterScrollerScript { watermat = sea.Material, waterspeed = 0.02f });

        var spout = Waters(Color.Hex(0xb0ffff, 0.6f), Blending.Translucent).Tiled(14);
        (float Height, float Radius)[] profile = [(15, 1.2f), (28, 2.4f), (39, 5.5f), (48, 12), (54, 24), (SeaLevel, 44)];
        // Zip pairs each ring with the next, so six rings make five bands, and each band starts at
        // the radius where the one below ended, which leaves no gap.
        foreach (var (low, high) in profile.Zip(profile.Skip(1)))
        {
            var band = Brush.Rod(Vector3.Up * low.Height, Vector3.Up * high.Height, low.Radius, high.Radius, 12);
            // Narrow bands turn faster: 260 / (1 + 1.2 / 2) is 162.5 at the tip, but 260 / (1 + 24
            // / 2) is only 20 in the top band.
            level.Add(Slabs.Drawn("Spout", band, spout))
                .Add(new RotateConstantlyLoading { amounty = 1, rotationspeed = 260 / (1 + low.Radius / 2) });
        }

        foreach (var (x, z, yaw) in
            ((float, float, float)[])[(-26, -118, 40), (34, -84, 290), (-58, -34, 160), (62, 30, 80), (-20, 70, 250)])
            level.Prop(yaw > 200 ? Dressing.FishingSmack : Dressing.Wreck, (x, SeaLevel + 1, z), yaw, 1.5f, solid: false, onFloor: false,
                tilt: (8, 170));

        var drips = ParticleStyles.Motes with
        {
            Rate = 50,
            Loops = true,
            Speed = 0,
            Gravity = 14,
            Drag = 0,
            Lifetime = 1.6f,
            Size = 0.05f,
            Area = new(50, 4, 50),
        };
        level.Add(new Entity("Drips").With(
            new ParticleEmitter(drips) { StartColor = MachineEffects.TideLight },
                new FollowOb { obisplayer = true, offsets = Vector3.Up * 14 }));
    }

    private static Surface Waters(Color tint, Blending blending) =>
        ((Surface)Textures.GlowWater).Changed(material => (material.Unlit, material.Tint, material.Blending) = (true, tint, blending));
}
