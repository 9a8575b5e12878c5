namespace Vael.Tests;

/// <summary>
/// A level at its barest: the shipped rig on a wide floor at height 0, with the player at the origin facing +Z.
/// It can be saved, loaded and restarted like any other.
/// </summary>
public abstract class StageTest(GameOptions? options = null) : GameTest(options)
{
    protected const int StageScene = 900;

    protected static Entity Player => Scene.Need(Names.Player);

    protected static Entity Eye => Scene.Need(Names.MainCamera);

    protected static Vector3 Feet => Player.Position - Vector3.Up * Player.Need<CharacterBody>().Height / 2;

    protected static MyControllerScript Legs => Player.Need<MyControllerScript>();

    protected static PlayerHealthManagement Health => Player.Need<PlayerHealthManagement>();

    protected static MyMouseLook View => Eye.Need<MyMouseLook>();

    protected static SelectionScript Inventory => Scene.Need<SelectionScript>(Names.WeaponAnimator);

    /// <summary>A solid piece of level.</summary>
    protected static Entity Box(Vector3 center, Vector3 size, int layer = Layers.World) =>
        new Entity("Box") { Layer = layer, LocalPosition = center }.With(new BoxCollider { Size = size });

    /// <summary>Starts the level, and waits until the player stands and the mouse is his.</summary>
    /// <param name="things">Dormant entities. The level takes copies, so that it can be built again; find them by name.</param>
    protected void Begin(params Entity[] things) => Begin(() => things.Select(thing => thing.Copy()));

    /// <param name="things">Called each time that the level is built. Use this form for things that refer to each other.</param>
    /// <param name="adjust">Changes the rig before it comes to life.</param>
    protected void Begin(Func<IEnumerable<Entity>> things, Action<LevelRig>? adjust = null)
    {
        SceneLoader.Register(new(StageScene, "TestStage", () =>
        {
            var rig = new LevelRig();
            adjust?.Invoke(rig);
            rig.AddToScene([Box(new(0, -1, 0), new(400, 2, 400)), .. things()]);
        }));
        game.Load(StageScene);
        game.Wait(0.5f);
    }

    /// <summary>Puts the player's feet there, at rest.</summary>
    protected void StandAt(Vector3 feet)
    {
        Legs.resetmovement();
        Player.Position += feet - Feet;
        game.Frames(2);
    }

    /// <summary>Points the view at a place in the world.</summary>
    protected void AimAt(Vector3 point)
    {
        var angles = Quaternion.Facing(point - Eye.Position).Angles;
        View.SnapTo(Scalar.AngleBetween(0, angles.X), angles.Y);
        game.Frame();
    }

    /// <summary>Saves and loads by the keys, and comes back once the loaded level runs.</summary>
    protected void SaveAndLoad(Action? inBetween = null)
    {
        game.Until(() => SaveManagerScript.Current!.loadlock == 0);
        game.Tap("quick_save");
        game.Until(() => SaveManagerScript.Current is { dosave: false, loadlock: 0 } && Time.Scale == 1);
        inBetween?.Invoke();

        var before = Player;
        game.Tap("quick_load");
        game.Until(() => !before.Exists());
        game.Frames(2);
    }
}
