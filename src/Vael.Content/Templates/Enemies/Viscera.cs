/*
 * Builds the raw joint that Tusker drops and the cooked one that visceracookscript is given to
 * replace it. Both start from Joint; the tag and the added scripts make one a thing to carry and
 * the other a pickup.
 */
using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>A joint of meat that can be carried to a fire, and eaten once it is done.</summary>
public static class Viscera
{
    public static Entity Raw => Memo.Of(static () =>
    {
        var meat = Joint(Gibs.Meat, Tags.PickUpObject);
        // Taken from the renderer because AnimateGoreScript changes it; the model's own material
        // also serves the flying gibs.
        var flesh = meat.Need<MeshRenderer>().OwnMaterial;
        return meat.With(
            new DestructibleObjectScript
            {
                myhealth = 40,
                damagecolor = Gore.Beast.Blood,
                damagesound = Gore.Beast.HitSound,
                gibs = Gore.Beast.Burst(lastCry: null, size: 0.3f),
                allowfire = true,
                fire = EnemyEffects.Flames,
                throwdamage = 5,
            },
            new SoundSource { Clip = Sounds.GibLand, SpatialBlend = 1 },
            new AnimateGoreScript { mats = [flesh], twitchamount = 0.025f, timerrange = 0.6f },
            Fitments.Label("THING_MEAT"),
            new visceracookscript { cookedgib = Cooked });
    });

    public static Entity Cooked => Memo.Of(static () =>
        Joint(Gibs.CookedMeat, Tags.CookedViscera).With(new SavePickupScript(), Fitments.Label("THING_COOKED_MEAT")));

    /// <summary>
    /// The box is measured on the unscaled model and grows with the entity's scale of 1.5.
    /// </summary>
    private static Entity Joint(Model model, string tag) =>
        new Entity(model.Name) { Tag = tag, Layer = Layers.Prop, LocalScale = new(1.5f) }
            .With(new MeshRenderer(model.Mesh, model.Material), BoxCollider.Around(model.Bounds))
            .With(new Body { Friction = 0.9f, SpinDrag = 3 });
}
