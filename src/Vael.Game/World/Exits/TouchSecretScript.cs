namespace Vael.Game.World;

/// <summary>On the player. A secret counts as found once its volume is gone.</summary>
public sealed class TouchSecretScript : Component
{
    public Entity? secretsound;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Layer != Layers.Secret)
            return;

        MessageLine.Secret.Show(Texts.Get("HUD_FOUND_SECRET"), Scene.Find<ClearMessageAfterTime>(Names.MessageText)?.defaulttime);
        secretsound?.Need<SoundSource>().Play();
        other.Entity.Destroy();
    }
}
