/*
 * Chooses weapons by key, wheel and pad, and checks the zoom and the crosshair, by feeding input
 * to the game and reading the state of Inventory, View and the camera. Draw taps a key and lets
 * two frames pass, which is enough for a switch unless an attack is running. BeginWith hands out
 * the whole arsenal; tests about what is owned or carried use Begin and set that up themselves.
 * Settings that outlive a level, such as the wheel option, are changed on PersistScript.Current.
 */
namespace Vael.Tests.Game.Player;

public sealed class SelectionTests : RangeTest
{
    /// <summary>
    /// Gives 0 with the weapon holstered, 1 for a single weapon and 2 for a pair.
    /// </summary>
    private static int ModelsShown => Inventory.Entity.Child("ViewModels")!.Children.Count(model => model.IsActive);

    [Fact]
    public void A_switch_waits_for_the_attack_to_end_and_only_the_last_request_is_drawn()
    {
        BeginWith("mortar");
        // No waiting, so that both requests arrive while the mortar's attack still runs.
        Shoot(wait: 0);
        Draw("pistol");
        Draw("riveter");
        Assert.Equal(Weapon.Mortar, Inventory.selectedweapon);
        // Stops at the first change of weapon, so a pistol drawn on the way to the riveter would
        // be caught by the next line.
        game.Until(() => Inventory.selectedweapon != Weapon.Mortar, within: 1);
        Assert.Equal(Weapon.Riveter, Inventory.selectedweapon);
    }

    [Theory]
    [InlineData("pistol", "next_weapon", Weapon.AssaultRifle)]
    [InlineData("pistol", "prev_weapon", Weapon.Sickles)]
    [InlineData("assault_rifle", "next_weapon", Weapon.Sickles)]
    [InlineData("sickles", "prev_weapon", Weapon.AssaultRifle)]
    [InlineData("cigar", "prev_weapon", Weapon.AssaultRifle)]
    [InlineData("holster", "next_weapon", Weapon.Sickles)]
    [InlineData("pistol", "mortar", Weapon.Pistol)]
    [InlineData("pistol", "last_used_weapon", Weapon.Sickles)]
    [InlineData("holster", "last_used_weapon", Weapon.None)]
    [InlineData("holster", "holster", Weapon.Sickles)]
    [InlineData("holster", "fire", Weapon.Sickles)]
    [InlineData("pistol", "quick_melee", Weapon.Sickles)]
    public void Keys_choose_among_the_weapons_owned(string first, string then, int expected)
    {
        Begin();
        // With these two the choice runs sickles, pistol, assault rifle and round again. The
        // mortar is not owned, so its key leaves the pistol in hand.
        Inventory.weaponinventory[1] = Inventory.weaponinventory[4] = true;
        Draw(first);
        Draw(then);
        Assert.Equal(expected, Inventory.selectedweapon);
    }

    [Fact]
    public void A_pair_can_be_put_aside_until_another_weapon_is_drawn()
    {
        BeginWith("sickles");
        Inventory.permduals = true;
        Draw("pistol");
        Assert.Equal(2, ModelsShown);
        // Asking for the weapon already in hand puts the second one away. The choice is not
        // remembered: after the holster the same key brings back both.
        Draw("pistol");
        Assert.Equal(1, ModelsShown);
        Draw("holster");
        Assert.Equal(0, ModelsShown);
        Draw("pistol");
        Assert.Equal(2, ModelsShown);
    }

    [Theory]
    [InlineData(false, Weapon.Crossbow, 7)]
    [InlineData(true, Weapon.Sickles, 0)]
    public void A_level_starts_with_what_the_run_carries_unless_it_is_hardcore(bool hardcore, int inHand, float bolts)
    {
        // The run is altered in the callback because the level takes its starting weapons from it.
        // Slot 6 is the crossbow's, so its 7 comes back through AmmoOf.
        Begin(() => [], _ =>
        {
            var run = PersistScript.Current!;
            (run.weaponinventory[6], run.ammoinventory[6], run.selectedweapon, run.hardcore) = (true, 7, Weapon.Crossbow, hardcore);
        });
        Assert.Equal((inHand, bolts), (Inventory.selectedweapon, Inventory.AmmoOf(Weapon.Crossbow)));
    }

