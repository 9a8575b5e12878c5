namespace Vael.Game.Core;

/// <summary>Now and then, starts the subtitles of whatever its object is pointed at.</summary>
public sealed class SubtitleRaycastScript : Component
{
    public float CastTime, MaxDist;
    public LayerMask CastLayers;

    private float castTimer;

    public void DoCast()
    {
        if (Cast.Ray(Entity.Position, Entity.Forward, MaxDist, CastLayers, out var hit)
            && hit.Entity.Get<TriggerSubtitleScript>() is { Type: SubtitleType.Cast } source)
            source.TransferSubtitles();
    }

    protected override void OnFrame()
    {
        if ((castTimer -= Time.Delta) > 0)
            return;

        DoCast();
        castTimer = CastTime;
    }
}
