namespace Vael.Game.Frontend;

/// <summary>Makes its button sound the scene's shared click.</summary>
public sealed class PlayButtonClickOnClick : Component
{
    public const string SoundName = "ButtonClick";

    public static void Click() => Scene.Find<SoundSource>(SoundName)?.Play();

    public void PlayClickSound() => Click();

    protected override void OnCreated() => Need<Button>().Clicked += PlayClickSound;
}
