namespace Vael.Game.World;

/// <summary>Throws its model's handle to show the state of its own switch.</summary>
public sealed class LeverHandle : Component
{
    private bool isThrown;

    protected override void OnFrame()
    {
        if (isThrown == ButtonScript.IsOn(Entity))
            return;

        isThrown = !isThrown;
        Need<Animator>().Fire(isThrown ? PropTriggers.Open : PropTriggers.Close);
    }
}
