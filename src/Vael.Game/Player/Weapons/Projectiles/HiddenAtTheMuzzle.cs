namespace Vael.Game.Player;

/// <summary>A projectile starts right under the eye. This keeps it unseen until it is far enough away not to fill the view.</summary>
public sealed class HiddenAtTheMuzzle : Component
{
    private const float Clearance = 1.2f;

    protected override void OnCreated() => Show(false);

    protected override void OnLateFrame()
    {
        if (Scene.Find(Names.MainCamera) is { } eye && Vector3.Distance(eye.Position, Entity.Position) < Clearance)
            return;

        Show(true);
        Enabled = false;
    }

    private void Show(bool isShown)
    {
        foreach (var component in Entity.Components)
            (component as Drawable)?.Enabled = isShown;
    }
}
