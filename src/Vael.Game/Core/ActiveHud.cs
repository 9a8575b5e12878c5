namespace Vael.Game.Core;

/// <summary>The HUD styles, numbered as the setting "hud" stores them.</summary>
public enum ActiveHud
{
    Standard,
    StandardBackground,
    Classic,
    ClassicE1,
    ClassicE2,
    ClassicE3,
    Minimalist,
}
