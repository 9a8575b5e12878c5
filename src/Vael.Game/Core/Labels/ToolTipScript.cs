namespace Vael.Game.Core;

/// <summary>Brings the menu's one tooltip box to this control while it is selected.</summary>
public sealed class ToolTipScript : Component
{
    public Entity tipback = null!, tiptext = null!;
    public string mytext = "", MySub = "";
    public bool UseLocalization = true;

    public static string newLineReplace(string text) => text.Replace("\\n", "\n");

    public void showtip()
    {
        tipback.SetParent(Entity.Parent, keepWorldPose: false);
        tipback.Active = true;
        if (tipback.Get<UiBox>() is { } tip && Get<UiBox>() is { } control)
            tip.ScreenPosition = control.ScreenPosition;
        tiptext.Need<Label>().Text = Texts.Get(UseLocalization ? MySub : mytext);
    }

    public void hidetip()
    {
        tipback.Active = false;
        tipback.SetParent(null, keepWorldPose: false);
    }

    protected override void OnCreated()
    {
        if (Get<UiTrigger>() is not { } trigger)
            return;

        trigger.Selected += showtip;
        trigger.Deselected += hidetip;
    }

    protected override void OnDisabled() => tipback.IfExists()?.Active = false;
}
