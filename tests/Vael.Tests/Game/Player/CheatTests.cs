/*
 * Enters cheats by keyboard and gamepad and checks their effect on the player, the inventory and
 * the clock. Each test loads the stage with Begin, enters a code, runs some frames and reads the
 * state that the code should have changed. The warp test instead calls the cheat script directly
 * and reads the level it has chosen.
 */
namespace Vael.Tests.Game.Player;

public class CheatTests : StageTest
{
    /// <summary>
    /// Each code is paired with a test of its effect, which must be false before the typing and
    /// true after it. The first key shows that case and stray letters around a code do not matter.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Effects = new()
    {
        ["abKOWELcd"] = () => Legs.hovering,
        ["trumpalid"] = () => StatScript.Current!.mirrormode,
        ["walmix"] = () => Legs.jumpamount > 0.29f,
        ["ferunke"] = () => Inventory.speedmultiply == 2,
        ["pilscrat"] = () => Time.Scale < 0.5f,
        ["drevimal"] = () => Inventory.ignorelava,
        ["lorcad"] = () => Inventory.haveyellowkey,
        ["hamstrov"] = () => Inventory.infiniteammo,
        ["sopasopa"] = () => Inventory.Need<AttackScript>().firespeed == 4,
        ["vekralunto"] = () => Inventory.weaponinventory.All(owned => owned) && Inventory.ammoinventory.SequenceEqual(Inventory.maxammo),
        ["pirongumask"] = () => Health.myhealth == 200,
        ["quorval"] = () => Health.godmode,
        ["wisak"] = () => Legs.superhot,
        ["galtumir"] = () => Legs.Need<ClimbingPowerupScript>().havepower,
    };

    /// <summary>
    /// Drawn from the table, so an entry added there is tested without further work.
    /// </summary>
    public static TheoryData<string> Typed => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Typed))]
    public void A_typed_code_takes_effect_and_is_reported(string typed)
    {
        Begin();
        Assert.False(Effects[typed]());
        var reported = false;
        Statistics.UsedCheatCodes.OnValueChanged += _ => reported = true;
        game.Type(typed);
        game.Frames(2);
        Assert.True(Effects[typed]());
        Assert.True(reported);
    }

    [Theory]
    [InlineData("kowel", "Hover!")]
    [InlineData("pilscrat", "")]
    [InlineData("ferunke", "")]
    [InlineData("wisak", "Time's normal now")]
    [InlineData("hamstrov", "No More Infinite Ammo :(")]
    public void A_toggle_typed_again_is_undone_and_only_some_say_so(string code, string message)
    {
        Begin();
        var before = Toggles();
        game.Type(code);
        game.Frames(2);
        Assert.NotEqual(before, Toggles());

        // Clears what the first typing showed, so that any text found later comes from the second.
        MessageLine.Notice.Show("");
        game.Type(code);
        game.Wait(0.3f);
        Assert.Equal((before, message), (Toggles(), Scene.Need<Label>(Names.MessageText).Text));

        // Taken before and after, so undoing must restore the exact values and not merely switch
        // something off.
        static (bool, bool, float, int, bool, bool) Toggles() =>
            (Legs.hovering, Legs.brannik, Time.Scale, Inventory.speedmultiply, Legs.superhot, Inventory.infiniteammo);
    }

    [Theory]
    [InlineData("LDRUSUEDRL", true)]
    [InlineData("LDRU SUEDRL", false)]
    [InlineData("SLDRUSUEDRL", false)]
    [InlineData("S LDRUSUEDRL", true)]
    public void The_gamepad_sequence_counts_only_alone_and_without_a_pause(string presses, bool works)
    {
        // In the order of the letters in "LRUDES", whose index picks the button.
        PadButton[] buttons = [PadButton.Left, PadButton.Right, PadButton.Up, PadButton.Down, PadButton.East, PadButton.South];
        Begin();
        foreach (var press in presses)
        {
            // A gap of 0.6 s breaks a sequence off, but also clears a stray press, so "S " before
            // the sequence does no harm.
            if (press == ' ')
                game.Wait(0.6f);
            else
                game.Tap(buttons["LRUDES".IndexOf(press)]);
        }

        Assert.Equal(works, Inventory.haveredkey);
    }

    [Theory]
    [InlineData("xxwarp05", 7)]
    [InlineData("warp-4", 3)]
    [InlineData("warp5", null)]
    [InlineData("warpab", null)]
    [InlineData("05", null)]
    public void A_warp_wants_two_digits_after_its_word(string typed, int? level)
    {
        SceneLoader.Register(new(SceneIds.Loading, SceneIds.LoadingName, () => { }));
        Begin();
        // The two characters must follow the word: "05" gives level 7, and in "-4" the sign fills
        // the first place and gives 3. The level is read only if the warp is accepted.
        Assert.Equal(level, Player.Need<CheatScript>().warplevel("warp", typed) ? PersistScript.Current!.leveltoload : null);
    }
}
