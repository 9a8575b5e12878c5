namespace Vael.Playtest.Bots;

/// <summary>An errand went wrong in a way that going back and trying again may put right.</summary>
public sealed class SetbackException(string message) : PlaytestException(message);
