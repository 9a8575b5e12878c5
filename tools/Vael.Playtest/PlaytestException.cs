namespace Vael.Playtest;

/// <summary>The game did something it should not, or failed to do something it should.</summary>
public class PlaytestException(string message) : Exception(message);
