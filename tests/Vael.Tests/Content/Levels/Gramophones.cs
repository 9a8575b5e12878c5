using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public static class Gramophones
{
    /// <summary>Stands the player beside the level's gramophone whose subtitles start this way, looking at it.</summary>
    public static Entity StandBefore(HeadlessGame game, SubtitleType startedBy, Vector3 offset)
    {
        var gramophone = Scene.All<TriggerSubtitleScript>().Single(source => source.Type == startedBy).Entity;
        Scene.Need(Names.Player).Position = gramophone.Position + offset;
        var hands = new Hands(game);
        while (hands.Aim(gramophone.Position + Vector3.Up * 0.6f) > 1 && Time.SinceSceneLoad < 60)
            hands.Frame();
        return gramophone;
    }
}
