namespace Vael.Content.Art.Painting;

public sealed partial class Canvas
{
    /// <summary>Courses of bricks, boards or plates.</summary>
    /// <param name="stagger">How far each course slides, in tiles.</param>
    /// <param name="uneven">From 0 to 1: how far the upright joints stray.</param>
    public Pattern Masonry(int across, int down, float stagger = 0.5f, float uneven = 0)
    {
        var salt = NextSalt();
        float wide = (float)width / across, tall = (float)height / down;
        return (x, y) =>
        {
            var row = (int)(Noise.Wrap(y, height) / tall);
            float Joint(int column) =>
                MathF.Round((column + row * stagger % 1 + (Noise.Hash(Noise.Wrap(column, across), row, salt) - 0.5f) * uneven) * wide);

            var column = (int)MathF.Floor(x / wide) + 1;
            while (Joint(column) > x)
                column--;
            float left = Joint(column), right = Joint(column + 1), top = MathF.Ceiling(row * tall),
                bottom = MathF.Ceiling((row + 1) * tall);
            y = Noise.Wrap(y, height);
            var edge = MathF.Min(MathF.Min(x - left, right - x), MathF.Min(y - top, bottom - y));
            return new(Noise.Hash(Noise.Wrap(column, across), row, salt + 1), edge, new(x - (left + right) / 2, y - (top + bottom) / 2));
        };
    }

    /// <summary>Cobbles, scales or cracked mud: every pixel belongs to the nearest of some scattered points.</summary>
    public Pattern Cells(int across, int down, float scatter = 0.8f)
    {
        var salt = NextSalt();
        var size = new Vector2((float)width / across, (float)height / down);
        var squash = new Vector2(MathF.Min(size.X, size.Y)) / size;
        return (x, y) =>
        {
            Span<(Vector2 Offset, float Luck)> near = stackalloc (Vector2, float)[15];
            var nearest = 0;
            for (var i = 0; i < near.Length; i++)
            {
                int column = (int)MathF.Floor(x / size.X) + i % 5 - 2, row = (int)MathF.Floor(y / size.Y) + i / 5 - 1;
                int u = Noise.Wrap(column, across), v = Noise.Wrap(row, down);
                var stray = new Vector2(Noise.Hash(u, v, salt) - 0.5f, Noise.Hash(u, v, salt + 1) - 0.5f) * scatter;
                var point = (new Vector2(column + v % 2 * 0.5f, row + 0.5f) + stray) * size;
                near[i] = ((new Vector2(x, y) - point) * squash, Noise.Hash(u, v, salt + 2));
                nearest = near[i].Offset.LengthSquared() < near[nearest].Offset.LengthSquared() ? i : nearest;
            }

            var (own, luck) = near[nearest];
            var edge = float.MaxValue;
            foreach (var (other, _) in near)
            {
                if (other != own)
                    edge = MathF.Min(edge, Vector2.Dot((own + other) / 2, (other - own).Normalized));
            }

            return new(luck, MathF.Max(0, edge - 0.2f), own / squash);
        };
    }

    /// <summary>Bends a pattern's straight joints by up to so many pixels.</summary>
    public Pattern Warp(Pattern pattern, float pixels, int features = 6)
    {
        Field across = Clouds(features, features, 2), down = Clouds(features, features, 2);
        int Shift(float noise) => (int)MathF.Round((noise - 0.5f) * 2 * pixels);
        return (x, y) => pattern(x + Shift(across(x, y)), y + Shift(down(x, y)));
    }

    /// <summary>Lays stones in a pattern, each of its own tone and tilt, with worn edges and mortar between them.</summary>
    /// <param name="round">Pixels over which a stone's edge rises.</param>
    /// <param name="variety">How much the stones differ in tone.</param>
    /// <param name="odd">A second material for about one stone in five.</param>
    public Canvas Stones(Pattern pattern, Ramp ramp, Color mortar, float round = 1.5f, float variety = 0.25f, Ramp? odd = null)
    {
        Field blotch = Clouds(8, 8), grain = Grain(), wear = Clouds(16, 16, 2);
        return Each((x, y) =>
        {
            var tile = pattern(x, y);
            var edge = tile.Edge - MathF.Max(0, wear(x, y) - 0.68f) * 4;
            var tone = 0.5f + (tile.Luck - 0.5f) * variety + (blotch(x, y) - 0.5f) * 0.14f + (grain(x, y) - 0.5f) * 0.07f;
            var stone = odd != null && tile.Whim > 0.8f ? Color.Lerp(ramp[tone], odd[tone], 0.6f) : ramp[tone];
            var tilt = Vector2.Dot(tile.Offset, new(tile.Whim - 0.5f, tile.Luck - 0.5f)) * 0.03f;
            this[x, y] = edge < 0.4f ? mortar.Shaded(0.85f + grain(x, y) * 0.3f) : stone;
            Relief(x, y) = edge < 0.4f ? 0 : MathF.Sqrt(Scalar.Saturate(edge / round)) * (0.6f + tilt + wear(x, y) * 0.22f);
        });
    }

    /// <summary>Boards that lie across the canvas, with grain, butt joints and nails.</summary>
    public Canvas Boards(int count, Ramp ramp, float variety = 0.22f, bool jointed = true)
    {
        var boards = Masonry(1, count, stagger: 0.37f, uneven: 0.3f);
        Field figure = Clouds(2, height / 4), fibre = Clouds(5, height, 1);
        return Each((x, y) =>
        {
            var board = boards(x, y);
            var slid = x + (int)(board.Luck * width);
            var gap = board.Offset.Y <= 0.5f - height / 2f / count || jointed && board.Edge == 0;
            var nail = jointed && MathF.Abs(board.Offset.X) == width / 2 - 3 && (int)MathF.Abs(board.Offset.Y) == height / count / 4;
            var vein = MathF.Abs(figure(slid, y) * 3 % 1 - 0.5f) < 0.1f ? -0.08f : 0;
            var luck = Noise.Hash(0, y * count / height, seed);
            var tone = 0.5f + (luck - 0.5f) * variety + (figure(slid, y) - 0.5f) * 0.14f + (fibre(slid, y) - 0.5f) * 0.16f + vein;
            this[x, y] = ramp[gap ? 0.1f : nail ? 0.08f : tone];
            Relief(x, y) = gap ? 0.1f : 0.5f;
        });
    }
}
