namespace Vael.Game.World;

/// <summary>A tap. Each time it is turned on is a sip, worth one point of health.</summary>
public sealed class SinkScript : Component
{
    private const float SipSeconds = 0.7f;
    private const float FullHealth = 100;

    /// <summary>The running water, with its renderer and sound.</summary>
    public Entity parts = null!;

    private float sinktimer;

    public void turnonwater()
    {
        if (sinktimer > 0)
            return;

        var stream = parts.Need<Drawable>();
        stream.Enabled = !stream.Enabled;
        if (!stream.Enabled)
        {
            parts.Need<SoundSource>().Stop();
            return;
        }

        parts.Need<SoundSource>().Play();
        sinktimer = SipSeconds;
        if (Scene.Find<PlayerHealthManagement>(Names.Player) is { myhealth: < FullHealth } player)
        {
            player.myhealth++;
            MessageLine.Notice.Show("+1 Health");
        }
    }

    protected override void OnFirstRun() => parts.Need<Drawable>().Enabled = false;

    protected override void OnFrame() => sinktimer = MathF.Max(0, sinktimer - Time.Delta);
}
