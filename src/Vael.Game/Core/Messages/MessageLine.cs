namespace Vael.Game.Core;

/// <summary>One of the HUD's lines for short messages.</summary>
public readonly record struct MessageLine(string Name)
{
    /// <summary>Pickups, saving and other notices.</summary>
    public static readonly MessageLine Notice = new(Names.MessageText);

    /// <summary>Hints, missing keys and what using something says.</summary>
    public static readonly MessageLine Tutorial = new(Names.TutorialMessageText);

    public static readonly MessageLine Secret = new(Names.SecretText);

    /// <summary>Does nothing in a scene without this line.</summary>
    public void Show(string message, float? seconds = null) => Scene.Find<ClearMessageAfterTime>(Name)?.Show(message, seconds);
}
