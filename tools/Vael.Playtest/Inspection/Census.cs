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
        ["DisplayPlayerCoors"] = "a level designer's aid",
        ["DelayObjectMove"] = "it reads the mouse for itself, so it would ignore the look settings, gamepads and touch",
        ["InstantiateAsChild"] = "scenes are described in code, which adds a child outright",
        ["SkyScript"] = "the sky is a panorama that the renderer turns, not a picture slid across a panel",
        ["SwitchRoomAfterTime"] = "every timed scene can also be skipped, so its own script decides when it ends",
    };

    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<Type> placed = [];

    public IEnumerable<string> Unplaced => typeof(StatScript).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .Where(type => type.Namespace is "Vael.Game.Player" or "Vael.Game.World")
        .Where(type => !placed.Contains(type) && !Excused.ContainsKey(type.Name))
        .Select(type => type.Name)
        .Order();

    public void CountScene()
    {
        HashSet<Entity> seen = [];
        foreach (var root in Scene.Roots)
            Count(root, seen);
    }

    private void Count(Entity tree, HashSet<Entity> seen)
    {
        if (!seen.Add(tree))
            return;

        foreach (var component in tree.GetAllInChildren<Component>(includeHidden: true))
        {
            placed.Add(component.GetType());
            foreach (var template in EntitiesIn(component).Where(entity => !entity.IsInScene))
                Count(template.Root, seen);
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
