/*
 * Checks how an entity is copied, and which code the shipped assemblies refer to. The first test
 * fills a Keeper with each kind of reference, copies its entity, and compares original and copy
 * field by field. The others use reflection over whole assemblies, so a new component or owned
 * class is covered without being listed here. Copying touches the shared Runtime, so Dispose
 * resets it after each test.
 */
using System.Reflection;
using Vael.Content;
using Vael.Desktop.Platform;
using Vael.Game.Core;

namespace Vael.Tests.Engine.Scenes;

public sealed class CopierTests : IDisposable
{
    public void Dispose() => Runtime.Reset();

    [Fact]
    public void ACopyOwnsItsPartsAndKeepsReferencesInsideItself()
    {
        var (outside, limb) = (new Entity("outside"), new Entity("limb"));
        var shared = new Ledger();
        var body = new Entity("body").Holding(limb);
        // Added first, so it is the first Keeper in the copy as well. The indices into keepers
        // below rely on that order.
        var elder = body.Add(new Keeper());
        var keeper = body.Add(new Keeper
        {
            Count = 4,
            Watched = elder,
            Rows = [[limb, outside], []],
            Notes = shared,
            Plan = new Orders { Target = limb, Steps = [elder] },
            Scratch = 9,
        });
        keeper.Seen.Add(elder);
        keeper.Seen.Add(outside.Add(new Keeper()));
        keeper.Remember(5);

        var copy = body.Copy();
        var keepers = copy.Components.OfType<Keeper>().ToArray();
        var (twin, twinElder, twinLimb) = (keepers[1], keepers[0], copy.Child("limb")!);

        // Count is carried over, but Scratch is marked as not copied and Remembered has a private
        // setter, so both are back at zero in place of 9 and 5.
        Assert.Equal((4, 0, 0), (twin.Count, twin.Scratch, twin.Remembered));
        Assert.Same(twinElder, twin.Watched);
        // A reference to something inside the body turns to its twin, and one to something outside
        // stays. Lists and arrays are made anew, so a change to the copy's rows leaves the
        // original alone.
        Assert.Equal([twinLimb, outside], twin.Rows![0]);
        Assert.NotSame(keeper.Rows![0], twin.Rows[0]);
        Assert.NotSame(keeper.Rows, twin.Rows);
        Assert.Equal([twinElder, keeper.Seen[1]], twin.Seen);
        // Ledger lacks the Copied attribute and is shared. Orders has it, so the copy gets its
        // own, with its references turned to the twins.
        Assert.Same(shared, twin.Notes);
        Assert.NotSame(keeper.Plan, twin.Plan);
        Assert.Equal((twinLimb, twinElder), (twin.Plan!.Target, twin.Plan.Steps[0]));
        // Copying must leave the original's references as they were.
        Assert.Equal([limb, outside], keeper.Rows[0]);
    }

    [Fact]
    public void EveryComponentAndOwnedClassOfTheGameHasACopyPlan()
    {
        Assembly[] assemblies =
        [
            typeof(Component).Assembly, typeof(PersistScript).Assembly, typeof(VaelGame).Assembly,
            typeof(HeadlessGame).Assembly, typeof(CopierTests).Assembly,
        ];
        var types = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
                && (type.IsSubclassOf(typeof(Component)) || type.IsDefined(typeof(CopiedAttribute))))
            .ToList();

        // Shows that the filter finds something, since the next check would also pass on an empty
        // list.
        Assert.Contains(typeof(Keeper), types);
        Assert.Empty(types.Where(type => !Copier.HasPlan(type)).Select(type => type.FullName));
    }

    [Fact]
    public void NoShippedAssemblyMakesCodeAtRunTime()
    {
        string[] makers = ["System.Linq.Expressions", "System.Reflection.Emit", "System.Reflection.Emit.Lightweight"];
        Type[] shipped = [typeof(Component), typeof(PersistScript), typeof(VaelGame), typeof(GameWindow)];

        // Pairs each reference with the assembly that holds it, so a failure names both. These are
        // direct references, not what those assemblies refer to in turn.
        var used = shipped.SelectMany(type => type.Assembly.GetReferencedAssemblies().Select(name => (type.Assembly.GetName().Name, name.Name)));
        Assert.DoesNotContain(used, reference => makers.Contains(reference.Item2));
    }

    internal sealed class Keeper : Component
    {
        /// <summary>
        /// The field is readonly, yet its contents must still reach the copy.
        /// </summary>
        public readonly List<Component> Seen = [];

        public int Count;
        public Component? Watched;
        public List<Entity[]>? Rows;
        public Ledger? Notes;
        public Orders? Plan;

        [NotCopied]
        public int Scratch;

        public int Remembered { get; private set; }

        public void Remember(int value) => Remembered = value;
    }

    internal sealed class Ledger;

    [Copied]
    internal sealed class Orders
    {
        public Entity? Target;
        public Component[] Steps = [];
    }
}
