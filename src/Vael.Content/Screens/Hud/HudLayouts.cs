using Vael.Content.Art.Lettering;
using Vael.Engine.Storage;
using Vael.Game.Input;

namespace Vael.Content.Screens.Hud;

/// <summary>The HUDs to choose from. All of them fit the narrowest canvas, and spread out on a wider one.</summary>
public static partial class HudLayouts
{
    public static void Register()
    {
        Resources.Register(HudPicker.Standard, static () => Standard);
        Resources.Register(HudPicker.StandardBackground, static () => StandardOnDeck);
        Resources.Register(HudPicker.Minimalist, static () => Minimalist);
        Resources.Register(HudPicker.ClassicE1, static () => Harbour);
        Resources.Register(HudPicker.ClassicE2, static () => Wreck);
        Resources.Register(HudPicker.ClassicE3, static () => Trench);
        Resources.Register(TouchLayoutEditor.ResourcePath, TouchSurface.Editor);
        Resources.Register(ClassicHud.FontTexturePath, static () => Fonts.Numerals.Atlas);
    }
}
