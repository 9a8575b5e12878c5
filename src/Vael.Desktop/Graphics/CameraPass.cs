/*
 * Turns each camera's view into batches and submits them to the framebuffer that the caller has
 * bound. For each camera, Draw fills the shared list, clears the camera's part of the picture,
 * then sets state, prepares the shader and draws batch by batch. The camera's hooks run before and
 * after that. The tally starts afresh with each call and gathers timings, counts and, when asked,
 * pixels.
 */
using Silk.NET.OpenGL;
using Vael.Desktop.Platform;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Drawing;

namespace Vael.Desktop.Graphics;

/// <summary>Draws what the cameras see. It leaves depth testing, culling and blending off.</summary>
internal sealed class CameraPass(GL gl, GpuTextures textures, GpuMeshes meshes)
{
    /// <summary>A software renderer fills pixels on its other cores only once flushed, and can do so while more is handed to it.</summary>
    private const int BatchesPerFlush = 32;

    private readonly DrawList list = new();
    private readonly SurfaceShaders shaders = new(gl, textures);
    /// <summary>
    /// One query serves all batches, because CountPixels reads each result before the next batch
    /// begins its own.
    /// </summary>
    private readonly uint pixelQuery = gl.GenQuery();

    public DrawTally Tally { get; } = new();

    public void Draw(ReadOnlySpan<Camera> cameras, (int Width, int Height) size)
    {
        Clear(ClearBufferMask.ColorBufferBit, Color.Black);
        Tally.Clear();
        foreach (var camera in cameras)
        {
            CameraStack.CallHooks(camera, drawn: false);
            Draw(camera, new Vector2(size.Width, size.Height));
            CameraStack.CallHooks(camera, drawn: true);
            if (camera.Backdrop == Backdrop.Sky)
                gl.Flush();
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    private void Draw(Camera camera, Vector2 size)
    {
        // Both edges are rounded, not the size, so neighbouring views meet without gap or overlap.
        // At 320 wide, a split at 0.33 falls on 105.6, rounded to 106: the left view gets 106
        // columns and the right one 214.
        var corner = Vector2.Round(camera.Viewport.Min * size);
        var extent = Vector2.Round(camera.Viewport.Max * size) - corner;
        var started = ThreadClock.NowMilliseconds;
        list.Fill(camera, extent);
        var filled = ThreadClock.NowMilliseconds;
        Tally.ListMilliseconds += filled - started;
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        // Clearing ignores the viewport and heeds only the scissor, so a view smaller than the
        // picture needs it to spare its neighbours.
        Switch(EnableCap.ScissorTest, extent != size);
        // Depth is cleared for each camera, so what an earlier one drew cannot hide this one's
        // geometry. Backdrop.Keep leaves the colours for it to draw over.
        Clear(ClearBufferMask.DepthBufferBit | (camera.Backdrop == Backdrop.Keep ? 0 : ClearBufferMask.ColorBufferBit), camera.Background);
        gl.Disable(EnableCap.ScissorTest);

        var drawn = 0;
        foreach (var batch in list.Batches)
        {
            // The first flush comes just before batch 32, the next before batch 64.
            if (++drawn % BatchesPerFlush == 0)
                gl.Flush();
            SetState(batch.Key, camera.Mirrored);
            var lights = shaders.Prepare(batch, list);
            if (Tally.CountsPixels)
                gl.BeginQuery(QueryTarget.SamplesPassed, pixelQuery);
            Tally.Count(batch, meshes.Draw(batch), lights);
            if (Tally.CountsPixels)
                CountPixels(batch, lights, (int)(extent.X * extent.Y));
        }

        Tally.SubmitMilliseconds += ThreadClock.NowMilliseconds - filled;
    }

    private void CountPixels(Batch batch, int lights, int pictureSize)
    {
        gl.EndQuery(QueryTarget.SamplesPassed);
        // Asking for the result waits until the batch has been drawn, so counting pixels slows the
        // frame and adds to the submit time.
        gl.GetQueryObject(pixelQuery, QueryObjectParameterName.Result, out long pixels);
        Tally.CountPixels(batch, pixels, lights, pictureSize);
    }

    private void Clear(ClearBufferMask buffers, Color color)
    {
        // Clearing depth has no effect while depth writes are masked, as the last batch may have
        // left them.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(buffers);
    }

    private void SetState(in BatchKey key, bool mirrored)
    {
        Switch(EnableCap.CullFace, key.Mesh is not null && !key.Material.TwoSided);
        // Mirroring and an inside-out mesh each reverse the winding, so both together cancel out:
        // clockwise is the front when neither or both apply.
        gl.FrontFace(mirrored == key.InsideOut ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Switch(EnableCap.DepthTest, key.Stage != DrawStage.Overlay);
        // Only solid batches write depth; later stages are tested against it but do not hide one
        // another.
        gl.DepthMask(key.Stage == DrawStage.Solid);
        Switch(EnableCap.Blend, key.Material.Blending is Blending.Translucent or Blending.Additive);
        // At an alpha of 0.25, translucent keeps 0.75 of what lies behind, while additive keeps
        // all of it and adds to it.
        var behind = key.Material.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFunc(BlendingFactor.SrcAlpha, behind);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
