namespace Vael.Game.World;

/// <summary>Fades the screen towards black, or back, when the player walks in.</summary>
public sealed class FadeTriggerScript : PlayerTrigger
{
    public float fadeamount, fadespeed;

    protected override void OnPlayerEntered(Entity player)
    {
        var fade = Scene.Need<UIFadeScript>(Names.ScreenFade);
        (fade.fadegoal, fade.changespeed) = (fadeamount, fadespeed);
        Entity.Destroy();
    }
}
