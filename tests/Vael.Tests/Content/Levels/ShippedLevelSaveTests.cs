/*
 * Has a bot play each campaign level to the middle waypoint of its route, quick-saves, fires for a
 * while to disturb the state, loads, and compares. Describe turns the scene into an array of
 * strings, taken once before the disturbance and once after the load, so a mismatch shows which
 * line was not restored.
 */
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class ShippedLevelSaveTests : GameTest
{
    public static TheoryData<string> Levels => [.. LevelList.Campaign.Select(level => level.Id)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void AGameSavedHalfwayComesBackAsItWas(string level)
    {
        game.Load(level);
        var bot = new Bot(game);
        bot.Follow(Scene.First<LevelRoute>()!.Waypoints.Count / 2);
        bot.LetGo();
        game.Until(() => SaveManagerScript.Current!.loadlock == 0);

        // The save, and later the load, is requested only once loadlock is back at 0.
        game.Tap("quick_save");
        var (saved, place) = (Describe(), Legs.Feet);
        game.Hold("fire", seconds: 2.5f);
        Assert.All(TagStore.Tags(SaveFiles.QuickSave), tag => Assert.True(SaveCheck.Knows(tag), $"The load does not check \"{tag}\"."));
        var before = SaveManagerScript.Current;
        game.Until(() => before!.loadlock == 0);
        game.Tap("quick_load");
        // The load replaces the scene, so the old save manager ceasing to exist is the sign that
        // it has happened.
        game.Until(() => !before.Exists());
        game.Frames(2);

        Assert.Equal(saved, Describe());
        Assert.InRange(Legs.Feet.DistanceTo(place), 0, 0.5f);
    }

    private static string[] Describe()
    {
        var (stats, health, inventory) = (StatScript.Current!, PlayerHealthManagement.Current!, SelectionScript.Current!);
        // A copy made during play is described by name alone; the others also give their saved
        // identity and rounded health.
        var enemies = Scene.Tagged(Tags.Enemy).Select(enemy => enemy.Name.Contains(Entity.CopySuffix)
            ? enemy.Name
            : $"{SaveSlot.For(enemy).Identity} {enemy.Need<DestructibleObjectScript>().myhealth:0}");
        var pickups = Scene.All<SavePickupScript>().Where(saver => saver.Entity.Layer is Layers.Pickup or Layers.Secret)
            .Select(saver => saver.Entity.Name);
        // Enemies and pickups are sorted together, so their order in the scene does not matter.
        // Buttons are not sorted and must come back in the same order.
        return
        [
            $"{stats.Kills} of {stats.startingenemies} kills, {stats.SecretsFound} of {stats.startingsecrets} secrets",
            $"{health.myhealth} health, {health.myarmor} armour",
            $"keys {(inventory.haveredkey, inventory.havebluekey, inventory.haveyellowkey)}",
            string.Join(' ', inventory.weaponinventory.Zip(inventory.ammoinventory)),
            .. Scene.All<ButtonScript>()
                .Select(button => $"{SaveSlot.For(button.Entity).Identity} {button.buttonstate} {button.Entity.Tag}"),
            .. enemies.Concat(pickups).Order(),
        ];
    }
}
