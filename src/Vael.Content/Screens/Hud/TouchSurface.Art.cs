/*
 * Paints the pictures of the touch controls in code: the stick's handle, the selection corners,
 * the button signs and the round brass frames. Small shapes are drawn on a Canvas and turned into
 * textures by Skin.Finish, while the signs go through Sprite.Sheet. The handle and corners are
 * memoised; signs and rings are painted again at each request. Canvas rows count downwards from
 * the top.
 */
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Hud;

public static partial class TouchSurface
{
    /// <summary>
    /// The discs shrink from radius 19 to 18 to 16, which leaves a dark outline one pixel wide and
    /// a dull brass rim of about two.
    /// </summary>
    private static Texture Knob => Memo.Of(static () =>
        Skin.Finish(new Canvas(38, 38).Disc(19, 19, 19, Ink.Night).Disc(19, 19, 18, Palette.Brass[0.35f])
            .Stud(19, 18.5f, 16, Palette.Brass)));

    /// <summary>Four angles round an open middle.</summary>
    private static Texture Corners => Memo.Of(static () =>
        Skin.Finish(new Canvas(12, 12).Frame(0, 0, 12, 12, Color.White, thickness: 2).Erase((x, y) => x is 5 or 6 || y is 5 or 6)));

    /// <summary>
    /// The order must match Buttons, because the two are paired by position: eight signs from each
    /// sheet for sixteen buttons. In a sheet the first row sets the number of signs, and a later
    /// row with fewer cells would throw. Blanks separate cells, so an empty pixel has to be typed
    /// as a point, and each letter must be in Sprite's legend.
    /// </summary>
    private static Texture[] Signs =>
    [
        .. Sprite.Sheet("""
            ....WWW.... .....W..... ....W.W.... ...WWWWW... ..WWWW..... ..W...W.... ....W...W.. ...W.......
            ..WW.W.WW.. ....WWW.... ..W.W.W.W.. ...WWWWW... .W....W.... ..WW..WW... ...WW..WW.. ..WW.......
            .W...W...W. ...WWWWW... ..W.W.W.W.. ...WWWWW... W..A...W... ..WWW.WWW.. ..WWW.WWW.. .WWWWWWWWW.
            .W.......W. ..WWWWWWW.. ..W.W.W.W.. .WWWWWWWWW. W.A....W... ..WWWWWWWW. .WWWWWWWW.. ..WW.......
            W....R....W .WWWWWWWWW. ..WWWWWWW.. ..WWWWWWW.. W......W... ..WWWWWWWWW WWWWWWWWW.. ...W...A...
            WWW.RRR.WWW ...WWWWW... W.WWWWWWW.. ...WWWWW... W......W... ..WWWWWWWW. .WWWWWWWW.. .......AA..
            W....R....W ...WWWWW... WWWWWWWWW.. ....WWW.... .W....WW... ..WWW.WWW.. ..WWW.WWW.. .AAAAAAAAA.
            .W.......W. ...WWWWW... .WWWWWWWW.. .....W..... ..WWWWWAA.. ..WW..WW... ...WW..WW.. .......AA..
            .W...W...W. ........... ..WWWWWW... ........... .......AAA. ..W...W.... ....W...W.. .......A...
            ..WW.W.WW.. .AAAAAAAAA. ...AAAA.... .AAAAAAAAA. ........AAA ........... ........... ...........
            ....WWW.... ........... ...AAAA.... ........... .........A. ........... ........... ...........
            """, "Fighting sign"),
        .. Sprite.Sheet("""
            ..AAAA..... ....WWWW... ...WWWWW... ........... ........... .....W..... ....WWW.... ...........
            ..WWWW..... ..WWW..WW.. ..WW...WW.W ......WW..A .W.W.W.W... ....WWW.... ....WWW.... ..WWW.WWW..
            ..WWWW..... ..WW.....W. .WW.....WWW .....WWW.A. .W.W.W.W.AA ...WWWWW... ....WWW.... ..WWW.WWW..
            ..WWWW..... .WW........ .W.....WWWW WWWWWWWW... .W.W.W.AA.. ..WWWWWWW.. ..WWWWWWW.. ..WWW.WWW..
            ..WWWW..... .WW........ .W......... WWWWWWWW.AA .W.W.AAW... ....WWW.... ...WWWWW... ..WWW.WWW..
            ..WWWWW.... ..WW....... .W......... WWWWWWWW... .W.AAW.W... ....WWW.... ....WWW.... ..WWW.WWW..
            ..WWWWWWW.. ...WW...... .WW.....W.. .....WWW.A. .AAW.W.W... A...WWW...A A....W....A ..WWW.WWW..
            ..WWWWWWWW. ....AA..... ..WW...WW.. ......WW..A AW.W.W.W... A.........A A.........A ..WWW.WWW..
            ..AA.AAAAA. ....AA..... ...WWWWW... ........... .W.W.W.W... AAAAAAAAAAA AAAAAAAAAAA ..WWW.WWW..
            ........... ....AA..... ........... ........... ........... ........... ........... ...........
            """, "Other sign"),
    ];

    /// <summary>Dark glass in a bolted brass ring.</summary>
    private static Texture Ring(int size)
    {
        // Divided as a float so that an odd size keeps its true centre: the stick's 95 pixels give
        // 47.5.
        var middle = size / 2f;
        var ring = new Canvas(size, size).Disc(middle, middle, middle, Ink.Night).Ring(middle, middle, middle - 1, 2, Palette.Brass[0.8f]);
        for (var bolt = 0; bolt < 8; bolt++)
        {
            // The half step turns the bolts to 22.5, 67.5 degrees and so on, which keeps them off
            // the exact top, bottom and sides.
            var (sin, cos) = MathF.SinCos((bolt + 0.5f) * MathF.Tau / 8);
            // A bolt reaches middle - 2.5 + 1.5 = middle - 1, level with the brass ring's radius
            // and one pixel inside the canvas.
            ring.Disc(middle + cos * (middle - 2.5f), middle + sin * (middle - 2.5f), 1.5f, Palette.Brass[1]);
        }

        // Shading comes last so that it covers the bolts as well. The factor falls from 1.15 in
        // the top row to about 0.7 in the bottom one.
        return Skin.Finish(ring.Shade((_, y) => 1.15f - 0.45f * y / size));
    }
}
