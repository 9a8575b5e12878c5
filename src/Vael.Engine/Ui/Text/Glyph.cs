using Vael.Engine.Rendering;

namespace Vael.Engine.Ui;

/// <summary>A character ready to draw: its place on an atlas page, once plain and once swollen by a pixel for outlines.</summary>
/// <param name="Cell">What both pictures cover, in the glyph's own pixels, right and down from the pen at the top of a capital.</param>
/// <param name="IsFine">Comes from the installed font, whose pixels are drawn smaller than those of the game's face.</param>
internal sealed record Glyph(Texture Page, Rect Uv, Rect OutlineUv, Rect Cell, int Advance, bool IsFine, bool IsBlank);
