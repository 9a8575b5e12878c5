/*
 * Draws the HUD's small pictures from grids of characters, one character to a pixel. Most grids
 * are complete pictures, while the keys are put together from a bow of their own and a common
 * stem. The arrays are read by position: both the standard and the classic layouts take the keys
 * as red, blue, yellow, so reordering them changes which key a script lights.
 */
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Hud;

/// <summary>The small pictures of the HUD.</summary>
public static partial class HudIcons
{
    /// <summary>A lifebuoy round a heart.</summary>
    public static Texture Health => Sprite.Of("""
        ......RppRRR......
        ....WWRpRRRRWs....
        ...WWWRRRRRrWWs...
        ..WWWWrrrrrrWWWs..
        .WWWWs######sWWWs.
        .WWWs########sWWs.
        RRRr##pR##RR##RRRr
        ppRr#pWRRRRRr#pRRr
        pRRr#pRRRRRRr#pRRr
        RRRr#RRRRRRrr#RRRr
        RRRr##RRRRrr##RRrr
        Rrrr###RRrr###rrrr
        .WWWW###rr###WWWs.
        .WWWWW######WWWss.
        ..WWWWRppRRRWWss..
        ...sWWRRRRRrWss...
        ....ssRRRRrrss....
        ......rrrrrr......
        """);

    /// <summary>An anchor on a shield.</summary>
    public static Texture Morale => Sprite.Of("""
        ........YB........
        .YYB..YYYBBB..BBb.
        .YYYYYYUUuuBBBBBb.
        .YUUUUUUWWuuuuuub.
        .YUlUUUWUuWuuuuub.
        .YUUUUUUWsuuuuuub.
        .YUUUWWWWWWssuuub.
        .YUUUUUUWsuuuuuub.
        .YUUUUUUWsuuuuuub.
        .YUUWUUUWsuuuWuub.
        .BUWWWUUWsuuWWsub.
        ..BUWWUUWsuuWsub..
        ..BUUWWWWWWWsuub..
        ...BUUUWWWsuuub...
        ....BUUUWsuuub....
        .....BBUUuubb.....
        .......BBbb.......
        ........bb........
        """);

    /// <summary>
    /// Nine rows of 18 characters, as wide as the health and morale signs but half as high. The
    /// dots at the ends keep the rows equally long; keep that when changing the drawing.
    /// </summary>
    public static Texture Flashlight => Sprite.Of("""
        ................A.
        ...........YB..A..
        ..........YBBW....
        IIIIRRIIIYBBBW....
        iiiiiiiiiBBBBW.AAA
        kkkkkkkkkbBBBA....
        ..........bbbA....
        ...........bb..A..
        ................A.
        """);

    /// <summary>Red, blue and yellow, each with a bow of its own for players who cannot tell the colours apart.</summary>
    public static Texture[] Keys => Memo.Of(static () => new[]
    {
        Key("Red key", Palette.Red, "...9998...", ".99977775.", ".97....75.", "97......75", "97......75", ".77....75.", ".57777755."),
        Key("Blue key", Palette.Blue, "....98....", "...9975...", "..97..75..", ".97....75.", "97......75", ".77....75.", "..777755.."),
        Key("Yellow key", Palette.Yellow, "9999999998", "9777777775", "97......75", "97......75", "97......75", "9777777775", "5555775555"),
    });

    /// <summary>Fast fire, climbing, slow time and the lava suit.</summary>
    public static Texture[] PowerUps => Memo.Of(static () => Sprite.Sheet("""
        ......YAAAa. .....II..... .YYBBBBBBbb. ....YYBB....
        .....YAAAa.. ..I..Ii..i.. ..l......U.. ..YYOOOOBb..
        ....YAAAa... .II..Ii..ii. ..lWWWWWWU.. .YOOOOOOOob.
        ...YAAAa.... II...Ii...ik ...lWWWWU... .YOOYBBbOob.
        ..YAAAAAAAa. Ii...Ii...ik ....lWWU.... YOOYAAaabOob
        .YAAAAAAAa.. Ii...Ii...ik .....lU..... YOOBAWaabOob
        .....YAAa... .IIi.Ii.iik. .....lU..... BOOBaaaabOob
        ....YAAa.... ..iiiiiikk.. ....l.WU.... .BOObbbbOob.
        ...YAAa..... .....Ik..... ...l..W.U... .BOOOOOOoob.
        ...YAa...... ....TTtt.... ..l..WWW.U.. ..BBoooobb..
        ..YA........ ....T..t.... ..lWWWWWWU.. .YYBBBBBBbb.
        ..A......... ....TTtt.... .YYBBBBBBbb. YBbBBbBBbBbb
        """, "Power-up"));

    // The digits are tones of the key's colour.
    private static Texture Key(string name, Ramp colour, params string[] bow)
    {
        // The stem's nine rows go under the bow, whose rows come first because the picture is read
        // from the top. With bows of seven rows the keys are all 10 by 16 pixels, so they line up
        // side by side. A new bow needs rows of ten characters with the shaft's columns, the fifth
        // and sixth, meeting its middle.
        string[] stem = ["...9775...", .. Enumerable.Repeat("....95....", 4), "....95999.", "....9775..", "....95777.", "....75...."];
        // A digit becomes a place on the ramp, tenths plus 0.04: '9' gives 0.94, '7' gives 0.74
        // and '5' gives 0.54. One set of shapes thus serves any colour.
        return Skin.Finish(Sprite.Draw(string.Join('\n', [.. bow, .. stem]), name, tone => colour[(tone - '0') / 10f + 0.04f]));
    }
}
