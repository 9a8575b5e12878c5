namespace Vael.Game.Frontend;

/// <summary>Hides its image once <see cref="mytime"/> has run out.</summary>
public sealed class SetImageAlphaZeroAfterTime : Component
{
    public float mytime;

    protected override void OnFrame()
    {
        mytime -= Time.Delta;
        if (mytime >= 0)
            return;

        mytime = 0;
        Need<Image>().SetColorAlpha(0);
    }
}
