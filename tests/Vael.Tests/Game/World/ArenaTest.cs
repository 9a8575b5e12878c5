using Vael.Engine.Navigation;
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Game.World;

/// <summary>A stage that enemies can walk 40 units each way on, with a player who has no armour but can take a beating.</summary>
public abstract class ArenaTest(GameOptions? options = null) : StageTest(options)
{
    protected const float FullHealth = 10_000;

    private readonly List<Bounds> blocks = [];

    protected static AttackScript Weapons => Scene.Need<AttackScript>(Names.WeaponAnimator);

    protected static float DamageTaken => FullHealth - Health.myhealth;

    protected static ListView<Entity> Foes => Scene.Tagged(Tags.Enemy);

    /// <summary>Call it before <see cref="Enter"/>.</summary>
    protected void Block(Vector3 min, Vector3 max) => blocks.Add(new(min, max));

    /// <param name="things">What is there from the start, and so again after a load.</param>
    protected void Enter(int difficulty = 2, params Entity[] things)
    {
        PersistScript.FindOrCreate().dummydifficulty = difficulty;
        var surface = blocks.Aggregate(Floor(), (level, block) => level.Box(block.Min, block.Max)).Build();
        Begin([new Entity("Ground").With([new NavGround { Surface = surface }, .. blocks.Select(BoxCollider.Around)]), .. things]);
        (Health.myhealth, Health.myarmor) = (FullHealth, 0);
    }

    /// <summary>Places a copy of a template, facing south unless told otherwise.</summary>
    protected static Entity Put(Entity template, Vector3 at, float yaw = 180) => Scene.Add(Posed(template, at, yaw));

    protected static Entity Posed(Entity template, Vector3 at, float yaw = 180)
    {
        var copy = template.Copy();
        copy.SetLocalPose(at, Quaternion.FromAngles(0, yaw, 0));
        return copy;
    }

    protected static BasicAIScript Put(BasicAIScript mind, Vector3 at, float yaw = 180) => Put(Dummy(mind), at, yaw).Need<BasicAIScript>();

    protected static Entity Dummy(BasicAIScript mind, string name = "Dummy") => new Entity(name) { Tag = Tags.Enemy, Layer = Layers.Enemy }
        .With(new CapsuleCollider(), new NavAgent { StoppingDistance = 1.5f }, new DestructibleObjectScript { myhealth = 100 }, mind);

    protected static float HealthOf(Component part) => part.Need<DestructibleObjectScript>().myhealth;

    private static Blocks Floor() => new Blocks().Box(new(-40, -1, -40), new(40, 0, 40));
}
