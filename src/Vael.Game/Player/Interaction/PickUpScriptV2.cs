using System.Diagnostics.CodeAnalysis;

namespace Vael.Game.Player;

/// <summary>Carries a prop in front of the eye. "use" takes it and puts it down, and "fire" throws it.</summary>
public sealed class PickUpScriptV2 : Component
{
    private const float NameLabelAlpha = 0.8f;

    // A dropped prop goes on at four fifths of the player's pace.
    private const float DropSpeedPerStride = 40;

    public LayerMask layerstograb = Masks.Usable;
    public float grabrange, carrydistance, throwvelocity;

    /// <summary>Physics steps that the prop takes to catch up.</summary>
    public float drag = 1;

    /// <summary>A prop held back by more than this is let go.</summary>
    public float maxdist;

    public SoundSource? throwsound;

    /// <summary>The prop in hand.</summary>
    public Entity? obihave;

    private int origlayer, holsteredweapon;

    [MemberNotNullWhen(true, nameof(obihave))]
    public bool IsCarrying => obihave.Exists();

    private static SelectionScript Inventory => Scene.Need<SelectionScript>(Names.WeaponAnimator);

    public void GetObject()
    {
        if (!Cast.Ray(Entity.Position, Entity.Forward, grabrange, layerstograb, out var hit))
            return;

        if (hit.Entity.Tag == Tags.PickUpObject)
            Grab(hit.Entity);
        hit.Entity.Get<SoapCheevoScript>()?.acquiresoap(Scene.Need<StatScript>(Names.Stats).episodeandlevel);
    }

    public void carryit()
    {
        if (!IsCarrying)
            return;

        var body = obihave.Need<Body>();
        var lag = Entity.Position + Entity.Forward * carrydistance - obihave.Position;
        (body.HasGravity, body.FreezesRotation, body.Velocity) = (false, true, lag / (Time.StepLength * drag));
        if (lag.Length() > maxdist)
            dropobject(th: false);
    }

    /// <param name="th">Throw it.</param>
    public void dropobject(bool th)
    {
        if (!IsCarrying)
            return;

        var (prop, body) = (obihave, obihave.Need<Body>());
        (obihave, prop.Layer) = (null, origlayer);
        prop.Get<DestructibleObjectScript>()?.candodamage = true;
        prop.Get<SoundSource>()?.Volume = 1;
        (body.HasGravity, body.FreezesRotation) = (true, false);
        body.Velocity = th ? Entity.Forward * throwvelocity : Scene.Need<MyControllerScript>(Names.Player).InputDir * DropSpeedPerStride;
        Inventory.weapontogetto = Inventory.selectedweapon = holsteredweapon;
        if (!th)
            return;

        Scene.Find<AttackScript>(Names.WeaponAnimator)?.pauseafterthrowing = true;
        throwsound?.Play();
    }

    protected override void OnFrame()
    {
        // A click in the menu is not a throw.
        if (InGameMenuScript.IsOpen)
            return;

        if (Controls.Held(Actions.Fire))
            dropobject(th: true);
        if (!Controls.Pressed(Actions.Use))
            return;

        if (IsCarrying)
            dropobject(th: false);
        else
            GetObject();
    }

    protected override void OnStep()
    {
        // It broke, or was eaten or flushed away, while in hand.
        if (obihave is not null && !IsCarrying)
            (obihave, Inventory.weapontogetto) = (null, holsteredweapon);

        carryit();
        var alpha = IsCarrying ? 0 : NameLabelAlpha;
        Scene.Find<Label>(Names.NameLabel)?.SetColorAlpha(alpha);
        Scene.Find<Label>(Names.NameLabelShadow)?.SetColorAlpha(alpha);
    }

    private void Grab(Entity prop)
    {
        (obihave, origlayer) = (prop, prop.Layer);
        prop.Layer = Layers.Held;
        prop.Get<SoundSource>()?.Volume = 0;
        holsteredweapon = Inventory.selectedweapon;
        Inventory.PutAway();
    }
}
