/*
 * Adds up frame time until it exceeds the interval, then launches one projectile from a point
 * ahead of the entity and hands it both damage values.
 */
namespace Vael.Game.World;

/// <summary>A trap that fires straight ahead every <see cref="projectiletime"/> seconds.</summary>
public sealed class ProjectileSpawnerScript : Component
{
    public Entity? myprojectile;

    /// <summary>How far ahead of it they start.</summary>
    public float projectileoffset;
    public float projectilespeed;
    public float mydamage;
    public float mygooddamage;
    public float projectiletime;
    public float projectiletimer;

    public void spawnprojectile()
    {
        var start = Entity.Position + Entity.Forward * projectileoffset;
        if (BasicEnemyProjectileScript.Launch(myprojectile, Entity, start, Entity.Rotation, projectilespeed) is not { } shot)
            return;

        shot.mydamage = mydamage * EnemyDamage.Scale;
        shot.mygooddamage = mygooddamage;
    }

    protected override void OnFrame()
    {
        if ((projectiletimer += Time.Delta) <= projectiletime)
            return;

        // The count restarts at zero, dropping any overshoot, so a long frame still fires once.
        // The sound plays even when Launch gives no shot.
        spawnprojectile();
        projectiletimer = 0;
        Get<SoundSource>()?.Play();
    }
}
