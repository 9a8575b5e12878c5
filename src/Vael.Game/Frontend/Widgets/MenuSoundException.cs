namespace Vael.Game.Frontend;

/// <summary>Marks a control that makes no sound when the selection moves to it.</summary>
public sealed class MenuSoundException : Component;
