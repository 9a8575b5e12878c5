namespace Vael.Game.World;

/// <summary>Throws the player, enemies and loose things upward.</summary>
public sealed class JumpPadScript : Component
{
    private const float BodySpeedPerStrength = 25, EnemySpeedPerStrength = 30;
    private const float ViewKick = 15, WeaponDip = 0.13f;

    /// <summary>The player's rise, in units per physics step.</summary>
    public float myjumpamount;

    /// <summary>An enemy thrown by this pad may stay where it comes down.</summary>
    public bool allowLanding;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsPlayer && other.Get<MyControllerScript>() is { } player)
            Launch(player);

        if (other.Get<Body>() is { } body)
        {
            body.Velocity = body.Velocity with { Y = myjumpamount * BodySpeedPerStrength };
            Get<SoundSource>()?.Play();
        }

        if (other.Entity.Layer == Layers.Enemy && other.Get<BasicAIScript>() is { } enemy)
        {
            enemy.jumpvelocity = myjumpamount * EnemySpeedPerStrength;
            enemy.allowLanding |= allowLanding;
        }
    }

    private void Launch(MyControllerScript player)
    {
        (player.CrouchState, player.currentHeight, player.gravityforce) = (false, player.originalCrouchHeight, myjumpamount);
        if (Scene.Find(Names.WeaponCam) is { } weapon)
            weapon.LocalPosition = weapon.LocalPosition with { Y = WeaponDip };
        Scene.Find<MyMouseLook>(Names.MainCamera)?.buck = ViewKick;
        Get<SoundSource>()?.Play();
    }
}
