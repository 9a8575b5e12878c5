/*
 * Shoots the three hearts of E3M8 and follows what hangs on them: the flywheel, its sound and the
 * two exit gates. Two hearts must change nothing but the message, the third must stop the wheel
 * and open the gates, and a save and load must keep it stopped.
 */
using Vael.Engine.Audio;

namespace Vael.Tests.Content.Levels;

public sealed class TideworksTests : StageTest
{
    public TideworksTests() => game.Load("E3M8");

    private static Entity Flywheel => Scene.Need("Flywheel");

    private bool IsTurning
    {
        // Compares the rotation across half a second of play, so reading this property advances
        // the game. The absolute value is taken because a quaternion and its negative are the same
        // rotation. A dot product of 0.999 is a turn of about 5 degrees, and anything less counts
        // as standing still.
        get
        {
            var before = Flywheel.Rotation;
            game.Wait(0.5f);
            return MathF.Abs(Quaternion.Dot(before, Flywheel.Rotation)) < 0.999f;
        }
    }

    [Fact]
    public void TheFlywheelTurnsUntilTheLastHeartIsShotAndThenTheWayOutOpens()
    {
        // The gates are picked out by sharing the very button that stops the flywheel.
        var stopped = Flywheel.Need<DisableRotationOnButtonTrue>().mybutton;
        var gates = Scene.All<DoorScript>().Where(door => door.mybutton == stopped).ToList();
        Assert.Equal(2, gates.Count);
        var shut = gates.Select(gate => gate.Entity.Position).ToList();
        var hearts = Scene.All<DestructibleObjectScript>().Where(thing => thing.Entity.Name == "Heart").ToList();
        Assert.Equal(3, hearts.Count);

        foreach (var heart in hearts.Take(2))
            heart.Hurt(1000, leavesRagdoll: false);
        game.Wait(1);
        Assert.True(IsTurning);
        Assert.StartsWith("1 ", Scene.Need<Label>(Names.TutorialMessageText).Text);
        Assert.Equal(shut, gates.Select(gate => gate.Entity.Position));

        hearts[2].Hurt(1000, leavesRagdoll: false);
        game.Wait(2);
        Assert.False(IsTurning);
        Assert.Equal(0, Flywheel.Need<SoundSource>().Volume);
        Assert.All(gates, gate => Assert.True(gate.Entity.Position.DistanceTo(shut[gates.IndexOf(gate)]) > 4));

        // A game saved once the machine has run down does not start it again.
        SaveAndLoad();
        Assert.False(IsTurning);
        Assert.DoesNotContain(Scene.All<DestructibleObjectScript>(), thing => thing.Entity.Name == "Heart");
    }
}
