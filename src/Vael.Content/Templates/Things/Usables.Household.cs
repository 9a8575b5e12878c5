/*
 * Builds the furniture that the player can use. Each property starts from Fixture or Balanced,
 * which give the model its colliders, then adds a label and, as needed, a sound and the scripts
 * that answer to use. Where a script works on one part, such as running water, a toilet bowl or a
 * cupboard door, that part is found or added first and then handed to the script.
 */
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Templates;

public static partial class Usables
{
    public static Entity Bed => Memo.Of(static () => Fixture(Props.Bed, Tags.Bed, Bounds.Around(new(0, 0.4f, 0), new(1.5f, 0.8f, 2.8f)))
        .With(Label("THING_BED"), Voice(Sounds.Bed), new SavePickupScript()));

    public static Entity Sink => Memo.Of(static () =>
    {
        // The tap's drone has AutoPlay off, so it stays silent until something starts it. The
        // model must have a descendant named by Props.Water.
        var sink = Fixture(Props.Sink);
        return sink.With(
            Label("THING_SINK"), new SinkScript { parts = sink.Descendant(Props.Water)!.With(Drone(Sounds.TapLoop, playing: false)) });
    });

    public static Entity Shower => Memo.Of(static () =>
    {
        // These two boxes replace the single one around the whole model, which would fill the
        // space where one stands. The tray reaches up to 0.2, its centre at 0.1 plus half its
        // height.
        Bounds back = Bounds.Around(new(0, 1.5f, -0.75f), new(1.4f, 3, 0.15f)),
            tray = Bounds.Around(new(0, 0.1f, 0), new(1.4f, 0.2f, 1.4f));
        var shower = Fixture(Props.Shower, Entity.Untagged, back, tray);
        var water = shower.Descendant(Props.Water)!.With(Drone(Sounds.ShowerLoop));
        // This drone does play by itself, so switching the water off is what keeps the shower
        // silent at first.
        water.Active = false;
        return shower.With(Label("THING_SHOWER"), new ShowerScript { mywater = water });
    });

    public static Entity Toilet => Memo.Of(static () =>
    {
        Bounds pan = Bounds.Around(new(0, 0.3f, 0.1f), new(0.7f, 0.6f, 0.85f)),
            cistern = Bounds.Around(new(0, 1.3f, -0.4f), new(1, 2.6f, 0.25f));
        var toilet = Fixture(Props.Toilet, Tags.Toilet, cistern, pan);
        // The trigger spans heights 0.4 to 1, while the solid pan ends at 0.6, so things can enter
        // it from above.
        var bowl = toilet.AddChild("Bowl", at: new(0, 0.7f, 0.1f)).AsVolume(new(0.6f));
        // The splash flies along the forward axis and must go up. The turn tilts the trigger too,
        // which does not matter to a cube but would to a longer box.
        bowl.LocalAngles = MachineEffects.Skyward;
        bowl.With(new ParticleEmitter(MachineEffects.Splash) { PlaysWhenEnabled = false }, new ToiletBowlScript { myparts = bowl });
        return toilet.With(
            Label("THING_TOILET"),
            Voice(Sounds.ToiletFlush),
            new PlaySoundOnUseSCript { waittime = 2.5f },
            new ToiletScript { mybowltrigger = bowl });
    });

    /// <summary>Its shelves are at heights of 0.25 and 1.25.</summary>
    public static Entity Cupboard => Memo.Of(static () =>
    {
        // A back, two sides and three boards, so the inside stays open. Each board is 0.08 thick:
        // the one at 0.21 has its top at 0.25, and the one at 2.36 ends level with the sides at
        // 2.4.
        var cupboard = Fixture(Props.Cupboard, Entity.Untagged, [
            Bounds.Around(new(0, 1.2f, -0.38f), new(1.5f, 2.4f, 0.08f)),
            .. new[] { -0.71f, 0.71f }.Select(x => Bounds.Around(new(x, 1.2f, 0), new(0.08f, 2.4f, 0.8f))),
            .. new[] { 0.21f, 1.21f, 2.36f }.Select(y => Bounds.Around(new(0, y, 0), new(1.4f, 0.08f, 0.8f))),
        ]);
        var door = cupboard.Descendant("Door")!;
        door.Tag = Tags.Cupboard;
        // The door has a collider, label and health of its own, so it is used or broken apart from
        // the rest, yet both scripts are given the whole cupboard.
        door.With(BoxCollider.Around(door.Need<MeshRenderer>().Mesh!.Bounds), Label("PROMPT_OPEN"), Stuff.Wood.Health(150, size: 1.6f))
            .With(new CupboardScript { mybase = cupboard }, new CupboardDestroyScript { mybase = cupboard });
        return cupboard.With(Voice(Sounds.Cupboard));
    });

    /// <summary>Empty; the level kit's word for a chest fills it.</summary>
    public static Entity Chest => Memo.Of(static () => Fixture(Props.Chest, Tags.TreasureChest)
        .With(Label("PROMPT_OPEN"), Voice(Sounds.ChestOpen), new TreasureChestScript(), Stuff.Wood.Health(150, size: 1.2f)));

    public static Entity TableLamp => Memo.Of(static () =>
    {
        // Balanced puts the origin at 0.5 up the model and raises the entity to match, so the base
        // still rests at height zero.
        var lamp = Balanced(Props.TableLamp, new(0, 0.5f, 0), Layers.Fixture, Tags.TableLight);
        // Balanced gave the renderer the model's own material, so the glow goes on a new one with
        // the same texture.
        lamp.Need<MeshRenderer>().Material = new(Props.TableLamp.Material.Texture) { Emission = Color.White };
        return lamp.With(Label("THING_LAMP"), Voice(Sounds.FlashlightClick), new Light { Color = Color.Hex(0xffc078), Range = 7 });
    });

    /// <summary>
    /// The wait is read from the clip, so it follows if the music is exchanged.
    /// </summary>
    public static Entity Gramophone => Memo.Of(static () => Fixture(Props.Gramophone)
        .With(Label("THING_GRAMOPHONE"), Voice(Music.LowWaterOpening, range: 30),
            new PlaySoundOnUseSCript { waittime = Music.LowWaterOpening.Length }));

    /// <summary>The level kit's word for a logbook gives it a text of its own.</summary>
    public static Entity Logbook =>
        Memo.Of(static () => Fixture(Props.Logbook, Entity.Untagged, Bounds.Around(new(0, 0.1f, 0), new(0.8f, 0.2f, 0.6f)))
            .With(Label("THING_LOGBOOK"), new InteractText { LocalizationTag = "THING_LOGBOOK_TEXT" }));
}
