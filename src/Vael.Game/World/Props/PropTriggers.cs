namespace Vael.Game.World;

/// <summary>The animation triggers that chests, cupboards, levers and toilets answer to.</summary>
public static class PropTriggers
{
    public const string Open = "OpenTrigger";
    public const string Close = "CloseTrigger";
    public const string Flush = "ToiletTrigger";
}
