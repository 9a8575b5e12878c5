using System.Globalization;

namespace Vael.Game.Player;

// Dying, the tally that comes with it, and trying again.
public sealed partial class PlayerHealthManagement
{
    public const string DeathTrigger = "DeathTrigger", DeathCarrier = "PlayerDeathAnimator", DeathSound = "PlayerDeathSound";

    /// <summary>Never goes back to false within a level.</summary>
    public bool iamdead;

    /// <summary>The template of the rig whose <see cref="DeathCarrier"/> takes the body to the ground.</summary>
    public Entity? deathanimator;

    private Entity? deadtext;

    // Every frame, because closing the menu or a late pickup could hand the controls back.
    private void Die()
    {
        myhealth = 0;
        TakeControlsAway();
        deadtext?.Active = true;
        if (iamdead)
            return;

        iamdead = true;
        if (StatScript.Current is { } level)
            ShowTally(level);
        Scene.Find<SoundSource>(DeathSound)?.Play();
        Collapse();
        foreach (var enemy in Scene.All<BasicAIScript>())
            enemy.GoBerserkIfAwake();
    }

    private void TakeControlsAway()
    {
        if (Get<MyControllerScript>() is { } legs)
            (legs.superhottimer, legs.brannik, legs.Enabled) = (0, false, false);

        // Slow motion ends with the player, but the pause menu still stops the clock over a body.
        if (!InGameMenuScript.IsOpen)
            MyControllerScript.SnapToNormalTime();

        Get<PlayerPickupScript>()?.Enabled = false;
        Scene.Find<MyMouseLook>(Names.MainCamera)?.Enabled = false;
        if (Scene.Find<AttackScript>(Names.WeaponAnimator) is { } attack)
            (attack.zoomedin, attack.Enabled) = (false, false);
        Scene.Find<SelectionScript>(Names.WeaponAnimator)?.Enabled = false;
        Scene.Find<WeaponScaleScript>(Names.PlayerHand)?.size = 0;
    }

    private void Collapse()
    {
        if (deathanimator?.Spawn(Entity.Position, Quaternion.Facing(Entity.Forward)) is not { } rig)
            return;

        // The capsule would hold the body up against the animation.
        Get<CharacterBody>()?.Enabled = false;
        rig.Need<Animator>().Fire(DeathTrigger);
        Entity.SetParent(rig.Descendant(DeathCarrier));
    }

    private static void ShowTally(StatScript level)
    {
        var invariant = CultureInfo.InvariantCulture;
        var time = string.Create(invariant, $"{level.minutes:00}  : {MathF.Floor(level.seconds):00}");
        var tally = Scene.Find<Label>(Names.DeathTally);
        if (level.endlessarena)
        {
            tally?.Text = $"{Texts.Get("DEATH_KILLED")} {level.endlessenemykills:000} {Texts.Get("DEATH_ENEMIES_IN")} {time}";
            Scene.Find<Label>(Names.DeathScore)?.SetNumber(level.score, "000000000");
            return;
        }

        var (kills, foes) = level.KillTally;
        tally?.Text = $"{Texts.Get("DEATH_SURVIVED")} {time}\n "
            + $"{Texts.Get("DEATH_UNCOVERED")} {level.SecretsFound:00} / {level.startingsecrets:00} {Texts.Get("DEATH_SECRETS")} \n "
            + $"{Texts.Get("DEATH_TOOK")} {kills:000} / {foes:000} {Texts.Get("DEATH_FOES")}";
    }

    private static void TryAgain()
    {
        if (PersistScript.Current is { savedthislevel: true, lastfilename: not PersistScript.NoSave } run
            && SaveManagerScript.Current is { } saves)
        {
            // A save that has since been deleted or damaged must not leave the player lying there.
            saves.filename = run.lastfilename;
            if (saves.quickload(loadingscreen: true) || saves.loadlock > 0)
                return;
        }

        SceneLoader.Load(SceneLoader.CurrentIndex);
    }
}
