using Vael.Engine.Platform;

namespace Vael.Engine.Rendering;

/// <summary>What a camera puts behind the things it draws.</summary>
public enum Backdrop
{
    /// <summary><see cref="Atmosphere.Sky"/>, or the background colour in a scene without one.</summary>
    Sky,
    Color,

    /// <summary>The picture of the cameras before it, which hides nothing of its own.</summary>
    Keep,
}

/// <summary>For a component beside a camera that changes something for that camera only.</summary>
public interface ICameraHook
{
    void BeforeDrawing(Camera camera);

    void AfterDrawing(Camera camera);
}

/// <summary>Looks along its entity's forward axis. The screen effects beside the last camera apply to the whole picture.</summary>
public sealed class Camera : Component
{
    /// <summary>Cameras draw from the lowest to the highest.</summary>
    public int DrawOrder { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color Background { get; set; } = Color.Black;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>Its part of the screen, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; set; }

    public bool ShowsFlares { get; set; } = true;

    /// <summary>The colliders that hide a flare, besides whatever casts baked shadows.</summary>
    public LayerMask FlaresHiddenBy { get; set; } = LayerMask.Of(0);

    public float Aspect => Display.Aspect * Viewport.Width / Viewport.Height;

    /// <summary>From offsets to the eye, in world axes, to clip space. Leaving the eye's position out keeps far corners steady.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var zoom = 1 / MathF.Tan(Math.Clamp(FieldOfView, 1, 179) / 2 * Scalar.ToRadians);
            var lens = new Matrix4x4
            {
                M11 = (Mirrored ? -zoom : zoom) / Aspect,
                M22 = zoom,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateFromQuaternion(Entity.Rotation.Inverted) * lens;
        }
    }

    /// <summary>Pixels from the bottom left of the screen; Z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point - Entity.Position, Projection);
        var inView = clip.W == 0 ? new(0.5f) : new Vector2(clip.X, clip.Y) / (2 * clip.W) + new Vector2(0.5f);
        return new((Viewport.Min + inView * Viewport.Size) * Display.Size, clip.W);
    }
}
