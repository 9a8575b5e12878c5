/*
 * Checks scripts that act some time after a switch or another object changes, by letting game time
 * pass and looking at where things end up.
 */
namespace Vael.Tests.Game.World;

public sealed class ListenerTests : GameTest
{
    [Fact]
    public void ADelayedMoveCountsOnlyTheTimeForWhichItsSwitchIsOn()
    {
        var lever = Scene.Add(new Entity("Lever")).Add(new ButtonScript { buttonstate = true });
        var (crate, goal) = (Scene.Add(new Entity("Crate")), Scene.Add(new Entity("Goal") { LocalPosition = new(5, 0, 0) }));
        var mover = Scene.Add(new Entity("Mover"))
            .Add(new SetPositionAfterTimeOnButton { mybutton = lever.Entity, myobject = crate, goal = goal, delay = 2 });
        // Of the 2 second delay 1.5 are used up here. The 3 seconds with the lever off must not
        // count, which leaves 0.5.
        game.Wait(1.5f);
        lever.buttonstate = false;
        game.Wait(3);

        lever.buttonstate = true;

        Assert.Equal(0.5f, game.Until(() => crate.Position == goal.Position), 0.1f);
        Assert.False(mover.Exists());
    }

    [Fact]
    public void AWheelStopsForGoodAWhileAfterItsPinIsGone()
    {
        var (pin, brake) = (Scene.Add(new Entity("Pin")), Scene.Add(new Entity("Brake").With(new ButtonScript())));
        var wheel = Scene.Add(new Entity("Wheel").With(
            new RotateConstantlyLoading { rotationspeed = 30, amounty = 1 },
            new DisableRotationOnButtonTrue { mybutton = brake },
            new SetButtonOnObjectDeath { mybutton = brake, myobject = pin, delay = 2 }));
        game.Wait(1);

        pin.Destroy();
        game.Wait(5);

        // The wheel turns for 1 second before the pin goes and for the 2 seconds of delay after
        // it, 90 degrees in all. Had it never stopped, it would stand at 180.
        Assert.Equal(30 * (1 + 2), wheel.Angles.Y, 3f);
    }
}
