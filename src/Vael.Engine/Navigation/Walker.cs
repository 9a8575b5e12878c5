namespace Vael.Engine.Navigation;

/// <summary>The body that a <see cref="NavSurface"/> leaves room for. The slope is in degrees.</summary>
public sealed record Walker(float Radius = 0.5f, float Height = 1.9f, float StepHeight = 0.7f, float MaxSlope = 48);
