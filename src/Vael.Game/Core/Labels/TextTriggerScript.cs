namespace Vael.Game.Core;

/// <summary>Shows a hint the first time the player walks in.</summary>
public sealed class TextTriggerScript : LocalizedMessage
{
    public float displaytime = 3;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.IsPlayerWalkingIn)
            return;

        MessageLine.Tutorial.Show(mytext, displaytime);
        Entity.Destroy();
    }
}
