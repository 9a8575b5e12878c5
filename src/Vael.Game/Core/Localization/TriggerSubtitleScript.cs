namespace Vael.Game.Core;

/// <summary>What starts a subtitle sequence.</summary>
public enum SubtitleType
{
    /// <summary>Only a call to <see cref="TriggerSubtitleScript.TransferSubtitles"/>.</summary>
    Other,
    WorldTrigger,
    Interaction,

    /// <summary>Being looked at.</summary>
    Cast,
    SoundPlay,
    OnLoad,
}

/// <summary>A sequence of subtitle lines, and its cue. One that has been heard stays heard through a save.</summary>
public sealed class TriggerSubtitleScript : PlayerTrigger
{
    private const string HeardTag = "h34rd";

    // One entry per line: its key, its seconds, and whether it may not be cut short.
    public string[] Subs = [];
    public float[] Times = [];
    public bool[] Priority = [];

    public SubtitleType Type;
    public bool IgnoreIfEnglish, WasTriggered;

    private SaveSlot save;

    public void TransferSubtitles()
    {
        if (SubtitleScript.Current is { SubtitlesOn: true } subtitles && !(IgnoreIfEnglish && Texts.Language == SubtitleLanguage.English))
            subtitles.Play(Subs, Times, Priority);
    }

    /// <summary>Starts the sequence and counts as its one showing.</summary>
    public void Speak()
    {
        TransferSubtitles();
        WasTriggered = true;
    }

    public void DoInteractSubs()
    {
        if (Type == SubtitleType.Interaction)
            TransferSubtitles();
    }

    protected override void OnPlayerEntered(Entity player) => TransferOnce(Type == SubtitleType.WorldTrigger && Subs.Length > 0);

    protected override void OnFirstRun() => save = SaveSlot.For(Entity);

    protected override void OnFrame()
    {
        if (save.Saving && WasTriggered)
            save.Write(HeardTag, true);
        else if (save.Loading)
            WasTriggered |= save.Has(HeardTag);

        TransferOnce(Type switch
        {
            SubtitleType.SoundPlay => Get<SoundSource>() is { IsPlaying: true },
            SubtitleType.OnLoad => SubtitleScript.Current?.SubText is not null,
            _ => false,
        });
    }

    private void TransferOnce(bool cue)
    {
        if (cue && !WasTriggered)
            Speak();
    }
}
