/*
 * Builds the level select of one episode. Build first turns each place on the chart into a node: a
 * row in the list, a point on the chart and a line from the level before. It then makes the
 * loadout and confirmation scripts, the widgets whose buttons call them, and last the scene
 * entities that carry them. The nodes share one set of badges and one results panel.
 */
using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>An episode's level select: its sea chart, the levels reached, their best results and the loadout.</summary>
public sealed class MapScreen
{
    private const float ChartWidth = SeaChart.Width * Sprite.Scale, ChartHeight = SeaChart.Height * Sprite.Scale;
    /// <summary>
    /// The foot gets what the heading, the chart and two gaps leave of the screen, so a taller
    /// chart makes the results panel lower.
    /// </summary>
    private const float SideWidth = 296, Gap = 8, HeadHeight = 64, FootHeight = Stagehand.ScreenHeight - HeadHeight - ChartHeight - 2 * Gap;

    private readonly Episode episode;
    private readonly Entity chart, list = Column("Levels", 0);
    /// <summary>
    /// Shared by all nodes, which are given them by index: 0 pacifist, 1 untouchable, 2
    /// completionist, 3 low tech. The order of Award.All must agree with that.
    /// </summary>
    private readonly Entity[] badges = [.. Award.All.Select(Badge)];
    /// <summary>
    /// The chart point of each level added so far, by level name, for later levels to draw their
    /// lines from.
    /// </summary>
    private readonly Dictionary<string, Entity> routes = [];
    private readonly TextFit names = new();

    private MapScreen(Episode episode) => (this.episode, chart) = (episode, Picture("Chart", episode.Chart.Picture));

    private static Entity Marker => Memo.Of(static () => Picture("Marker", ChartMarkers.ByAwards[0]).Solid().With(new UiTrigger()));

    /// <summary>
    /// A new MapScreen for each build, so that the list, the routes and the badges start afresh.
    /// </summary>
    public static SceneDefinition Of(Episode episode) =>
        new(episode.MapScene, $"Map{episode.Number}", () => new MapScreen(episode).Build());

    /// <summary>
    /// Two to a row, 64 apart: slot 0 is at (-86, 32) and slot 3 at (-22, -32). A fifth would start
    /// a third row at -96.
    /// </summary>
    private static Entity Badge(Award award, int slot) =>
        Sprite.Icon(award.Key, Badges.Of(award), Anchor.Right, -86 + slot % 2 * 64, 32 - slot / 2 * 64)
            .With(new UiGroup { Alpha = MapNodeScript.UnearnedAlpha });

    private static Entity Figure(int row, string key, string name) => Area(key,
            Caption(key).Tinted(Ink.Faint).Aligned(Anchor.Left).Inset(right: 104),
            Text(name, "-").Tinted(Ink.Bright).Aligned(Anchor.Right).Along(Anchor.Right, 0, 104))
        .At(Anchor.TopLeft, 24, -56 - row * 32, 260, 32);

    /// <summary>
    /// The buttons are bound to confirm before confirm itself joins the box. The box is made active
    /// here, and its buttons watch its UiGroup to learn when it becomes visible.
    /// </summary>
    private static Entity ConfirmBox(MapScreenConfirmBoxScript confirm)
    {
        var box = Dialog(MapScreenConfirmBoxScript.EntityName, "MAP_CONFIRM",
            PlateButton("no", "MENU_NO", confirm.clickno),
            PlateButton("yes", "MENU_YES", confirm.clickyes));
        box.Active = true;
        foreach (var button in box.GetAllInChildren<Button>())
            button.Entity.Add(new ResetButtonColorWhenCanvasGroupBecomesVisible { canvasGroup = box.Need<UiGroup>() });
        return confirm.PreferredSelectable = box.With(confirm);
    }

