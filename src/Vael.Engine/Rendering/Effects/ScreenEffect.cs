namespace Vael.Engine.Rendering.Effects;

/// <summary>Changes the whole picture, under the interface, while it is enabled beside the camera that draws last.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>Effects only say what they want, so that the renderer can do them all in one pass.</summary>
    public abstract void AddTo(PictureRecipe recipe);
}
