namespace Vael.Content.Templates;

// How the player meets the world: reaching for it, and noticing water, secrets and things that speak when looked at.
public sealed partial class LevelRig
{
    /// <summary>From the eye to the furthest thing that can be used or picked up.</summary>
    public const float Reach = 3.5f;

    private static ParticleStyle Bubbles => Memo.Of(static () => new ParticleStyle
    {
        Material = new(new Canvas(8, 8).Ring(4, 4, 3, 1, Palette.Pearl.Light).Dot(3, 3, Color.White).ToTexture(repeats: false))
        {
            Blending = Blending.Translucent,
        },
        Rate = 14,
        Duration = 1,
        Loops = true,
        Lifetime = 1.8f,
        Size = 0.07f,
        Area = new(4, 2, 3),
        Gravity = -0.9f,
        Upright = true,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.2f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0))),
    });

    private void AddSenses()
    {
        MainCamera.With(
            new InteractScript { userange = Reach },
            new PickUpScriptV2
            {
                grabrange = Reach,
                carrydistance = 2.2f,
                // A quick about-turn leaves the prop twice the carrying distance behind, and must not lose it.
                maxdist = 5.2f,
                throwvelocity = 32,
                throwsound = AddSound("ThrowSound", Sounds.Throw),
            },
            new SubtitleRaycastScript { CastTime = 0.2f, MaxDist = 30, CastLayers = Masks.Usable | Masks.Enemies });
        Player.Add(new TouchSecretScript { secretsound = AddSound("SecretSound", Sounds.SecretFound).Entity });
        GravityRotater.Add(new GravitySwitcherRotaterScript { rotatespeed = 200 });
        AddSound(Names.DrinkSound, Sounds.Drink);
        AddSound(Names.GravitySound, Sounds.GravitySwitch);
        AddSound(Names.NoKeySound, Sounds.DoorLocked);
        AddWaterProbe();
    }

    // At the eye: the player wades until his head goes under, and is thrown clear when it comes up.
    private void AddWaterProbe()
    {
        var murmur = AddSound("UnderwaterSound", Sounds.UnderwaterLoop);
        (murmur.Loop, murmur.AutoPlay, murmur.Entity.Active) = (true, true, false);
        var bubbles = MainCamera.AddChild("Bubbles", at: new(0, -0.6f, 2)).With(new ParticleEmitter(Bubbles));
        bubbles.Active = false;

        MainCamera.AddChild(new Entity("WaterProbe") { Layer = Layers.WaterProbe }).With(
            new SphereCollider { Radius = 0.05f, IsTrigger = true },
            new WaterMovementScript
            {
                waterentersound = AddSound("WaterEnterSound", Sounds.WaterEnter).Entity,
                waterexitsound = AddSound("WaterExitSound", Sounds.WaterExit).Entity,
                underwatersound = murmur.Entity,
                bubbles = bubbles,
            });
    }
}
