namespace Vael.Desktop.Platform;

/// <summary>This machine cannot show the game. The message is one line, meant for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message.ReplaceLineEndings(" "));
