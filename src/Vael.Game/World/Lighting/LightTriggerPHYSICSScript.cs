namespace Vael.Game.World;

/// <summary>Marks a loose object as one that trigger lighting colours.</summary>
public sealed class LightTriggerPHYSICSScript : Component;
