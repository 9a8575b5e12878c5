namespace Vael.Game.World;

/// <summary>Keeps its entity at another: rain over the player, a trail behind a bolt, scenery around the sky camera.</summary>
public sealed class FollowOb : Component
{
    public Entity? ob;
    public bool obisskycam;
    public bool obisplayer;
    public Vector3 offsets;

    /// <summary>On such an axis it does not follow, and the offset is its place in the world.</summary>
    public bool globalx, globaly, globalz;

    /// <summary>The angles in the world that it keeps while it rides with the sky camera.</summary>
    public Vector3 skycamrotated = new(90, 0, 0);
    public bool dorotate = true;

    protected override void OnFirstRun()
    {
        if (obisskycam || obisplayer)
            ob = Scene.Find(obisplayer ? Names.Player : Names.SkyCamera);
    }

    protected override void OnFrame()
    {
        if (ob.IfExists() is not { } followed)
            return;

        Entity.Position = offsets + followed.Position * new Vector3(globalx ? 0 : 1, globaly ? 0 : 1, globalz ? 0 : 1);
        if (obisskycam && Entity.Parent != followed)
            Entity.SetParent(followed);
        KeepAngles();
    }

    // The view may turn after this has had its frame, and the sky must not swing with it.
    protected override void OnLateFrame() => KeepAngles();

    private void KeepAngles()
    {
        if (obisskycam && dorotate && ob.Exists())
            Entity.Angles = skycamrotated;
    }
}
