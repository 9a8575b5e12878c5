/*
 * Has the player use, carry and throw things and checks what each gives or changes. Thing builds
 * the object and sets it before the eye, Begin loads the stage with it, and a tap on "use" works
 * it. The exit tests go on until the results scene is loaded and read what the run carries over in
 * PersistScript. The carrying tests begin with GrabCrate, which returns the weapon that has to
 * come back afterwards.
 */
using Vael.Engine.Animation;
using Vael.Engine.Audio;

namespace Vael.Tests.Game.Player;

public class InteractionTests : StageTest
{
    private static Entity TheThing => Scene.Need("Thing");

    private static PickUpScriptV2 Hands => Eye.Need<PickUpScriptV2>();

    /// <summary>
    /// Health or armour already above 100 is left alone by the altar and the can, but the bed
    /// brings armour of 150 down to 100. Short of the limit, the bed adds 25 armour and the cooked
    /// viscera 25 health.
    /// </summary>
    [Theory]
    [InlineData(Tags.Altar, 40, 150, 100, 150)]
    [InlineData(Tags.Bottle, 40, 99, 40, 100)]
    [InlineData(Tags.Can, 99, 0, 100, 0)]
    [InlineData(Tags.Can, 150, 0, 150, 0)]
    [InlineData(Tags.CookedViscera, 40, 0, 65, 0)]
    [InlineData(Tags.Bed, 40, 10, 40, 35)]
    [InlineData(Tags.Bed, 40, 150, 40, 100)]
    public void A_comfort_does_its_good_once(string tag, float health, float armour, float healthAfter, float armourAfter)
    {
        Begin(Thing(tag));
        (Health.myhealth, Health.myarmor) = (health, armour);
        game.Tap("use");
        Assert.Equal((healthAfter, armourAfter), (Health.myhealth, Health.myarmor));
        // The tag has to go, whether or not the object does, since the tag is what makes it
        // usable.
        Assert.Empty(Scene.Tagged(tag));
    }

    [Fact]
    public void A_used_up_altar_gives_no_more_but_its_inscription_still_reads()
    {
        Begin(Thing(Tags.Altar, new InteractText { mytext = "Salt on the stone.", DoLocalization = false }));
        foreach (var healthAfter in (float[])[100, 40])
        {
            // Lowered again for the second round, in which the altar must leave it at 40.
            Health.myhealth = 40;
            MessageLine.Tutorial.Show("");
            game.Tap("use");
            Assert.Equal((healthAfter, "Salt on the stone."), (Health.myhealth, Scene.Need<Label>(Names.TutorialMessageText).Text));
        }
    }

    [Theory]
    [InlineData(Tags.FireWood, true, false)]
    [InlineData(Tags.GravePlot, false, false)]
    [InlineData(Tags.Lotion, false, true)]
    public void Wood_is_lit_a_grave_dug_and_lotion_thrown_away(string tag, bool burns, bool remarks)
    {
        Begin(Thing(tag, new DestructibleObjectScript { myhealth = 100, allowfire = true }));
        game.Tap("use");
        game.Frames(2);

        var (thing, remark) = (Scene.Find<DestructibleObjectScript>("Thing"), Scene.Need<Label>(Names.TutorialMessageText).Text);
        // The wood stays in the scene, alight and without its tag, so it cannot be lit twice. The
        // other two are gone, and a missing thing counts as not burning.
        Assert.Equal((burns, remarks), (thing is { onfire: true, Entity.Tag: Entity.Untagged }, remark != ""));
        Assert.Equal(burns, thing is not null);
    }

    [Fact]
    public void The_fourth_bottle_sets_the_view_drifting_for_half_a_minute()
    {
        Begin();
        for (var bottles = 0; bottles < 4; bottles++)
        {
            // Checked before each bottle, so the first three must leave the view still.
            Assert.Equal(0, View.yRotation);
            Scene.Add(Thing(Tags.Bottle));
            game.Tap("use");
        }

        game.Wait(2);
        Assert.NotEqual((0, 0), (View.xRotation, View.yRotation));
        // Two of the thirty seconds have gone by in the wait above.
        Assert.Equal(28, game.Until(() => !Health.IsDrunk, within: 30), 0.1);
    }

    [Fact]
    public void A_door_within_reach_is_named_in_place_of_the_crosshair_and_its_prompt_follows_it()
    {
        Begin(() =>
        {
            // The speed is high enough for the door to be fully open within the short hold that
            // follows.
            var door = new NormalDoorScript { mypivot = new("Pivot"), openrotation = 90, openspeed = 9000 };
            return [door.mypivot, Thing(Tags.NormalDoor, door, new NameDisplayScript { MySub = "PROMPT_OPEN" })];
        });
        Assert.Equal(("Open", false), Shown());
        game.Hold("use", 0.1f);
        Assert.Equal(("Close", false), Shown());

        StandAt(new(0, 0, -3));
        game.Tap("use");
        Assert.Equal(("", true), Shown());
        // Still at 90, so the tap from out of reach did not close it.
        Assert.Equal(90, TheThing.Need<NormalDoorScript>().targetrotation);

        // The label's text and whether the crosshair is drawn; one gives way to the other.
        static (string, bool) Shown() => (Scene.Need<Label>(Names.NameLabel).Text, Scene.Need<Graphic>(Names.Crosshair).Enabled);
    }

