namespace Vael.Game.Frontend;

/// <summary>Plays a clip once, without sound, on its own image or else on its own surface.</summary>
public sealed class PlayVideo : Component
{
    public VideoClip? movtex;

    protected override void OnFirstRun()
    {
        if (movtex is null)
            return;

        var player = Entity.Add(new VideoPlayer());
        player.FrameReady += () => Show(player.Texture);
        player.Failed += Log.Error;
        player.Play(movtex);
    }

    private void Show(Texture? frame)
    {
        if (Get<Image>() is { } image)
            image.Texture = frame;
        else
            Need<MeshRenderer>().OwnMaterial.Texture = frame;
    }
}
