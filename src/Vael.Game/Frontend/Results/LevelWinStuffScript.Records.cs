namespace Vael.Game.Frontend;

// What outlasts the screen: the scores file, the awards and the lifetime statistics.
public sealed partial class LevelWinStuffScript
{
    private const int HardestDifficulty = 4;

    private LevelResult Result => new(
        p.killsfromlastlevel, p.startingenemiesfromlastlevel, p.secretsfromlastlevel, p.startingsecretsfromlastlevel,
        new(p.minutesfromlastlevel, p.secondsfromlastlevel));

    private IEnumerable<Award> Earned => Award.All.Where(award => award.IsEarned(p));

    public static void completion(string levelIdentifier) =>
        SteamStatsAndAchievements.Instance?.MarkLevel(SteamStatsAndAchievements.EpisodeKey, levelIdentifier);

    public void beststuff() => LevelRecord.Add(p.markthiscomplete, p.lastlevelname, Result, Earned);

    /// <summary>Whether this run beat the par time, whose hundredths do not count. A par that cannot be read cannot be beaten.</summary>
    public bool comparepartime() =>
        p.partime.Split('.') is [var minutes, var seconds, _, ..]
        && int.TryParse(minutes, out var parMinutes) && int.TryParse(seconds, out var parSeconds)
        && Result.Time.TotalSeconds < new LevelTime(parMinutes, parSeconds).TotalSeconds;

    private void GiveAwards()
    {
        // In the order of Award.All.
        Entity[] badges = [pacifistaward, ninjaaward, completionistaward, lowtechaward];
        foreach (var (award, badge) in Award.All.Zip(badges))
        {
            if (award.IsEarned(p))
                awards.Active = badge.Active = award.Statistic.BoolValue = true;
        }

        // A screen that was opened on its own has no level to mark.
        if (p.completionistaward && p.lastlevelnumbers != "")
            completion(p.lastlevelnumbers);
        if (p.dummydifficulty == HardestDifficulty)
            Statistics.PlayedOnDiroraru.BoolValue = true;
        if (comparepartime())
            Statistics.GotParTime.BoolValue = true;
    }
}
