using Vael.Engine.Navigation;

namespace Vael.Content.Templates;

public sealed partial class Breed
{
    // Agents keep a little further apart than their bodies are wide, so that a crowd is not forever in contact.
    private const float ElbowRoom = 0.2f;

    private static readonly float[] PaceByDifficulty = [0.7f, 0.85f, 1, 1.15f, 1.25f];

    public Breed Chases(float speed, float stopsAt) => Walks(MovementType.Chaser, speed, stopsAt);

    public Breed Wanders(float speed) => Walks(MovementType.Wanderer, speed, stopsAt: 0).With(mind => mind.AIUpdateSpeed = 2.5f);

    public Breed Flies(float speed) => Moves(MovementType.Flyer, speed)
        .With(new Body { HasGravity = false, FreezesRotation = true, Drag = 2, Mass = 2 })
        .With(mind => (mind.AIUpdateSpeed, mind.rigidholddirectiondelay) = (1.2f, 0.4f));

    /// <summary>It gets about by its lunges alone.</summary>
    public Breed Hops(float speed) => Moves(MovementType.Stationary, speed)
        .With(new Body { FreezesRotation = true, Friction = 0.7f, Bounciness = 0.25f, Drag = 0.4f })
        .AlwaysFacing();

    public Breed Stands() => Moves(MovementType.Stationary, 0).With(new NavObstacle { Size = new(radius * 1.6f, height, radius * 1.6f) });

    public Breed Swivels(float radiansPerSecond) => Moves(MovementType.Turret, 0).With(mind => mind.turretspeed = radiansPerSecond);

    private Breed Walks(MovementType type, float speed, float stopsAt) => Moves(type, speed)
        .With(new NavAgent { Height = height, Radius = radius + ElbowRoom, BaseOffset = height / 2, StoppingDistance = stopsAt });

    private Breed Moves(MovementType type, float speed)
    {
        (mind.mymovementtype, mind.myspeed, mind.changemovementspeedbasedondifficulty) = (type, speed, true);
        mind.otherspeeds = [.. PaceByDifficulty.Select(pace => pace * speed)];
        return this;
    }

    // An enemy faces its target while it is halted, and one that never walks loses nothing by a halt that never ends.
    private Breed AlwaysFacing() => With(mind => mind.initialmovedelay = mind.damagehalttime = float.MaxValue);
}
