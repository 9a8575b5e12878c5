/*
 * Keeps a GPU copy of each texture in use and brings it up to date as it is bound. The public
 * methods choose filter and mipmapping, then meet in the private Bind, which fetches the copy from
 * the cache and uploads pixels, smaller levels or sampling settings only where they differ from
 * what the copy records. Binding is therefore what marks a texture as used and spares it from the
 * next sweep.
 */
using Silk.NET.OpenGL;
using Vael.Engine.Rendering;
using Texture = Vael.Engine.Rendering.Texture;

namespace Vael.Desktop.Graphics;

internal sealed class GpuTextures(GL gl) : GpuCache<Texture, GpuTextures.Copy>
{
    /// <summary>Any smaller, and the patches of a model's skin would run into each other.</summary>
    private const int SmallestMipLevel = 2;

    /// <summary>
    /// Shifts the choice towards larger levels: a surface that would be read at 1.8, and so from
    /// level 2, is read at 1.2, from level 1.
    /// </summary>
    private const float MipSharpness = -0.6f;

    /// <summary>
    /// Stands in for a missing texture, so that a shader multiplying by it leaves colours
    /// unchanged.
    /// </summary>
    private static readonly Texture White = new("White", 1, 1, [Color.White]);

    /// <summary>Binds a texture, or plain white for none, with its own filter.</summary>
    public void Bind(Texture? texture, int unit = 0) =>
        Bind(texture ?? White, unit, texture?.Filter == TextureFilter.Bilinear, mipmapped: false);

    /// <summary>Binds a picture of the interface with its own filter.</summary>
    public void BindPicture(Texture texture) => Bind(texture, 0, texture.Filter == TextureFilter.Bilinear, mipmapped: false);

    /// <summary>Binds the texture of something in the world, calm at a distance, with its own filter.</summary>
    public void BindSurface(Texture? texture, int unit, bool mipmapped = true) =>
        Bind(texture ?? White, unit, (texture ?? White).Filter == TextureFilter.Bilinear, mipmapped);

    /// <summary>
    /// Sets up the texture without pixels. The copy's Revision is still null, which differs from
    /// any number, so the Bind that asked for it uploads them.
    /// </summary>
    protected override Copy Create(Texture asset)
    {
        var copy = new Copy { Handle = gl.GenTexture() };
        var wrap = (int)(asset.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMipLevel);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipSharpness);
        return copy;
    }

    protected override void Free(Copy copy) => gl.DeleteTexture(copy.Handle);

    private void Bind(Texture texture, int unit, bool smooth, bool mipmapped)
    {
        // The unit is chosen before CopyOf, because creating a copy binds it to the active unit.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = CopyOf(texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Revision != texture.Revision)
        {
            // Changed pixels make the smaller levels stale as well, so they are marked missing and
            // rebuilt when next needed.
            Upload(texture, level: 0);
            (copy.Revision, copy.HasMipmaps) = (texture.Revision, false);
        }

        if (mipmapped && !copy.HasMipmaps)
        {
            UploadMipmaps(texture);
            copy.HasMipmaps = true;
        }

        if (copy.Sampling != (smooth, mipmapped))
            SetSampling(copy, smooth, mipmapped);
    }

    // A software renderer would make them by drawing, and stop for each.
    private void UploadMipmaps(Texture texture)
    {
        // A 64 by 64 texture gets levels of 32 and 16. A 2 by 2 one stops after level 1, as a
        // single pixel cannot be halved further.
        for (var level = 1; level <= SmallestMipLevel && (texture.Width > 1 || texture.Height > 1); level++)
            Upload(texture = texture.Halved(), level);
    }

    private void Upload(Texture texture, int level) => gl.TexImage2D<Pixel>(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);

    private void SetSampling(Copy copy, bool smooth, bool mipmapped)
    {
        var near = smooth ? GLEnum.Linear : GLEnum.Nearest;
        // Only shrinking uses the smaller levels. Both mipmapped filters read the one nearest
        // level rather than blending two.
        var far = !mipmapped ? near : smooth ? GLEnum.LinearMipmapNearest : GLEnum.NearestMipmapNearest;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)near);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)far);
        copy.Sampling = (smooth, mipmapped);
    }

    /// <summary>
    /// A class, not a struct, because Bind changes it after taking it from the cache and the
    /// changes must last.
    /// </summary>
    internal sealed class Copy
    {
        public uint Handle;
        public int? Revision;
        public bool HasMipmaps;
        /// <summary>
        /// Null until first set, so the first bind applies its filters whatever they are.
        /// </summary>
        public (bool Smooth, bool Mipmapped)? Sampling;
    }
}
