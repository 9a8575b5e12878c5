/*
 * Presses the button that needs the blue key twice in E1M6. Without the key the hull must not move
 * at all; with it the hull must travel past Z 100 and be about 6 lower by then.
 */
namespace Vael.Tests.Content.Levels;

public sealed class SlipwayTests : GameTest
{
    [Fact]
    public void TheDogShoresWantTheLoftKeyAndThenTheHullGoesDownTheSlipOutOfTheShedDoors()
    {
        game.Load("E1M6");
        var shores = Scene.All<ButtonScript>().Single(button => button.needblue);
        var hull = Scene.All<DoorScript>().Single(door => door.mybutton == shores.Entity).Entity;
        var onTheStocks = hull.Position;

        shores.dopress();
        game.Wait(1);
        Assert.Equal(onTheStocks, hull.Position);

        Scene.Need<SelectionScript>(Names.WeaponAnimator).havebluekey = true;
        shores.dopress();
        game.Until(() => hull.Position.Z > 100, within: 15);
        Assert.InRange(hull.Position.Y - onTheStocks.Y, -6.1f, -5.9f);
    }
}
