/*
 * Lists what the use key can do to a thing, with the handlers that do it. dointeract walks the
 * table against one entity, and each row pairs a test, by tag or by component, with an action that
 * is given the player's script. Things that can be used once lose their tag and name, while doors
 * and cupboards swap their prompt. An exit only records the level to load, and OnFrame counts down
 * from there.
 */
namespace Vael.Game.Player;

// What using a thing does. Every row that fits runs, in this order.
public sealed partial class InteractScript
{
    private const float RemarkSeconds = 3, ExitSwitchDelay = 0.1f;

    /// <summary>
    /// Each test runs just before its action, so an action can change which later rows fit. Opening
    /// a chest clears its tag, so the tag rows after it fail, yet a chest that carries an
    /// InteractText still gets its remark from the last row.
    /// </summary>
    private static readonly Use[] Uses =
    [
        Tagged(Tags.Altar, (hand, thing) => hand.altarinteract(thing)),
        Tagged(Tags.TableLight, (hand, thing) => hand.lightinteract(thing)),
        Tagged(Tags.Bottle, (hand, thing) => hand.bottleinteract(thing)),
        Tagged(Tags.Can, (hand, thing) => hand.caninteract(thing)),
        Carrying<SinkScript>(sink => sink.turnonwater()),
        Carrying<ShowerScript>(shower => shower.turnonwater()),
        Tagged(Tags.Bed, (hand, thing) => hand.bedinteract(thing)),
        Tagged(Tags.Button, (hand, thing) => hand.buttoninteract(thing)),
        Tagged(Tags.EndButton, (hand, thing) => hand.PressExit(thing)),
        Tagged(Tags.TreasureChest, (hand, thing) => hand.treasureget(thing)),
        Tagged(Tags.Cupboard, (hand, thing) => hand.cupboardget(thing)),
        Tagged(Tags.FireWood, (hand, thing) => hand.fireinteract(thing)),
        Tagged(Tags.NormalDoor, (hand, thing) => hand.normaldoorinteract(thing)),
        // Before the sound, whose cooldown it goes by.
        Tagged(Tags.Toilet, (hand, thing) => hand.flushtoilet(thing)),
        Tagged(Tags.CookedViscera, (hand, thing) => hand.eatviscera(thing)),
        Tagged(Tags.GravePlot, (hand, thing) => hand.diggrave(thing)),
        Tagged(Tags.Lotion, (hand, thing) => hand.uselotion(thing)),
        Carrying<TriggerSubtitleScript>(speaker => speaker.DoInteractSubs()),
        Tagged(Tags.GravitySwitcher, (hand, thing) => hand.SwitchGravity(thing)),
        new(thing => thing.Has<PlaySoundOnUseSCript>(), (hand, thing) => hand.playsound(thing)),
        Carrying<InteractText>(Remark),
    ];

    public void lightinteract(Entity lamp)
    {
        var light = lamp.Need<Light>();
        light.Enabled = !light.Enabled;
        // An unlit lamp keeps a tenth of the glow.
        lamp.Need<MeshRenderer>().OwnMaterial.Emission = Color.Gray(light.Enabled ? 1 : 0.1f);
        Sound(lamp);
    }

    /// <returns>False when the switch refused the press for want of a key.</returns>
    public bool buttoninteract(Entity thing) => thing.Need<ButtonScript>() is var button && (button.istrigger || button.checkkey());

    public void treasureget(Entity thing)
    {
        var chest = thing.Need<TreasureChestScript>();
        thing.Need<Animator>().Fire(PropTriggers.Open);
        chest.myitem?.Spawn(Entity.Position, Quaternion.Identity);
        chest.alreadyused = 1;
        Sound(thing);
        // Without its tag the chest no longer fits its row, so a second press spawns nothing.
        UseUp(thing);
    }

    public void cupboardget(Entity door)
    {
        var cupboard = door.Need<CupboardScript>();
        cupboard.currentstate = !cupboard.currentstate;
        cupboard.mybase.Need<Animator>().Fire(cupboard.currentstate ? PropTriggers.Open : PropTriggers.Close);
        Sound(cupboard.mybase);
        Prompt(door, isOpen: cupboard.currentstate);
    }

