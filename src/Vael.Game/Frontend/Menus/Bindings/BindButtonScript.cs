/*
 * Shows one action with its key, and hands a click to BindControlsScript, which captures the new
 * key. The key is read from the input manager each frame, so a swap made through another row
 * appears here without any message.
 */
namespace Vael.Game.Frontend;

/// <summary>A row of the key bindings page: an action and its key.</summary>
public sealed class BindButtonScript : Component
{
    public string myname = "";
    public Label mytext = null!;
    public Color keycolor = Color.White;

    private MyInputManager manager = null!;
    private LanguageWatch language;
    private InputKey shownKey;

    public void dobind() => manager.Need<BindControlsScript>().bindkey(myname);

    protected override void OnCreated()
    {
        manager = Scene.Need<MyInputManager>(Names.Menu);
        Need<Button>().Clicked += dobind;
    }

    protected override void OnEnabled() => ShowKey();

    protected override void OnFrame() => ShowKey();

    /// <summary>
    /// Both Shifts share one name because the capture stores LeftShift for either.
    /// </summary>
    private static string NameOf(InputKey key) => key switch
    {
        InputKey.LeftShift or InputKey.RightShift => "Shift",
        Keys.WheelUp => "WheelUp",
        Keys.WheelDown => "WheelDown",
        _ => key.ToString(),
    };

    private void ShowKey()
    {
        var key = manager.keycodes[manager.FindIndex(myname)];
        // The text is built again only when the language or the key has changed.
        if (language.Changed() || key != shownKey)
            mytext.Text = $"{Texts.Get("INPUT_" + myname.ToUpperInvariant())} :  {Markup.Coloured($"'{NameOf(key)}'", keycolor)}";
        shownKey = key;
    }
}
