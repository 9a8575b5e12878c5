namespace Vael.Content.Levels.Kit.Building;

/// <summary>All the brushes of a level. Tells what fills any point, and finds the faces where one matter meets another.</summary>
internal sealed partial class Fabric
{
    private readonly List<Piece> pieces = [];
    private readonly PlanGrid<Piece> grid = new(8);

    public void Add(Piece piece)
    {
        piece.Rank = (long)piece.Stage << 32 | (uint)pieces.Count;
        pieces.Add(piece);
        grid.Add(piece, piece.Brush.Bounds.Grown(Brush.Tolerance));
    }

    /// <summary>What fills a point once the stages up to <paramref name="last"/> are in place. Mere decoration is left out.</summary>
    public Matter At(Vector3 point, Stage last = Stage.Detail) => PieceAt(point, last)?.Matter ?? Matter.Void;

    public Stage? StageAt(Vector3 point) => PieceAt(point, Stage.Built)?.Stage;

    private Piece? PieceAt(Vector3 point, Stage last)
    {
        Piece? top = null;
        foreach (var piece in grid.At(point))
        {
            if (piece.Collides && piece.Stage <= last && (top is null || piece.Rank > top.Rank) && piece.Brush.Contains(point))
                top = piece;
        }

        return top;
    }
}