    [Fact]
    public void Power_ups_run_out_and_the_shotguns_share_their_shells()
    {
        Begin();
        (Inventory.weaponenhance, Inventory.enhancetimer, Inventory.ignorelava, Inventory.lavasuittimer) = (true, 0.2f, true, 0.6f);
        // AmmoOf returns a reference, so it can be assigned to. Writing through one shotgun and
        // reading 9 through the other shows that they share one count.
        Inventory.AmmoOf(Weapon.SuperShotgun) = 9;
        // At 0.4 seconds the 0.2 timer has run out and the 0.6 one has not; at 0.8 both have.
        game.Wait(0.4f);
        Assert.Equal((false, true, 9), (Inventory.weaponenhance, Inventory.ignorelava, Inventory.AmmoOf(Weapon.Shotgun)));
        game.Wait(0.4f);
        Assert.False(Inventory.ignorelava);
    }

    [Theory]
    [InlineData(0, 50, Weapon.Sickles)]
    [InlineData(50, 0, Weapon.Shotgun)]
    [InlineData(10, -50, Weapon.AssaultRifle)]
    [InlineData(-30, 40, Weapon.Riveter)]
    [InlineData(-50, 0, Weapon.Pistol)] // The mortar is empty.
    [InlineData(2, 2, Weapon.Pistol)] // Inside the dead zone.
    public void The_wheel_draws_what_is_pointed_at_and_holds_the_view_still(float right, float up, int expected)
    {
        BeginWith("pistol");
        Inventory.AmmoOf(Weapon.Mortar) = 0;
        // The key is held for 0.2 seconds to open the wheel; a tap would draw the last used weapon
        // instead.
        game.Press("last_used_weapon");
        game.Wait(0.2f);
        game.MoveMouse(right, up);
        game.Frames(3);
        game.Release("last_used_weapon");
        game.Frames(3);

        Assert.Equal(expected, Inventory.selectedweapon);
        // Without the wheel's lock the mouse movement above would have turned the view.
        Assert.True(Eye.Forward.AngleTo(Vector3.Forward) < 0.1f);
    }

    [Theory]
    [InlineData(0, 1, Weapon.Sickles)]
    [InlineData(1, 0, Weapon.Shotgun)]
    [InlineData(-0.7f, 0.7f, Weapon.Riveter)]
    [InlineData(0.5f, 0, Weapon.Pistol)] // Inside the dead zone.
    public void The_wheel_follows_the_right_stick_and_keeps_its_choice_when_the_stick_springs_back(float right, float up, int expected)
    {
        BeginWith("pistol");
        game.Input.Press(PadButton.RightShoulder);
        game.Wait(0.2f);

        PushStick(right, up);
        // The stick is back at the centre before the button is let go, so the wheel has to
        // remember the last direction outside the dead zone.
        PushStick(0, 0);
        game.Input.Release(PadButton.RightShoulder);
        game.Frames(3);

        Assert.Equal(expected, Inventory.selectedweapon);
        Assert.True(Eye.Forward.AngleTo(Vector3.Forward) < 0.1f);

        void PushStick(float x, float y)
        {
            // Both axes are set before a frame runs, so the wheel sees one direction and not two
            // in turn.
            game.Input.Push(PadAxis.RightX, x);
            game.Input.Push(PadAxis.RightY, y);
            game.Frames(3);
        }
    }

    [Fact]
    public void The_wheel_switched_off_while_open_closes_as_if_let_go()
    {
        BeginWith("pistol");
        game.Press("last_used_weapon");
        game.Wait(0.2f);
        game.MoveMouse(50, 0);
        game.Frames(3);
        // The key is still down here and stays down, so the setting alone has to close the wheel
        // and draw the shotgun pointed at.
        PersistScript.Current!.enableWeaponWheel = false;
        game.Wait(0.5f);

        Assert.Equal((Weapon.Shotgun, false, false), (Inventory.selectedweapon, Scene.First<WeaponWheel>()!.active, View.wheelLock));
    }

