namespace Vael.Game.World;

/// <summary>Strikes sparks where its body bounces, unless the player is carrying it.</summary>
public sealed class BounceSparks : Component
{
    public Entity sparks = null!;
    public float minimumvelocity;

    protected override void OnContactBegin(in Contact contact)
    {
        if (Need<Body>().Speed < minimumvelocity || Scene.Find<PickUpScriptV2>(Names.MainCamera)?.obihave == Entity)
            return;

        sparks.Spawn(Entity.Position, Quaternion.Skyward);
        Get<SoundSource>()?.Play();
    }
}
