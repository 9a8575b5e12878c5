namespace Vael.Game.World;

/// <summary>Has Orrin greet the player, and after a while drops the barrier between them and starts the music.</summary>
public sealed class OrrinTrigger : PlayerTrigger
{
    public Entity? Orrin;
    public float delaytime;

    /// <summary>The barrier: what is seen of it, and what blocks.</summary>
    public Entity? parts, col;
    public Entity? mymusic;

    private bool triggered;

    protected override void OnPlayerEntered(Entity player)
    {
        if (!triggered)
            Orrin.IfExists()?.Need<OrrinScript>().playvoice(OrrinScript.Greeting);
        triggered = true;
    }

    protected override void OnFrame()
    {
        if (triggered)
            delaytime = MathF.Max(0, delaytime - Time.Delta);
        if (delaytime > 0)
            return;

        parts.IfExists()?.Destroy();
        col.IfExists()?.Destroy();
        mymusic.IfExists()?.Need<MusicNodeScript>().trackstuff();
    }
}
