/*
 * Builds one level, loads it into a headless game and writes pictures of it under a shared file
 * stem, with its size, errors and build time as the outcome. The plan and the route check read the
 * built level directly, while the views are taken of the running scene. With --at there is one
 * view from the given place; otherwise two lazy sequences of views, along the route and across the
 * spaces, are drawn and packed into captioned sheets.
 */
using System.Diagnostics;
using Vael.Content.Art.Painting;
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Engine.Navigation;
using Vael.Engine.Platform;
using Vael.Engine.Rendering;
using Vael.Engine.Storage;
using Vael.Game.Core;
using Vael.Playtest.Survey;

namespace Vael.Playtest.Verbs;

/// <summary>Everything a level's designer needs to see after a change, from one run.</summary>
public static class SurveyVerb
{
    public const string Usage = "LEVEL|Sample --out DIR [--at x,y,z,yaw,pitch]";

    private const int ViewWidth = 480, ViewHeight = 270, Columns = 3, ViewsToASheet = 12;
    private const float EyeHeight = 1.7f;

    private readonly record struct View(string Caption, Vector3 Eye, float Yaw, float Pitch = -4);

    public static Outcome Run(CommandLine command)
    {
        var (id, folder) = (command.Word("The level"), command.Required("--out"));
        var definition = LevelList.All.Append(SampleStreet.Definition).FirstOrDefault(level => level.Id == id)
            ?? throw new UsageException($"There is no level {id}.");
        var stem = Path.Combine(Directory.CreateDirectory(folder).FullName, id);

        using var game = new HeadlessGame(command.Game);
        // The clock covers only the building of the level, not the loading of its scene.
        var clock = Stopwatch.StartNew();
        var level = definition.Prepare();
        var buildTime = clock.ElapsedMilliseconds;
        // Registration comes before the load, which asks for the scene by its name.
        SceneLoader.Register(definition.Scene);
        game.Load(id);
        game.Wait(0.5f);
        foreach (var line in game.Errors.Distinct().Concat(BreaksInRoute(level)))
            Console.WriteLine(line);

        ImageFile.Save($"{stem}-plan.png", PlanDrawing.Of(level));
        using var studio = new Studio();
        // The canvas and the player's hand would cover part of every view; a scene may lack
        // either.
        Scene.Find(Names.Canvas)?.Active = false;
        Scene.Find(Names.PlayerHand)?.Active = false;
        if (command.Numbers("--at", 5) is [var x, var y, var z, var yaw, var pitch])
        {
            Studio.LookFrom(new(x, y, z), yaw, pitch);
            studio.Save($"{stem}-view.png");
        }
        else
        {
            SaveSheets(studio, $"{stem}-route", AlongRoute(level));
            SaveSheets(studio, $"{stem}-spaces", AcrossSpaces(level));
        }

        // Children without a mesh are dropped here, so they count neither as chunks nor towards
        // the triangles.
        var meshes = level.Geometry.Children.Select(chunk => chunk.Get<MeshRenderer>()?.Mesh).OfType<Mesh>().ToArray();
        return new(
            game.Errors.Count == 0,
            ("errors", game.Errors.Count),
            ("spaces", level.Spaces.Count),
            ("enemies", level.Things.Count(thing => thing.Layer == Layers.Enemy)),
            ("triangles", meshes.Sum(mesh => mesh.Indices.Length / 3)),
            ("chunks", meshes.Length),
            ("build_ms", buildTime));
    }

    /// <summary>
    /// The start comes first, or the origin if the level has none, so waypoint i of the route is
    /// stop i + 1.
    /// </summary>
    private static List<Vector3> Stops(BuiltLevel level) =>
        [level.Start?.Feet ?? default, .. level.Geometry.Need<LevelRoute>().Waypoints.Select(waypoint => waypoint.Position)];

