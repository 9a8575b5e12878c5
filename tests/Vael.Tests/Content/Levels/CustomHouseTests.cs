using Vael.Content.Levels.Kit;
using Vael.Engine.Ui;
using Vael.Game.Core;
using Vael.Game.World;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class CustomHouseTests : GameTest
{
    private static SeriousSpawnerMasterScript Arena => Scene.First<SeriousSpawnerMasterScript>()!;

    private static DestructibleObjectScript? Boss =>
        Scene.All<BasicAIScript>().SingleOrDefault(enemy => enemy.isboss)?.Need<DestructibleObjectScript>();

    [Fact]
    public void TheHallIsClearedWithEveryKillCountedThoughTheGameIsReloadedDuringTheBoss()
    {
        game.Load("E1M4");
        var bot = new Bot(game);
        bot.Follow(Scene.First<LevelRoute>()!.Waypoints.FindIndex(step => step is { Errand: Errand.Wait, Target: not null }));
        bot.FightUntil(() => Boss is { } boss && boss.myhealth < boss.orighealth * 0.8f || Time.SinceSceneLoad > 500);
        Assert.True(Boss is not null, $"{Arena.mastertimer} " + string.Join("; ", Scene.Tagged(Tags.Enemy).Select(e => $"{e.Name} {e.Position}")));
        bot.LetGo();
        game.Until(() => Scene.Need<Label>(Names.SubtitleText).Text.Length > 0);

        game.Tap("quick_save");
        var (health, fullHealth, saves) = (Boss!.myhealth, Boss.orighealth, SaveManagerScript.Current!);
        game.Until(() => saves.loadlock == 0);
        game.Tap("quick_load");
        game.Until(() => !saves.Exists());
        game.Frames(5);
        Assert.Equal((health, fullHealth), (Boss!.myhealth, Boss.orighealth));
        Assert.False(ButtonScript.IsOn(Arena.mybutton));

        new Bot(game).FightUntil(() => ButtonScript.IsOn(Arena.mybutton));
        Assert.Null(Boss);
        Assert.Equal(Arena.totalenemies, Arena.disholdskills);
    }
}