    private void Build()
    {
        // A place whose scene is not found is passed over. The level after it still gets a node
        // but no line, as there is no route to start from.
        foreach (var place in episode.Chart.Places)
        {
            if (SceneLoader.Find(place.Level) is { } level)
                AddNode(place, level.Index);
        }

        // Made before the widgets, because the buttons are bound to their methods.
        var (loadout, confirm) = (new LoadoutStuffScript(), new MapScreenConfirmBoxScript());
        var table = Area("Table",
            Headline(episode.NameKey).Across(Anchor.Top, -4, HeadHeight - 12, Gap),
            chart.At(Anchor.TopRight, -Gap, -HeadHeight, ChartWidth, ChartHeight),
            Panel("List", list.Across(Anchor.Top, -20, 0, margin: 12), Hint()).At(Anchor.TopLeft, Gap, -HeadHeight, SideWidth, ChartHeight),
            Results().At(Anchor.BottomRight, -Gap, Gap, ChartWidth, FootHeight),
            PlateButton("LoadoutButton", "MAP_LOADOUT", loadout.toggleloadoutscreen).With(new PlayButtonClickOnClick())
                .At(Anchor.BottomLeft, Gap, 96, SideWidth, 64),
            PlateButton("BackToMenuButton", "MENU_BACK").With(new FromMapToMenuScript()).At(Anchor.BottomLeft, Gap, 24, SideWidth, 64));

        Scene.Add(Stagehand.Camera());
        Scene.Add(Stagehand.Controls());
        Scene.Add(Screen().Holding(
            Stagehand.Backcloth(episode).Tinted(Color.Gray(0.35f)),
            table.Along(Anchor.Center, 0, 960),
            LoadoutPanel.Create(loadout),
            ConfirmBox(confirm),
            Stagehand.Curtain()));
        // These must be the same two objects that the panel and the box were built with, or their
        // buttons would act on scripts the controller does not know.
        Scene.Add(new Entity(LoadoutStuffScript.EntityName).With(loadout, new MapScreenControllerScript { mapScreenConfirmBox = confirm }));
        Scene.Add(Stagehand.Pointer());
        Scene.Add(Stagehand.Tune(Music.Story));

        static Entity Hint() => Caption("MAP_HINT", TextSize.Small).Tinted(Ink.Faint).Across(Anchor.Bottom, 22, 52, margin: 24);
    }

    /// <summary>
    /// The texts bear the names that MapNodeScript defines and are not handed to the nodes, unlike
    /// the badges. Keep the names in step with that script.
    /// </summary>
    private Entity Results() => Panel("Results",
        [
            Text(MapNodeScript.NameText, Texts.Get("MAP_CHOOSE")).Tinted(Ink.Lamp).Aligned(Anchor.Left)
                .At(Anchor.TopLeft, 24, -18, 460, 34),
            Figure(0, "HUD_KILLS", MapNodeScript.KillsText),
            Figure(1, "HUD_SECRETS", MapNodeScript.SecretsText),
            Figure(2, "HUD_TIME", MapNodeScript.TimeText),
            Text(MapNodeScript.AwardsText, size: TextSize.Small).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 308, -60, 180, 112),
            .. badges,
        ]);

    private void AddNode(ChartPlace place, int level)
    {
        // The 96 covers the list's offset of 20 at the top and the hint's 22 + 52 at the bottom.
        const float ListHeight = ChartHeight - 96, TallestRow = 64;
        // An area of no size, a mere point on the chart, recorded at once so that levels listed
        // later can refer to it.
        var route = routes[place.Level] = chart.AddChild(Area($"To{place.Level}").At(place.Anchor, 0, 0, 0, 0));
        if (place.After is not null && routes.TryGetValue(place.After, out var previous))
            route.Add(new DrawMapLines { previouslevel = previous, clr = episode.Chart.Route, dashsize = 0.011f });

        // Every row has the same share of the list, so that the gaps are even with ten levels and the secret one. A name keeps to
        // one line, and where the longest must shrink, all shrink with it.
        var name = Text("Text");
        (name.Need<Label>().Wraps, name.Need<Label>().FitsWith) = (false, names);
        // Marker starts as ByAwards[0] and the rest are passed as awardicons, so awardicons[0] is
        // ByAwards[1].
        var row = Row($"{place.Level}Node", new Button(), name).With(new UiGroup(), new UiTrigger(), new MapNodeScript
        {
            mylevel = level,
            myname = place.Level,
            mapTransform = chart,
            mapIconPrefab = Marker,
            desiredAnchor = place.Anchor,
            awardicons = ChartMarkers.ByAwards[1..],
            route = route,
            pacifistAward = badges[0].Need<UiGroup>(),
            untouchableAward = badges[1].Need<UiGroup>(),
            completionistAward = badges[2].Need<UiGroup>(),
            lowTechAward = badges[3].Need<UiGroup>(),
        });
        // Shared out by the number of places on the chart, not of nodes added, so rows keep their
        // height when a scene is missing. Few places stop at 64 each.
        list.AddChild(row.Across(Anchor.Top, 0, MathF.Min(TallestRow, ListHeight / episode.Chart.Places.Count)));
    }
}
