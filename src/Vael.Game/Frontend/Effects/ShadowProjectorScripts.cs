namespace Vael.Game.Frontend;

/// <summary>Keeps a shadow projector from ever showing: shadows are baked.</summary>
public sealed class ShadowProjectorScripts : Component
{
    protected override void OnFirstRun() => Entity.Active = false;
}
