namespace Vael.Game.World;

public static class Mangling
{
    /// <summary>Machinery leaves no body: the victim bursts in its next frame.</summary>
    public static void Mangle(this DestructibleObjectScript victim) => (victim.myhealth, victim.doragdoll) = (0, false);
}
