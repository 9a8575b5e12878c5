namespace Vael.Game.Frontend;

/// <summary>Makes its button sound the scene's shared click.</summary>
public sealed class PlayButtonClickOnClick : Component
{
    public const string SoundName = "ButtonClick";

    public void PlayClickSound() => Scene.Need<SoundSource>(SoundName).Play();

    protected override void OnCreated() => Need<Button>().Clicked += PlayClickSound;
}
