using Vael.Content.Art.Painting;
using Vael.Engine.Rendering;
using Vael.Engine.Storage;

namespace Vael.Playtest.Gallery;

/// <summary>One picture on a contact sheet. <paramref name="Draw"/> is given the sheet and the left, top and size of its square.</summary>
internal sealed record Exhibit(string Caption, Action<Texture, int, int, int> Draw);

/// <summary>Lays exhibits out in captioned rows, on as many numbered pages as they need.</summary>
internal static class ContactSheet
{
    private const int CaptionHeight = 16;
    private static readonly Color Backdrop = Color.Hex(0x39404c);

    public static void Save(string pathStem, IEnumerable<Exhibit> exhibits, int size, int columns, int rows)
    {
        foreach (var (index, page) in exhibits.Chunk(columns * rows).Index())
        {
            int rowHeight = size + CaptionHeight;
            var sheet = new Texture(pathStem, size * Math.Min(columns, page.Length), rowHeight * ((page.Length - 1) / columns + 1));
            Array.Fill(sheet.Pixels, Backdrop);
            Parallel.For(0, page.Length, i =>
            {
                var (left, top) = (i % columns * size, i / columns * rowHeight);
                page[i].Draw(sheet, left, top + CaptionHeight, size);
                Caption(sheet, page[i].Caption, left, top, size);
            });
            ImageFile.Save($"{pathStem}-{index + 1}.png", sheet);
        }
    }

    /// <summary>Draws a texture as large as whole multiples allow; one that tiles is repeated, to show its seams.</summary>
    public static Exhibit Of(string caption, Texture texture) => new(caption, (sheet, left, top, size) =>
    {
        int room = size - 4;
        float zoom = (float)room / Math.Max(texture.Width, texture.Height);
        zoom = zoom > 1 ? MathF.Floor(zoom) : zoom;
        for (int y = 0; y < (texture.Repeats ? room : Math.Min(room, texture.Height * zoom)); y++)
        {
            for (int x = 0; x < (texture.Repeats ? room : Math.Min(room, texture.Width * zoom)); x++)
            {
                Color color = texture[(int)(x / zoom) % texture.Width, (int)(y / zoom) % texture.Height];
                sheet[left + x, top + y] = Color.Lerp(Backdrop, color.WithAlpha(1), color.A);
            }
        }
    });

    private static void Caption(Texture sheet, string text, int left, int top, int width)
    {
        var strip = new Canvas(width, CaptionHeight).Fill(Backdrop)
            .Text(text.ToUpperInvariant(), width / 2, 4, Color.White, text.Length * 8 < width ? 2 : 1);
        strip.Each((x, y) => sheet[left + x, top + y] = strip[x, y]);
    }
}
