namespace Vael.Game.Player;

/// <summary>What every way of hurting things has in common.</summary>
internal static class PlayerHits
{
    public static void Mark(DestructibleObjectScript target)
    {
        if (!target.invincible)
            HitMarker.Show();
    }

    public static void TurnOnPlayer(Entity struck)
    {
        if (struck.Tag == Tags.Enemy)
            struck.Get<BasicAIScript>()?.MyTarget = Scene.Find(Names.Player);
    }

    /// <summary>Hurting an enemy costs the level's awards for sparing them all and for using nothing but blades.</summary>
    public static void ForfeitAwards(Entity struck, bool pacifist = true, bool lowTech = true)
    {
        if (struck.Tag != Tags.Enemy || PersistScript.Current is not { } run)
            return;

        run.pacifistaward &= !pacifist;
        run.lowtechaward &= !lowTech;
    }

    /// <summary>Who feels a hit on <paramref name="struck"/>. The boss has many hitboxes, but feels one bolt or blast only once.</summary>
    public static DestructibleObjectScript? TargetOf(Entity struck, ref bool canhurtboss)
    {
        if (struck.Tag is not (Tags.Vovava or Tags.VovavaHitbox))
            return struck.Get<DestructibleObjectScript>();

        var boss = canhurtboss ? Scene.Find<DestructibleObjectScript>(Names.Vovava) : null;
        canhurtboss = false;
        return boss;
    }
}
