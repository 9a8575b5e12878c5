/*
 * Hurts and kills the player and checks what follows: armour, god mode, the fall of the body, the
 * tally, the pause menu and the return to life. Each test loads the stage with Begin, sets up its
 * state and calls takedamage directly. Frames must then pass before the effects of a death are
 * read.
 */
namespace Vael.Tests.Game.Player;

public class HealthTests : StageTest
{
    /// <summary>
    /// At difficulty 2 a hit of 10 splits into 5 and 5, and armour of only 3 still spares the
    /// health its full 5. At difficulty 3 the health loses 7 instead. A hit of 0.4 does nothing
    /// without armour, but with it takes a whole point from each.
    /// </summary>
    [Theory]
    [InlineData(2, 50, 10, 95, 45)]
    [InlineData(3, 50, 10, 93, 45)]
    [InlineData(2, 0, 10, 90, 0)]
    [InlineData(2, 3, 10, 95, 0)]
    [InlineData(2, 0, 0.4f, 100, 0)]
    [InlineData(2, 50, 0.4f, 99, 49)]
    public void Armour_takes_a_share_of_each_hit(int difficulty, float armour, float damage, float healthLeft, float armourLeft)
    {
        Begin();
        (PersistScript.Current!.dummydifficulty, Health.myarmor) = (difficulty, armour);
        game.Frame();
        Health.takedamage(damage);
        game.Frame();
        Assert.Equal((healthLeft, armourLeft), (Health.myhealth, Health.myarmor));
    }

    [Fact]
    public void God_mode_feels_a_hit_and_loses_the_award_but_no_health()
    {
        Begin();
        game.Type("quorval");
        PersistScript.Current!.ninjaaward = true;
        Health.takedamage(500);
        // The tilt of -5 in the view shows that the hit was felt.
        Assert.Equal((100, -5, false), (Health.myhealth, View.buck, PersistScript.Current.ninjaaward));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void The_dead_come_to_lie_with_the_eye_just_above_the_floor(float height, bool crouched)
    {
        Begin();
        if (crouched)
            game.Press("crouch");
        game.Wait(0.3f);
        StandAt(new(0, height, 0));
        Health.takedamage(1000);
        // Forward is held to show that the dead no longer walk: the eye may drift no more than
        // 0.35 from the spot.
        game.Hold("forward", 2);

        Assert.InRange(Eye.Position.Y, 0.2, 0.7);
        Assert.InRange(Eye.Position.Flat.Length(), 0, 0.35);
        // Below 0.5 the eye has tipped more than 60 degrees from upright.
        Assert.True(Eye.Up.Y < 0.5f);
    }

    [Fact]
    public void Death_shows_the_tally_and_sets_woken_enemies_on_each_other()
    {
        Begin(() => [Enemy("Awake", x: 60), Enemy("Asleep", x: 150)]);
        var (awake, asleep) = (Scene.Need<BasicAIScript>("Awake"), Scene.Need<BasicAIScript>("Asleep"));
        (awake.AMAWAKE, asleep.AMAWAKE) = (true, false);
        (StatScript.Current!.minutes, StatScript.Current.seconds) = (3, 7.5f);
        Health.takedamage(1000);
        game.Frame();

        // The one awake turns on the sleeper, which stays as it was.
        Assert.Equal((true, asleep.Entity, false), (awake.berserkenemy, awake.MyTarget, asleep.berserkenemy));
        // The seconds are cut, not rounded, so 7.5 reads 07. Both enemies count towards the total,
        // the sleeping one too.
        Assert.Equal(
            "You lasted 03  : 07\n found 00 / 00 secrets \n and took 000 / 002 of them down with you",
            Scene.Need<Label>(Names.DeathTally).Text);

        static Entity Enemy(string name, float x)
        {
            // A copy, so that the name and place given here do not change the shared enemy.
            var enemy = Enemies.Wrecker.Copy();
            (enemy.Name, enemy.LocalPosition) = (name, enemy.LocalPosition + new Vector3(x, 0, 0));
            return enemy;
        }
    }

    [Fact]
    public void The_pause_menu_stops_the_clock_over_a_dead_player()
    {
        Begin();
        Health.takedamage(1000);
        game.Wait(2);
        game.Tap(InputKey.Escape);
        // Read once the menu is open, so any running on during the next second shows.
        var clock = StatScript.Current!.seconds;
        game.Wait(1);
        Assert.Equal((0f, clock), (Time.Scale, StatScript.Current.seconds));

        game.Tap(InputKey.Escape);
        game.Frame();
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 30)]
    [InlineData(true, true, 0)]
    public void Use_brings_the_dead_back_at_the_last_save_or_else_the_start(bool saved, bool saveDeleted, float expectedX)
    {
        Begin();
        // Away from the start, so that x tells the two places of return apart: 30 is the save and
        // 0 the start.
        StandAt(new(30, 0, 0));
        if (saved)
            game.Tap("quick_save");
        game.Wait(3);
        // Deleted after the save was made, so the return has to fall back to the start.
        if (saveDeleted)
            SaveManagerScript.Current!.DeleteSave();

        Health.takedamage(1000);
        game.Wait(0.5f);
        game.Tap("use");
        game.Frames(3);
        Assert.False(Health.iamdead);
        Assert.Equal(expectedX, Feet.X, 0.01);
    }
}
