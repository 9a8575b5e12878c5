/*
 * Turns each brush that isn't flat into the facets that bound it. FacetsOf gathers the neighbours
 * that may hide a piece and passes each face to DetailFace for the Detail stage, or else to
 * SkinFace. Both have Sort split the face by what lies beyond it, then decide which parts to keep.
 * Pieces are handled in parallel and only read the shared list and grid, so all calls to Add must
 * come before FindFacets.
 */
using System.Collections.Concurrent;

namespace Vael.Content.Levels.Kit.Building;

// Every face of every brush is cut up by its neighbours. Where two brushes have a face in the same place, only the one of higher
// rank keeps it, so nothing is ever drawn twice.
internal sealed partial class Fabric
{
    /// <summary>
    /// Keeping the order of the pieces matters to Seams.Close, which snaps corners to the first one
    /// it meets.
    /// </summary>
    public List<Facet> FindFacets() =>
        [.. Partitioner.Create(pieces, loadBalance: true).AsParallel().AsOrdered()
            .Where(piece => !piece.Brush.IsFlat).SelectMany(FacetsOf)];

    private List<Facet> FacetsOf(Piece piece)
    {
        var bounds = piece.Brush.Bounds.Grown(Brush.Tolerance);
        // Sort lets the first claimant keep a part, so the highest rank must come first. The grid
        // offers a piece once per cell, hence Distinct.
        var neighbours = grid.Near(bounds)
            .Where(other => other != piece && other.Brush.Bounds.Overlaps(bounds) && CanHide(other, piece) && !other.Brush.IsFlat)
            .Distinct()
            .OrderByDescending(other => other.Rank)
            .ToArray();

        List<Facet> facets = [];
        foreach (var (plane, corners) in piece.Brush.Faces.Where(face => piece.Stage != Stage.Land || face.Plane.Normal.Y > 0.5f))
        {
            var reach = corners.Aggregate(Bounds.Empty, (all, corner) => all.Including(corner)).Grown(Brush.Tolerance);
            var near = Array.FindAll(neighbours, other => other.Brush.Bounds.Overlaps(reach));
            facets.AddRange(piece.Stage == Stage.Detail
                ? DetailFace(piece, corners, plane.Normal, near)
                : SkinFace(piece, corners, plane.Normal, near));
        }

        return facets;
    }

    /// <summary>
    /// Detail never cuts up the other stages. It hides only coated detail, and a piece that doesn't
    /// collide can't hide one that does.
    /// </summary>
    private static bool CanHide(Piece other, Piece piece) => other.Stage != Stage.Detail
        || piece is { Stage: Stage.Detail, Coat: not null } && other.Coat is { Sides.CastsShadows: true }
        && (other.Collides || !piece.Collides);

    private static IEnumerable<Facet> SkinFace(Piece piece, Vector3[] corners, Vector3 normal, Piece[] near)
    {
        var parts = Sort(corners, normal, near, (other, contact) => contact != Contact.Flush || other.Rank > piece.Rank);
        foreach (var (part, beyond, _) in parts)
        {
            var matter = beyond?.Matter ?? Matter.Void;
            // Take a room cut into a Shell wall: the wall's face finds air of higher rank and is
            // dropped, while the room's face finds solid of lower rank and is kept.
            if (beyond?.Rank > piece.Rank || matter == piece.Matter)
                continue;

            // Air is seen from within, so its face is turned round. With void beyond, it gets no
            // coat and stays an unseen barrier.
            yield return piece.Matter == Matter.Air
                ? Facet.Coated([.. Enumerable.Reverse(part)], -normal, matter == Matter.Solid ? piece.Coat : null)
                    with
                { Collides = true, IsSkin = true }
                : Facet.Coated(part, normal, piece.Coat)
                    with
                { Collides = matter == Matter.Air, IsSkin = matter == Matter.Air, IsScenery = matter == Matter.Void };
        }
    }

    /// <summary>
    /// Rather than be shattered, a detail's face keeps its hidden parts, unless it would flicker against another in its plane.
    /// </summary>
    private IEnumerable<Facet> DetailFace(Piece piece, Vector3[] corners, Vector3 normal, Piece[] near)
    {
        var parts = Sort(corners, normal, near, (other, contact) =>
            contact != Contact.Flush || other.Matter == Matter.Solid && (other.Stage != Stage.Detail || other.Rank > piece.Rank));
        // Counted before the next step, which would also remove flush parts against solids, but
        // uncounted.
        var doubled = parts.RemoveAll(part => piece.Coat is not null && (part.Contact == Contact.Flush || LiesInSkin(part)));
        parts.RemoveAll(part => part.Beyond is { Matter: Matter.Solid });
        if (parts.Count == 0)
            return [];

        var isScenery = parts.TrueForAll(part => part.Beyond is null);
        // Three parts with none doubled give back the one whole face. After a doubled part is
        // removed, only the remaining parts may be used.
        var kept = doubled > 0 || parts.Count == 1 ? parts.Select(part => part.Corners) : [corners];
        return kept.Select(
            part => Facet.Coated(part, normal, piece.Coat) with { Collides = piece.Collides && !isScenery, IsScenery = isScenery });

        // Air in front and solid 0.01 behind the middle mean that the skin already has a face
        // here.
        bool LiesInSkin((Vector3[] Corners, Piece? Beyond, Contact Contact) part) =>
            part is { Contact: Contact.Against, Beyond.Matter: Matter.Air }
            && At(part.Corners.Aggregate(Vector3.Add) / part.Corners.Length - normal * 0.01f, Stage.Built) == Matter.Solid;
    }

    /// <summary>Shares a polygon out among the pieces that claim parts of it, first come first served.</summary>
    private static List<(Vector3[] Corners, Piece? Beyond, Contact Contact)> Sort(
        Vector3[] corners, Vector3 normal, Piece[] near, Func<Piece, Contact, bool> claims)
    {
        List<(Vector3[], Piece?, Contact)> sorted = [];
        List<Vector3[]> unclaimed = [corners], rest = [];
        foreach (var other in near)
        {
            // Runs backwards because the remainders are appended: they aren't tried against the
            // same brush again, and RemoveAt shifts only polygons already visited.
            for (var i = unclaimed.Count - 1; i >= 0; i--)
            {
                var contact = Cutter.Cut(unclaimed[i], normal, other.Brush, out var inside, rest);
                if (contact == Contact.Apart || !claims(other, contact))
                    continue;

                sorted.Add((inside, other, contact));
                unclaimed.RemoveAt(i);
                unclaimed.AddRange(rest);
            }
        }

        // SkinFace reads a missing piece as void, and DetailFace as scenery if no part has one.
        sorted.AddRange(unclaimed.Select(part => (part, (Piece?)null, Contact.Apart)));
        return sorted;
    }
}