    [Fact]
    public void With_the_menu_open_nothing_is_used_but_the_label_still_names_what_is_in_view()
    {
        Begin(Thing(Tags.Can, new NameDisplayScript { MySub = "PROMPT_OPEN" }));
        Health.myhealth = 50;
        // Out of reach while the menu opens, so the label starts empty and has to change under the
        // open menu.
        StandAt(new(0, 0, -6));
        game.Wait(2); // Escape opens no menu in a level's first moments.
        game.Tap(InputKey.Escape);
        Assert.Equal("", Scene.Need<Label>(Names.NameLabel).Text);

        StandAt(Vector3.Zero);
        game.Tap("use");
        Assert.Equal((50, "Open"), (Health.myhealth, Scene.Need<Label>(Names.NameLabel).Text));

        game.Tap(InputKey.Escape);
        game.Tap("use");
        Assert.Equal((52, false), (Health.myhealth, Scene.Find("Thing") is not null));
    }

    [Fact]
    public void A_chest_gives_its_item_to_the_player_once()
    {
        Begin(Thing(Tags.TreasureChest, new TreasureChestScript { myitem = Pickups.RedKey }, new Animator()));
        game.Hold("use", 0.1f);
        Assert.True(Inventory.haveredkey);

        // Taken away again, so that a second gift would show.
        Inventory.haveredkey = false;
        game.Hold("use", 0.1f);
        Assert.False(Inventory.haveredkey);
    }

    [Fact]
    public void A_toilet_flushes_only_when_its_sound_is_ready()
    {
        var bowl = new Entity("Bowl").With(new ToiletBowlScript());
        var toilet = Thing(Tags.Toilet, new ToiletScript { mybowltrigger = bowl }, new PlaySoundOnUseSCript { waittime = 2 });
        Begin(toilet.With(new SoundSource(), new Animator()).Holding(bowl));

        // The calls run from left to right and share one clock. The refused try at 1 s must not
        // start the wait again, or the one at 2 s would fail too.
        Assert.Equal([true, false, true], [FlushesAfter(0), FlushesAfter(1), FlushesAfter(1)]);

        bool FlushesAfter(float seconds)
        {
            game.Wait(seconds);
            game.Tap("use");
            return Scene.Need<ToiletBowlScript>("Bowl").flushobjects;
        }
    }

    [Theory]
    [InlineData(-1, StageScene)]
    [InlineData(12, 11)]
    public void An_exit_switch_wants_its_key_and_then_hands_the_run_over(int altLevel, int lastLevel)
    {
        // An empty results scene, so that the exit has somewhere to lead.
        SceneLoader.Register(new(SceneIds.Results, SceneIds.ResultsName, () => { }));
        Begin(Thing(Tags.EndButton, new ButtonScript { needred = true, altleveltoload = altLevel }));
        game.Tap("use");
        // Longer than the 0.2 s allowed below, so an exit that ignored the missing key would have
        // been taken by now.
        game.Wait(0.5f);
        Assert.Equal(StageScene, SceneLoader.CurrentIndex);

        var run = PersistScript.Current!;
        (run.totalminutes, run.totalseconds) = (30, 50);
        (StatScript.Current!.minutes, StatScript.Current.seconds) = (99, 15);
        (Inventory.haveredkey, Inventory.ammoinventory[4], Health.myhealth) = (true, 17, 140);
        game.Tap("use");
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results, within: 0.2f);

