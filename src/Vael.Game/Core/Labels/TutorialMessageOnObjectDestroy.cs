namespace Vael.Game.Core;

/// <summary>Shows a hint, once, a while after the last of some objects is gone.</summary>
public sealed class TutorialMessageOnObjectDestroy : LocalizedMessage
{
    public Entity[] objects = [];
    public float displaytime = 3, delaytime;

    private float timer;

    /// <summary>Whether any of them is still there.</summary>
    public bool checkobjects() => Array.Exists(objects, static watched => watched.Exists());

    public void displaytext()
    {
        MessageLine.Tutorial.Show(mytext, displaytime);
        Entity.Destroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!checkobjects() && (timer += Time.Delta) >= delaytime)
            displaytext();
    }
}
