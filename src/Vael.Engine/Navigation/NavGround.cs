namespace Vael.Engine.Navigation;

/// <summary>Gives the scene's agents a surface to walk on. A level has one.</summary>
public sealed class NavGround : Component
{
    public NavSurface Surface = NavSurface.Empty;

    public static NavSurface Current => Scene.First<NavGround>()?.Surface ?? NavSurface.Empty;
}
