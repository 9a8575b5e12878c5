/*
 * Plays the running game through the secret exit of E2M7 and then loads the secret level it
 * belongs to. The first test sets the player down at two offsets from one shared point and watches
 * which scene is current. The second puts a fake storefront in place before loading E2MS, so that
 * the write made on arrival can be counted.
 */
using Vael.Tests.Game.Core;

namespace Vael.Tests.Content.Levels;

public sealed class GraveyardOfShipsTests : GameTest
{
    private static readonly Vector3 Sump = new(-30, -7.5f, 6);

    private static Entity Player => Scene.Need(Names.Player);

    [Fact]
    public void TheBilgeDrainLeadsToTheAquarium()
    {
        game.Load(SceneIds.Persistent);
        game.Load("E2M7");
        Player.Position = Sump + new Vector3(-4, 1.1f, 0);
        game.Wait(0.5f);
        // The first spot must not end the level: the index six past the episode's first is still
        // E2M7.
        Assert.Equal(SceneIds.Episode2 + 6, SceneLoader.CurrentIndex);

        Player.Position = Sump + new Vector3(3.6f, 1.1f, -2);
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results, within: 6);
        Assert.Equal(SceneIds.Secret2 - 1, PersistScript.Current!.lastlevelnumber);
    }

    [Fact]
    public void TheAquariumsOutfallEarnsItsAchievement()
    {
        var galaxy = new FakeStorefront();
        Storefronts.Galaxy = galaxy;
        game.Load("E2MS");
        game.Until(() => Statistics.ReachedSecretLevelInEpisode2.BoolValue, within: 2);
        Assert.Equal(1, galaxy.Writes.GetValueOrDefault(StatisticNames.ReachedSecretLevelInEpisode2));
        Assert.True(Achievements.ReachedSecretLevelInEpisode2.Unlocked);
    }
}
