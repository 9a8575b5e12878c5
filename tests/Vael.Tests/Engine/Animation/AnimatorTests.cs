/*
 * Plays clips on a small puppet and reads the height of its one arm to tell what the animator is
 * showing. The arm rests 2 above its trunk and poses are offsets from that rest, so Pose.Rest
 * shows as 2 and Raised as 3. Each test builds a Repertoire, hands it to Puppet, then fires
 * triggers or moves the puppet and lets game time pass.
 */
using Vael.Engine.Animation;

namespace Vael.Tests.Engine.Animation;

public sealed class AnimatorTests : GameTest
{
    private static readonly Pose Raised = Pose.Rest.Move("Arm", 0, 1, 0);

    private readonly Clip idle = new("idle", Pose.Rest);
    /// <summary>
    /// One linear key at 1 second: after half a second the arm is half a unit up, at 2.5.
    /// </summary>
    private readonly Clip raise = new Clip("raise", Pose.Rest).Key(1, Raised, Ease.Linear);

    [Fact]
    public void ATriggerPlaysItsClipFromTheLimbsRestAndThenWhatFollows()
    {
        var (animator, arm) = Puppet(new Repertoire(idle).On("Raise", raise, then: idle).On("Hold", raise));

        animator.Fire("Raise");
        game.Wait(0.5f);
        Assert.Equal(2.5f, arm.LocalPosition.Y, 0.02f);
        // By 1.5 seconds raise has ended and idle has taken over. Hold names no follower, so below
        // the last pose stays on at 3.
        game.Wait(1);
        Assert.Equal(2, arm.LocalPosition.Y);

        animator.Fire("Hold");
        game.Wait(3);
        Assert.Equal(3, arm.LocalPosition.Y);
    }

    [Fact]
    public void WithdrawnAndUnknownTriggersDoNothingAndARepeatedOneLeavesItsLoopRunning()
    {
        var (animator, _) = Puppet(new Repertoire(idle).On("Wave", raise.Loop(2)));

        animator.Fire("Wave");
        animator.Fire("Juggle");
        // Withdrawn before any frame has run, the trigger must leave no trace.
        animator.Withdraw("Wave");
        game.Frame();
        Assert.Same(idle, animator.Playing);

        for (int i = 0; i < game.Fps; i++)
        {
            animator.Fire("Wave");
            game.Frame();
        }

        // A loop restarted by each Fire would be no more than a frame or so old; a clip time of 1
        // shows that it ran through the whole second.
        Assert.Equal(1, animator.ClipTime, 0.02f);
    }

    [Fact]
    public void ABlendStartsFromWhatWasShownAndDoesNotUnwindASpin()
    {
        // A full turn looks the same as none, but blending the bare angle would show 180 degrees
        // halfway. The height does blend, from 3 to 2, and is at 2.5 after half of the one second.
        var spun = new Clip("spun", Raised.Turn("Arm", 360));
        var (animator, arm) = Puppet(new Repertoire(spun).On("Drop", idle, blend: 1));

        animator.Fire("Drop");
        game.Wait(0.5f);

        Assert.Equal(2.5f, arm.LocalPosition.Y, 0.02f);
        Assert.Equal(0, arm.LocalRotation.AngleTo(Quaternion.Identity), 0.1f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void EveryEventIsCalledOnceAtAnyFrameRate(int fps)
    {
        game.Fps = fps;
        // At 10 frames a second 0.5 and 0.51 lie closer than one frame, and 1 falls on the clip's
        // very end, where idle takes over. All must still come once and in order.
        foreach (double time in (double[])[0, 0.5, 0.51, 1])
            raise.Call<Diary>(time, diary => diary.Entries.Add(time));
        var (animator, _) = Puppet(new Repertoire(idle).On("Raise", raise, then: idle));

        animator.Fire("Raise");
        game.Wait(3);

        Assert.Equal([0, 0.5, 0.51, 1], animator.Need<Diary>().Entries);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void TheGaitFollowsGroundCoveredAndAllocatesNothing(float speed)
    {
        var (animator, arm) = Puppet(new Repertoire(idle).Walks(raise, stride: 12, idle));

        // The first stretch warms everything up, so that only the second is measured. Together
        // they cover 9 units: 9 / 12 of a stride puts raise at 0.75 and the arm at 2.75, whatever
        // the speed.
        Walk(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk(6);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2.75f, arm.LocalPosition.Y, 0.02f);

        game.Wait(1);
        Assert.Equal(2, arm.LocalPosition.Y);

        void Walk(float distance)
        {
            // Taking off half a frame keeps a rounding error in the division from adding a whole
            // extra step.
            for (int i = 0; i < distance / speed * game.Fps - 0.5f; i++)
            {
                animator.Entity.Position += Vector3.Forward * speed / game.Fps;
                game.Frame();
            }
        }
    }

    [Fact]
    public void TheUnseenKeepTimeButNeedNotMove()
    {
        raise.Call<Diary>(0.5, diary => diary.Entries.Add(0.5));
        var (animator, arm) = Puppet(new Repertoire(raise) { SkipsUnseen = true });

        game.Wait(1);

        Assert.Single(animator.Need<Diary>().Entries);
        // The clip would have brought the arm to about 3 by now. Its event came all the same.
        Assert.Equal(2, arm.LocalPosition.Y, 0.2f);
    }

    private (Animator Animator, Entity Arm) Puppet(Repertoire repertoire)
    {
        var puppet = new Entity("Puppet").With(new Animator { Repertoire = repertoire }, new Diary());
        var arm = puppet.AddChild("Trunk").AddChild("Arm", at: new(0, 2, 0));
        Scene.Add(puppet);
        game.Frame();
        return (puppet.Need<Animator>(), arm);
    }

    internal sealed class Diary : Component
    {
        public List<double> Entries { get; } = [];
    }
}
