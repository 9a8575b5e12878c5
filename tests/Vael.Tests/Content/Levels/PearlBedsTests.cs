/*
 * Drains a flooded bed by its lever, then saves, loads and checks that it is still dry. Whether
 * the player is in water is read from the movement script, before and after.
 */
namespace Vael.Tests.Content.Levels;

public sealed class PearlBedsTests : GameTest
{
    private static readonly Vector3 NorthBed = new(0, -5, 6);

    private static Entity Player => Scene.Need(Names.Player);

    [Fact]
    public void ThePumpLeverDrainsTheNorthBedAndAGameSavedDrainedLoadsDrained()
    {
        game.Load(SceneIds.Persistent);
        game.Load("E2M8");
        Player.Position = NorthBed + new Vector3(-12, 1.5f, 0);
        game.Wait(0.5f);
        Assert.True(Player.Need<MyControllerScript>().inwater);

        Scene.First<LeverHandle>()!.Entity.Need<ButtonScript>().buttonstate = true;
        // The water has to sink below -7, two under the bed's floor at -5.
        game.Until(() => Scene.Need("NorthBedWater").Position.Y < NorthBed.Y - 2, within: 15);
        game.Wait(1);
        // The player must have come down with the water and stand on the floor.
        Assert.InRange(Player.Position.Y, NorthBed.Y, NorthBed.Y + 1.5f);
        Assert.False(Player.Need<MyControllerScript>().inwater);

        SaveAndLoad();
        Player.Position = NorthBed + new Vector3(-12, 1.1f, 0);
        game.Wait(0.5f);
        Assert.False(Player.Need<MyControllerScript>().inwater);
    }

    private void SaveAndLoad()
    {
        // The old manager is kept because its end is the sign that the load has replaced the
        // scene. Loading waits for loadlock to reach zero, so that the save is finished first.
        var before = SaveManagerScript.Current!;
        game.Tap("quick_save");
        game.Until(() => before.loadlock == 0);
        game.Tap("quick_load");
        game.Until(() => !before.Exists());
        game.Frames(3);
    }
}
