/*
 * Runs the drawn picture through up to three optional stages: a blend with earlier frames, a
 * blurred glow and a final colour pass. Apply chooses the stages from the recipe and passes each
 * one's target to the next, so its result may be the very picture it was given. Each stage draws
 * one triangle from a source target into another, and the two must differ. Shaders are compiled on
 * first use and kept. The afterimage target carries its contents from one frame to the next.
 */
using Silk.NET.OpenGL;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Effects;

namespace Vael.Desktop.Graphics;

/// <summary>Carries out a picture recipe at the reduced pixel size.</summary>
internal sealed class EffectsPass(GL gl, GpuTextures textures)
{
    /// <summary>The glow is worked out at this many rows, so that it is as wide at any pixel size.</summary>
    private const int BloomRows = 120;

    /// <summary>
    /// Core OpenGL refuses to draw without a vertex array bound, even when no attributes are read.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly RenderTarget afterimage = new(gl), finished = new(gl);
    private readonly RenderTarget glow = new(gl, smooth: true), halfBlurred = new(gl, smooth: true);
    private readonly Dictionary<Steps, ShaderProgram> finishers = [];
    private ShaderProgram? copy, brightParts, blur;
    private bool hasAfterimage;

    /// <summary>
    /// The set of flags is the key under which a compiled finishing shader is kept. Table and
    /// SmoothTable exclude each other.
    /// </summary>
    [Flags]
    private enum Steps
    {
        Bloom = 1,
        Ramp = 2,
        Dither = 4,
        Table = 8,
        SmoothTable = 16,
    }

    /// <returns>The target that holds the result.</returns>
    public RenderTarget Apply(PictureRecipe recipe, RenderTarget picture)
    {
        gl.BindVertexArray(noVertices);
        // Earlier frames stop counting once the effect is off or the picture changes size, so the
        // next smear starts anew.
        hasAfterimage &= recipe.Afterimage > 0 && afterimage.Size == picture.Size;
        if (recipe.Afterimage > 0)
            picture = Smear(picture, recipe.Afterimage);
        if (recipe.Bloom is { } bloom)
            GatherGlow(picture, bloom);
        return recipe.ChangesColors ? Finish(picture, recipe) : picture;
    }

    private RenderTarget Smear(RenderTarget picture, float kept)
    {
        gl.Enable(EnableCap.Blend);
        // The result is new × (1 − kept) + old × kept: at 0.75, a quarter comes from the new
        // picture. Without a valid afterimage kept is 0, and the picture replaces whatever the
        // target held.
        gl.BlendColor(0, 0, 0, hasAfterimage ? kept : 0);
        gl.BlendFunc(BlendingFactor.OneMinusConstantAlpha, BlendingFactor.ConstantAlpha);
        (copy ??= new(gl, "Screen", "Copy")).Use();
        Draw(picture, afterimage, picture.Size);
        gl.Disable(EnableCap.Blend);
        hasAfterimage = true;
        // Finish writes to a target of its own, so glow and grading do not pile up in the
        // afterimage.
        return afterimage;
    }

    private void GatherGlow(RenderTarget picture, Bloom bloom)
    {
        (int Width, int Height) size = (Math.Max(BloomRows * picture.Size.Width / picture.Size.Height, 1), BloomRows);
        // One pixel of the glow as a fraction of its size. A 320 by 200 picture gives a glow of
        // 192 by 120, so a texel is 1/192 by 1/120.
        var texel = Vector2.One / new Vector2(size.Width, size.Height);
        (brightParts ??= new(gl, "Screen", "BrightParts")).Use();
        brightParts.Set("threshold", bloom.Threshold);
        brightParts.Set("texel", texel);
        Draw(picture, glow, size);

        (blur ??= new(gl, "Screen", "Blur")).Use();
        // The blur runs along rows into the second target, then along columns back into the first,
        // as a target cannot be read while it is drawn to.
        blur.Set("stride", texel * Vector2.UnitX);
        Draw(glow, halfBlurred, size);
        blur.Set("stride", texel * Vector2.UnitY);
        Draw(halfBlurred, glow, size);
    }

    private RenderTarget Finish(RenderTarget picture, PictureRecipe recipe)
    {
        var steps = (recipe.Bloom is null ? 0 : Steps.Bloom)
            | (recipe.Ramp is null ? 0 : Steps.Ramp)
            | (recipe.Dither is null ? 0 : Steps.Dither)
            | (recipe.Table is null ? 0 : recipe.Table.Filter == TextureFilter.Bilinear ? Steps.SmoothTable : Steps.Table);
        var program = (finishers.GetValueOrDefault(steps) ?? (finishers[steps] = Compile(steps))).Use();
        // Values and textures are set whether or not this variant uses them; a missing texture is
        // bound as plain white.
        program.Set("bloomIntensity", recipe.Bloom?.Intensity ?? 0);
        program.Set("grading", recipe.Grading);
        program.Set("ditherGrid", new Vector2(recipe.DitherGrid.Width, recipe.DitherGrid.Height));
        glow.Bind(1);
        textures.Bind(recipe.Ramp, 2);
        textures.Bind(recipe.Dither, 3);
        textures.Bind(recipe.Table, 4);
        // A dither grid wider than the picture sets the output size: with a 320 wide picture and a
        // 640 wide grid, the result is 640 wide.
        var dithersFiner = recipe.Dither is not null && recipe.DitherGrid.Width > picture.Size.Width;
        Draw(picture, finished, dithersFiner ? recipe.DitherGrid : picture.Size);
        return finished;
    }

    /// <summary>
    /// The sampler names follow the texture units that Finish and Draw bind, from picture on 0 to
    /// table on 4.
    /// </summary>
    private ShaderProgram Compile(Steps steps) =>
        new ShaderProgram(gl, "Screen", "Finish", ShaderProgram.MacrosFor(steps))
            .WithSamplers("picture", "glow", "ramp", "dither", "table");

    private void Draw(RenderTarget from, RenderTarget to, (int, int) size)
    {
        to.Begin(size);
        from.Bind(0);
        // No vertex buffer feeds this, so the vertex shader has to place the three corners by
        // their index.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
