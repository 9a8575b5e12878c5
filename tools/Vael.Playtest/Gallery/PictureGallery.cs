/*
 * Collects textures and models by reflection over public static properties, narrows them by the
 * filter, and writes sheets of textures, models and animation frames. Views and frames are lazy,
 * so their meshes are made as ContactSheet asks for each page, and pixels are drawn when it calls
 * an exhibit's Draw.
 */
using System.Reflection;
using Vael.Content.Art.Shaping;
using Vael.Engine.Animation;
using Vael.Engine.Rendering;

namespace Vael.Playtest.Gallery;

/// <summary>Contact sheets of every texture, model and animation in the game's catalogues.</summary>
internal static class PictureGallery
{
    /// <summary>
    /// Also the number of columns on the animation sheets, so that each clip fills one row.
    /// </summary>
    private const int FramesPerClip = 8;

    /// <summary>So few models are shown larger, and from all sides.</summary>
    private const int CloseUpLimit = 8;

    public static (int Textures, int Models) Write(string folder, NameFilter filter)
    {
        Directory.CreateDirectory(folder);
        var textures = Catalogued<Texture>(filter);
        var models = Catalogued<Model>(filter);
        ContactSheet.Save(Path.Combine(folder, "textures"), textures.Select(t => ContactSheet.Of(t.Name, t.Asset)), 196, 8, 6);

        // Four yaws and four columns give each model a row of its own.
        bool closeUp = models.Count <= CloseUpLimit;
        float[] yaws = closeUp ? [0, 35, 90, 200] : [35];
        var views = models.SelectMany(m => yaws.Select(yaw => View(m.Name, m.Asset, yaw)));
        ContactSheet.Save(Path.Combine(folder, "models"), views, closeUp ? 400 : 320, closeUp ? 4 : 6, 4);

        var frames = models.SelectMany(m => (m.Asset.Moves?.Clips ?? []).Where(clip => clip.Length > 0)
            .SelectMany(clip => Frames(m.Asset, clip)));
        ContactSheet.Save(Path.Combine(folder, "animations"), frames, 200, FramesPerClip, 7);
        return (textures.Count, models.Count);
    }

    /// <summary>
    /// The filter runs before the getters, so unwanted assets are not fetched. AsOrdered keeps the
    /// order although the getters run in parallel.
    /// </summary>
    private static List<(string Name, T Asset)> Catalogued<T>(NameFilter filter) =>
    [
        .. typeof(Model).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(T) && filter.Matches(property.DeclaringType!.Name, property.Name))
            .AsParallel().AsOrdered()
            .Select(property => (property.Name, (T)property.GetValue(null)!)),
    ];

    private static Exhibit View(string name, Model model, float yaw)
    {
        // A model with moves is shown at the start of "ready", or else of its first clip. The
        // number in the caption counts triangles.
        var mesh = model.Moves is { } moves
            ? model.Frozen(moves.Clips.FirstOrDefault(clip => clip.Name == "ready") ?? moves.Clips.First(), 0) : model.Mesh;
        return Picture($"{name} {mesh.Indices.Length / 3}", mesh, model, mesh.Bounds, yaw);
    }

    private static IEnumerable<Exhibit> Frames(Model model, Clip clip)
    {
        // A loop's end is its beginning again, so it is left out: 1.4 seconds gives steps of 0.175
        // for a loop, but 0.2 otherwise, ending on 1.4.
        float step = clip.Length / (clip.Loops ? FramesPerClip : FramesPerClip - 1);
        var meshes = Enumerable.Range(0, FramesPerClip).Select(i => model.Frozen(clip, i * step)).ToList();
        // One framing for all frames keeps the figure from changing size or place between them.
        var framing = meshes.Aggregate(Bounds.Empty, (bounds, mesh) => bounds.Including(mesh.Bounds));
        return meshes.Select((mesh, i) => Picture(i == 0 ? $"{model.Name} {clip.Name}" : $"{i * step:0.00}", mesh, model, framing, 55));
    }

    private static Exhibit Picture(string caption, Mesh mesh, Model model, Bounds framing, float yaw) =>
        new(caption, (sheet, left, top, size) => new Portrait(sheet, left, top, size).Draw(mesh, model.Material, framing, yaw));
}
