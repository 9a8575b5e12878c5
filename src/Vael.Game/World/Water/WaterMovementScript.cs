namespace Vael.Game.World;

/// <summary>On a small volume that travels with the player: while that is in water, the player swims.</summary>
public sealed class WaterMovementScript : Component
{
    private const float ExitDelay = 0.01f, ExitLift = 0.3f;
    private const float TintAlpha = 0.6f;

    public Entity? waterentersound, waterexitsound;

    /// <summary>Active while under water.</summary>
    public Entity? underwatersound, bubbles;

    // Leaving one volume counts only if no other is touched in the meantime.
    private bool dodelay;
    private float delaytimer;

    private static MyControllerScript Player => Scene.Need<MyControllerScript>(Names.Player);

    protected override void OnFrame()
    {
        if (dodelay && delaytimer <= 0)
        {
            dodelay = false;
            SetSwimming(false);
            Player.gravityforce = ExitLift;
            waterexitsound?.Need<SoundSource>().Play();
        }
        delaytimer = MathF.Max(0, delaytimer - Time.Delta);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Layer != Layers.Water)
            return;

        if (!Player.inwater)
            waterentersound?.Need<SoundSource>().Play();
        SetSwimming(true);
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.Entity.Layer == Layers.Water)
            (dodelay, delaytimer) = (false, 0);
    }

    // One physics step has to pass for a neighbouring volume to speak up, however short the frames are.
    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Entity.Layer == Layers.Water)
            (dodelay, delaytimer) = (true, ExitDelay + Time.StepLength);
    }

    private void SetSwimming(bool swimming)
    {
        (Player.inwater, Player.CrouchState, Player.bunnyspeed) = (swimming, swimming, 0);
        Scene.Find<Image>(Names.WaterOverlay)?.SetColorAlpha(swimming ? TintAlpha : 0);
        underwatersound?.Active = swimming;
        bubbles?.Active = swimming;
    }
}
