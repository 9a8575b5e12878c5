/*
 * Keeps vertex and index buffers for each mesh and draws batches from them, instanced. A batch
 * without a mesh brings its own corners, which go through one reusable layout instead. Draw binds
 * the layout, uploads the placements, then picks the indices and draws. All layouts read
 * placements from the same instance buffer, so its contents must be right before each draw.
 */
using Silk.NET.OpenGL;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Drawing;

namespace Vael.Desktop.Graphics;

/// <summary>Draws the geometry of batches. The attribute order here is that of Surface.vert.</summary>
internal sealed unsafe class GpuMeshes : GpuCache<Mesh, GpuMeshes.Copy>
{
    private const int TintAttribute = 3;

    /// <summary>
    /// Floats per attribute, except the tint at index 3, which is four bytes. The offsets come to
    /// 0, 12, 24, 32 and 36, and must match the fields of Vertex.
    /// </summary>
    private static readonly int[] VertexAttributeSizes = [3, 3, 2, 4, 2];
    /// <summary>
    /// These follow the five vertex attributes, so they take indices 5 to 12, and must match the
    /// fields of Instance.
    /// </summary>
    private static readonly int[] InstanceAttributeSizes = [4, 4, 4, 4, 3, 3, 3, 3];

    private readonly GL gl;
    private readonly uint instances, chosenIndices;
    private readonly Copy looseQuads;
    /// <summary>
    /// What the instance buffer holds if its last upload was a single placement, otherwise null.
    /// </summary>
    private Instance? lastLone;

    public GpuMeshes(GL gl)
    {
        this.gl = gl;
        (instances, chosenIndices) = (gl.GenBuffer(), gl.GenBuffer());
        // Made after the instance buffer, which its layout refers to. It is not a cache entry, so
        // sweeps leave it alone.
        looseQuads = NewCopy();
    }

    /// <returns>How many triangles it drew.</returns>
    public int Draw(Batch batch)
    {
        var copy = batch.Key.Mesh is null ? looseQuads : CopyOf(batch.Key.Mesh);
        // The index buffer binding belongs to the bound layout, so this must come before
        // BindIndices.
        gl.BindVertexArray(copy.Layout);
        UploadInstances(batch.Instances);
        if (batch.Key.Mesh is not { } mesh)
        {
            Upload(BufferTargetARB.ArrayBuffer, copy.Vertices, batch.Corners, BufferUsageARB.StreamDraw);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)batch.Corners.Length);
            return batch.Corners.Length / 3;
        }

        var (indices, count) = ((uint)BindIndices(batch.Indices, mesh, copy), (uint)batch.Instances.Length);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null, count);
        // 36 indices drawn 5 times make 12 × 5 = 60 triangles.
        return (int)(indices / 3 * count);
    }

    protected override Copy Create(Mesh asset)
    {
        var copy = NewCopy();
        // NewCopy leaves the new layout bound, so the index buffer below attaches to this mesh and
        // not to another.
        Upload<Vertex>(BufferTargetARB.ArrayBuffer, copy.Vertices, asset.Vertices, BufferUsageARB.StaticDraw);
        Upload<int>(BufferTargetARB.ElementArrayBuffer, copy.Indices, asset.Indices, BufferUsageARB.StaticDraw);
        return copy;
    }

    /// <summary>
    /// The instance buffer is shared with the other layouts and must stay.
    /// </summary>
    protected override void Free(Copy copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    // All the pieces of a level are placed alike.
    private void UploadInstances(ReadOnlySpan<Instance> placed)
    {
        // A lone placement equal to the one already in the buffer needs no upload. After several
        // at once lastLone is null, which equals no placement, so the next lone one is uploaded.
        if (placed is [var lone] && lone == lastLone)
            return;

        Upload(BufferTargetARB.ArrayBuffer, instances, placed, BufferUsageARB.StreamDraw);
        lastLone = placed is [var only] ? only : null;
    }

    /// <returns>How many there are: those chosen or, when none are, the whole mesh's.</returns>
    private int BindIndices(ReadOnlySpan<int> chosen, Mesh mesh, Copy copy)
    {
        // Bound anew for each draw, since an earlier one may have left the chosen indices attached
        // to this layout.
        if (chosen.IsEmpty)
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        else
            Upload(BufferTargetARB.ElementArrayBuffer, chosenIndices, chosen, BufferUsageARB.StreamDraw);
        return chosen.IsEmpty ? mesh.Indices.Length : chosen.Length;
    }

    private Copy NewCopy()
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Layout);
        Describe(copy.Vertices, VertexAttributeSizes, first: 0, sizeof(Vertex), divisor: 0);
        // A divisor of 1 moves these on once per instance instead of once per vertex.
        Describe(instances, InstanceAttributeSizes, first: (uint)VertexAttributeSizes.Length, sizeof(Instance), divisor: 1);
        return copy;
    }

    private void Describe(uint buffer, int[] sizes, uint first, int stride, uint divisor)
    {
        // VertexAttribPointer records the buffer bound at the time of the call, so the binding has
        // to come first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var (attribute, offset) = (first, 0);
        foreach (var size in sizes)
        {
            // Normalizing turns the tint's bytes from 0–255 into 0–1 for the shader.
            var bytes = attribute == TintAttribute;
            var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, size, type, normalized: bytes, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(attribute++, divisor);
            offset += bytes ? size : size * sizeof(float);
        }
    }

    private void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* first = data)
            gl.BufferData(target, (nuint)(data.Length * sizeof(T)), first, usage);
    }

    internal readonly record struct Copy(uint Layout, uint Vertices, uint Indices);
}
