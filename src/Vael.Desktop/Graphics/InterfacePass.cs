/*
 * Gathers the frame's interface quads, uploads them as one vertex buffer and draws them batch by
 * batch. The constructor builds three variants of one shader, records the vertex layout and makes
 * a sampler. The public Draw sets the state that the batches share and then calls the private Draw
 * for each, which picks the shader, blending, wrapping and clip. What is enabled or bound to the
 * sampler slot for this is undone at the end, so that later drawing doesn't inherit it.
 */
using Silk.NET.OpenGL;
using Vael.Engine.Rendering;
using Vael.Engine.Ui;

namespace Vael.Desktop.Graphics;

/// <summary>Lays the interface over whatever framebuffer is bound, at its full resolution.</summary>
internal sealed unsafe class InterfacePass
{
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly QuadList quads = new();
    private readonly ShaderProgram flat, sharp, smooth;
    private readonly uint layout, buffer, sampler;

    public InterfacePass(GL gl, GpuTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        flat = new(gl, "Interface", "Interface");
        sharp = new(gl, "Interface", "Interface", "SHARP");
        smooth = new(gl, "Interface", "Interface", "SMOOTH");

        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records whichever buffer is bound when an attribute is described, so
        // both must be bound before the calls to Describe.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Describe(0, 2, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector2));
        // A Vector2 takes 8 bytes, so the attributes start at 0, 8 and 16. Normalizing turns these
        // four bytes from 0–255 into 0–1.
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector2));

        // The shader does its own sharpening, and needs every texture smoothed for it.
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
    }

    public void Draw(Vector2 screenSize)
    {
        quads.Collect();
        if (quads.Batches.IsEmpty)
            return;

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        // A sampler object overrides the filter and wrapping of the texture on its unit. Left
        // bound, it would do so to whatever is drawn next from unit 0.
        gl.BindSampler(0, sampler);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);

        foreach (ref readonly var batch in quads.Batches)
            Draw(batch, screenSize);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindSampler(0, 0);
    }

    private void Draw(in UiBatch batch, Vector2 screenSize)
    {
        var shader = (batch.Texture is null ? flat : batch.Texture.Filter == TextureFilter.Bilinear ? smooth : sharp).Use();
        // An additive batch leaves what lies beneath at full strength. The last two factors, zero
        // and one, keep the framebuffer's alpha as it was.
        var destination = batch.IsAdditive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, destination, BlendingFactor.Zero, BlendingFactor.One);
        shader.Set("screenSize", screenSize);
        if (batch.Texture is { } texture)
        {
            var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            // All batches share the one sampler, so the wrapping must be set anew for each
            // textured batch.
            gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
            gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
            textures.BindPicture(texture);
            shader.Set("pictureSize", new Vector2(texture.Width, texture.Height));
        }

        // The edges are rounded, not the size, so clips that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, normalized: true, (uint)sizeof(UiVertex), (void*)offset);
    }
}
