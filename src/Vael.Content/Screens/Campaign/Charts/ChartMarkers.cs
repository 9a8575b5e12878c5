/*
 * Makes the textures for chart markers: a tick, and an array of pins in which the index is the
 * number of stars.
 */
using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Campaign;

public static class ChartMarkers
{
    private const int Size = 48, StarStep = 8;

    /// <summary>A pin with a star under it for each award, from none to all.</summary>
    public static Texture[] ByAwards => Memo.Of(static () => Enumerable.Range(0, Award.All.Count + 1).Select(Pin).ToArray());

    public static Texture Tick => Sprite.Of("""
        ........WW
        .......WWW
        ......WWW.
        WW...WWW..
        WWW.WWW...
        .WWWWW....
        ..WWW.....
        ...W......
        """);

    private static Texture Pin(int stars)
    {
        const int Middle = Size / 2;
        var star = Sprite.Draw("...Y...\n..YYY..\nYYYYYYY\n.YYYYB.\n..YYB..\n.YB.BB.", "Star");
        var pin = new Canvas(Size, Size).Disc(Middle, Middle, 7, Ink.Night).Disc(Middle, Middle, 6, Color.White)
            .Stud(Middle, Middle, 4, Palette.Red);
        // The row of stars is centred: three start at 24 - 12 = 12, then 20 and 28. Six fill the
        // width of 48, and a seventh would push the first to -4.
        for (var i = 0; i < stars; i++)
            pin.Stamp(star, Middle - stars * StarStep / 2 + i * StarStep, Middle + 8);
        return Skin.Finish(pin);
    }
}
