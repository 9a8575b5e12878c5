/*
 * Draws the particles by carrying each birth record forward to the present clock. Draw picks those
 * whose age lies within their lifetime, Aged makes a world-space copy, and that goes to the draw
 * list as a mesh if the style has one, or else as a sprite laid out by Axes. The records in the
 * ring are left as they were, so drawing more or less often does not alter a flight.
 */
using Vael.Engine.Rendering.Drawing;

namespace Vael.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    private static readonly Vector3 TumbleAxis = new Vector3(1, 0.6f, 0.3f).Normalized;

    protected internal override void Draw(DrawList list)
    {
        // Lifetimes vary and the ring is emptied from its oldest end, so a dead particle may wait
        // behind a living one; a delayed one has a negative age until its birth. Both are passed
        // over.
        for (var i = 0; i < Count; i++)
            if (clock - Nth(i).Born is >= 0 and var age && age < Nth(i).Lifetime)
                Draw(list, Aged(Nth(i)));
    }

    /// <summary>The particle as it is now, in the world.</summary>
    private Particle Aged(Particle particle)
    {
        var age = clock - particle.Born;
        var life = age / particle.Lifetime;
        var speedLeft = MathF.Exp(-Style.Drag * age);
        // Sums a speed that decays with drag: at drag 2 and age 0.5, 0.37 of the speed is left and
        // the way covered is 0.32 times the velocity, not 0.5. Zero drag would divide by zero.
        particle.Position += particle.Velocity * (Style.Drag > 0 ? (1 - speedLeft) / Style.Drag : age);
        particle.Velocity *= speedLeft;
        if (Style.FollowsEmitter)
        {
            particle.Rotation = Entity.Rotation;
            particle.Position = Entity.Position + particle.Rotation * particle.Position * Entity.Scale.Y;
            particle.Size *= Entity.Scale.Y;
            particle.Velocity = particle.Rotation * particle.Velocity;
        }

        // Comes after the emitter's rotation, so that particles fall along the world's vertical
        // however the emitter is turned.
        particle.Position.Y -= Style.Gravity * age * age / 2;
        particle.Velocity.Y -= Style.Gravity * age;
        particle.Angle += particle.Spin * age;
        particle.Size *= Style.SizeOverLife?.At(life) ?? 1;
        particle.Color *= Style.ColorOverLife?.At(life) ?? Color.White;
        // Life stays below 1 here, so the last frame is never overrun: halfway through 8 frames
        // gives frame 4.
        if (Style.Animated)
            particle.Frame = (int)(life * Style.Frames);
        return particle;
    }

    private void Draw(DrawList list, in Particle particle)
    {
        if (Style.Mesh is { } mesh)
            DrawModel(list, particle, mesh);
        else if (particle.Color.A > 0)
            DrawSprite(list, particle);
    }

    private void DrawModel(DrawList list, in Particle particle, Mesh mesh)
    {
        var rotation = particle.Rotation * Quaternion.Around(TumbleAxis, particle.Angle);
        var world = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(rotation);
        world.Translation = particle.Position;
        var bounds = mesh.Bounds.Transformed(world);
        if (list.View.Sees(bounds))
            list.AddMesh(mesh, Style.Material, world, bounds, particle.Color, list.Lights.Around(particle.Position));
    }

    private void DrawSprite(DrawList list, in Particle particle)
    {
        // Added to both ends: size 0.2, speed 4 and stretch 0.5 give a sprite 0.2 + 2 long.
        var streak = Style.Facing == ParticleFacing.Velocity ? particle.Velocity * (Style.Stretch / 2) : Vector3.Zero;
        if (!list.View.Sees(particle.Position, particle.Size + streak.Length()))
            return;

        var (right, up) = Axes(list.View, particle);
        var frame = new Rect((float)particle.Frame / Style.Frames, 0, 1f / Style.Frames, 1);
        var half = particle.Size / 2;
        var color = list.Lit(Style.Material, particle.Color, particle.Position);
        list.Sprites(Style.Material, Style.Facing == ParticleFacing.Fixed ? DrawStage.Decals : null)
            .AddSprite(particle.Position, right * half, up * half + streak, color, frame);
    }

    private (Vector3 Right, Vector3 Up) Axes(View view, in Particle particle)
    {
        // Turns the sprite's broad side to the eye while its length follows the flight. With no
        // direction to follow, it faces the camera instead.
        if (Style.Facing == ParticleFacing.Velocity && particle.Velocity.Normalized is var along && along != Vector3.Zero)
            return (Vector3.Cross(along, particle.Position - view.Eye).Normalized, along);

        var (right, up) = Style.Facing == ParticleFacing.Fixed
            ? (particle.Rotation * Vector3.Left, particle.Rotation * Vector3.Up)
            : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.ToRadians);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
