/*
 * Presses switches through dopress and checks their state, their tag and the message shown to the
 * player. The constructor stages the persistent objects and the hint label anew for each test,
 * because xUnit creates an instance per test, and the tests then add their switches with Place.
 */
using Vael.Content.Screens;

namespace Vael.Tests.Game.World;

public sealed class SwitchTests : GameTest
{
    private readonly Label hint = new();

    public SwitchTests() => game.Stage(() =>
    {
        PersistentObjects.Add();
        Scene.Add(new Entity(Names.TutorialMessageText).With(hint, new ClearMessageAfterTime { defaulttime = 3 }));
    });

    [Fact]
    public void ALockedSwitchNamesItsHighestKeyAndASpentOneLosesItsTagAndName()
    {
        // Both keys are missing, and only the yellow one is named, so yellow ranks above red.
        var locked = Place(new() { needred = true, needyellow = true });
        var plain = Place(new());
        var name = plain.Entity.Add(new NameDisplayScript { myname = "Lever" });
        locked.dopress();
        plain.dopress();

        Assert.Equal((false, Tags.Button, "You need the yellow key"), (locked.buttonstate, locked.Entity.Tag, hint.Text));
        Assert.Equal((true, "DisallowDecals", ""), (plain.buttonstate, plain.Entity.Tag, name.myname));
    }

    [Fact]
    public void ACodeLockCountsDownAndStaysOpenOnceMatched()
    {
        ButtonScript[] parts = [Place(new()), Place(new()), Place(new())];
        var code = Place(new() { codebutton = true, showcount = true, codebuttons = [.. parts.Select(part => part.Entity)], codestates = [true, true, true] });

        // Select is lazy: the presses happen when ToArray runs in the assertion, and going through
        // the sequence again would press everything again. The fourth press returns to the first
        // part and must leave the lock open.
        var seen = new[] { 0, 1, 2, 0 }.Select(part =>
        {
            parts[part].dopress();
            game.Frame();
            return (code.buttonstate, hint.Text);
        });

        const string Done = "Somewhere, a lock gives way";
        Assert.Equal([(false, "2 more to go"), (false, "1 more to go"), (true, Done), (true, Done)], seen.ToArray());
    }

    [Fact]
    public void TimedDestructAndAnyOfSwitchesTurnThemselvesOnForGood()
    {
        var crate = Scene.Add(new Entity("crate"));
        var timed = Place(new() { settrueaftertime = true, truetime = 2 });
        var destruct = Place(new() { destructbutton = true, destructobject = crate });
        var either = Place(new() { anybutton = true, inheritfrom = [destruct.Entity] });

        Assert.Equal(2, game.Until(() => timed.buttonstate), 0.05f);
        Assert.False(either.buttonstate);

        crate.Destroy();
        // Pressing a switch that time has already turned on must not turn it off. The two frames
        // after it let the loss of the crate reach the destruct switch and, through that, the one
        // that inherits from it.
        timed.dopress();
        game.Frames(2);
        Assert.True(timed.buttonstate && either.buttonstate);
    }

    private static ButtonScript Place(ButtonScript button) => Scene.Add(new Entity("switch") { Tag = Tags.Button }).Add(button);
}
