/*
 * Assembles the boss as a new entity on each call of Create. The figure goes on first, because
 * GiveSkin, GiveArms and Mind look up its renderers, markers and root. The script from Mind is
 * added next, and GiveVoice and GiveEffects then hang speakers and emitters on the body and store
 * them in that script's fields, from where the fight plays them.
 */
namespace Vael.Content.Templates;

/// <summary>The last boss, asleep and beyond harm. Its level gives it its phases, its music and the trigger that wakes it.</summary>
public static class Vovava
{
    /// <summary>Its origin's height over the floor. Blasts look for a line to the origin, which the floor must not cut.</summary>
    public const float Lift = 8;

    private const float Health = 8000, SlamDamage = 30, SweepDamage = 20;
    private const int LinksWithHitboxes = 4;

    private static readonly Color Seawater = Color.Hex(0x58e8d8), Scalding = Color.Hex(0xffe0a0);

    public static Entity Create()
    {
        var boss = new Entity(Names.Vovava) { Tag = Tags.Vovava, Layer = Layers.Enemy, LocalPosition = Vector3.Up * Lift };
        // The figure is lowered by as much as the origin is raised, which puts its foot back on
        // the floor.
        Figures.Vovava.AddTo(boss, Vector3.Down * Lift);
        GiveSkin(boss);
        GiveArms(boss);
        // Centres are measured from the raised origin. The sphere's 17 - Lift puts it 17 over the
        // floor, and the capsule's centre lies 6 over it. Changing Lift moves the capsule but not
        // the sphere.
        boss.With(
            new CapsuleCollider { Radius = 7.3f, Height = 26, Center = Vector3.Down * 2 },
            new SphereCollider { Radius = 5.8f, Center = new(0, 17 - Lift, 2) },
            new DestructibleObjectScript
            {
                myhealth = Health,
                minhealth = 1,
                maintainhealth = true,
                ignoreenemyexplosion = true,
                damagecolor = Seawater,
                damagesound = Sounds.HitFlesh,
            });

        var mind = boss.Add(Mind(boss));
        GiveVoice(boss, mind);
        GiveEffects(boss, mind);
        return boss;
    }

    /// <summary>
    /// The three attack arrays come from one list in one order, so the same index means the same
    /// attack in each. Damage depends on the trigger's name: one that starts with "Slam" deals 30,
    /// any other 20, so renaming a trigger can change its damage.
    /// </summary>
    private static BossAIScript Mind(Entity boss) => new()
    {
        myname = "BOSS_VOVAVA",
        AttackAnimations = [.. VovavaMoves.Attacks.Select(attack => attack.Trigger)],
        AttackTimes = [.. VovavaMoves.Attacks.Select(attack => attack.Seconds)],
        AttackDamages = [.. VovavaMoves.Attacks.Select(attack => attack.Trigger.StartsWith("Slam") ? SlamDamage : SweepDamage)],
        attackinterval = 0.7f,

        // A runner gains on it even at the tip of its reach, so that a slam can always be left behind.
        turnspeed = 0.27f,
        introtimer = VovavaMoves.IntroSeconds,
        tutorialtime = 20,
        rumble = true,
        shakedecay = 3,
        shakeinterval = 0.04f,
        greybar = true,
        mycube = boss.Child(Art.Shaping.Model.Root),
        redtex = Figures.Vovava.Material.Texture,
        greentex = Figures.VovavaShieldedSkin,
        enddelay = 5,
        endtime = 5,
    };

    // It has to be read from across the arena, whatever light falls on it.
    private static void GiveSkin(Entity boss)
    {
        // Copied so that the glow stays off the shared material of the figure. All limbs, hidden
        // ones included, share this one copy.
        var skin = Figures.Vovava.Material.Copy();
        skin.Emission = Color.Gray(0.3f);
        foreach (var limb in boss.GetAllInChildren<MeshRenderer>(includeHidden: true))
            limb.Material = skin;
    }

