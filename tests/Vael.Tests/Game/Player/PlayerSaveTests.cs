/*
 * Changes the state of the player and the scene, passes it through SaveAndLoad and checks that it
 * returns. The inBetween step runs after the save and before the load, so a test can spoil values
 * there and prove that they come from the save. Player, Inventory and the rest are read afresh
 * after the load.
 */
namespace Vael.Tests.Game.Player;

public class PlayerSaveTests : StageTest
{
    [Fact]
    public void A_load_brings_back_body_kit_run_and_fog()
    {
        Begin();
        StandAt(new(12, 0, -7));
        View.SnapTo(-20, 135);
        (Health.myhealth, Health.myarmor, Health.drunkness) = (61, 9, 2);
        (Inventory.weaponinventory[1], Inventory.ammoinventory[1], Inventory.permduals, Inventory.havebluekey) = (true, 33, true, true);
        (Inventory.selectedweapon, Inventory.weapontogetto, Inventory.holsteredweapon) = (0, 0, 2);
        (Inventory.ignorelava, Inventory.lavasuittimer) = (true, 20);
        (PersistScript.Current!.totalminutes, PersistScript.Current.ninjaaward, StatScript.Current!.brokenflashlight) = (41, true, true);
        Atmosphere.SetFog(new(0.1f, 0.2f, 0.3f), 5, 70);

        // Both values are overwritten after the save, because values that merely stayed in memory
        // would otherwise pass.
        SaveAndLoad(inBetween: () => (PersistScript.Current.totalminutes, PersistScript.Current.ninjaaward) = (0, false));

        Assert.True(Feet.DistanceTo(new(12, 0, -7)) < 0.05f);
        // A pitch of -20 reads back as 340, since the eye's angles run from 0 to 360.
        Assert.True(Eye.Angles.DistanceTo(new(340, 135, 0)) < 0.1f);
        Assert.Equal((61, 9, 2), (Health.myhealth, Health.myarmor, Health.drunkness));
        // Weapon 2 was holstered with 0 in hand, and it comes back drawn. The pair of pistols is
        // restored from permduals.
        Assert.Equal((2, 33, true), (Inventory.selectedweapon, Inventory.ammoinventory[1], Inventory.havedualpistols));
        Assert.Equal((false, true, true), (Inventory.haveredkey, Inventory.havebluekey, Inventory.ignorelava));
        Assert.Equal((41, true), (PersistScript.Current.totalminutes, PersistScript.Current.ninjaaward));
        Assert.True(StatScript.Current!.brokenflashlight);
        Assert.Equal((new Color(0.1f, 0.2f, 0.3f), 5, 70), (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd));
    }

    [Fact]
    public void A_save_made_in_a_crawlspace_loads_crouched()
    {
        // The underside is at 1.2, too low to stand under. With the key released before the save,
        // only the roof keeps the player down, and the load must respect that.
        Begin(Box(new(0, 1.7f, 10), new(8, 1, 12)));
        game.Press("crouch");
        game.Hold("forward", 1.2f);
        game.Release("crouch");
        game.Wait(1);
        var eye = Eye.Position;

        SaveAndLoad();
        game.Wait(0.3f);
        Assert.True(Eye.Position.DistanceTo(eye) < 0.05f);
    }

    [Fact]
    public void What_was_spawned_during_play_comes_back_with_a_load()
    {
        Begin();
        Enemies.Barnacle.Spawn(new(150, 1, 150));
        SaveAndLoad();
        // Exactly one: the enemy must be neither lost nor doubled.
        Assert.Single(Scene.Tagged(Tags.Enemy));
    }
}
