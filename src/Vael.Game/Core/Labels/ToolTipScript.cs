namespace Vael.Game.Core;

/// <summary>Brings the menu's one tooltip box to this control while it is selected or pointed at.</summary>
public sealed class ToolTipScript : Component
{
    public Entity tipback = null!, tiptext = null!;
    public string mytext = "", MySub = "";
    public bool UseLocalization = true;

    /// <summary>The box has a place of its own on the page, and stays there.</summary>
    public bool IsDocked;

    public static string newLineReplace(string text) => text.Replace("\\n", "\n");

    public void showtip()
    {
        tipback.Active = true;
        tiptext.Need<Label>().Text = Texts.Get(UseLocalization ? MySub : mytext);
        if (IsDocked)
            return;

        tipback.SetParent(Entity.Parent, keepWorldPose: false);
        if (tipback.Get<UiBox>() is { } tip && Get<UiBox>() is { } control)
            tip.ScreenPosition = control.ScreenPosition;
    }

    public void hidetip()
    {
        tipback.Active = false;
        if (!IsDocked)
            tipback.SetParent(null, keepWorldPose: false);
    }

    protected override void OnCreated()
    {
        if (Get<UiTrigger>() is not { } trigger)
            return;

        trigger.Selected += showtip;
        trigger.Deselected += hidetip;
        trigger.PointerEntered += showtip;
        trigger.PointerLeft += hidetip;
    }

    protected override void OnDisabled() => tipback.IfExists()?.Active = false;
}