        Assert.Equal((2, 10, 5), (run.totalhours, run.totalminutes, MathF.Floor(run.totalseconds)));
        // Without another level to go to, the last level is this one; with 12 it is 11, one below
        // the target. The level marked complete is this one either way.
        Assert.Equal((lastLevel, StageScene), (run.lastlevelnumber, run.markthiscomplete));
        Assert.Equal((140, 17), (run.playerhealth, run.ammoinventory[4]));
        Assert.NotNull(run.screenshotimage);
    }

    [Theory]
    [InlineData(Weapon.Crossbow, Weapon.Pistol, Weapon.Crossbow)]
    [InlineData(Weapon.None, Weapon.SuperShotgun, Weapon.SuperShotgun)]
    [InlineData(Weapon.None, Weapon.None, Weapon.Sickles)]
    public void The_next_level_begins_with_the_weapon_in_hand_or_else_the_one_put_away(int inHand, int putAway, int carried)
    {
        SceneLoader.Register(new(SceneIds.Results, SceneIds.ResultsName, () => { }));
        Begin(Thing(Tags.EndButton, new ButtonScript()));
        Array.Fill(Inventory.weaponinventory, true);
        (Inventory.selectedweapon, Inventory.weapontogetto, Inventory.holsteredweapon) = (inHand, inHand, putAway);

        game.Tap("use");
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results, within: 0.2f);

        Assert.Equal(carried, PersistScript.Current!.selectedweapon);
    }

    [Fact]
    public void One_who_is_killed_on_the_way_out_begins_the_next_level_alive()
    {
        SceneLoader.Register(new(SceneIds.Results, SceneIds.ResultsName, () => { }));
        Begin(Thing(Tags.EndButton, new ButtonScript()));

        game.Tap("use");
        // Falls between the tap and the change of scene, when the health carried over could be
        // that of a dead player.
        Health.takedamage(1000);
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results, within: 0.2f);
        Begin();

        Assert.False(Health.iamdead);
    }

    [Fact]
    public void A_weapon_put_away_before_carrying_can_still_be_drawn_afterwards()
    {
        Begin(Thing(Tags.PickUpObject, new Body { HasGravity = false }));

        // Puts the weapon away, picks the object up, sets it down and draws again. Carrying must
        // not forget which weapon was put away.
        foreach (var action in (string[])["holster", "use", "use", "holster"])
            game.Hold(action, 0.1f);

        Assert.Equal(Weapon.Sickles, Inventory.selectedweapon);
    }

    [Fact]
    public void A_prop_is_carried_through_an_about_turn_and_thrown_along_the_view()
    {
        var weapon = GrabCrate();
        // Turns the view half round, so the throw below goes along -Z.
        game.MoveMouse(right: 3600, up: 0);
        game.Wait(0.3f);
        Assert.True(TheThing.Position.DistanceTo(Eye.Position + Eye.Forward * Hands.carrydistance) < 0.05f);

        game.Tap("fire");
        Assert.Equal(-Hands.throwvelocity, TheThing.Need<Body>().Velocity.Z, 0.5);
        Assert.Equal((Layers.Prop, weapon), (TheThing.Layer, Inventory.weapontogetto));
    }

    [Theory]
    [InlineData("put down")]
    [InlineData("left behind a wall")]
    [InlineData("destroyed")]
    public void However_a_prop_leaves_the_hands_the_weapon_comes_back(string how)
    {
        var weapon = GrabCrate();
        if (how == "put down")
            game.Tap("use");
        else if (how == "destroyed")
            TheThing.Destroy();
        else
        {
            // A thin wall at z = 1, between the player and the prop, so that backing off pulls the
            // prop against it.
            Scene.Add(Box(new(0, 5, 1), new(40, 10, 0.2f)));
            game.Hold("backward", 1);
        }

        game.Frames(3);
        Assert.Equal((false, weapon), (Hands.IsCarrying, Inventory.weapontogetto));
    }

    [Fact]
    public void A_weapon_chosen_on_the_wheel_lets_the_prop_fall()
    {
        GrabCrate();
        (Inventory.weaponinventory[2], Inventory.ammoinventory[2]) = (true, 10);
        // Holding this key opens the wheel, the mouse points at a weapon, and the release chooses
        // it.
        game.Press("last_used_weapon");
        game.Wait(0.2f);
        game.MoveMouse(50, 0);
        game.Frames(3);
        game.Release("last_used_weapon");
        game.Wait(1);

        Assert.Equal((false, Weapon.Shotgun), (Hands.IsCarrying, Inventory.selectedweapon));
        // The crate was made without gravity, so being let go must turn it on.
        Assert.True(TheThing.Need<Body>().HasGravity);
    }

    private static Entity Thing(string tag, params Component[] parts)
    {
        // Straight ahead at about the height of the eye and within reach, so a test need not aim.
        var thing = Box(new(0, 1.7f, 2.5f), Vector3.One, Layers.Prop).With(parts);
        (thing.Name, thing.Tag) = ("Thing", tag);
        return thing;
    }

    /// <returns>The weapon that was in hand.</returns>
    private int GrabCrate()
    {
        // Without gravity the crate stays before the eye until it is grabbed.
        Begin(Thing(Tags.PickUpObject, new Body { HasGravity = false }));
        var weapon = Inventory.selectedweapon;
        game.Tap("use");
        Assert.Equal((true, 0), (Hands.IsCarrying, Inventory.weapontogetto));
        // No weapon is wanted while carrying, so a start with 0 would make its return impossible
        // to see.
        Assert.NotEqual(0, weapon);
        return weapon;
    }
}
