using System.Globalization;

namespace Vael.Game.World;

/// <summary>
/// Gravity never changes direction: everything marked as turning hangs under this object, which turns the world about the
/// player's eye. A save holds the history of switches, and a load replays it before the savers put things back.
/// </summary>
public sealed class GravitySwitcherRotaterScript : Component
{
    private const string HistoryTag = "fliphistory";
    private const char Separator = '|';

    // The pivot, then the node's angles.
    private const int NumbersPerSwitch = 6;

    public Vector3 targetcoors, pivot;

    /// <summary>Degrees per second.</summary>
    public float rotatespeed;

    /// <summary>Takes the new orientation at once, and passes it to the sky through its <see cref="FollowOb"/>.</summary>
    public Entity? cubebox;

    private Entity[] rotatingobjects = [];
    private string historystring = "";
    private SaveSlot save;

    public static float getblock(string s) =>
        float.TryParse(s.Split(Separator, 2)[0], CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static string cutblock(string s) => s[(s.IndexOf(Separator) + 1)..];

    /// <summary>Starts turning the world until a node that began at these angles faces up.</summary>
    public void Switch(Vector3 eye, Vector3 nodeAngles)
    {
        (targetcoors, pivot) = (-nodeAngles, eye);
        dopivot();
        foreach (var number in (ReadOnlySpan<float>)[eye.X, eye.Y, eye.Z, nodeAngles.X, nodeAngles.Y, nodeAngles.Z])
            historystring += number.ToString(CultureInfo.InvariantCulture) + Separator;
    }

    /// <summary>Moves the turning point without moving the world.</summary>
    public void dopivot()
    {
        setallnull();
        Entity.Position = pivot;
        setallparent();
    }

    public void setallnull() => Array.ForEach(rotatingobjects, turning => turning.SetParent(null));

    public void setallparent() => Array.ForEach(rotatingobjects, turning => turning.SetParent(Entity));

    protected override void OnFirstRun()
    {
        save = SaveSlot.For(Entity);
        rotatingobjects = [.. Scene.All<GravitySwitchingObjectScript>().Select(marker => marker.Entity)];
        setallparent();
    }

    protected override void OnFrame()
    {
        dosavestuff();
        var target = Quaternion.FromAngles(targetcoors);
        Entity.Rotation = Entity.Rotation.TurnTowards(target, rotatespeed * Time.Delta);
        if (!cubebox.Exists())
            return;

        cubebox.Rotation = target;
        cubebox.Need<FollowOb>().skycamrotated = cubebox.Angles;
    }

    private void dosavestuff()
    {
        if (save.Saving)
        {
            save.WriteTransform();
            save.Write(HistoryTag, historystring);
        }
        else if (save.Loading && save.HasTransform)
        {
            historystring = save.ReadString(HistoryTag);
            rotateload();
        }
        else if (save.Loading)
        {
            // The level plays on without switching, so it must not go down with the rotater.
            setallnull();
            Entity.Destroy();
        }
    }

    private void rotateload()
    {
        var rest = historystring;
        while (rest.Count(Separator.Equals) >= NumbersPerSwitch)
        {
            pivot = TakeVector(ref rest);
            dopivot();
            Entity.Angles = targetcoors = -TakeVector(ref rest);
        }
    }

    private static Vector3 TakeVector(ref string history) => new(Take(ref history), Take(ref history), Take(ref history));

    private static float Take(ref string history)
    {
        var number = getblock(history);
        history = cutblock(history);
        return number;
    }
}
