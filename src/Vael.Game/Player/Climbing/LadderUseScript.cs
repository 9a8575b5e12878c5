namespace Vael.Game.Player;

/// <summary>Puts the player on a ladder for as long as he faces one. The movement does the climbing.</summary>
public sealed class LadderUseScript : Component
{
    private const float Reach = 1, LeapPush = 0.95f;

    public SoundSource? mysound;
    public float soundtime;
    public LayerMask ladderlayers = Masks.Level;

    /// <summary>Until its timer runs out, any wall serves as a ladder while "walk" is held.</summary>
    public bool climbanything;

    public float climbanythingtimer;

    /// <summary>A blast has thrown the player off: no ladder holds him until he has moved clear.</summary>
    public bool ignoreladdertoggle;

    private MyControllerScript legs = null!;
    private SelectionScript inventory = null!;
    private float sinceLastRung;
    private int currentlayer;

    protected override void OnFirstRun()
    {
        (legs, inventory) = (Need<MyControllerScript>(), Scene.Need<SelectionScript>(Names.WeaponAnimator));
        LetGo();
    }

    protected override void OnFrame()
    {
        climbanythingtimer -= Time.Delta;
        if (climbanything && climbanythingtimer <= 0)
        {
            climbanything = false;
            if (currentlayer != Layers.Ladder)
                LetGo();
        }

        if (Cast.Ray(legs.MainCam.Position, Entity.Forward, Reach, ladderlayers, out var hit))
            Face(hit.Entity);
        else if (legs.IsSteered || Controls.Held(Actions.Crouch))
            LetGo();

        if (inventory.havejetpack && currentlayer != Layers.Ladder && Controls.Held(Actions.Jump))
        {
            LetGo();
            legs.LeapFromWall(LeapPush);
        }

        inventory.havejetpack &= !ignoreladdertoggle;
        if (inventory.havejetpack && legs.gravityforce != 0)
            SoundRungs();
    }

    private void Face(Entity surface)
    {
        currentlayer = surface.Layer;
        if (!ignoreladdertoggle && (currentlayer == Layers.Ladder || (climbanything && Controls.Held(Actions.Walk))))
            (inventory.havejetpack, legs.CrouchState) = (true, false);
        if (surface.Tag == Tags.Unclimbable)
            inventory.havejetpack = false;
    }

    // The first rung of the next ladder sounds almost at once.
    private void LetGo() => (inventory.havejetpack, ignoreladdertoggle, sinceLastRung) = (false, false, soundtime - 0.01f);

    private void SoundRungs()
    {
        sinceLastRung += Time.Delta;
        if (sinceLastRung <= soundtime)
            return;

        sinceLastRung = 0;
        mysound?.Pitch = Rng.Range(0.9f, 1.1f);
        mysound?.Play();
    }
}
