/*
 * Takes one good save, spoils it in a chosen way and checks that the quick-load key changes
 * nothing but the notice. The constructor makes the save, Rewrite alters its tags on disk and Set
 * changes a single value. Health tells the outcomes apart: 77 is the saved value, 50 the running
 * game and 100 a fresh level. An untouched save is loaded as well, to show that the refusals come
 * from the spoiling.
 */
namespace Vael.Tests.Game.Core;

/// <summary>A save that cannot be loaded whole is refused before anything changes, and the player is told.</summary>
public sealed class SaveRefusalTests : StageTest
{
    private const int OtherLevel = 901, MarkedLevel = 4, Things = 40;

    public SaveRefusalTests()
    {
        SceneLoader.Register(new(MarkedLevel, "E1M2", () => new LevelRig().AddToScene([Box(new(0, -1, 0), new(400, 2, 400))])));
        SceneLoader.Register(new(OtherLevel, "Other", () => new LevelRig().AddToScene(
        [
            Box(new(0, -1, 0), new(400, 2, 400)),
            .. Enumerable.Range(0, Things).Select(i => new Entity($"Crate {i}") { LocalPosition = new(i, 0, 9) }.With(new SavePickupScript())),
        ])));
        Begin(Enumerable.Range(0, Things).Select(i => new Entity($"Drop {i}") { LocalPosition = new(i, 0, 3) }.With(new SavePickupScript()))
            .ToArray());
        game.Until(() => SaveManagerScript.Current!.loadlock == 0);
        Health.myhealth = 77;
        game.Tap("quick_save");
        // Health may change only when the save is finished, or 50 could end up in the file.
        game.Until(() => SaveManagerScript.Current is { dosave: false } && Time.Scale == 1);
        Health.myhealth = 50;
        // The lock has to be open again before a test presses quick load, or a refusal could not
        // be told from a key that was ignored.
        game.Until(() => SaveManagerScript.Current!.loadlock == 0);
    }

    private static string Notice => Scene.Need<Label>(Names.MessageText).Text;

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the action by name.
    /// </summary>
    public static TheoryData<string> Spoilings => [.. Spoil.Keys];

    /// <summary>
    /// Each action edits the tag list of the good save. Tags are found by how they end or begin,
    /// because the full tag also holds the object's name and place. The copies case adds one object
    /// more than the limit and numbers them, so that every tag is different.
    /// </summary>
    private static Dictionary<string, Action<List<(string Tag, object Value)>>> Spoil => new()
    {
        ["a weapon that is not there"] = tags => Set(tags, "s3l3ct3dw3p0n", 999),
        ["health that is no number"] = tags => Set(tags, "h34Lth", float.NaN),
        ["fog without end"] = tags => Set(tags, "fogend", float.PositiveInfinity),
        ["ammunition that is no number"] = tags => Set(tags, "amm03", float.NaN),
        ["armour as a text"] = tags => Set(tags, "4rmor", "plenty"),
        ["statistics without a difficulty"] = tags => tags.RemoveAll(entry => entry.Tag.EndsWith("d1ff1culty", StringComparison.Ordinal)),
        ["statistics with nothing but a place"] = tags => tags.RemoveAll(entry => entry.Tag.StartsWith(Names.Stats, StringComparison.Ordinal)
            && !entry.Tag.EndsWith(SaveSlot.TransformTag, StringComparison.Ordinal)),
        ["a player without a key"] = tags => tags.RemoveAll(entry => entry.Tag.EndsWith("blu3k3y", StringComparison.Ordinal)),
        ["a thousand copies and one"] = tags => tags.AddRange(Enumerable.Range(0, SaveCheck.MostCreatedObjects + 1)
            .Select(n => ($"Drop 0(Clone)(0.0, 0.0, 3.0)#{n}{SaveSlot.TransformTag}", (object)StoredTransform.Of(new Entity("x"))))),
        ["another level's number"] = tags => Set(tags, SaveFiles.SceneTag, MarkedLevel),
    };

    [Theory]
    [MemberData(nameof(Spoilings))]
    public void ASaveThatCannotBeLoadedWholeIsRefusedBeforeTheLevelIsReplaced(string spoiling)
    {
        Rewrite(SaveFiles.QuickSave, Spoil[spoiling]);
        // Remembers how many messages there were, so that only new ones are searched and exactly
        // one refusal is allowed.
        var (player, lines) = (Player, game.Messages.Count);

        game.Tap("quick_load");
        game.Frames(3);

        Assert.Same(player, Player);
        Assert.Equal(50, Health.myhealth);
        Assert.Equal(Texts.Get(StorageNotice.LoadRefused), Notice);
        Assert.Single(game.Messages.Skip(lines), line => line.Contains("is not loaded"));
    }

    [Fact]
    public void ASaveOfOneLevelMarkedAsAnotherTakesNothingFromThatOne()
    {
        // This mismatch shows only after the loading screen. The other level then stands as built:
        // all 40 crates are there, health is 100 and the notice is up.
        Rewrite(SaveFiles.QuickSave, tags => Set(tags, SaveFiles.SceneTag, OtherLevel));

        game.Tap("quick_load");
        game.Wait(1);
        game.Tap("jump");
        game.Until(() => SceneLoader.CurrentIndex == OtherLevel);
        game.Frames(3);

        Assert.Equal(Things, Scene.All<SavePickupScript>().Count(pickup => pickup.Entity.Name.StartsWith("Crate")));
        Assert.Equal(100, Health.myhealth);
        Assert.Equal(Texts.Get(StorageNotice.LoadRefused), Notice);
        Assert.Contains(game.Messages, line => line.Contains("are not in this level"));
    }

    [Fact]
    public void AWholeSaveOfThisLevelStillLoads()
    {
        var before = Player;
        game.Tap("quick_load");
        game.Until(() => !before.Exists());
        game.Frames(2);
        Assert.Equal(77, Health.myhealth);
    }

    /// <summary>
    /// Changes the first tag with this ending and keeps its name and position in the list. If none
    /// matches, the index is -1 and the access throws, so a mistyped ending cannot pass as a
    /// spoiled save.
    /// </summary>
    private static void Set(List<(string Tag, object Value)> tags, string suffix, object value)
    {
        var at = tags.FindIndex(entry => entry.Tag.EndsWith(suffix, StringComparison.Ordinal));
        tags[at] = (tags[at].Tag, value);
    }

    private static void Rewrite(string file, Action<List<(string Tag, object Value)>> change)
    {
        List<(string Tag, object Value)> tags;
        // The reader is closed before the same file is opened for replacement, so all values are
        // copied into a list first.
        using (var reader = TagStore.OpenReader(file))
            tags = [.. reader.Tags.Select(tag => (tag, reader.ValueOf(tag)))];
        change(tags);

        using var writer = TagStore.OpenReplacement(file);
        // The values come out as plain objects, so the switch gives each its own type back before
        // writing. Anything that is not a number or a text must be a stored transform, or the cast
        // throws.
        foreach (var (tag, value) in tags)
            writer.Write(tag, value switch
            {
                int number => number,
                float number => number,
                string text => text,
                _ => (StoredTransform)value,
            });
        writer.Commit();
    }
}
