namespace Vael.Game.Core;

/// <summary>Only a marker: the frame rate is capped from the setting "framelock" when the settings are applied.</summary>
public sealed class FramerateLock : Component;
