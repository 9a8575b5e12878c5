using Vael.Content.Art.Painting;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The abyssal plain, where what dies above sinks and settles as snow. The pilgrims' stair comes down onto a field that has no
/// edge: whichever way the player walks he comes back in by the other side, until he reaches the standing stone of bone in its
/// middle. Then the murk thins, and the field has sides again: the pilgrims' camp to the west keeps the red key, the rift to the
/// east the blue, and the gate of bone to the north the way on. Each crossing of the field wakes more of the dead.
/// </summary>
public sealed partial class MarineSnow
{
    private static readonly Color Teal = Lamps.Glow.Color, Coral = Lamps.Ember.Color, Candle = Lamps.Lantern.Color;
    private static readonly Color Pale = Color.Hex(0xe8f0ff), Violet = Color.Hex(0xa070ff);

    // The field is murky while it loops, so that its far side cannot be seen from its near one; the stone clears it. The murk is
    // where the level starts, since a load brings back the level's own fog: one saved on the field must not show its edge.
    private const float LoopFog = 30, ClearFogStart = 8, ClearFog = 55;

    private static readonly Outlook Plain = Outlooks.Abyss with
    {
        FogStart = 3,
        FogEnd = LoopFog,
        Ambient = new(0.3f, 0.28f, 0.4f),
    };

    private readonly Level level;
    private readonly Space stair, field, camp, reliquary, bathHouse, rift, kiln, cache, gatehouse, shelter;

    private MarineSnow(Level level)
    {
        this.level = level;
        level.Outlook = Plain;
        var plain = Themes.Shelf with { Floor = Silt, Trim = Textures.Bone, Bumps = 0 };
        var tent = Themes.Drowned with { Wall = Textures.Sailcloth, Outside = Textures.Sailcloth, Roofing = Textures.WhaleHide, Clutter = [] };
        var bone = Themes.Ossuary with { Lamp = Lamps.Glow, Clutter = [] };

        stair = level.Cave("pilgrims' stair", (0, 4, -86), (18, 9, 18), Themes.Grotto);
        field = level.Outdoors("snowfield", (0, 0, 0), (150, 16, 150), plain);
        camp = level.Outdoors("pilgrims' camp", (-100, 0, 10), (46, 12, 56), plain with { Bumps = 0.4f });
        reliquary = level.Room("reliquary tent", (-110, 0, 29), (12, 5, 9), tent, Roof.Gabled);
        bathHouse = level.Room("bath house", camp.South.Beyond(along: 14), (8, 4.5f, 7), Themes.Drowned with { Clutter = [] });
        rift = level.Outdoors("rift", (97, -10, -5), (40, 26, 70), plain with { Floor = Textures.Ooze, Bumps = 0.5f });
        kiln = level.Cave("bone kiln", (97, -10, -51), (18, 9, 18), Themes.Gullet);
        cache = level.Room("pilgrims' cache", kiln.East.Beyond(along: 3), (7, 4, 7), Themes.Drowned with { Clutter = [] });
        gatehouse = level.Room("bone gate", (0, 0, 87), (20, 10, 20), bone, Roof.Vaulted);
        shelter = level.Room("last shelter", gatehouse.North.Beyond(rise: 2.4f), (14, 6, 10), bone);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 42, "E3M6", "Marine Snow", Par: 300, level => new MarineSnow(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Add(Soundtrack.Theme(Music.TrenchCalm));
        level.Add(Ambience.Bed(Sounds.TrenchLoop));
        level.Add(Ambience.NowAndThen(26, Sounds.WhaleCall, Sounds.HullGroan, Sounds.Drip));

        Stair();
        var reached = Field();
        Cairn();
        var redTaken = Camp(reached);
        BathHouse();
        var blueTaken = Rift(redTaken);
        Gate(blueTaken);
    }

    /// <summary>The ooze of the plain under a settled fall of snow: grey, soft, and flecked where the last of it lies.</summary>
    private static Texture Silt => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Ramp.Around(0x6c7490), 0.5f, 0.12f);
        return c.Raise(c.Clouds(5, 5, 3)).Emboss(0.5f).Speckle(Palette.Salt.Light, 0.025f).Speckle(Palette.Violet[0.3f], 0.03f)
            .Speckle(Palette.Teal[0.8f], 0.004f).ToTexture();
    });

    /// <summary>
    /// Snow of the dead, falling slowly through a box over a space. It is fixed there rather than carried with the player, so that
    /// none of it falls through a roof.
    /// </summary>
    private static void Snowfall(Space space, Vector3 size, float perSecond)
    {
        const float Fall = 1.3f;
        var flakes = ParticleStyles.Motes with
        {
            Rate = perSecond,
            Loops = true,
            Speed = Fall,
            Spread = 25,
            Drag = 0,
            Gravity = 0,
            Lifetime = size.Y / Fall,
            Variation = 0.4f,
            Size = 0.25f,
            Capacity = (int)(perSecond * size.Y / Fall * 1.4f),
            Area = size,
            SizeOverLife = Curve.Linear((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
        };
        space.Add(new Entity("Snowfall") { LocalPosition = space.At(0, size.Y / 2 + 1, 0), LocalAngles = new(90, 0, 0) })
            .With(new ParticleEmitter(flakes) { StartColor = Color.Hex(0xc8d8f0) });
    }
}
