namespace Vael.Game.Frontend;

/// <summary>
/// Moves a piece of the menu off the HUD while the HUD shows beneath it to have its look chosen: up by <see cref="rise"/>, or, with
/// none, out of sight.
/// </summary>
public sealed class MakesWayForHud : Component
{
    public float rise;

    private Vector2 restingOffset;
    private bool isAside;

    protected override void OnLateFrame()
    {
        var wanted = HiddenBehindMenu.ShowsHudUnderMenu;
        if (wanted == isAside)
            return;

        isAside = wanted;
        if (rise == 0)
        {
            Need<UiGroup>().Alpha = isAside ? 0 : 1;
            return;
        }

        var box = Need<UiBox>();
        if (isAside)
            restingOffset = box.Offset;
        box.Offset = isAside ? restingOffset + new Vector2(0, rise) : restingOffset;
    }
}
