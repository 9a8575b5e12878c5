namespace Vael.Engine.Rendering.Baking;

/// <summary>
/// Gathers triangles that lie in one plane and touch into charts. It looks across meshes and needs no shared corners,
/// so a floor has no seam where its material or its chunk changes.
/// </summary>
internal static class ChartFinder
{
    private const float NoArea = 1e-7f;
    private const float TouchingGap = 0.01f;
    private const float NormalSteps = 400;
    private const float DistanceSteps = 40;

    public static Chart[] Find(Mesh[] meshes)
    {
        var planes = meshes
            .SelectMany((mesh, meshIndex) => Enumerable.Range(0, mesh.Indices.Length / 3).Select(index => new Face(mesh, meshIndex, index)))
            .Where(face => face.Area > NoArea)
            .GroupBy(PlaneOf)
            .ToArray();
        return [.. planes.AsParallel().AsOrdered().SelectMany(plane => Islands([.. plane]))];
    }

    private static (int X, int Y, int Z, int Distance) PlaneOf(Face face)
    {
        var triangle = face.Triangle;
        var normal = triangle.Normal;
        var steps = normal * NormalSteps;
        return (Step(steps.X), Step(steps.Y), Step(steps.Z), Step(Vector3.Dot(normal, triangle.A) * DistanceSteps));

        // The odd offset keeps round numbers, which levels are full of, away from the edge between two steps.
        static int Step(float value) => (int)MathF.Floor(value + 0.437f);
    }

    private static Chart[] Islands(Face[] faces)
    {
        var boxes = Array.ConvertAll(faces, face => face.Triangle.Bounds.Grown(TouchingGap));
        var extent = boxes.Aggregate((all, box) => all.Including(box)).Size;
        var axis = extent.X >= extent.Z ? 0 : 2;
        var order = Enumerable.Range(0, faces.Length).OrderBy(index => boxes[index].Min[axis]).ToArray();
        var leader = Enumerable.Range(0, faces.Length).ToArray();
        for (var i = 0; i < order.Length; i++)
        {
            var box = boxes[order[i]];
            for (var j = i + 1; j < order.Length && boxes[order[j]].Min[axis] <= box.Max[axis]; j++)
                if (box.Overlaps(boxes[order[j]]))
                    leader[LeaderOf(order[j])] = LeaderOf(order[i]);
        }

        return [.. order.GroupBy(LeaderOf, index => faces[index]).Select(island => new Chart([.. island]))];

        int LeaderOf(int index)
        {
            while (leader[index] != index)
                index = leader[index] = leader[leader[index]];
            return index;
        }
    }
}
