namespace Vael.Game.Frontend;

/// <summary>Keeps the selected row of a list in view while keys or a pad move through it.</summary>
public sealed class DropdownScroller : Component
{
    public ScrollView scrollRect = null!;

    private bool needsUpdate;

    public void EnsureVisibility(Entity child) => scrollRect.Reveal(child);

    protected override void OnEnabled() => needsUpdate = true;

    // Late, so that this frame's move has already happened.
    protected override void OnLateFrame()
    {
        if ((needsUpdate || NavigationInput.IsPresent) && UiEvents.Selected is { } selected && selected.Parent == scrollRect.Content.Entity)
            EnsureVisibility(selected);
        needsUpdate = false;
    }
}
