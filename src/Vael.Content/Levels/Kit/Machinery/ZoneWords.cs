using Vael.Content.Templates;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Levels.Kit;

/// <summary>Unseen boxes that act when the player walks in, and the ways out of a level. Each box stands on its spot.</summary>
public static class ZoneWords
{
    /// <summary>A bare box, for components that no word covers.</summary>
    public static Entity Zone(this Site site, string name, Spot at, Extent size) =>
        site.Add(
            new Entity($"{name}{site.Level.Things.Count}") { LocalPosition = site.At(at) + Vector3.Up * size.Height / 2 }.AsVolume(size));

    /// <summary>A box whose component destroys it, and which stays gone in a saved game.</summary>
    public static Entity Once(this Site site, Spot at, Extent size, params Component[] effects) =>
        site.Zone(effects[0].GetType().Name, at, size).With(effects).With(new SavePickupScript());

    public static Entity Secret(this Site site, Spot at, Extent size)
    {
        var secret = site.Zone("Secret", at, size).With(new SavePickupScript());
        (secret.Tag, secret.Layer) = (Tags.Secret, Layers.Secret);
        return secret;
    }

    /// <summary>Makes a whole space a secret.</summary>
    public static Entity Secret(this Space space) =>
        space.Secret(space.Bounds.Center with { Y = space.Origin.Y }, space.Bounds.Size - new Vector3(0.6f));

    /// <summary>A lit door that ends the level when it is used. Give it a place at floor level.</summary>
    /// <param name="to">The index of the scene to go to, for a secret exit or an episode's last.</param>
    public static Entity ExitDoor(this Mount mount, int to = PersistScript.NoAltLevel, Key needs = Key.None)
    {
        const float Width = 3.2f, Height = 3.6f;
        var (level, middle) = (mount.Site.Level, mount with { Position = mount.Position + Vector3.Up * Height / 2 });
        Vector3 side = mount.Right * (Width / 2 + 0.2f), foot = mount.Out(0.1f), head = foot + Vector3.Up * (Height + 0.2f);
        foreach (var (a, b) in new[] { (foot - side, head - side), (foot + side, head + side), (head - side * 1.2f, head + side * 1.2f) })
            level.TrimBeam(a, b, 0.45f, mount.Site.Theme.Frame);
        middle.KeepClear(Width + 1, Height + 1);
        var glow = needs == Key.None ? Color.Hex(0xa0ffb0) : Locks.LookOf(needs).Light;
        level.Light(middle.Out(2) + Vector3.Up, glow, range: 8, intensity: 0.6f);

        var door = Slabs.Panel("ExitDoor", new(Width, Height, 0.3f), Slabs.Lit(Textures.ExitDoor, glow: 0.12f));
        door.Tag = Tags.EndButton;
        var sounds = new[] { Sounds.WoodDoor, Sounds.WoodDoor };
        var control = new ButtonScript { altleveltoload = to, playsound = true, sounds = sounds };
        return middle.Hang(door.With(control.Needing(needs), Voice(null), Label("THING_EXIT")));
    }

    /// <summary>Ends the level, after fading to black for <paramref name="fade"/> seconds.</summary>
    /// <param name="to">The index of the scene to go to, for a secret exit or an episode's last.</param>
    public static Entity Exit(this Site site, Spot at, Extent size, int to = PersistScript.NoAltLevel, float fade = 0)
    {
        if (fade > 0)
            site.Fade(at, size, darkness: 1, seconds: fade);
        return site.Zone("Exit", at, size).With(new EndLevelTriggerScript { altlevel = to, delaytime = fade });
    }

    public static Entity Fade(this Site site, Spot at, Extent size, float darkness, float seconds) =>
        site.Once(at, size, new FadeTriggerScript { fadeamount = darkness, fadespeed = 1 / seconds });

    /// <summary>Forbids saving from here on, or allows it again.</summary>
    public static Entity SaveLock(this Site site, Spot at, Extent size, bool locked = true) =>
        site.Once(at, size, new SetSaveLockState { mystate = locked });

    /// <summary>Shows the text with this key, once.</summary>
    public static Entity Hint(this Site site, Spot at, Extent size, string key, float seconds = 4) =>
        site.Once(at, size, new TextTriggerScript { LocalizationTag = key, displaytime = seconds });

    /// <summary>Subtitles, one key after another, four seconds each.</summary>
    public static Entity Subtitles(this Site site, Spot at, Extent size, params string[] keys) => site.Zone("Subtitles", at, size).With(
        new TriggerSubtitleScript
        {
            Type = SubtitleType.WorldTrigger,
            Subs = keys,
            Times = [.. keys.Select(_ => 4f)],
            Priority = new bool[keys.Length],
        });

    /// <param name="statistic">One of <see cref="StatisticNames"/>.</param>
    public static Entity Achievement(this Site site, Spot at, Extent size, string statistic) =>
        site.Zone("Achievement", at, size).With(new CheevoTriggerScript { cheevname = statistic, ontrigger = true });

    /// <summary>Changes the fog for good: put another where the old fog should come back.</summary>
    public static Entity Fog(this Site site, Spot at, Extent size, Color color, float start, float end) =>
        site.Zone("Fog", at, size).With(new SetFogColor { color = color, start = start, end = end });

    /// <summary>For the foot of a long drop.</summary>
    public static Entity BreakFlashlight(this Site site, Spot at, Extent size) =>
        site.Once(at, size, new BreakFlashlightScript(), new DoCameraBuck { cambuck = 25, weaponbuck = 0.15f, playhurt = true });

    /// <summary>Shakes the view within a range of a place: always, or while a switch is on.</summary>
    public static Entity Tremor(this Site site, Spot at, float range, Entity? whileOn = null)
    {
        var tremor = site.Add(PlayerTriggers.Tremor(range, whileOn: whileOn));
        tremor.LocalPosition = site.At(at);
        return tremor;
    }

    /// <summary>Breaks a placed thing as the player comes by: a floor that gives way, a keg that goes off.</summary>
    public static Entity Collapse(this Site site, Spot at, Extent size, Entity breakable) =>
        site.Once(at, size, new DestroyObjectOnTriggerEnter { ob = breakable });
}
