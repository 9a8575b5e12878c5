using Vael.Content.Screens;
using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;
using Vael.Content.Screens.Menus;

namespace Vael.Content.Templates;

/// <summary>
/// What every level is built on: the player with his cameras, hands and sounds, the statistics, saving, the menu and the HUD.
/// A new rig is dormant. Adjust it, then call <see cref="AddToScene"/> while the scene is being built.
/// </summary>
public sealed partial class LevelRig
{
    /// <param name="feet">Where the player stands.</param>
    /// <param name="yaw">Where he faces, in degrees to the right of +Z.</param>
    public LevelRig(Vector3 feet = default, float yaw = 0)
    {
        Roots = [new Entity(Names.Stats).With(Stats), Player];
        AddCameras(yaw);
        AddBody(feet, yaw);
        AddHands();
        AddWeapons();
        AddSenses();
        AddHud();
        AddMenu();
    }

    /// <summary>The level's name, identifier and par time go here.</summary>
    public StatScript Stats { get; } = new();

    public SaveManagerScript Saves { get; } = new() { Catalogue = Spawnables.Named };

    public Entity GravityRotater { get; } = new(Names.GravityRotater);

    public Entity FilteringSwitcher { get; } = new(Names.FilteringSwitcher);

    public Entity Player { get; } = new(Names.Player) { Layer = Layers.Player };

    public Entity Canvas { get; } = Widgets.Screen();

    /// <summary>What follows the level's own objects into the scene, in the order in which it runs.</summary>
    private List<Entity> Roots { get; }

    /// <summary>Makes the models and pictures that every rig shares, which takes a while the first time. Any thread may call it.</summary>
    public static void Prepare() => Memo.Of(static () => new LevelRig());

    /// <summary>Loading a save relies on this order: the save manager, then the gravity rotater, then whatever may turn with it.</summary>
    /// <param name="world">The level's own objects.</param>
    public void AddToScene(params IEnumerable<Entity> world)
    {
        foreach (var root in (Entity[])[new Entity(Names.SaveManager).With(Saves), GravityRotater, .. world, .. Roots])
            Scene.Add(root);
    }

    /// <summary>A sound in the player's own ears, on an object of that name.</summary>
    private SoundSource AddSound(string name, SoundClip clip) =>
        Player.AddChild(new Entity(name) { Layer = Layers.Decoration }).Add(new SoundSource { Clip = clip });

    private void AddMenu()
    {
        Roots.Add(FilteringSwitcher.With(
            new FilteringSwitcherScript { exceptions = HudArt.Washes }, new SetFilteringModeScript(), new ShaderScript(), new LowSpecModeScript(), new FramerateLock()));
        Roots.Add(GameMenu.Create(Canvas, Canvas.Descendant(Names.Crosshair)!));
        Roots.Add(Canvas);
    }
}
