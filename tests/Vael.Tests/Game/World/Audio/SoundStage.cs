/*
 * Sets up a player with a character body, and other entities at points on the x axis, then lets a
 * test move that player and pass game time. PlacePlayer has to come before WalkTo, which finds the
 * player by name and sets its position outright instead of moving it step by step.
 */
namespace Vael.Tests.Game.World.Audio;

/// <summary>A bare player, to be walked from one sound volume to another.</summary>
public abstract class SoundStage : GameTest
{
    protected static readonly Vector3 Box = new(4);

    protected static Entity Place(Entity entity, float x = 0)
    {
        entity.LocalPosition = new(x, 0, 0);
        Scene.Add(entity);
        return entity;
    }

    protected static void PlacePlayer() => Place(new Entity(Names.Player) { Layer = Layers.Player }.With(new CharacterBody()));

    protected void WalkTo(float x, float thenWait = 0.1f)
    {
        Scene.Find(Names.Player)!.Position = new(x, 0, 0);
        game.Wait(thenWait);
    }
}
