namespace Vael.Game.World;

/// <summary>Marks the object that stands for the sword's parry.</summary>
public sealed class SwordBlockScript : Component;
