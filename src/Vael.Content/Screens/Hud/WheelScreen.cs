/*
 * Builds the weapon wheel: one segment per slot around a central caption, all handed to a
 * WeaponWheel component. Bearing and Outwards turn a slot into a direction, which both places the
 * segment and shapes its painted wedge, so picture and position agree. Slots sets the order of the
 * segments in the component; the slot number itself picks the art, name and angle.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Hud;

/// <summary>The weapon wheel: nine plates in a ring, running clockwise from the sickles at the top.</summary>
internal static class WheelScreen
{
    private const int Plates = 9;
    /// <summary>
    /// Radii in canvas units. Plates are centred at Middle, from which the wedge's farthest corner
    /// is about 103 units away, so it fits the plate's half width of 112 at any bearing.
    /// </summary>
    private const float Inner = 120, Outer = 262, Middle = 196;
    private const float PlateSize = 224, UnitsPerTexel = 2;

    /// <summary>The slots in the order in which the wheel wants them: the top, down the right side, then down the left.</summary>
    private static readonly int[] Slots = [0, 1, 2, 3, 4, 8, 7, 6, 5];

    private static Texture[] Wedges => Memo.Of(static () => Enumerable.Range(0, Plates).Select(PaintWedge).ToArray());

    public static Entity Create(SoundSource tick)
    {
        var segments = Array.ConvertAll(Slots, slot => Segment(slot, tick));
        var caption = Text("WeaponWheelName").At(Anchor.Center, 0, -44, 2 * Inner - 20, 60).Aligned(Anchor.Center).Tinted(Ink.Bright);
        return Area("WeaponWheel", segments).Holding(caption.As(out Label name))
            .With(new WeaponWheel { segs = Array.ConvertAll(segments, segment => segment.Need<WWSegment>()), weaponname = name });
    }

    /// <summary>In radians, anticlockwise from the right.</summary>
    private static float Bearing(int slot) => MathF.PI / 2 - slot * MathF.Tau / Plates;

    /// <summary>
    /// Y runs up: slot 0 gives (0, 1), and slot 1 lies at 50 degrees, to its right.
    /// </summary>
    private static Vector2 Outwards(int slot) => new(MathF.Cos(Bearing(slot)), MathF.Sin(Bearing(slot)));

    /// <summary>
    /// Segments start inactive, and slot 0, the melee one, has its ammunition count disabled.
    /// </summary>
    private static Entity Segment(int slot, SoundSource tick)
    {
        var centre = Outwards(slot) * Middle;
        var segment = Picture("Segment", Wedges[slot]).At(Anchor.Center, centre.X, centre.Y, PlateSize, PlateSize).As(out Image slice);
        segment.Holding(
            Picture("Icon", HudIcons.Weapons[slot]).At(Anchor.Center, 0, 10, 104, 64).As(out Image icon),
            Text("Ammunition").At(Anchor.Center, 0, -32, 80, 28).Aligned(Anchor.Center).As(out Label count));
        (segment.Active, icon.KeepsAspect, count.Enabled) = (false, true, slot > 0);
        // The angle is not wrapped: it falls 40 degrees a slot, from 90 down to -230 for slot 8.
        return segment.With(new WWSegment
        {
            weapon = slot,
            weaponName = Weapon.NameKeys[slot],
            isMelee = slot == 0,
            angle = Bearing(slot),
            slice = slice,
            icon = icon,
            ammocount = count,
            tick = tick,
            normcolor = Color.Hex(0x66789a, 0.9f),
            selcolor = Ink.Lamp,
            ooacolor = Color.Hex(0xa03c30, 0.8f),
            misscolor = Ink.Night.WithAlpha(0.55f),
        });
    }

    private static Texture PaintWedge(int slot)
    {
        const int Texels = (int)(PlateSize / UnitsPerTexel);
        return new Canvas(Texels, Texels, "Wedge").Paint((x, y) =>
        {
            // Takes the texel's centre to wheel coordinates, flipping Y because canvas rows run
            // down.
            var point = Outwards(slot) * Middle + new Vector2(x + 0.5f - Texels / 2, Texels / 2 - y - 0.5f) * UnitsPerTexel;
            var radius = point.Length();
            // Distance along the arc to the nearer side, less 3, which leaves a 6-unit gap between
            // neighbours. The Min stops rounding from pushing the cosine above 1, where Acos gives
            // NaN.
            var fromSides = (MathF.PI / Plates - MathF.Acos(MathF.Min(Vector2.Dot(point, Outwards(slot)) / radius, 1))) * radius - 3;
            // The nearest edge decides the band. On the centre line, radius 125 is 5 from the
            // inner edge and turns white; radius 196 is about 65 from the sides and gets the
            // shaded grey.
            return MathF.Min(fromSides, MathF.Min(radius - Inner, Outer - radius)) switch
            {
                < 0 => Color.Clear,
                < 2 => Color.Gray(0.1f),
                < 6 => Color.White,
                _ => Color.Gray(0.3f + 0.25f * Scalar.Progress(Inner, Outer, radius) + Canvas.Dither(x, y) * 0.06f),
            };
        }).ToTexture(repeats: false);
    }
}
