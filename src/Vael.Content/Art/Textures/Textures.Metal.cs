/*
 * Paints metal surfaces and machinery, from plain plate to pipes, gauges and a firebox. Most start
 * with Mottle for the base metal and add rust or streaks, then lay structure on top with Plated,
 * Panel, Pipe or Stud. Fittings drawn late cover the weathering beneath them, so moving a step
 * changes what looks rusted. Loops made with Every run to the canvas's width even when they step
 * down y, which relies on a square canvas.
 */
namespace Vael.Content.Art;

// The cannery's works and the warship's plating.
public static partial class Textures
{
    public static Texture Iron => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Iron, 0.36f, 0.18f).Patches(Palette.Rust, 0.12f, 0.5f, 6)
            .Scratches(6, Palette.Iron[0.55f]).ToTexture());

    public static Texture Brass => Memo.Of(static () =>
        new Canvas().Mottle(Ramp.Around(0x8c6c38), 0.5f, 0.2f).Patches(Palette.Verdigris, 0.1f, 0.6f).Plated(Palette.Brass, 2).ToTexture());

    /// <summary>
    /// With Plated's defaults of one across and two down, the plates are 64 by 32, and the second
    /// row is shifted by half a plate, to x 32, so the seams do not line up.
    /// </summary>
    public static Texture RivetedPlate => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Iron, 0.54f, 0.14f).Streaks(Palette.Rust[0.45f], 0.4f).Plated(Palette.Iron).ToTexture());

    public static Texture RustPlate => Memo.Of(static () =>
        new Canvas().Mottle(Ramp.Around(0x74482e), 0.5f, 0.24f).Patches(Palette.Iron, 0.25f, 0.7f).Streaks(Palette.Rust.Dark)
            .Plated(Palette.Rust).ToTexture());

    public static Texture RedHull => Memo.Of(static () =>
        new Canvas().Mottle(Ramp.Around(0x7c342a), 0.5f, 0.16f).Streaks(Palette.Salt[0.3f], 0.25f).Plated(Palette.Brick)
            .Limpets(10).ToTexture());

    public static Texture Verdigris => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Verdigris, 0.52f, 0.22f).Patches(Palette.Rust, 0.14f, 0.3f).Streaks(Palette.Verdigris.Light, 0.35f)
            .Plated(Palette.Brass, 2, 2).ToTexture());

    public static Texture Bulkhead => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Ramp.Around(0x879086), 0.5f, 0.1f).Patches(Palette.Rust, 0.08f, 0.45f, 8)
            .Streaks(Palette.Rust[0.4f], 0.35f);
        // Panels stand at x 4 and 36, each 24 wide, which leaves an 8-pixel strip around x 0 and
        // 32 where the inner loop sets a rivet at y 4, 12 and on to 60.
        return c.Every(32, x => c.Panel(x + 4, 3, 24, 58).Every(8, y => c.Stud(x, y, 1.2f, Palette.Iron), first: 4)).ToTexture();
    });

    /// <summary>
    /// The wave's period of 16/3 fits exactly twelve times into 64, so the ridges meet where the
    /// picture repeats. Lapped(1) treats the sheet as one row: dark at the top, bright on the last
    /// line.
    /// </summary>
    public static Texture Corrugated => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Iron, 0.6f, 0.12f).Streaks(Palette.Rust[0.35f], 0.6f).Patches(Palette.Rust, 0.1f, 0.35f, 8)
            .Shade((x, _) => 0.7f + Wave(x, 16 / 3f) * 0.5f).Lapped(1).ToTexture());

    public static Texture TreadPlate => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Iron, 0.48f, 0.14f).Patches(Palette.Rust, 0.2f, 0.22f, 8);
        void Tread(int x, int y, int lean) => c.Line(x - 1, y - lean, x + 1, y + lean, Color.White.WithAlpha(0.08f), 1.6f, 0.5f);
        // Both loops start at 4 and step by 8, so x + y leaves either 8 or 0 when divided by 16,
        // and neighbouring treads lean opposite ways. At (4, 4) the sum is 8 and the lean 1; at
        // (12, 4) it is 16 and the lean -1.
        c.Every(8, x => c.Every(8, y => Tread(x, y, (x + y) % 16 == 8 ? 1 : -1), first: 4), first: 4);
        return c.Emboss().Bevel(0, 0, 64, 64).Grime().ToTexture();
    });

    public static Texture Girder => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Iron, 0.3f, 0.16f).Patches(Palette.Rust, 0.45f, 0.45f);
        c.Every(16, y => c.Bevel(-1, y, 66, 16, 0.4f).Every(8, x => c.Stud(x, y + 8, 1.5f, Palette.Iron), first: 4));
        return c.ToTexture();
    });

    /// <summary>
    /// Whole-number division makes diagonal bands 16 pixels wide: along the top row, x 0 to 15 is
    /// yellow, 16 to 31 is tar, then yellow again. The full period of 32 divides 64, so the stripes
    /// join at the edges.
    /// </summary>
    public static Texture Hazard => Memo.Of(static () =>
        new Canvas().Paint((x, y) => (x + y) / 16 % 2 == 0 ? Palette.Yellow[0.45f] : Palette.Tar[0.25f])
            .Patches(Palette.Iron, 0.18f, 0.8f, 8).Grime(0.35f).ToTexture());

    public static Texture Conveyor => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Tar, 0.52f, 0.2f).Lapped(8).Streaks(Palette.Flesh[0.25f], 0.5f);
        return c.Pipe(-4, 8, Palette.Iron).Every(8, y => c.Stud(0, y, 1.5f, Palette.Iron), first: 4).ToTexture();
    });

    public static Texture Pipes => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Tar, 0.25f);
        (int Left, int Across, Ramp Metal, int Joint)[] pipes =
            [(2, 14, Palette.Iron, 12), (20, 7, Palette.Brass, 40), (30, 18, Palette.Rust, 50), (53, 8, Palette.Verdigris, 24)];
        foreach (var (left, across, metal, joint) in pipes)
        {
            // The collar is one pixel wider than the pipe on each side, and must be drawn after
            // it. The first one covers x 1 to 16 and y 12 to 16, with its shadow on y 17 and 18.
            c.Pipe(left, across, metal).Rect(left - 1, joint, across + 2, 5, metal[0.6f]).Bevel(left - 1, joint, across + 2, 5, 0.5f);
            c.Rect(left, joint + 5, across, 2, Shadow(0.4f));
        }

        return c.Grime(0.35f, 6).ToTexture(32);
    });

    public static Texture Gauges => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Ramp.Around(0x46564e), 0.5f, 0.14f).Plated(Palette.Iron, 1, 1).Panel(9, 36, 46, 20);
        // The remainder keeps the slots between x 14 and 47, inside the panel. From x 36 on, the
        // loop comes round to the first slots again.
        c.Every(4, x => c.Rect(14 + x % 36, 41, 2, 10, Shadow(0.5f)));
        foreach (var (x, radius) in new[] { (20, 9), (39, 6), (53, 5) })
        {
            c.Stud(x, 20, radius + 1, Palette.Brass).Disc(x, 20, radius - 1, Palette.Bone[0.75f]).Ring(x, 20, radius - 2, 1, Shadow(0.25f));
            // The roll gives each dial its own reading. The tip stays above the centre: for radius
            // 9 it lies at y 14.7, up to 5.4 to either side.
            c.Line(x, 20, x + c.Roll(-0.6f, 0.6f) * radius, 21 - radius * 0.7f, Palette.Red[0.4f]);
        }

        return c.Grime().ToTexture(32);
    });

    public static Texture Firebox => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Iron, 0.3f, 0.2f).Plated(Palette.Iron, 1, 1).Panel(9, 14, 46, 40);
        var flame = c.Clouds(8, 4);
        // Fire shows only inside the opening and between the bars, which are the two columns in
        // six where x % 6 is 0 or 1. The plate stays visible only if Color.Clear leaves it
        // untouched. The ramp position climbs from about 0.14 at y 20 to 0.75 at y 47 before the
        // flicker is added, so the fire is hottest at the bottom.
        return c.Paint((x, y) => x is > 14 and < 50 && y is > 19 and < 48 && x % 6 > 1
            ? Palette.Fire[(y - 14) / 44f + flame(x, y) * 0.35f]
            : Color.Clear)
            .ToTexture(32);
    });

    public static Texture Coal => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Cells(9, 10, 1), Ramp.Around(0x303138), Palette.Tar[0], 3, 0.5f).Emboss(1.5f)
            .Speckle(Palette.Slate[0.6f], 0.01f).ToTexture();
    });

    /// <summary>The ringed glass of a lighthouse lens.</summary>
    public static Texture Lens => Memo.Of(static () => new Canvas().Paint(Palette.Amber, (x, y) =>
    {
        var radius = new Vector2(x - 31.5f, y - 31.5f).Length();
        // The last term grows from 0 to 0.3 over six pixels and then drops back, which makes
        // stepped rings. Just inside radius 6 the tone is about 0.66, and at 6 it leaps to 0.96.
        return 1.05f - radius / 70 - radius % 6 / 20;
    }).Frame(0, 0, 64, 64, Palette.Brass[0.35f], 2).ToTexture());
}
