namespace Vael.Game.Frontend;

/// <summary>Marks a component of the view camera or the weapons that is disabled while the pause menu is open.</summary>
public interface IStoppedByPause;
