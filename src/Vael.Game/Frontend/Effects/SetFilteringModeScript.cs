namespace Vael.Game.Frontend.Effects;

/// <summary>Only a marker: the filtering switch sets the filtering of every texture at once.</summary>
public sealed class SetFilteringModeScript : Component;
