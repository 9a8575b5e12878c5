/*
 * Drops items on or near the player and checks what is taken, what it changes and what stays on
 * the ground. Drop spawns an item at the player's position and runs three frames, and Touch builds
 * on it by reporting whether the item has gone, which is how the tests tell taken from refused.
 * Placed prepares copies for the stage that Begin builds. The Pickups templates are shared, so a
 * test that alters an item works on a copy.
 */
using System.Reflection;
using Vael.Engine.Audio;

namespace Vael.Tests.Game.Player;

public sealed class PickupTests : StageTest
{
    private static string Notice => Scene.Need<Label>(Names.MessageText).Text;

    [Fact]
    public void EveryPickupIsTakenOnceSaysSoAndCanBeMadeAgainByALoad()
    {
        Begin();
        var taken = 0;
        PlayerPickupScript.OnItemPickedUp += () => taken++;
        // Reflection reads the public static properties of Pickups, so a newly added one is tested
        // without a change here, provided that its value is an Entity.
        foreach (var template in typeof(Pickups).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(row => (Entity)row.GetValue(null)!))
        {
            (Health.myhealth, Health.myarmor, taken) = (50, 0, 0);
            // Emptied stores and blank messages give each item room to be useful, and keep the
            // previous item's text from passing for this one's.
            Array.Clear(Inventory.ammoinventory);
            MessageLine.Notice.Show("");
            MessageLine.Tutorial.Show("");

            Assert.True(Touch(template), template.Name);
            Assert.Equal(1, taken);
            // An item may write to either label, so both are joined: the text must start with a
            // capital, go on for at least one more character and hold no underscore.
            Assert.Matches("^[A-Z][^_]+$", Notice + Scene.Need<Label>(Names.TutorialMessageText).Text);
            Assert.Same(template, Spawnables.Named(template.Name));
        }
    }

    /// <summary>
    /// Health and armour stop at 100, or health at 200 with passes100, so 90 + 25 gives 100 or 115.
    /// A heal of more than 100 passes the limit by itself, 90 + 101 = 191. A value already above
    /// its limit stays put while the other may still rise.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 25, 0, false, 100, 0)]
    [InlineData(90, 0, 25, 0, true, 115, 0)]
    [InlineData(190, 0, 25, 0, true, 200, 0)]
    [InlineData(90, 0, 101, 0, false, 191, 0)]
    [InlineData(150, 20, 10, 10, false, 150, 30)]
    [InlineData(20, 150, 10, 10, false, 30, 150)]
    [InlineData(100, 100, 25, 25, false, 100, 100)]
    public void ComfortsRaiseUpToTheirLimitAndNeverLower(
        float health, float armour, float heals, float heartens, bool passes100, float healthAfter, float armourAfter)
    {
        Begin();
        (Health.myhealth, Health.myarmor) = (health, armour);
        var item = Pickups.Health.Copy();
        var contents = item.Need<HealthPickupScript>();
        (contents.myhealthcontent, contents.myarmorcontent, contents.doublehealth) = (heals, heartens, passes100);

        // The item is taken exactly when it changed something; at 100 and 100 it stays on the
        // ground.
        Assert.Equal((healthAfter, armourAfter) != (health, armour), Touch(item));
        Assert.Equal((healthAfter, armourAfter), (Health.myhealth, Health.myarmor));
    }

    [Fact]
    public void AWeaponWithFullAmmunitionIsGivenButItsItemWaits()
    {
        Begin();
        // AmmoOf returns a reference, so this assignment fills the store itself as well as setting
        // the local.
        var most = Inventory.AmmoOf(Weapon.Mortar) = Inventory.maxammo[Weapon.SlotOf(Weapon.Mortar)];
        var item = Drop(Pickups.Mortar);
        Assert.True(Inventory.Owns(Weapon.Mortar) && item.Exists());

        // Room for a single round is enough for the waiting item to be taken, and the store must
        // end at its maximum, not above it.
        Inventory.AmmoOf(Weapon.Mortar)--;
        game.Frames(2);
        Assert.False(item.Exists());
        Assert.Equal(most, Inventory.AmmoOf(Weapon.Mortar));
    }

    [Fact]
    public void ASecondPistolOrShotgunMakesAPair()
    {
        Begin();
        Touch(Pickups.Pistol);
        Touch(Pickups.Shotgun);
        Assert.False(Inventory.permduals || Inventory.permshotguns);

        Touch(Pickups.Pistol);
        Touch(Pickups.Shotgun);
        Assert.True(Inventory.havedualpistols && Inventory.permduals && Inventory.havedualshotguns && Inventory.permshotguns);
        Assert.Equal(3 * 12, Inventory.AmmoOf(Weapon.Pistol));
    }

