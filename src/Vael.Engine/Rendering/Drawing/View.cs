namespace Vael.Engine.Rendering.Drawing;

/// <summary>What one camera can see in this frame.</summary>
public sealed class View
{
    // Left, right, bottom, top and far, facing inward, about the eye.
    private readonly Plane[] sides = new Plane[5];
    private float pixelPerDistance;
    private Matrix4x4 clipToPixels;

    public Camera Camera { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>The size of the picture the camera draws.</summary>
    public Vector2 Pixels { get; private set; }

    /// <inheritdoc cref="Camera.Projection"/>
    public Matrix4x4 Projection { get; private set; }

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, centre - Eye) < -radius)
                return false;
        return true;
    }

    public bool Sees(in Bounds box)
    {
        var (centre, half) = (box.Center - Eye, box.Size / 2);
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), half))
                return false;
        return box.Size.Length() >= PixelSizeAt(box.Center) / 2;
    }

    /// <summary>How wide one pixel is at a point, in units.</summary>
    public float PixelSizeAt(Vector3 point) => Vector3.Dot(point - Eye, sides[4].Normal) * -pixelPerDistance;

    /// <summary>From an object's own space to (x * w, y * w, z, w), x and y being counted in pixels from the picture's corner.</summary>
    public Matrix4x4 PixelsFrom(Matrix4x4 world)
    {
        world.Translation -= Eye;
        return world * Projection * clipToPixels;
    }

    /// <param name="pixels">The size of the picture the camera draws.</param>
    internal void LookThrough(Camera camera, Vector2 pixels)
    {
        (Camera, Eye, Right, Up, Projection) = (camera, camera.Entity.Position, camera.Entity.Right, camera.Entity.Up, camera.Projection);
        pixelPerDistance = 2 * MathF.Tan(camera.FieldOfView / 2 * Scalar.ToRadians) / pixels.Y;
        Pixels = pixels;
        var half = pixels / 2;
        clipToPixels = new() { M11 = half.X, M41 = half.X, M22 = half.Y, M42 = half.Y, M33 = 1, M44 = 1 };

        var clip = Matrix4x4.Transpose(Projection);
        sides[0] = Plane.Normalize(new(clip.W + clip.X));
        sides[1] = Plane.Normalize(new(clip.W - clip.X));
        sides[2] = Plane.Normalize(new(clip.W + clip.Y));
        sides[3] = Plane.Normalize(new(clip.W - clip.Y));
        sides[4] = new(-camera.Entity.Forward, camera.Far);
    }
}
