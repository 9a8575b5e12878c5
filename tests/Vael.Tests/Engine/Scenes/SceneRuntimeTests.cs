/*
 * Drives the scene runtime frame by frame and checks the order of its callbacks, look-ups, loads,
 * timed steps and poses. Probe writes its calls to the static list Calls, which the constructor
 * empties before each test. Logged errors are gathered through Record, and Dispose fails the test
 * if any are left, so a test that expects one has to check it and clear the list.
 */
namespace Vael.Tests.Engine.Scenes;

public sealed class SceneRuntimeTests : IDisposable
{
    private static readonly List<string> Calls = [];

    private readonly List<string> errors = [];

    public SceneRuntimeTests()
    {
        Calls.Clear();
        Log.Written += Record;
    }

    public void Dispose()
    {
        // Comes before Record is detached, so an error logged while the runtime is torn down fails
        // the test too.
        Runtime.Reset();
        Log.Written -= Record;
        Assert.Empty(errors);
    }

    [Fact]
    public void ANewSceneIsWholeBeforeAnythingIsCreatedAndFirstRunsPrecedeFrames()
    {
        Entity? seen = null;
        Scene.Build(() =>
        {
            // This runs when a is created, and finds b although b is added after it.
            Scene.Add(new Entity("a").With(new Probe { Created = _ => seen = Scene.Find("b") }));
            Scene.Add(new Entity("hidden") { Active = false }.With(new Probe()));
            Scene.Add(new Entity("b").With(new Probe()));
        });
        Frames(1);

        Assert.NotNull(seen);
        // Calls go by phase and then by the order of adding. The hidden entity gets none of them.
        Assert.Equal(["a created", "b created", "a first", "b first", "a frame", "b frame"], Calls);
    }

