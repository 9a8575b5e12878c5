/*
 * Plays the tick late in the frame, when the selection differs from the one last recorded here.
 */
namespace Vael.Game.Frontend;

/// <summary>Ticks when keys or a pad move the selection.</summary>
public sealed class MenuNavigationSoundMaker : Component
{
    public SoundSource selectionChange = null!;

    private InGameMenuScript? menu;
    private Entity? lastSelection;

    protected override void OnCreated() => menu = Scene.Find<InGameMenuScript>(Names.Menu);

    protected override void OnLateFrame()
    {
        var selection = UiEvents.Selected;
        if (selection == lastSelection || menu is { isPaused: false } || !NavigationInput.IsPresent)
            return;

        if (selection is not null && lastSelection.Exists() && !selection.Has<MenuSoundException>())
            selectionChange.Play();
        // Recorded even when no tick was due, so the first selection stays silent but gives the
        // next move something to compare with.
        lastSelection = selection;
    }
}
