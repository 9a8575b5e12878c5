using Vael.Engine.Navigation;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Player;
using Vael.Game.World;
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Game.World;

/// <summary>A floor 80 across with an unarmoured player at its middle, who faces north and keeps still. Sleepers are put to the north.</summary>
public abstract class ArenaTest(GameOptions? options = null) : GameTest(options)
{
    protected const float FullHealth = 10_000;

    private readonly List<Bounds> blocks = [new(new(-40, -1, -40), new(40, 0, 40))];

    protected static Entity Player => Scene.Need(Names.Player);

    protected static PlayerHealthManagement Health => Player.Need<PlayerHealthManagement>();

    protected static AttackScript Weapons => Scene.Need<AttackScript>(Names.WeaponAnimator);

    protected static float DamageTaken => FullHealth - Health.myhealth;

    protected static ListView<Entity> Foes => Scene.Tagged(Tags.Enemy);

    /// <summary>Call it before <see cref="Enter"/>.</summary>
    protected void Block(Vector3 min, Vector3 max) => blocks.Add(new(min, max));

    protected void Enter(int difficulty = 2, Action? populate = null)
    {
        PersistScript.FindOrCreate().dummydifficulty = difficulty;
        var surface = blocks.Aggregate(new Blocks(), (level, block) => level.Box(block.Min, block.Max)).Build();
        game.Stage(() =>
        {
            Scene.Add(new Entity(Names.SaveManager).With(new SaveManagerScript()));
            Scene.Add(new Entity(Names.Stats).With(new StatScript()));
            Scene.Add(new Entity("Ground").With([new NavGround { Surface = surface }, .. blocks.Select(BoxCollider.Around)]));
            Scene.Add(StandIn());
            populate?.Invoke();
        });
    }

    /// <summary>Places a copy of a template, facing south unless told otherwise.</summary>
    protected static Entity Put(Entity template, Vector3 at, float yaw = 180)
    {
        var copy = template.Copy();
        copy.SetLocalPose(at, Quaternion.FromAngles(0, yaw, 0));
        return Scene.Add(copy);
    }

    protected static BasicAIScript Put(BasicAIScript mind, Vector3 at, float yaw = 180) => Put(Dummy(mind), at, yaw).Need<BasicAIScript>();

    protected static Entity Dummy(BasicAIScript mind) => new Entity("Dummy") { Tag = Tags.Enemy, Layer = Layers.Enemy }
        .With(new CapsuleCollider(), new NavAgent { StoppingDistance = 1.5f }, new DestructibleObjectScript { myhealth = 100 }, mind);

    protected static float HealthOf(Component part) => part.Need<DestructibleObjectScript>().myhealth;

    private static Entity StandIn() => new Entity(Names.Player) { Layer = Layers.Player, LocalPosition = Vector3.Up }
        .With(new CharacterBody { BlockedBy = Masks.BlocksPlayer })
        .With(new PlayerHealthManagement { myhealth = FullHealth, myarmor = 0, Enabled = false }, new BossControllerScript { Enabled = false })
        .Holding(
            new Entity(Names.MainCamera) { LocalPosition = new(0, 0.7f, 0) },
            new Entity(Names.WeaponAnimator).With(new AttackScript { Enabled = false }));
}
