/*
 * Draws a string as sprites standing in the world, using a TextLayout set at one unit per face
 * pixel, so that the layout depends on the text alone. Draw sets the layout again only when the
 * string has changed, then culls, chooses the two axes and runs AddGlyphs twice, outline before
 * fill. Height, scale and facing enter only at that point, so changing them costs no new layout.
 */
using System.Runtime.CompilerServices;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Drawing;

namespace Vael.Engine.Ui;

/// <summary>Outlined, unlit text that stands in the world, centred on its object.</summary>
public sealed class WorldText : Drawable
{
    /// <summary>
    /// Shared by all instances, one material to a glyph page. The table holds its keys weakly, so
    /// an entry does not itself keep a page alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, Material> Materials = [];

    private readonly TextLayout layout = new();
    /// <summary>
    /// Null at first, so even an empty Text differs from it and is laid out once.
    /// </summary>
    private string? laidOut;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of a capital letter, before the object's scale.</summary>
    public float Height { get; set; } = 0.5f;

    /// <summary>Otherwise it lies in the object's XY plane and reads looking along its Z.</summary>
    public bool FacesCamera { get; set; } = true;

    protected internal override void Draw(DrawList list)
    {
        if (laidOut != Text)
            layout.Set(laidOut = Text,
                new TextStyle(Font.Default, Pixel: 1, FinePixel: 2 / 3f, Tracking: 0, LineSpacing: 1, Align: 0.5f, IsRich: false));

        // World units per layout unit. The Y scale serves both axes, so an uneven scale does not
        // stretch the letters.
        var pixel = Height / Font.CapHeight * Entity.Scale.Y;
        // This test needs layout.Size, so it has to follow the layout step.
        if (Color.A <= 0 || !list.View.Sees(Entity.Position, layout.Size.Length() * pixel))
            return;

        var (right, up) = FacesCamera ? (list.View.Right, list.View.Up) : (Entity.Right, Entity.Up);
        AddGlyphs(list, right * pixel, up * pixel, isOutline: true);
        AddGlyphs(list, right * pixel, up * pixel, isOutline: false);
    }

    private void AddGlyphs(DrawList list, Vector3 right, Vector3 up, bool isOutline)
    {
        foreach (var set in layout.Glyphs)
        {
            // Puts the block's centre at the origin. In a block 20 by 10 the corner is (-10, 5),
            // and a glyph 4 by 6 at its top left gets the centre (-8, 2).
            var area = set.From(layout.Size * new Vector2(-0.5f, 0.5f));
            var material = Materials.GetValue(set.Glyph.Page,
                static page => new(page) { Blending = Blending.Translucent, Unlit = true, TwoSided = true });
            list.Sprites(material).AddSprite(
                Entity.Position + right * area.Center.X + up * area.Center.Y,
                right * area.Width / 2,
                up * area.Height / 2,
                isOutline ? Color.Shaded(0) : Color,
                isOutline ? set.Glyph.OutlineUv : set.Glyph.Uv);
        }
    }
}
