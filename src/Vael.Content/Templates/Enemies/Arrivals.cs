using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>What is seen when enemies turn up, and what the endless arenas hang on them.</summary>
public static class Arrivals
{
    private static readonly Color Seafire = Color.Hex(0x58f0d8);

    /// <summary>A spout of shining sea water.</summary>
    public static Entity WarpIn => Memo.Of(static () => new Entity("WarpIn")
        .With(
            new ParticleEmitter(Glimmer with { Burst = 26, Speed = 9, Spread = 180, Drag = 4, Size = 0.14f }),
            new SoundSource { Clip = Sounds.WarpIn, AutoPlay = true, SpatialBlend = 1, Near = 14 },
            new DestroyObjectAfterTime { lifetime = 1.6f })
        .Holding(
            new Entity("Spout") { LocalPosition = Vector3.Down, LocalAngles = new(-90, 0, 0) }.With(new ParticleEmitter(
                Glimmer with { Burst = 48, Speed = 10, Spread = 8, Gravity = 14, Area = new(1.6f, 1.6f, 0.5f) })),
            new Entity("Flash").With(
                new Light { Color = Seafire, Range = 10, Intensity = 1.6f },
                new DisableAfterTime { lifetime = 0.25f })));

    /// <summary>A Netman hanging on a drying post, who comes down when the player gets close.</summary>
    public static Entity ArmedPost => Memo.Of(static () => Post(armed: true));

    /// <summary>One that stays up there, so that the player can never be sure.</summary>
    public static Entity HarmlessPost => Memo.Of(static () => Post(armed: false));

    public static Entity LastEnemyMarker => Memo.Of(static () => Pointer.CreateRigid().With(
        new EnemyIndicatorObjectScript { myoffset = 2.8f, myrotatespeed = 160, bobspeed = 1, bobamount = 0.5f }));

    // Small, quick to rise out of the sights and quick to go, so that it never hides the next one. The points rise and take
    // their colour by themselves, and fade by the helper that fades any text in the world.
    public static Entity Points => Memo.Of(static () => new Entity("Points").With(
        new WorldText { Height = 0.3f },
        new Endless3DPointsScript
        {
            risespeed = 7,
            risedecayspeed = 7,
            fadespeed = 0,
            maxpoints = 25,
            grad = new((0, Color.White), (0.3f, Color.Hex(0xffc850)), (1, Color.Hex(0xff4830))),
        },
        new FloatingPointNumbersScript { fadespeed = 1.8f }));

    private static Model Pointer => Model.Of(static root =>
        root.Add(Shapes.Lathe(4, (0, 0), (0.5, 0.7), (0.2, 0.7), (0.2, 1.3), (0, 1.3)), Finishes.Light(0xffb030)));

    private static Entity Splinters => Memo.Of(static () => new Entity("Splinters").With(
        new ParticleEmitter(EnemyEffects.Spray with { Burst = 24, Speed = 7, Spread = 60, Size = 0.14f, Lifetime = 0.8f })
        {
            StartColor = Palette.Rope.Mid,
        },
        new SoundSource { Clip = Sounds.NetmanDrop, AutoPlay = true, SpatialBlend = 1 },
        new DestroyObjectAfterTime { lifetime = 2 }));

    // Dim, because they start in a heap and add up.
    private static ParticleStyle Glimmer => Memo.Of(static () => new ParticleStyle
    {
        Material = new(EnemyEffects.Spray.Material.Texture) { Blending = Blending.Additive },
        Facing = ParticleFacing.Velocity,
        Stretch = 0.12f,
        Lifetime = 0.8f,
        Variation = 0.6f,
        SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        ColorOverLife = new((0, Seafire.Shaded(0.6f)), (0.4f, Seafire.Shaded(0.8f)), (1, Color.Hex(0x183878))),
    });

    private static Entity Post(bool armed)
    {
        var post = new Entity("NetPost") { Tag = Tags.AmbushPost, Layer = Layers.Volume, LocalPosition = Enemies.Netman.LocalPosition };
        post.With(
            new SphereCollider { Radius = 3.5f, IsTrigger = true },
            new ScarecrowPostSCript { spawnscarecrow = armed, myenemy = Enemies.Netman, createondie = Splinters },
            new SavePickupScript());
        Figures.NetmanOnPost.AddTo(post, -post.LocalPosition);
        return post;
    }
}
