namespace Vael.Game.Frontend;

/// <summary>Asks before it starts a fresh run at the level chosen on the map.</summary>
public sealed class MapScreenConfirmBoxScript : Component
{
    public const string EntityName = "ConfirmBox";

    public int leveltoload;

    /// <summary>Holds the buttons that take the focus while the box is open.</summary>
    public Entity PreferredSelectable { get; set; } = null!;

    public bool IsVisible => Need<UiGroup>() is { Alpha: > 0, Interactable: true };

    public void Ask(int level)
    {
        leveltoload = level;
        Show(true);
    }

    public void clickno() => Show(false);

    public void clickyes()
    {
        PlayButtonClickOnClick.Click();
        var run = PersistScript.FindOrCreate();
        run.leveltoload = leveltoload;
        run.reseteverything();
        Scene.Need<LoadoutStuffScript>(LoadoutStuffScript.EntityName).assigninventory();
        SceneLoader.Load(SceneIds.LoadingName);
    }

    protected override void OnFirstRun() => clickno();

    // Late, so that the press that closes the box finds it still open for the rest of the map, and closes nothing else.
    protected override void OnLateFrame()
    {
        if (IsVisible && NavigationInput.BackPressed)
            clickno();
    }

    private void Show(bool shown)
    {
        PlayButtonClickOnClick.Click();
        Need<UiGroup>().Show(shown);
        UiEvents.Selected = shown ? Entity.Descendant("no") : null;
    }
}
