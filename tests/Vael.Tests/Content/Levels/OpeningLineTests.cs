namespace Vael.Tests.Content.Levels;

public sealed class OpeningLineTests : GameTest
{
    // The player starts inside these lines' volumes, before the subtitle line has been found; they used to be lost.
    [Theory]
    [InlineData("E1M1", "E1M1_OPENING")]
    [InlineData("E1M3", "E1M3_ARRIVAL")]
    [InlineData("E1MS", "E1MS_OPENING")]
    public void ALevelsOpeningLineIsShownThoughItStartsWithTheLevel(string level, string key)
    {
        game.Load(level);
        var shown = new HashSet<string>();
        for (var frame = 0; frame < 120; frame++, game.Frame())
            shown.Add(Scene.Find<Label>(Names.SubtitleText)?.Text ?? "");

        Assert.Contains(Texts.Get(key), shown);

        // Its shadow says the same.
        Assert.Equal(Scene.Need<Label>(Names.SubtitleText).Text, Scene.Need<Label>("SubtitleShadow").Text);
    }
}