    public void fireinteract(Entity wood)
    {
        wood.Need<DestructibleObjectScript>().onfire = true;
        UseUp(wood);
    }

    public void normaldoorinteract(Entity thing)
    {
        var door = thing.Need<NormalDoorScript>();
        // Goes by where the door is heading, not by where it is, so a press while it still swings
        // open sends it back.
        var opens = door.targetrotation == 0;
        door.targetrotation = opens ? door.openrotation : 0;
        Prompt(thing, isOpen: opens);
        if (opens)
            Sound(thing);
    }

    /// <summary>
    /// Only reads the timer, which belongs to the sound script that a later row calls on the same
    /// press.
    /// </summary>
    public void flushtoilet(Entity toilet)
    {
        var cistern = toilet.Need<PlaySoundOnUseSCript>();
        if (cistern.waittimer < cistern.waittime)
            return;

        toilet.Need<Animator>().Fire(PropTriggers.Flush);
        toilet.Need<ToiletScript>().mybowltrigger.Need<ToiletBowlScript>().flushobjects = true;
    }

    /// <summary>
    /// Digging sets the health to zero and leaves the rest to DestructibleObjectScript.
    /// </summary>
    public void diggrave(Entity plot) => plot.Need<DestructibleObjectScript>().myhealth = 0;

    public void uselotion(Entity lotion)
    {
        MessageLine.Tutorial.Show(Texts.Get("INTERACT_NO_HOSE"), RemarkSeconds);
        lotion.Destroy();
    }

    public void playsound(Entity thing) => thing.Need<PlaySoundOnUseSCript>().playsound();

    private static Use Tagged(string tag, Action<InteractScript, Entity> apply) => new(thing => thing.Tag == tag, apply);

    private static Use Carrying<T>(Action<T> apply) where T : class => new(thing => thing.Has<T>(), (_, thing) => apply(thing.Need<T>()));

    private static void Sound(Entity thing) => thing.Get<SoundSource>()?.Play();

    private static void Remark(InteractText remark)
    {
        MessageLine.Tutorial.Show(remark.mytext, RemarkSeconds);
        remark.cheevounlocker?.Need<CheevoTriggerScript>().activate();
    }

    /// <summary>
    /// The thing stays in the world but drops out of the tag rows. Its blank name also lets
    /// displayname show the crosshair over it again.
    /// </summary>
    private static void UseUp(Entity thing)
    {
        thing.Tag = Entity.Untagged;
        Rename(thing, key: "");
    }

    /// <summary>
    /// Names what the next press will do, so an open door reads PROMPT_CLOSE.
    /// </summary>
    private static void Prompt(Entity thing, bool isOpen) => Rename(thing, isOpen ? "PROMPT_CLOSE" : "PROMPT_OPEN");

    // The key changes along with the name, or a change of language would bring the old one back.
    private static void Rename(Entity thing, string key)
    {
        // A thing with no label is passed over, and the empty key gives blank text without a
        // lookup.
        if (thing.Get<NameDisplayScript>() is { } label)
            (label.MySub, label.myname) = (key, key == "" ? "" : Texts.Get(key));
    }

    /// <summary>
    /// A refused press leaves the level fields alone. An accepted one sets them during dointeract,
    /// so OnFrame starts the countdown in the same frame.
    /// </summary>
    private void PressExit(Entity exit)
    {
        if (buttoninteract(exit))
            (dolevelload, leveldelay, loadthislevelafterdelay) = (true, ExitSwitchDelay, exit.Need<ButtonScript>().altleveltoload);
    }

    private void SwitchGravity(Entity thing)
    {
        var node = thing.Need<GravitySwitcherNodeScript>();
        node.DoSwitch(Entity.Position);
        Scene.Find<SoundSource>(Names.GravitySound)?.Play();
        if (node.showtext)
            MessageLine.Tutorial.Show("WHAT JUST HAPPENED??", RemarkSeconds);
    }

    /// <summary>
    /// The table is static, so Apply has to be handed the script whose key was pressed.
    /// </summary>
    private sealed record Use(Func<Entity, bool> Fits, Action<InteractScript, Entity> Apply);
}
