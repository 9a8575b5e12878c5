using Vael.Content.Templates;

namespace Vael.Content.Levels.Kit;

/// <summary>The props that need more said than where they stand.</summary>
public static class FurnishingWords
{
    public static Entity Chest(this Site site, Entity holding, Spot at, Facing facing = default)
    {
        var chest = site.Place(Usables.Chest, at, facing);
        chest.Need<TreasureChestScript>().myitem = holding;
        return chest;
    }

    /// <summary>An open book exactly at <paramref name="at"/>, which shows the text with this key.</summary>
    public static Entity Logbook(this Site site, string key, Spot at, Facing facing = default) =>
        site.Hang(Usables.Logbook, at, facing).Saying(key);

    /// <summary>Has a placed, solid thing show the text with this key when it is used.</summary>
    /// <param name="statistic">One of <see cref="StatisticNames"/>, to raise for an achievement.</param>
    public static Entity Saying(this Entity thing, string key, string? statistic = null)
    {
        var remark = thing.Get<InteractText>() ?? thing.Add(new InteractText());
        remark.LocalizationTag = key;
        if (statistic is not null)
            remark.cheevounlocker = thing.With(new CheevoTriggerScript { cheevname = statistic });
        return thing;
    }

    /// <summary>Has a thing bring these lines to the keeper's mind, four seconds each, while the player looks at it.</summary>
    public static Entity Musing(this Entity thing, params string[] keys) => thing.With(new TriggerSubtitleScript
    {
        Type = SubtitleType.Cast,
        Subs = keys,
        Times = [.. keys.Select(_ => 4f)],
        // The look is cast again and again: without priority every glance would start the first line over.
        Priority = [.. keys.Select(_ => true)],
    });

    /// <summary>Has a usable thing bring a line to the keeper's mind each time it is used.</summary>
    public static Entity Remembering(this Entity thing, string key, float seconds = 5) => thing.With(new TriggerSubtitleScript
    {
        Type = SubtitleType.Interaction,
        Subs = [key],
        Times = [seconds],
        Priority = [false],
    });

    /// <summary>Has the first playing of a thing's sound bring a line to the keeper's mind.</summary>
    public static Entity OnFirstPlaying(this Entity thing, string key, float seconds = 5) => thing.With(new TriggerSubtitleScript
    {
        Type = SubtitleType.SoundPlay,
        Subs = [key],
        Times = [seconds],
        Priority = [false],
    });

    /// <summary>A block that can be shot to pieces, or broken by a collapse.</summary>
    public static Entity Fragile(this Site site, Spot at, Extent size, Coat coat, Stuff stuff, float health = 30) =>
        site.Add(Slabs.Block("Fragile", Brush.Box(site.At(at), size).Bounds, coat))
            .With(stuff.Health(health, ((Vector3)size).Length() / 2));

    /// <summary>Gusts of dust through a box that stands on <paramref name="at"/>, about so many seconds apart.</summary>
    public static Entity Gusts(this Site site, Spot at, Extent size, Facing towards, Color color, float every = 6)
    {
        var middle = site.At(at) + Vector3.Up * size.Height / 2;
        var turn = towards.From(middle);
        var clear = Color.White.WithAlpha(0);
        var dust = ParticleStyles.Smoke with
        {
            Burst = 0,
            Rate = 30,
            Duration = 2,
            Lifetime = 2,
            Size = 7,
            Speed = 16,
            Spread = 6,
            Drag = 0,
            ColorOverLife = new((0, clear), (0.3f, Color.White.WithAlpha(0.55f)), (1, clear)),
            Area = Vector3.Abs(Quaternion.Inverse(turn) * (Vector3)size),
        };
        return site.Add(new Entity("Gusts") { LocalPosition = middle, LocalRotation = turn }).With(
            new ParticleEmitter(dust) { PlaysWhenEnabled = false, StartColor = color },
            Fitments.Voice(Sounds.Gust, range: 100),
            new BlowingDustScript { windfrequency = every * 50 },
            new DisableForLowSpecModeScript());
    }

    /// <summary>A light to be seen from afar, such as a buoy's; steady unless it is given seconds to blink by.</summary>
    public static Entity Glare(this Site site, Spot at, Color color, float size = 4, float blink = 0)
    {
        var glare = site.Add(new Entity("Glare") { LocalPosition = site.At(at) }).With(new Flare { Color = color, Size = size });
        return blink > 0 ? glare.With(new BlinkFlare { blinktime = blink }) : glare;
    }

    /// <summary>A wall lamp that burns while a switch is on. Its light is live and casts no shadows, so have few.</summary>
    public static Entity SwitchedLamp(this Mount mount, Entity control, Color? color = null, float range = 16)
    {
        var (model, glow) = (Dressing.WallLamp, color ?? Lamps.Lantern.Color);
        var lamp = mount.Hang(model.CreateRigid());
        var flame = lamp.AddChild("Flame", at: Vector3.Forward * 1.2f).With(new Light { Color = glow, Range = range, Intensity = 1.4f });
        mount.Site.SoundOn(control, Sounds.LightsOn, mount.Position);
        var dark = new Material(model.Material.Texture);
        return lamp.With(new ToggleLightScript { mybutton = control, mylights = [flame], litmat = model.Material, unlitmat = dark });
    }
}