    [Fact]
    public void The_wheel_frees_the_view_even_while_time_stands_still()
    {
        BeginWith("pistol");
        game.Hold("last_used_weapon", 2);
        Assert.True(View.wheelLock);
        // The menu brings the time scale to zero, so the lock must be released without relying on
        // scaled time.
        game.Tap(InputKey.Escape);
        game.Wait(0.2f);
        Assert.Equal((0, false), (Time.Scale, View.wheelLock));
    }

    [Fact]
    public void The_zoom_narrows_the_view_and_slows_the_look_while_it_is_held()
    {
        BeginWith("hunting_rifle");
        var camera = Eye.Need<Camera>();
        var (view, sensitivity) = (camera.FieldOfView, View.lookSensitivity);
        game.Press("zoom");
        game.Wait(0.4f);
        // Exact equality holds because the zoom ends on its target value within 0.4 seconds rather
        // than creeping towards it.
        Assert.Equal((view / 4, sensitivity / 4), (camera.FieldOfView, View.lookSensitivity));
        game.Release("zoom");
        game.Wait(0.4f);
        Assert.Equal((view, sensitivity), (camera.FieldOfView, View.lookSensitivity));
    }

    [Fact]
    public void The_zoom_takes_as_long_in_slow_motion()
    {
        BeginWith("hunting_rifle");
        var camera = Eye.Need<Camera>();
        var view = camera.FieldOfView;
        Legs.brannik = true;
        game.Wait(0.5f);
        // Checked first, since at normal speed the rest would prove nothing about slow motion.
        Assert.InRange(Time.Scale, 0.3, 0.6);

        game.Press("zoom");
        game.Wait(0.25f);
        Assert.Equal(view / 4, camera.FieldOfView);
    }

    [Theory]
    [InlineData("let go in the menu")]
    [InlineData("killed")]
    public void The_zoom_does_not_stick(string how)
    {
        BeginWith("hunting_rifle");
        var view = Eye.Need<Camera>().FieldOfView;
        game.Press("zoom");
        game.Wait(2);

        if (how == "killed")
        {
            // The zoom key remains pressed, so death itself has to end the zoom.
            Health.takedamage(1000);
        }
        else
        {
            game.Tap(InputKey.Escape);
            // The key goes up while the menu is open, so play resumes without having seen the
            // release.
            game.Release("zoom");
            game.Wait(0.2f);
            game.Tap(InputKey.Escape);
        }

        game.Wait(0.4f);
        Assert.Equal(view, Eye.Need<Camera>().FieldOfView);
    }

    [Fact]
    public void The_crosshair_jumps_at_a_shot_and_settles_to_its_share_of_the_view()
    {
        BeginWith("pistol");
        var crosshair = Scene.Need<CrosshairSizeScript>(Names.Crosshair);
        (crosshair.menusize, Player.Need<ScreenSizeScript>().currentsize) = (2, 0.5f);

        game.Tap("fire");
        // The resting scale is 2 * 0.5 = 1. A shot adds at most 0.7 to the size before the share
        // is applied, so the peak is 0.5 * 2.7 = 1.35.
        Assert.InRange(crosshair.Entity.LocalScale.X, 1.2, 0.5 * (2 + 0.7));
        game.Wait(0.25f);
        Assert.Equal(1, crosshair.Entity.LocalScale.X);
    }

    [Fact]
    public void A_crosshair_by_weapon_shows_the_one_asked_for_and_gives_the_chosen_style_back()
    {
        BeginWith("hunting_rifle");
        var (image, byWeapon) = (Scene.Need<Image>(Names.Crosshair), Scene.Need<CrosshairBasedOnWeaponScript>(Names.Crosshair));
        var chosen = image.Texture;
        byWeapon.crosshairbasedonweapon = true;

        // The rifle is still firing when the shotgun is asked for, so the crosshair changes ahead
        // of the weapon in hand.
        Shoot(wait: 0);
        Draw("shotgun");
        Assert.Equal((Weapon.HuntingRifle, "Ring"), (Inventory.selectedweapon, image.Texture!.Name));

        byWeapon.crosshairbasedonweapon = false;
        game.Frames(2);
        Assert.Same(chosen, image.Texture);
    }
}
