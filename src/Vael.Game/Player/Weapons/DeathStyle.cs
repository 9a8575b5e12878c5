namespace Vael.Game.Player;

/// <summary>What a shot leaves of whatever it kills.</summary>
public enum DeathStyle
{
    Ragdoll,
    GentleGibs,
    Gibs,

    /// <summary>A ragdoll or gibs, tossed for once for a whole blast.</summary>
    Either,
}
