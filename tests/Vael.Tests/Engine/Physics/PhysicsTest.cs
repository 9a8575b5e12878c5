/*
 * Builds small physics scenes for the test classes derived from it, and records what the engine
 * tells an entity in them. The helpers that make entities go through Put, which adds one with its
 * parts to the scene and hands it back, so that a test can hang a Witness on it. After running
 * some frames, the test compares the Witness's list with the calls it expects, in order.
 */
namespace Vael.Tests.Engine.Physics;

/// <summary>An empty stage under the game's own layer table, and the things to put on it.</summary>
public abstract class PhysicsTest : GameTest
{
    protected static Entity Put(string name, int layer, Vector3 at, params Component[] parts) =>
        Scene.Add(new Entity(name) { Layer = layer, LocalPosition = at }.With(parts));

    protected static Entity Wall(Vector3 at, Vector3 size, string name = "Wall") =>
        Put(name, Layers.World, at, new BoxCollider { Size = size });

    protected static Body Crate(Vector3 at) => Put("Crate", Layers.Prop, at, new BoxCollider(), new Body()).Need<Body>();

    /// <summary>
    /// The entity's own position is one unit above the feet: feet at (0, 3, 0) give a position of
    /// (0, 4, 0).
    /// </summary>
    protected static CharacterBody Player(Vector3 feet) =>
        Put("Player", Layers.Player, feet + Vector3.Up, new CharacterBody { BlockedBy = Masks.BlocksPlayer }).Need<CharacterBody>();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Writes down what its entity is told.</summary>
    internal sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public int StepsTogether { get; private set; }

        public Contact First { get; private set; }

        protected override void OnOverlapBegin(Collider other) => Heard.Add($"in {other.Entity.Name}");

        protected override void OnOverlap(Collider other) => StepsTogether++;

        protected override void OnOverlapEnd(Collider other) => Heard.Add($"out {other.Entity.Name}");

        protected override void OnContactBegin(in Contact contact)
        {
            // Has to come before Heard grows on the next line. Once anything has been heard, an
            // overlap included, First keeps its value.
            First = Heard.Count == 0 ? contact : First;
            Heard.Add($"hit {contact.Entity.Name}");
        }

        protected override void OnContactEnd(in Contact contact) => Heard.Add($"left {contact.Entity.Name}");
    }

    internal sealed class EveryFrame : Component
    {
        /// <summary>
        /// Must be set before the first frame runs, because OnFrame calls it as it is.
        /// </summary>
        public Action? Act;

        protected override void OnFrame() => Act!();
    }
}
