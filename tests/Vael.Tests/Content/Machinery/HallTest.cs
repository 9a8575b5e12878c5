using Vael.Content.Art;
using Vael.Content.Levels.Kit;

namespace Vael.Tests.Content.Machinery;

/// <summary>A bare hall, 20 by 12 by 20, made with the level kit. The player starts in the middle, facing north.</summary>
public abstract class HallTest(GameOptions? options = null) : StageTest(options)
{
    /// <summary>The middle of the north wall's thickness, where the way to the annex is.</summary>
    protected const float Threshold = 11;

    private static readonly Theme Bare = new(Textures.Flagstones, Textures.Brick, Textures.Plaster, Textures.Beam);

    protected static string Hint => Scene.Need<Label>(Names.TutorialMessageText).Text;

    /// <summary>A second room, beyond the north wall.</summary>
    protected static Doorway Annex(Space hall, Opening kind = Opening.Doorway) =>
        hall.Join(hall.Level.Room("annex", hall.North, (10, 6, 16), Bare), kind: kind);

    protected void Build(Action<Space> furnish, string id = "Hall")
    {
        SceneLoader.Register(new LevelDefinition(StageScene, id, id, Par: 0, level =>
        {
            var hall = level.Room("hall", (0, 0, 0), (20, 12, 20), Bare);
            hall.Start((0, 0));
            furnish(hall);
        }).Scene);
        game.Load(StageScene);
        game.Wait(0.5f);
    }

    protected void Use(string name) => Use(Scene.Need(name).Need<Collider>().Bounds.Center);

    protected void Use(Vector3 point)
    {
        AimAt(point);
        game.Tap("use");
        game.Frames(2);
    }

    protected void Walk(float seconds, float yaw = 0)
    {
        View.SnapTo(0, yaw);
        game.Hold("forward", seconds);
    }

    /// <summary>Tries the way to the annex from just before it, and comes back.</summary>
    protected bool CanPass()
    {
        StandAt(new(0, 0, Threshold - 3));
        Walk(0.8f);
        var passed = Feet.Z > Threshold + 2;
        StandAt(new(0, 0, Threshold - 2));
        return passed;
    }

    protected void DrawPistol()
    {
        Pickups.Pistol.Spawn(Player.Position);
        game.Until(() => Inventory.selectedweapon == Weapon.Pistol);
        game.Wait(1);
    }

    protected void Shoot(Vector3 point)
    {
        AimAt(point);
        game.Tap("fire");
        game.Wait(0.5f);
    }
}
