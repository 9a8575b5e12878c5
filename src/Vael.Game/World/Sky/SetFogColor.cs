using Vael.Engine.Physics;
using Vael.Engine.Rendering;
using Vael.Game.Core;

namespace Vael.Game.World.Sky;

/// <summary>A volume that changes the fog when the player walks in. Leaving changes nothing.</summary>
public sealed class SetFogColor : Component
{
    public Color color;
    public float start;
    public float end;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Layer == Layers.Player)
            (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (color, start, end);
    }
}
