using Vael.Content.Templates;
using Vael.Game.Input;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Levels.Kit;

/// <summary>Switches. Each word returns the entity that doors, lifts, lights, music and ambushes are given to listen to.</summary>
public static class SwitchWords
{
    private const float RumbleSeconds = 0.2f;

    private static readonly Vector3 PlateSize = new(1.1f, 1.1f, 0.3f);

    /// <summary>A brass switch plate.</summary>
    /// <param name="toggles">It can be switched off again.</param>
    public static Entity Switch(this Mount mount, Key needs = Key.None, bool toggles = false)
    {
        var plate = Slabs.Panel("Switch", PlateSize, Slabs.Lit(Textures.SwitchOff, glow: 0.45f));
        var control = Pressed(Sounds.ButtonPress, toggles).Needing(needs);
        (control.switchmaterial, control.textures) = (true, [Textures.SwitchOff, Textures.SwitchOn]);
        return Mounted(mount, plate.With(control, Label("THING_SWITCH")));
    }

    /// <inheritdoc cref="Switch"/>
    public static Entity Lever(this Mount mount, bool toggles = false)
    {
        var lever = Fixture(Props.Lever).With(Pressed(Sounds.Lever, toggles), new LeverHandle(), Label("THING_LEVER"));
        lever.LocalScale = new(1.4f);
        return Mounted(mount, lever);
    }

    /// <summary>
    /// One switch with a plate at each of two places, such as the two ends of a lift: a press at either plate toggles it.
    /// </summary>
    public static Entity CallSwitch(this Mount first, Mount second)
    {
        var call = first.Switch(toggles: true);
        var control = call.Need<ButtonScript>();
        (control.switchmaterial, control.textures) = (false, []);

        // The second plate is only seen; its shape is the switch's own, so that a press there finds the switch.
        var plate = Mounted(second, Slabs.Panel("SwitchPlate", PlateSize, Slabs.Lit(Textures.SwitchOff, glow: 0.45f)));
        plate.Tag = Tags.DisallowDecals;
        var shape = plate.Need<BoxCollider>();
        plate.Remove(shape);
        var (turn, there) = (call.LocalRotation.Inverted * plate.LocalRotation, call.LocalRotation.Inverted * (plate.LocalPosition - call.LocalPosition));
        var size = turn * shape.Size;
        call.Add(new BoxCollider { Center = there, Size = new(MathF.Abs(size.X), MathF.Abs(size.Y), MathF.Abs(size.Z)) });
        return call;
    }

    /// <summary>A gong to shoot at.</summary>
    public static Entity Target(this Mount mount)
    {
        var control = Pressed(Sounds.ShipBell, toggles: false);
        control.canshoot = true;
        return Mounted(mount, Fixture(Props.Target).With(control));
    }

    /// <summary>On once the player has walked into a box that stands on <paramref name="at"/>.</summary>
    public static Entity Tripwire(this Site site, Spot at, Extent size) =>
        site.Zone("Tripwire", at, size).With(new ButtonScript { istrigger = true });

    /// <summary>On once the player is a few steps past an opening.</summary>
    public static Entity Tripwire(this Doorway way)
    {
        var strip = Brush.Box(way.After + way.Direction, (way.Width + 8, way.Height + 2, 2), way.Facing.Yaw).Bounds;
        return way.Level.Tripwire(strip.Center with { Y = strip.Min.Y }, strip.Size);
    }

    /// <summary>On once one of these props has been brought into a box.</summary>
    public static Entity Offering(this Site site, Spot at, Extent size, params Entity[] props) =>
        site.Zone("Offering", at, size).With(new ButtonScript(), new ObjectButtonActivation { objects = props });

    /// <summary>On so long after the level begins.</summary>
    public static Entity Timer(this Site site, float seconds) => Relay(site, new() { settrueaftertime = true, truetime = seconds });

    /// <summary>On once all of them are, counting down for the player as he goes.</summary>
    public static Entity AllOf(this Site site, params Entity[] switches) =>
        Relay(site, new() { codebutton = true, codebuttons = switches, codestates = [.. switches.Select(_ => true)], showcount = true });

    /// <summary>On once switches that toggle show a pattern.</summary>
    public static Entity Code(this Site site, params (Entity Switch, bool On)[] pattern)
    {
        var code = Relay(site,
            new() { codebutton = true, codebuttons = [.. pattern.Select(p => p.Switch)], codestates = [.. pattern.Select(p => p.On)] });
        return code.With(new SoundSource { Clip = Sounds.CodeAccepted }, new PlaySoundOnButtonTrue { mybutton = code, onlyonce = true });
    }

    public static Entity AnyOf(this Site site, params Entity[] switches) => Relay(site, new() { anybutton = true, inheritfrom = switches });

    /// <summary>On once all these enemies are dead, props broken or pickups taken.</summary>
    public static Entity WhenGone(this Site site, params Entity[] things)
    {
        var all = site.AllOf([.. things.Select(thing => Relay(site, new() { destructbutton = true, destructobject = thing }))]);
        all.Need<ButtonScript>().showcount = false;
        return all;
    }

    /// <summary>On a while after one thing is gone.</summary>
    public static Entity AfterGone(this Site site, Entity thing, float seconds)
    {
        var relay = Relay(site, new());
        return relay.With(new SetButtonOnObjectDeath { mybutton = relay, myobject = thing, delay = seconds });
    }

    /// <summary>Has a placed thing exist only from one switch until another. Not for what is saved: enemies, pickups, props.</summary>
    public static Entity Only(this Site site, Entity thing, Entity? from = null, Entity? until = null)
    {
        thing.Active = from is null;
        site.Add(new Entity("SwitchedObject").With(new SwitchedObject { Target = thing, From = from, Until = until }));
        return thing;
    }

    /// <summary>A sound from a place when a switch comes on, once or for as long as it stays on.</summary>
    public static Entity SoundOn(this Site site, Entity control, SoundClip sound, Spot at, bool repeats = false) =>
        site.Add(new Entity(sound.Name) { LocalPosition = site.At(at) })
            .With(Voice(sound, range: 120), new PlaySoundOnButtonTrue { mybutton = control, onlyonce = !repeats });

    // Numbered, since a save knows things by name and place and these have no place of their own.
    private static Entity Relay(Site site, ButtonScript rule) => site.Add(new Entity($"Relay{site.Level.Things.Count}").With(rule));

    private static ButtonScript Pressed(SoundClip sound, bool toggles) =>
        new() { canrepress = toggles, playsound = true, sounds = [sound, sound] };

    private static Entity Mounted(Mount mount, Entity control)
    {
        // A pad gives a short shake under the player's hands at every press that is heard.
        if (control.Get<ButtonScript>() is { } button)
        {
            button.rumble = true;
            control.Add(new VibrationEvent { vibrationLengthInSeconds = RumbleSeconds, waveform = Curve.Linear((0, 1), (1, 0)) });
        }

        control.Tag = Tags.Button;
        mount.Site.Light(mount.Out(1.2f) + Vector3.Up * 0.6f, Lamps.Lantern.Color, range: 4.5f, intensity: 0.7f);
        return mount.Hang(control.With(Voice(null, range: 120)));
    }
}