    [Theory]
    [InlineData(true, Weapon.Sickles, Weapon.Crossbow)]
    [InlineData(false, Weapon.Sickles, Weapon.Sickles)]
    [InlineData(true, Weapon.None, Weapon.None)]
    public void ANewWeaponIsDrawnOnlyIfWantedAndNotHolstered(bool autoSwitch, int held, int after)
    {
        Begin();
        Player.Need<PlayerPickupScript>().doautoswitch = autoSwitch;
        // Both are set alike so that no change of weapon is pending, and any difference afterwards
        // comes from the pickup.
        Inventory.selectedweapon = Inventory.weapontogetto = held;
        Touch(Pickups.Crossbow);
        Assert.Equal(after, Inventory.weapontogetto);
    }

    [Fact]
    public void APowerUpShowsItsBarAndPlaysItsSoundUntilItRunsOut()
    {
        Begin();
        var (bar, sound) = (Scene.Need<Image>(Names.FastFireBar), Scene.Need<SoundSource>(Names.FastFireSound));
        Touch(Pickups.FastFire);
        // The second one must restart the time and not add to it: half a bar after 7.5 seconds
        // means 15 in all, and the further 8 seconds then run it out.
        Touch(Pickups.FastFire);
        game.Wait(7.5f);
        Assert.Equal(4, Inventory.Need<AttackScript>().firespeed);
        Assert.Equal(0.5, bar.Fill, 0.02);
        Assert.True(sound is { IsPlaying: true, Volume: > 0 });

        game.Wait(8);
        Assert.Equal((0, 0), (bar.Fill, sound.Volume));
        Assert.False(bar.Need<DecreaseBarOverTime>().setCanvasInactive!.Need<Image>().Enabled);
    }

    [Fact]
    public void NothingIsTakenThroughAWallOrByTheDead()
    {
        Begin(Box(new(0, 2, 0.7f), new(6, 4, 0.1f)), Placed(Pickups.RedKey, new(0, 0, 1.1f)));
        Assert.False(Inventory.haveredkey);

        // The wall is the collider 6 units wide. Disabling it leaves player and key where they
        // were, so only the obstruction had kept the key from being taken.
        Scene.All<BoxCollider>().Single(box => box.Size.X == 6).Enabled = false;
        game.Frames(3);
        Assert.True(Inventory.haveredkey);

        Health.takedamage(1000);
        game.Frame();
        Assert.False(Touch(Pickups.HolyHealth));
    }

    [Fact]
    public void ADropSettlesOnTheGroundHoweverSlowTheFrames()
    {
        Begin();
        // Each frame lasts a quarter of a second, long enough for a falling item to cover a good
        // distance at once, yet it must come to rest at its template's own height.
        game.Fps = 4;
        var shells = Pickups.Shells.Spawn(new(10, 5.3f, 0), Quaternion.Identity);
        game.Wait(3);
        Assert.Equal(Pickups.Shells.LocalPosition.Y, shells.Position.Y, 0.01);
    }

    [Fact]
    public void ALoadBringsBackWhatStillLayAboutAndNothingElse()
    {
        // The coin lies at the player's feet and is taken before the save, while the key is taken
        // between save and load. The load must return the key and the spawned bolts but not the
        // coin, and the unchanged armour shows that the coin was not collected twice.
        Begin(Placed(Pickups.Coin, Vector3.Zero), Placed(Pickups.BlueKey, new(0, 0, 10)));
        Pickups.Bolts.Spawn(new(10, 3, 0), Quaternion.Identity);
        var morale = Health.myarmor;

        SaveAndLoad(inBetween: () => StandAt(new(0, 0, 10)));
        game.Wait(0.5f);
        Assert.Equal(morale, Health.myarmor);
        Assert.Equal(["BlueKeyPickup", "BoltsPickup(Clone)"], Scene.All<SavePickupScript>().Select(item => item.Entity.Name).Order());
    }

    private static Entity Placed(Entity template, Vector3 floor)
    {
        var item = template.Copy();
        // Adds to the template's position instead of replacing it, which keeps the item's own
        // height above the floor.
        item.LocalPosition += floor;
        return item;
    }

    private Entity Drop(Entity template)
    {
        var item = template.Spawn(Player.Position, Quaternion.Identity);
        game.Frames(3);
        return item;
    }

    private bool Touch(Entity template) => !Drop(template).Exists();
}
