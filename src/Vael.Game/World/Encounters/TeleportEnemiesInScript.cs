namespace Vael.Game.World;

/// <summary>Warps waiting enemies onto their goals, once: when the player walks in, on a switch, or when told to.</summary>
public sealed class TeleportEnemiesInScript : PlayerTrigger
{
    public Entity[] enemies = [];

    /// <summary>One per enemy, each with a <see cref="TeleporterGoalScript"/>.</summary>
    public Entity[] goals = [];
    public Entity? parts;

    public bool buttontrigger;
    public Entity? mybutton;

    public bool awakenEnemies;

    /// <summary>Starts each enemy's attack timer at this share of its attack time.</summary>
    public bool resetattack;
    public float resetattackmultiplier;

    public void teleportfoes()
    {
        foreach (var (enemy, goal) in enemies.Zip(goals).Where(pair => pair.First.Exists()))
        {
            parts?.Spawn(goal.Position, Quaternion.Identity);
            goal.Need<TeleporterGoalScript>().Receive(enemy);
            if (awakenEnemies)
                enemy.Get<BasicAIScript>()?.AMAWAKE = true;
            if (resetattack)
                resetattackfunction(enemy.Need<BasicAIScript>());
        }
        Entity.Destroy();
    }

    public void resetattackfunction(BasicAIScript ai) =>
        (ai.attackflag, ai.damagetimer, ai.currentshotsequence, ai.attacktimer) = (false, 0, 0, ai.attacktime * resetattackmultiplier);

    protected override void OnPlayerEntered(Entity player) => teleportfoes();

    protected override void OnFrame()
    {
        // A load turns the switch on again in the frame that removes a warp-in which has already fired.
        if (buttontrigger && ButtonScript.IsOn(mybutton) && SaveManagerScript.Current is not { doload: true })
            teleportfoes();
    }
}
