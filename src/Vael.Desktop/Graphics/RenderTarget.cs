/*
 * Holds a colour texture, and a depth buffer if asked for, behind a framebuffer that can be drawn
 * into, sampled, blitted or read back. Begin has to come first, since it gives the attachments
 * their storage whenever the size differs from the last one. After that Bind offers the colour to
 * a shader, CopyTo stretches it onto another framebuffer, and Read brings it into memory as an
 * opaque picture.
 */
using Silk.NET.OpenGL;
using Texture = Vael.Engine.Rendering.Texture;

namespace Vael.Desktop.Graphics;

/// <summary>A picture to draw into and then sample. Its rows run from the bottom up.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth = false, bool smooth = false)
{
    private readonly uint color = gl.GenTexture();
    /// <summary>
    /// Stays 0 without depth, and Allocate then returns before using it.
    /// </summary>
    private readonly uint depth = hasDepth ? gl.GenRenderbuffer() : 0;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public (int Width, int Height) Size { get; private set; }

    /// <summary>Makes it what is drawn into. A change of size loses what it held.</summary>
    public void Begin((int Width, int Height) size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        // Size starts as (0, 0), so the first Begin with a real size allocates. The framebuffer is
        // bound by now, which Allocate needs, as it attaches to the bound one.
        if (size != Size)
            Allocate(size);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, color);
    }

    /// <summary>Stretches it over a framebuffer in hard blocks, and leaves that one as what is drawn into.</summary>
    public void CopyTo(uint framebuffer, (int Width, int Height) size)
    {
        // A blit obeys the scissor test, so that must be off for the whole picture to arrive. The
        // viewport doesn't affect the blit; it is set for the drawing that follows.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    public Texture Read()
    {
        var (width, height) = Size;
        var picture = new Texture("Screenshot", width, height) { Repeats = false };
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        fixed (Pixel* pixels = picture.Pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // Reversing the whole and then each row turns it the right way up.
        Array.Reverse(picture.Pixels);
        // With rows "a b" below "c d", the pixels arrive as a b c d. The first reversal gives d c
        // b a, and reversing each row gives c d a b, top row first.
        for (var y = 0; y < height; y++)
            Array.Reverse(picture.Pixels, y * width, width);
        // Blending may have left any alpha behind, which would show up as transparency in the
        // picture.
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    private void Allocate((int Width, int Height) size)
    {
        Size = size;
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        Bind(0);
        // Passing null reserves storage without filling it, so the contents are undefined until
        // something is drawn or cleared.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Only level 0 exists. OpenGL's default minifying filter expects mipmaps, and without this
        // the texture would count as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
        if (!hasDepth)
            return;

        // The depth buffer must follow the colour's size, because drawing is confined to the area
        // that all attachments cover.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }
}
