/*
 * Paints each award as a small canvas, from the back forwards, and turns it into a texture. Of
 * picks a property by award, and each property hands Memo.Of a static lambda that calls Medal with
 * an enamel ramp and rows of characters. Medal lays down beads, rim and enamel, shades them, and
 * only then stamps the emblem.
 */
using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Campaign;

/// <summary>The awards, as enamelled brass medals.</summary>
public static class Badges
{
    /// <summary>A gull.</summary>
    public static Texture Pacifist => Memo.Of(static () => Medal(Palette.Blue, """
        .kWW.......WWk.
        kWWWW.....WWWWk
        k..WWW...WWW..k
        ....WWWWWWW....
        .....sWWWs.....
        ......sAs......
        .......A.......
        """));

    /// <summary>A lifebuoy.</summary>
    public static Texture Untouchable => Memo.Of(static () => Medal(Palette.Teal, """
        ....WRRRW....
        ..WWWRRRWWW..
        .WWWWrrrWWWW.
        .WWWs...sWWW.
        WWWs.....sWWW
        RRr.......RRr
        RRr.......RRr
        RRr.......RRr
        WWW.......WWs
        .WWW.....WWs.
        .sWWWRRRWWWs.
        ..ssWRRRWss..
        ....srrrs....
        """));

    /// <summary>A herring, picked clean.</summary>
    public static Texture Completionist => Memo.Of(static () => Medal(Palette.Violet, """
        ......W.W......
        W...W.W.W.WW...
        WW..W.W.W.WWWW.
        .WW.W.W.W.WW#WW
        ..WWWWWWWWWWWWW
        .Ws.s.s.s.Wss..
        Ws..s.s.s.ssss.
        s...s.s.s.ss...
        ......s.s......
        """));

    /// <summary>A kelp sickle.</summary>
    public static Texture LowTech => Memo.Of(static () => Medal(Palette.Red, """
        .....WWWW....
        ...WWIIIIW...
        ..WIi...iIW..
        ..W......iIW.
        .........iIW.
        .........iIW.
        ........iIW..
        .....BiiIW...
        ....OBBIW....
        ...OOo.......
        ..OOo........
        .OOo.........
        .Oo..........
        """));

    /// <summary>
    /// Completionist is the fallback and is not tested for, so an award added without a branch here
    /// shows the herring.
    /// </summary>
    public static Texture Of(Award award) =>
        award == Award.Pacifist ? Pacifist : award == Award.Untouchable ? Untouchable : award == Award.LowTech ? LowTech : Completionist;

    private static Texture Medal(Ramp enamel, string emblemRows)
    {
        const int Size = 31;
        const float Middle = Size / 2f;
        var medal = new Canvas(Size, Size).Disc(Middle, Middle, 14.4f, Ink.Night);
        // The beads go down before the brass body, whose radius of 13 passes through their centres
        // and hides their inner halves. Their dark rims reach 13 + 2.6 = 15.6, just filling the
        // half width of 15.5.
        foreach (var (radius, colour) in new[] { (2.6f, Ink.Night), (1.6f, Palette.Brass.Mid) })
        {
            for (var bead = 0; bead < 16; bead++)
                medal.Disc(Middle + 13 * MathF.Cos(bead * MathF.Tau / 16), Middle + 13 * MathF.Sin(bead * MathF.Tau / 16), radius, colour);
        }

        // The shade falls from 1.3 at the top left to about 0.21 at the bottom right. It comes
        // before the stamp, so it leaves the emblem alone.
        medal.Disc(Middle, Middle, 13, Palette.Brass[0.8f]).Disc(Middle, Middle, 11.2f, Ink.Night)
            .Disc(Middle, Middle, 10.3f, enamel[0.36f])
            .Shade((x, y) => 1.3f - (x + y) / 55f);
        var emblem = Sprite.Draw(emblemRows, "Emblem");
        // Odd sizes centre exactly in 31: an emblem 15 wide starts at 8 and leaves 8 on the right.
        return Skin.Finish(medal.Stamp(emblem, (Size - emblem.Width) / 2, (Size - emblem.Height) / 2));
    }
}
