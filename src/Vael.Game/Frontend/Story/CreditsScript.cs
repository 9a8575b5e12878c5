/*
 * Runs in two stages from OnFrame: CountBeats holds the title until numbeats reaches
 * beatstitlevisible, then Scroll raises the roll until hasEnded is set. That last step starts the
 * music's fade and schedules the last word and the return to the menu. Escape or the pad button
 * leads back to the menu during either stage and after the end.
 */
namespace Vael.Game.Frontend;

/// <summary>The credits: a title for some beats of the music, then the roll, a last word, and back to the menu.</summary>
public sealed class CreditsScript : Component
{
    /// <summary>How far the top of the roll has risen when it has ended.</summary>
    public const float RollLength = 5856;

    private const float FadeSeconds = 3, VoiceDelay = 3, MenuDelay = 10;

    public Entity title = null!, scrollingcredits = null!;
    public int bpm, beatstitlevisible;
    public float scrollspeed, maxscroll;
    public SoundSource vosound = null!, creditsmusic = null!;

    private float beattimer;
    private int numbeats;
    private bool hasEnded;

    public IEnumerable<Wait> fadeOut()
    {
        var volume = creditsmusic.Volume;
        for (var left = 1f; left > 0;)
        {
            left -= Time.Delta / FadeSeconds;
            creditsmusic.Volume = volume * MathF.Max(0, left);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFrame()
    {
        if (numbeats < beatstitlevisible)
            CountBeats();
        else if (!hasEnded)
            Scroll();

        if (Keys.Pressed(InputKey.Escape) || NamedInput.Pressed("joystickbutton0"))
            NarrativeTextScript.ReturnToMenu();
    }

    private void CountBeats()
    {
        beattimer += Time.Delta;
        // At 120 bpm a beat lasts 0.5 seconds; the float 60 keeps the division from dropping
        // fractions.
        if (beattimer >= 60f / bpm)
            (beattimer, numbeats) = (0, numbeats + 1);
    }

    private void Scroll()
    {
        (title.Active, scrollingcredits.Active) = (false, true);
        var roll = scrollingcredits.Need<UiBox>();
        roll.Offset = roll.Offset with { Y = MathF.Min(roll.Offset.Y + Time.Delta * scrollspeed, maxscroll) };
        // The top edge counts, not the pivot: with a height of 6000 and a pivot of 0.5 it lies
        // 3000 above the offset, so the roll ends at an offset of 2856, which maxscroll must
        // allow.
        hasEnded = roll.Offset.Y + roll.Size.Y * (1 - roll.Pivot.Y) >= RollLength;
        if (!hasEnded)
            return;

        creditsmusic.Need<SetAudioSourceVolumeScript>().Enabled = false;
        Run(fadeOut());
        After(VoiceDelay, SayTheLastWord);
        After(MenuDelay, NarrativeTextScript.ReturnToMenu);
    }

    private void SayTheLastWord()
    {
        vosound.Play();
        Statistics.WatchedCredits.BoolValue = true;
    }
}
