using System.Collections;
using System.Reflection;
using Vael.Content.Levels;

namespace Vael.Tests.Content.Levels;

public sealed class SpawnableTemplateTests : GameTest
{
    public static TheoryData<string> Levels => [.. LevelList.Campaign.Select(level => level.Id)];

    /// <summary>
    /// A copy made during play is saved under its template's name. A load that cannot find that template drops the copy,
    /// and an enemy or a drop that was there at the save is gone. Corpses are not asked for: a load leaves the dead behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EverythingALevelCanMakeDuringPlayCanBeMadeAgainByALoad(string level)
    {
        game.Load(level);
        var saves = SaveManagerScript.Current!;

        var lost = TemplatesWithin(Scene.Roots)
            .Where(template => template.Has<SavePickupScript>() || template.Has<BasicAIScript>())
            .Where(template => saves.findprefab(template.Name) is not (>= 0 and var found) || saves.spawnableitems[found] != template)
            .Select(template => template.Name)
            .Distinct();

        Assert.Empty(lost);
    }

    // Templates are dormant entities that the level's components hold, and that hold further templates in turn.
    private static IEnumerable<Entity> TemplatesWithin(IEnumerable<Entity> roots)
    {
        var seen = new HashSet<Entity>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<Entity>(roots);
        while (waiting.TryPop(out var entity))
        {
            if (!seen.Add(entity))
                continue;
            if (!entity.IsInScene)
                yield return entity;
            foreach (var child in entity.Children)
                waiting.Push(child);
            foreach (var component in entity.Components)
                foreach (var held in EntitiesHeldBy(component))
                    waiting.Push(held);
        }
    }

    private static IEnumerable<Entity> EntitiesHeldBy(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                switch (field.GetValue(component))
                {
                    case Entity entity:
                        yield return entity;
                        break;
                    case IEnumerable many when field.FieldType != typeof(string):
                        foreach (var entity in many.OfType<Entity>())
                            yield return entity;
                        break;
                }
    }
}
