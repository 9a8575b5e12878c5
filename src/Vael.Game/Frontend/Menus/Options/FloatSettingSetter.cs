/*
 * Fills a slider or text field with a setting's current value whenever the component is enabled.
 * The base class reads the number from the menu's copy in memory, so changes not yet written to
 * disk show as well, and the subclass's Show puts it into the widget beside it.
 */
namespace Vael.Game.Frontend;

/// <summary>Gives the widget beside it the value of a setting each time it comes on screen.</summary>
public abstract class FloatSettingSetter : Component
{
    public string setting = "mousesensitivity";
    /// <summary>
    /// Used only when the key is absent; a value that is present is parsed, whatever it holds.
    /// </summary>
    public float defaultValue = 0.5f;

    protected abstract void Show(float value);

    protected override void OnEnabled()
    {
        // In a scene without the menu object the widget keeps what it already shows.
        if (Scene.Find<GameMenuButtonsScript>(Names.Menu) is { } menu)
            Show(menu.LoadConfigFloat(setting, defaultValue));
    }
}

public sealed class FloatSettingSliderSetter : FloatSettingSetter
{
    protected override void Show(float value) => Need<Slider>().Show(value);
}

public sealed class FloatSettingInputFieldSetter : FloatSettingSetter
{
    public bool useFormatting = true;
    /// <summary>
    /// "F3" shows 0.5 as "0.500"; with useFormatting off the same value reads "0.5".
    /// </summary>
    public string formatting = "F3";

    protected override void Show(float value) => Need<TextField>().Text = OptionWidgets.Format(value, useFormatting ? formatting : null);
}
