namespace Vael.Game.World;

/// <summary>A component that does something in every frame in which a switch is on.</summary>
public abstract class SwitchListener : Component
{
    /// <summary>Carries the <see cref="ButtonScript"/>.</summary>
    public Entity mybutton = null!;

    protected abstract void WhileOn();

    protected sealed override void OnFrame()
    {
        if (ButtonScript.IsOn(mybutton))
            WhileOn();
    }
}

/// <summary>Plays its sound, then after a delay moves an object to a goal.</summary>
public sealed class SetPositionAfterTimeOnButton : SwitchListener
{
    public Entity myobject = null!, goal = null!;
    public float delay;

    private float timer;
    private bool playedaudio;

    protected override void WhileOn()
    {
        if (!playedaudio)
            Get<SoundSource>()?.Play();
        playedaudio = true;

        if ((timer += Time.Delta) < delay)
            return;
        myobject.Position = goal.Position;
        Entity.Destroy();
    }
}

public sealed class StopSoundOnButtonPress : SwitchListener
{
    protected override void WhileOn() => Need<SoundSource>().Volume = 0;
}

public sealed class PlayParticleSystemOnButtonPress : SwitchListener
{
    protected override void WhileOn()
    {
        Need<ParticleEmitter>().Play();
        Enabled = false;
    }
}

/// <summary>Plays its sound over and over while the switch is on, or just the once.</summary>
public sealed class PlaySoundOnButtonTrue : SwitchListener
{
    public bool onlyonce;

    private bool didsound;

    protected override void WhileOn()
    {
        if (didsound || Need<SoundSource>() is not { IsPlaying: false } sound)
            return;

        sound.Play();
        didsound = onlyonce;
    }
}

public sealed class DisableRotationOnButtonTrue : SwitchListener
{
    protected override void WhileOn() => Need<RotateConstantlyLoading>().Enabled = Enabled = false;
}
