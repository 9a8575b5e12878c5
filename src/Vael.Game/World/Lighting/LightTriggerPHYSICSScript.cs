namespace Vael.Game.World.Lighting;

/// <summary>Marks a loose object as one that trigger lighting colours.</summary>
public sealed class LightTriggerPHYSICSScript : Component;
