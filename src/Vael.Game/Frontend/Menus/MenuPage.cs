/*
 * Names the indexes by which the menu code picks a page out of the menus array, so each number
 * must match that page's position there. Main is 0, the same index at which GoBack leaves the menu
 * instead of going back a page.
 */
namespace Vael.Game.Frontend;

/// <summary>Positions in <see cref="GameMenuButtonsScript.menus"/>.</summary>
public static class MenuPage
{
    public const int Main = 0;
    public const int Settings = 1;
    public const int Game = 2;
    public const int NewGame = 3;
    public const int Bindings = 4;
    public const int SaveLoad = 5;
    public const int Difficulty = 6;
    public const int Colour = 7;
    public const int Display = 8;
    public const int Input = 9;
    public const int Crosshair = 10;
    public const int Campaign = 11;
    public const int Endless = 12;
    public const int Map = 13;
    /// <summary>
    /// Positions 14 and 15 have no name here; the numbers after them must not be closed up, or they
    /// would point at other pages.
    /// </summary>
    public const int AdvancedDisplay = 16;
    public const int AdvancedInput = 17;
    public const int Controller = 18;
    public const int Language = 19;

    /// <summary>
    /// One above the highest index, 19, so it counts the unnamed positions too.
    /// </summary>
    public const int Count = 20;
}
