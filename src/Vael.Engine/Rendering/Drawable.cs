using Vael.Engine.Rendering.Drawing;

namespace Vael.Engine.Rendering;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Drawable : Component
{
    /// <summary>Called for each camera that draws its layer. It adds what is in view, and changes nothing in the scene.</summary>
    protected internal abstract void Draw(DrawList list);
}
