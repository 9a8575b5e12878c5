namespace Vael.Game.World;

/// <summary>A volume that changes the fog when the player walks in. Leaving changes nothing.</summary>
public sealed class SetFogColor : PlayerTrigger
{
    public Color color;
    public float start;
    public float end;

    protected override void OnPlayerEntered(Entity player) =>
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (color, start, end);
}
