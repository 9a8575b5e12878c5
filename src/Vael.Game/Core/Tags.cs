namespace Vael.Game.Core;

/// <summary>What kind of thing an object is. An object has one tag.</summary>
public static class Tags
{
    public const string Enemy = "EnemyTag";
    public const string AmbushPost = "ScarecrowSpawnerTag";
    public const string Secret = "SecretTag";

    public const string Button = "ButtonTag";
    public const string EndButton = "EndButtonTag";
    public const string NormalDoor = "NormalDoorTag";
    public const string DisallowDecals = "DisallowDecals";
    public const string PickUpObject = "PickUpObject";
    public const string Grapple = "GrappleTag";
    public const string Explosion = "ExplosionTag";
    public const string ExplosionDestroyWall = "ExplosionDestroyWallTag";

    public const string Vovava = "VovavaTag";
    public const string VovavaHitbox = "VovavaHitboxTag";
    public const string EndlessNode = "EndlessNodeTag";
    public const string SeriousSpawner = "SeriousSpawnerTag";
    public const string GravitySwitcher = "GravitySwitcherTag";
}
