namespace Vael.Game.Frontend;

/// <summary>Lets Escape lead from a scene without a menu back to the title.</summary>
public sealed class GoToMenuOnEscScript : Component
{
    protected override void OnFrame()
    {
        if (Keys.Pressed(InputKey.Escape))
            SceneLoader.Load(SceneIds.Menu);
    }
}