    private static void GiveArms(Entity boss)
    {
        foreach (var (marker, side) in VovavaMoves.Sweeps)
            boss.Descendant(marker)!.Add(new TentacleCollision
            {
                mylimb = (int)side,
                mylength = VovavaMoves.LinkLength,
                myradius = VovavaMoves.SweepRadius,
                sweepcasts = 4,
            });

        // Takes the first eight sweeps, which must be listed as pairs of left and right, from the
        // thickest link outwards.
        foreach (var (index, (marker, _)) in VovavaMoves.Sweeps.Take(LinksWithHitboxes * 2).Index())
        {
            // Integer division gives both arms of a pair the same girth: indices 0 and 1 get 3, 2
            // and 3 get 2.5, and 6 and 7 get 1.5.
            var girth = 3 - index / 2 * 0.5f;
            // Set half a link back from the marker, so that the box covers the link from end to
            // end.
            var hitbox = boss.Descendant(marker)!.AddChild("Hitbox", Vector3.Left * VovavaMoves.LinkLength / 2);
            hitbox.Add(new BoxCollider { Size = new(VovavaMoves.LinkLength, girth, girth), IsTrigger = true });
            (hitbox.Tag, hitbox.Layer) = (Tags.VovavaHitbox, Layers.Enemy);
        }
    }

    /// <summary>
    /// The first of VovavaLines goes to mylines and the rest to hurtvos, so the order of that list
    /// matters and it cannot be empty. The Voice speaker starts without a clip.
    /// </summary>
    private static void GiveVoice(Entity boss, BossAIScript mind)
    {
        Entity Speaker(string name, SoundClip? clip = null) => boss.AddChild(name).With(Loud(clip));

        mind.attacksoundsources =
            [Speaker("Roar", Sounds.Vovava.WindUp), Speaker("Swing", Sounds.Vovava.Attack), Speaker("Crash", Sounds.VovavaSlam)];
        (mind.myvoice, mind.mylines, mind.hurtvos) = (Speaker("Voice"), Sounds.VovavaLines[..1], Sounds.VovavaLines[1..]);
        boss.AddChild("Breath").Add(Fitments.Drone(Sounds.VovavaBreathLoop, range: 130));
        mind.EndSub = boss.AddChild("LastWords").With(
            new TriggerSubtitleScript { Subs = ["E3M10_LAST_WORDS", "E3M10_TIDE"], Times = [5, 4], Priority = [true, true] });
    }

    private static void GiveEffects(Entity boss, BossAIScript mind)
    {
        var burst = ParticleStyles.Motes with { Burst = 200, Speed = 34, Drag = 1.5f, Size = 0.6f, Lifetime = 1.6f, Area = new(8) };
        // At 330 a second for 2.6 seconds about 858 particles are alive at once, just under the
        // capacity of 900. Raise the capacity with either number.
        var gush = burst with { Burst = 0, Rate = 330, Duration = 10, Capacity = 900, Speed = 26, Drag = 0, Gravity = 14, Lifetime = 2.6f };
        var dust = ParticleStyles.Smoke with { Rate = 70, Loops = true, Size = 3.2f, Speed = 7, Spread = 180, Area = new(16, 0.5f, 1) };

        mind.introparticles = Effect(boss, "Waking", dust with { Loops = false, Duration = 3, Size = 7, Speed = 30, Area = new(14) },
            Seawater, Sounds.Quake);
        mind.lightsparks = Effect(boss, "Seared", burst, Scalding, Sounds.LighthouseBeam);
        mind.invinciblesparks = Effect(boss, "Hardened", burst, Color.Hex(0x40e070), Sounds.ShockStinger);
        mind.finalimpactparticles = Effect(boss, "Split", gush with { Spread = 70 }, Seawater, Sounds.HugeExplosion);
        mind.endparticles = Effect(boss, "Tide", gush with { Spread = 35, Speed = 44, Size = 1.1f }, Color.White, Sounds.Vovava.Death);
        mind.endparticles.LocalAngles = MachineEffects.Skyward;
        // Hung on the fourth link of each arm so that the dust follows it. They keep the loop that
        // Waking turns off.
        mind.leftattackparts = Effect(boss.Descendant("Arm4L")!, "Wake", dust, Seawater, null);
        mind.rightattackparts = Effect(boss.Descendant("Arm4R")!, "Wake", dust, Seawater, null);
    }

    /// <summary>
    /// PlaysWhenEnabled is off so that no effect goes off when the boss appears. A null sound
    /// leaves the child without a source.
    /// </summary>
    private static Entity Effect(Entity owner, string name, ParticleStyle style, Color color, SoundClip? sound)
    {
        var effect = owner.AddChild(name).With(new ParticleEmitter(style) { PlaysWhenEnabled = false, StartColor = color });
        return sound is null ? effect : effect.With(Loud(sound));
    }

    private static SoundSource Loud(SoundClip? clip) => Fitments.Voice(clip, range: 260);
}