    /// <summary>Not faults in themselves: a drop, a lift or a teleporter breaks the walk too.</summary>
    private static IEnumerable<string> BreaksInRoute(BuiltLevel level)
    {
        var ground = level.Geometry.Need<NavGround>().Surface;
        var stops = Stops(level).ConvertAll(stop => ground.Nearest(stop, 3));
        // Step i is the walk from stop i to stop i + 1. The number printed counts from 1, so it
        // matches the caption of that waypoint's view.
        return level.Geometry.Need<LevelRoute>().Waypoints.Index()
            .Where(step => step.Item is { Errand: Errand.Go } && !stops[step.Index].Reaches(stops[step.Index + 1]))
            .Select(step => $"note: no way on foot to waypoint {step.Index + 1} at {step.Item.Position:0.#}");
    }

    private static IEnumerable<View> AlongRoute(BuiltLevel level)
    {
        var (stops, ground, path) = (Stops(level), level.Geometry.Need<NavGround>().Surface, new NavPath());
        Vector3? last = null;
        // The last stop gets no view of its own, as there is nothing ahead of it to face.
        for (var i = 0; i + 1 < stops.Count; i++)
        {
            // Distance is measured from the last stop that was drawn, not the previous one: with
            // stops at 0, 5 and 10 along a line, the one at 5 is skipped and the one at 10 is
            // kept. The first stop passes this test because last is still null.
            if (last?.DistanceTo(stops[i]) < 8 || ground.Nearest(stops[i], 3) is not { IsOnSurface: true } here)
                continue;

            // Faces the first corner of the walk that is more than 3 away, since a nearer one
            // could turn the view aside. If there is no such corner, or no complete path, it faces
            // the next stop directly.
            var ahead = path.Plan(ground, stops[i], stops[i + 1]) == PathStatus.Complete
                ? path.Corners.ToArray().Select(corner => corner.Position)
                    .FirstOrDefault(corner => corner.DistanceTo(stops[i]) > 3, stops[i + 1])
                : stops[i + 1];
            last = stops[i];
            yield return new(i == 0 ? "start" : $"{i}", here.Position + Vector3.Up * EyeHeight, Facing.Along(ahead - stops[i]).Yaw);
        }
    }

    /// <summary>Each space from near its south-west corner.</summary>
    private static IEnumerable<View> AcrossSpaces(BuiltLevel level) => level.Spaces.Select(space =>
    {
        // A fifth of the way in from the corner, so a space 20 by 10 is seen from 4 and 2 inside
        // it. If no ground is found within 8 of that point, the point itself is used.
        var corner = space.Bounds.Min + space.Bounds.Size.Flat * 0.2f;
        var feet = level.Geometry.Need<NavGround>().Surface.Nearest(corner, 8) is { IsOnSurface: true } point ? point.Position : corner;
        return new View(space.Name, feet + Vector3.Up * EyeHeight * 1.5f, Facing.Along(space.Bounds.Center - feet).Yaw);
    });

    private static void SaveSheets(Studio studio, string stem, IEnumerable<View> views)
    {
        Display.Resize(ViewWidth, ViewHeight);
        foreach (var (page, shown) in views.Chunk(ViewsToASheet).Index())
        {
            // Rows are rounded up, so 7 views take 3 rows and a full page of 12 takes 4.
            var sheet = new Canvas(ViewWidth * Columns, ViewHeight * ((shown.Length - 1) / Columns + 1)).Fill(Color.Black);
            foreach (var (index, view) in shown.Index())
            {
                Studio.LookFrom(view.Eye, view.Yaw, view.Pitch);
                var (picture, left, top) = (studio.Snap(), index % Columns * ViewWidth, index / Columns * ViewHeight);
                // The picture is cropped by two pixels each way, not scaled, which leaves a black
                // line between neighbours. View 4, counting from 0, lands at left 480, top 270.
                sheet.Stamp(new Canvas(ViewWidth - 2, ViewHeight - 2).Paint((x, y) => picture[x, y]), left, top);
                sheet.Text(view.Caption, left + ViewWidth / 2, top + 4, Color.White, 2);
            }

            ImageFile.Save($"{stem}-{page + 1}.png", sheet.ToTexture(shades: 0, dither: 0));
        }
    }
}
