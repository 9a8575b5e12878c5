/*
 * Switches the player's light and its indicator together from the flashlight key, and varies the
 * brightness at random while a flicker lasts. The first run records the normal intensity, which a
 * flicker stays within and returns to. A flicker starts when flickertimer is set above zero.
 */
namespace Vael.Game.Player;

/// <summary>The player's flashlight. It never runs down, but it can flicker and break.</summary>
public sealed class FlashlightOnOffScript : Component
{
    private const float MessageSeconds = 3;

    public Light flash = null!;
    public SoundSource? flashlightsound;

    /// <summary>Seconds of flickering left.</summary>
    public float flickertimer;

    private Entity? indicator;
    private float initialintensity, tweenflickertimer;

    public void togglelight()
    {
        Switch(!flash.Enabled);
        flashlightsound?.Play();
    }

    public void togglelightoff() => Switch(false);

    protected override void OnFirstRun()
    {
        initialintensity = flash.Intensity;
        indicator = Scene.Find(Names.FlashlightIndicator);
        indicator?.Get<Graphic>()?.SetColorAlpha(1);
        Switch(flash.Enabled);
    }

    protected override void OnFrame()
    {
        // Comes before the early return, so a flicker goes on in frames without a key press.
        Flicker();
        if (!Controls.Pressed(Actions.Flashlight) || InGameMenuScript.IsOpen)
            return;

        // A broken flashlight stays as it is, lit or dark, and the key only brings up the message.
        if (StatScript.Current is { brokenflashlight: true } level)
            MessageLine.Tutorial.Show(level.flashlightmessage, MessageSeconds);
        else
            togglelight();
    }

    private void Switch(bool on)
    {
        flash.Enabled = on;
        indicator?.Active = on;
    }

    private void Flicker()
    {
        if (flickertimer <= 0)
        {
            // Written in every frame without a flicker, so a lasting change of brightness has to
            // go through initialintensity.
            flash.Intensity = initialintensity;
            return;
        }

        flickertimer -= Time.Delta;
        tweenflickertimer -= Time.Delta;
        if (tweenflickertimer <= 0)
            (tweenflickertimer, flash.Intensity) = (Rng.Range(0.01f, 0.1f), Rng.Range(0, initialintensity));
    }
}