    [Fact]
    public void WhatIsSpawnedDuringAFrameIsCreatedAtOnceAndRunsFromTheNextAfterItsElders()
    {
        // The template is never added to the scene, so it makes no calls itself. Only its clone
        // does.
        var template = new Entity("shot").With(new Probe());
        Scene.Add(new Entity("gun").With(new Probe { Frame = _ => { if (Time.FrameCount == 1) template.Spawn(); } }));
        Frames(2);

        // The clone is created inside the gun's first frame, but its own first frame comes in the
        // next round, after the gun's.
        Assert.Equal(
            ["gun created", "gun first", "gun frame", "shot(Clone) created", "shot(Clone) first", "gun frame", "shot(Clone) frame"],
            Calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesFieldsReadable()
    {
        var parent = Scene.Add(new Entity("parent").Holding(new Entity("child") { Tag = "t" }.With(new Probe { Number = 7 })));
        var child = Scene.Need("/parent/child");
        parent.Destroy();
        // Before the frame ends, the destroyed child can still be found by its tag.
        Assert.Same(child, Scene.FirstTagged("t"));

        Frames(1);

        Assert.False(child.Exists() || child.Need<Probe>().Exists());
        // The component no longer counts as existing, but its fields keep their values for whoever
        // still holds it.
        Assert.Equal(7, child.Need<Probe>().Number);
        Assert.Empty(Scene.Tagged("t"));
        Assert.Empty(Scene.All<Probe>());
        Assert.Equal("child destroyed", Calls[^1]);
    }

    [Fact]
    public void LookUpsKeepTheirOrderThroughHidingAndRetagging()
    {
        var all = "abc".Select(name => Scene.Add(new Entity($"{name}") { Tag = "t" }.With(new Probe()))).ToArray();
        all[0].Active = false;
        all[1].Tag = "other";
        Assert.Equal([all[2]], Scene.Tagged("t"));
        Assert.Null(Scene.Find("a"));

        (all[1].Tag, all[0].Active) = ("t", true);

        // Both entities return to their old places, not to the end of the lists.
        Assert.Equal(all, Scene.Tagged("t"));
        Assert.Equal(all, Scene.All<Probe>().Select(probe => probe.Entity));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatLiesOutside()
    {
        var (outside, limb) = (new Entity("outside"), new Entity("limb"));
        var template = new Entity("body").Holding(limb).With(new Probe { Number = 3, Targets = [limb, outside] });

        var copy = template.Spawn(new Vector3(1, 2, 3));

        Assert.Equal([copy.Child("limb")!, outside], copy.Need<Probe>().Targets);
        Assert.Equal([limb, outside], template.Need<Probe>().Targets);
        Assert.Equal((3, new Vector3(1, 2, 3)), (copy.Need<Probe>().Number, copy.Child("limb")!.Position));
    }

    [Fact]
    public void AFaultEndsOneCallbackAndIsLoggedWithItsComponentAndObject()
    {
        Scene.Add(new Entity("faulty").With(new Probe { Frame = _ => throw new InvalidOperationException("boom") }));
        Scene.Add(new Entity("sound").With(new Probe()));
        Frames(1);

        // The fault in the first entity's callback must not keep the second from running in the
        // same frame.
        Assert.Equal("sound frame", Calls[^1]);
        Assert.Matches("Probe on 'faulty'.*boom", Assert.Single(errors));
        // Dispose would fail the test over an error that was expected here.
        errors.Clear();
    }

    [Theory]
    [InlineData(1, 0.02f, 30, 50)]
    [InlineData(1, 0.02f, 240, 50)]
    [InlineData(0.01f, 0.0002f, 60, 50)]
    [InlineData(0, 0.02f, 60, 0)]
    [InlineData(1, 0.02f, 1, 5)] // a stalled second is caught up as a tenth, or the steps would pile up
    public void StepsFollowScaledTimeWhateverTheFrameRate(float scale, float stepLength, int fps, int expected)
    {
        var probe = Scene.Add(new Entity("e")).Add(new Probe());
        (Time.Scale, Time.StepLength) = (scale, stepLength);
        Frames(fps, 1f / fps);

        Assert.Equal(expected, probe.Steps);
    }

    [Fact]
    public void RoutinesWaitOnGameTimeOrRealTimeAndEndWithTheirEntity()
    {
        var probe = Scene.Add(new Entity("e")).Add(new Probe());
        var (game, real, stopped) = (probe.Run([Wait.Seconds(1)]), probe.Run([Wait.RealSeconds(1)]), false);
        probe.After(5, () => stopped = true);
        Time.Scale = 0.5f;
        // 70 frames are about 1.17 real seconds but 0.58 of game time at half speed, so just the
        // real wait is over.
        Frames(70);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));

        // Brings game time to about 1.08 seconds, enough for the other wait.
        Frames(60);
        probe.Entity.Active = false;
        // Ten more real seconds take game time past 6, so the call due after 5 would have come if
        // hiding the entity had not ended it.
        Frames(600);
        Assert.Equal((true, false), (game.IsDone, stopped));
    }

    [Fact]
    public void APlainLoadWaitsForTheNextFrameAndAnUnlistedSceneIsOnlyAnError()
    {
        SceneLoader.Register(new(1, "next", () => Scene.Add(new Entity("new").With(new Probe()))));
        Scene.Add(new Entity("old").With(new Probe { Frame = _ => SceneLoader.Load("next") }));
        Frames(1);
        // The load asked for during the frame is still pending. An unknown index must log an error
        // and leave that load in place.
        SceneLoader.Load(2);
        Assert.Equal(-1, SceneLoader.CurrentIndex);

        Frames(1);

        // The change of scene takes place within the second frame, before its callbacks: old gets
        // no second frame, and new is created and run at once.
        Assert.Equal(["old created", "old first", "old frame", "old destroyed", "new created", "new first", "new frame"], Calls);
        Assert.Contains("'2' is not in the scene list", Assert.Single(errors));
        errors.Clear();
    }

    [Fact]
    public void ABackgroundLoadWaitsForLeaveAndSparesKeptObjects()
    {
        SceneLoader.WaitsForBackgroundWork = true;
        SceneLoader.Register(new(4, "next", () => Scene.Add(new Entity("new"))));
        Scene.Add(new Entity("kept") { KeptAcrossScenes = true });
        Scene.Add(new Entity("old"));
        SceneLoader.Load("unlisted");
        Assert.Contains("unlisted", Assert.Single(errors));
        errors.Clear();

        var load = SceneLoader.LoadInBackground(4)!;
        // Holds the finished load back, so progress stops at 0.9 and the old scene stays current.
        load.MayActivate = false;
        Frames(3);
        Assert.Equal((0.9f, -1), (load.Progress, SceneLoader.CurrentIndex));

        load.MayActivate = true;
        Frames(1);
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.866f)]
    public void YawTurnsRightPitchLooksDownAndAnglesReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // The pitch is given a full turn too low, and must read back within the usual range.
        var entity = new Entity("e") { Angles = new(pitch - 360, yaw, roll) };

        Assert.InRange(entity.Forward.DistanceTo(new(x, y, z)), 0, 1e-3f);
        Assert.InRange(entity.Angles.DistanceTo(new(pitch, yaw, roll)), 0, 0.05f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndFollowsTheNewParent()
    {
        var parent = new Entity("p") { LocalPosition = new(10, 0, 0), LocalAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new Entity("c") { LocalPosition = new(12, 0, 0) };
        child.SetParent(parent);
        // The child is 2 along world X from a parent that faces that way at scale 2, so it sits
        // one unit forward in the parent's terms.
        Assert.InRange(child.LocalPosition.DistanceTo(Vector3.Forward), 0, 1e-5f);

        parent.Turn(0, 90, 0);
        // The parent now faces negative Z, and one local unit at scale 2 puts the child 2 that
        // way.
        Assert.InRange(child.Position.DistanceTo(new(10, 0, -2)), 0, 1e-5f);
    }

    private static void Frames(int count, float seconds = 1f / 60)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(seconds);
    }

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
    }

    internal sealed class Probe : Component
    {
        public int Number, Steps;
        public Entity[] Targets = [];
        public Action<Probe>? Created, Frame;

        protected override void OnCreated() => Note("created", Created);

        protected override void OnFirstRun() => Note("first");

        protected override void OnStep() => Steps++;

        protected override void OnFrame() => Note("frame", Frame);

        protected override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// The call is written down before the hook runs. A hook that throws still leaves its
        /// entry, and whatever it spawns is listed after it.
        /// </summary>
        private void Note(string call, Action<Probe>? then = null)
        {
            Calls.Add($"{Entity.Name} {call}");
            then?.Invoke(this);
        }
    }
}
