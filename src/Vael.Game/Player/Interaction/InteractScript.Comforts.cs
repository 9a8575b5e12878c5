/*
 * Each method here answers the use of one kind of object: it raises health or armour, shows a
 * remark, and uses up or destroys the object. Gains mostly pass through ToppedUp, which stops at
 * Full but leaves a higher level alone. Drink also counts towards drunkenness, which
 * PlayerHealthManagement wears off.
 */
using static Vael.Game.Player.PlayerHealthManagement;

namespace Vael.Game.Player;

// Food, drink and rest.
public sealed partial class InteractScript
{
    private const float BottleMorale = 1, BedMorale = 25, CanHealth = 2, MealHealth = 25;
    private const float DrunkSeconds = 30;

    // More than opaque, so that the dark lingers before it starts to lift.
    private const float SleepDarkness = 2;

    private static PlayerHealthManagement Health => Scene.Need<PlayerHealthManagement>(Names.Player);

    public void altarinteract(Entity altar)
    {
        (Health.myhealth, Health.myarmor) = (ToppedUp(Health.myhealth, Full), ToppedUp(Health.myarmor, Full));
        MessageLine.Notice.Show("Health and Morale have been recharged.");
        UseUp(altar);
        altar.GetInChildren<ParticleEmitter>()?.Play();
        Sound(altar);
    }

    public void bottleinteract(Entity bottle)
    {
        Health.myarmor = ToppedUp(Health.myarmor, BottleMorale);
        // Counted before the test, so the fourth bottle is the one that makes the player drunk.
        Health.drunkness++;
        if (Health.IsDrunk)
        {
            MessageLine.Notice.Show(Texts.Get("INTERACT_DRUNK"), seconds: 4);
            // Each further bottle while drunk starts the 30 seconds again. The timer must be set
            // here, or SoberUp would clear the count on its next run.
            Health.drunkentimer = DrunkSeconds;
        }
        else
        {
            MessageLine.Notice.Show(Texts.Get("INTERACT_MORALE_1"));
        }
        Swallow(bottle);
    }

    public void caninteract(Entity can)
    {
        // Asked before the health changes, or a can that lifts 99 to 100 would go without its
        // message. At full health the can is still consumed.
        if (Health.myhealth < Full)
            MessageLine.Notice.Show(Texts.Get("INTERACT_HEALTH_2"));
        Health.myhealth = ToppedUp(Health.myhealth, CanHealth);
        Swallow(can);
    }

    public void eatviscera(Entity meal)
    {
        // From 90 this gives 100, not 115, and a level of 200 from a cheat stays 200.
        Health.myhealth = ToppedUp(Health.myhealth, MealHealth);
        MessageLine.Notice.Show(Texts.Get("INTERACT_COOKED_VISCERA"));
        Swallow(meal);
    }

    public void bedinteract(Entity bed)
    {
        UseUp(bed);
        Health.myarmor = MathF.Min(Health.myarmor + BedMorale, Full);
        MessageLine.Tutorial.Show(Texts.Get("INTERACT_RESTED"), RemarkSeconds);
        Scene.Find<Graphic>(Names.SleepFade)?.SetColorAlpha(SleepDarkness);
        Sound(bed);
    }

    /// <summary>Goes no higher than full, and takes nothing from what already is.</summary>
    private static float ToppedUp(float level, float by) => MathF.Max(level, MathF.Min(level + by, Full));

    private static void Swallow(Entity thing)
    {
        thing.Destroy();
        // The sound comes from a source found by name in the scene, not from the thing just
        // destroyed.
        Scene.Find<SoundSource>(Names.DrinkSound)?.Play();
    }
}
