/*
 * Turns the saved HUD choice and the scene's name into a resource path, and spawns the layout
 * found there beneath its own entity. It does so on enabling, and again in any frame where the
 * wanted path differs from the one last shown, so a changed setting needs no call from outside.
 */
namespace Vael.Game.Frontend;

/// <summary>Keeps the HUD that the player chose as its only child.</summary>
public sealed class HudPicker : Component
{
    public const string Standard = "HudPrefabs/Standard";
    public const string StandardBackground = "HudPrefabs/StandardBG";
    public const string ClassicE1 = "HudPrefabs/ClassicE1";
    public const string ClassicE2 = "HudPrefabs/ClassicE2";
    public const string ClassicE3 = "HudPrefabs/ClassicE3";
    public const string Minimalist = "HudPrefabs/Minimalist";

    private string? shown;

    static HudPicker() => Runtime.OnReset(() => Instance = null);

    public static HudPicker? Instance { get => field.IfExists(); private set; }

    /// <summary>
    /// The classic choice depends on the scene: one whose name starts with E2 gives ClassicE2.
    /// Without a PersistScript the choice counts as 0.
    /// </summary>
    private static string Chosen => LayoutFor((ActiveHud)(PersistScript.Current?.activehud ?? 0), SceneLoader.CurrentName);

    /// <summary>The resource that holds a choice's layout.</summary>
    public static string LayoutFor(ActiveHud choice, string scene) => choice switch
    {
        ActiveHud.StandardBackground => StandardBackground,
        ActiveHud.Classic when IsIn(scene, "E3") || scene is "EndlessArena3" or "EndlessArena4" => ClassicE3,
        ActiveHud.Classic when IsIn(scene, "E2") || scene is "EndlessArena2" => ClassicE2,
        ActiveHud.Classic or ActiveHud.ClassicE1 => ClassicE1,
        ActiveHud.ClassicE2 => ClassicE2,
        ActiveHud.ClassicE3 => ClassicE3,
        ActiveHud.Minimalist => Minimalist,
        _ => Standard,
    };

    public void UpdateHud()
    {
        // The loop ends only because DestroyNow takes each child out of the list at once.
        while (Entity.Children.Count > 0)
            Entity.Children[^1].DestroyNow();

        // Noted before the lookup, so a missing layout throws here but OnFrame does not try it
        // again until the choice changes.
        shown = Chosen;
        var layout = Resources.Find<Entity>(shown) ?? throw new InvalidOperationException($"There is no HUD layout at {shown}.");
        layout.SpawnUnder(Entity).Need<UiBox>().Stretch();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => UpdateHud();

    // A level that is the first scene to run is built before the settings have been applied.
    protected override void OnFrame()
    {
        if (shown != Chosen)
            UpdateHud();
    }

    private static bool IsIn(string scene, string episode) => scene.StartsWith(episode, StringComparison.OrdinalIgnoreCase);
}
