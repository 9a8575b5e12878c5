using System.Reflection;

namespace Vael.Content.Levels;

public static class LevelList
{
    /// <summary>
    /// Every level that ships: whatever a class in this assembly offers as a public static <see cref="LevelDefinition"/> property.
    /// </summary>
    public static IReadOnlyList<LevelDefinition> All => Memo.Of(static () =>
        typeof(LevelList).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(LevelDefinition))
            .Select(property => (LevelDefinition)property.GetValue(null)!)
            .OrderBy(level => level.Index)
            .ToArray());

    /// <summary>The levels that have an exit.</summary>
    public static IEnumerable<LevelDefinition> Campaign =>
        All.Where(level => !SceneIds.IsScreen(level.Index) && !SceneIds.IsArena(level.Index));
}
