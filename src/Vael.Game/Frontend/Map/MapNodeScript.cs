namespace Vael.Game.Frontend;

/// <summary>A level on the map: a button in the list and an icon on the chart, both hidden until the level has been reached.</summary>
public sealed class MapNodeScript : Component
{
    public const string NameText = "LevelName", KillsText = "BestKills", SecretsText = "BestSecrets", TimeText = "BestTime";
    public const string AwardsText = "Awards";
    public const float UnearnedAlpha = 0.4f;

    private const float IconSize = 96, IconFadeSeconds = 0.01f;
    private const string NoResult = "N/A";

    public int mylevel;
    public string myname = "";

    /// <summary>The chart, the template of the icon, and the icon's place in fractions of the chart.</summary>
    public Entity? mapTransform, mapIconPrefab;
    public Vector2 desiredAnchor;

    /// <summary>The icon for one award, for two, and so on.</summary>
    public Texture[] awardicons = [];

    /// <summary>The line that leads here.</summary>
    public Entity? route;

    /// <summary>The badges of the panel that all nodes share.</summary>
    public UiGroup pacifistAward = null!, untouchableAward = null!, completionistAward = null!, lowTechAward = null!;

    private LevelRecord record = null!;
    private Image? icon;

    private string Title => $"{myname}: {Texts.Level(myname)}";

    public void clickity() => Scene.Need<MapScreenConfirmBoxScript>(MapScreenConfirmBoxScript.EntityName).Ask(mylevel);

    public void mouseover()
    {
        icon?.CrossFade(Need<Button>().Colours.Hot, IconFadeSeconds);
        var best = record.Best;
        Scene.Need<Label>(NameText).Text = Title;
        Scene.Need<Label>(KillsText).Text = best is null ? NoResult : $"{best.Kills}/{best.Enemies}";
        Scene.Need<Label>(SecretsText).Text = best is null ? NoResult : $"{best.Secrets}/{best.HiddenSecrets}";
        Scene.Need<Label>(TimeText).Text = best?.Time.ToString() ?? NoResult;
        Scene.Need<Label>(AwardsText).Text = string.Concat(record.Awards.Select(award => $"{Texts.Get(award.NameKey)} \n"));
        foreach (var (award, badge) in Award.All.Zip([pacifistAward, untouchableAward, completionistAward, lowTechAward]))
            badge.Alpha = record.Awards.Contains(award) ? 1 : UnearnedAlpha;
    }

    public void mouseexit() => icon?.CrossFade(Need<Button>().Colours.Normal, IconFadeSeconds);

    public void countawards()
    {
        if (awardicons.Take(record.Awards.Count).LastOrDefault() is { } picture)
            icon?.Texture = picture;
    }

    protected override void OnFirstRun()
    {
        record = LevelRecord.Of(mylevel);
        Need<Button>().Clicked += clickity;
        Listen(Need<UiTrigger>());
        PlaceIcon();
        if (!record.IsReached)
            Hide();
        countawards();
        mouseexit();
        Entity.GetInChildren<Label>()!.Text = Title;
    }

    // Being selected counts as being pointed at, or keys and pad would never see a level's results.
    private void Listen(UiTrigger trigger)
    {
        trigger.PointerEntered += mouseover;
        trigger.Selected += mouseover;
        trigger.PointerLeft += mouseexit;
        trigger.Deselected += mouseexit;
    }

    private void PlaceIcon()
    {
        if (mapIconPrefab?.SpawnUnder(mapTransform!) is not { } copy)
            return;

        (copy.Name, icon) = (myname, copy.Need<Image>());
        var box = copy.Need<UiBox>();
        box.Pin(desiredAnchor, Vector2.Zero, new(IconSize));
        box.Pivot = Anchor.Center;
        if (copy.Get<UiTrigger>() is not { } trigger)
            return;
        Listen(trigger);
        trigger.Clicked += clickity;
    }

    private void Hide()
    {
        Log.Info($"{Entity.Name} has not been beaten");
        Need<UiGroup>().Show(false);
        icon?.Entity.Active = false;
        route?.Active = false;
    }
}
