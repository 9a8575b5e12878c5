using System.Collections;
using System.Reflection;
using Vael.Game.Core;

namespace Vael.Playtest.Inspection;

/// <summary>Finds the gameplay components that no shipped scene carries, neither itself nor in a template that it can spawn.</summary>
public sealed class Census
{
    /// <summary>Those that are meant to be left out, and why.</summary>
    private static readonly Dictionary<string, string> Excused = new()
    {
        // The whole game has no demo that ends.
        ["DemoEndKeySenseScript"] = "a demo-end screen",
        ["DemoEndScreenScript"] = "a demo-end screen",

        // The game's own menu does all that this one did.
        ["MenuButtonsScript"] = "the legacy simple menu",
        ["UpdateSettingsScript"] = "it labels the toggles of the legacy simple menu",

        // Tools for whoever works on the game, not for its players.
        ["ResetGOGStatsScript"] = "a developer tool bound to debug keys: it wipes the storefront's statistics",
        ["InputDebugger"] = "a developer tool: a box of raw pad readings over the picture",
        ["DisplayPlayerCoors"] = "a developer tool: the player's coordinates, for placing things in a level",

        // Not yet given a place in a shipped scene.
        ["CorrectVerticalNavigationOnEnable"] =
            "no menu entry comes and goes between two others: the story's buttons come together, unreached map nodes only " +
            "turn see-through, the pause menu's resume entry links itself in, and a pad prompt that would hide a row " +
            "would hide it from the mouse too",
        ["SwitchRoomAfterTime"] =
            "the scenes that move on by themselves (the boot text, the end story, the credits) do so by their own scripts, " +
            "levels end through the results, and a scene put between the boot text and the title would hold up every start",
    };

    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<Type> placed = [];

    public IEnumerable<string> Unplaced => typeof(StatScript).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .Where(type => type.Namespace?.StartsWith("Vael.Game.", StringComparison.Ordinal) == true)
        .Where(type => !placed.Contains(type) && !Excused.ContainsKey(type.Name))
        .Select(type => type.Name)
        .Order();

    /// <summary>The components of the running scene, and of every template that it can spawn.</summary>
    public static List<Component> WithinReach()
    {
        HashSet<Entity> seen = [];
        List<Component> found = [];
        foreach (var root in Scene.Roots)
            Gather(root, seen, found);
        return found;
    }

    public void CountScene() => placed.UnionWith(WithinReach().Select(component => component.GetType()));

    private static void Gather(Entity tree, HashSet<Entity> seen, List<Component> found)
    {
        if (!seen.Add(tree))
            return;

        foreach (var component in tree.GetAllInChildren<Component>(includeHidden: true))
        {
            found.Add(component);
            foreach (var template in EntitiesIn(component).Where(entity => !entity.IsInScene))
                Gather(template.Root, seen, found);
        }
    }

    private static IEnumerable<Entity> EntitiesIn(object holder) =>
        holder.GetType().GetFields(AllFields).SelectMany(field => field.GetValue(holder) switch
        {
            Entity entity => [entity],
            IList list when field.FieldType.GetElementType() is not { IsValueType: true } =>
                list.OfType<object>().SelectMany(item =>
                    item is Entity entity ? [entity] : item is Game.World.AlternateAttack ? EntitiesIn(item) : []),
            _ => [],
        });
}
