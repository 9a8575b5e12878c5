namespace Vael.Game.Frontend;

/// <summary>Only a marker: <see cref="FilteringSwitcherScript"/> sets the filtering of every texture at once.</summary>
public sealed class SetFilteringModeScript : Component;
