/*
 * Walks the components of the loaded scene and yields one sentence for each thing that is set up
 * wrongly. Faults is the way in: for each component from AllComponents it joins the missing
 * references that reflection finds in MissingPartners with the failed checks that BrokenRules
 * holds for the component's type. Both end in a phrase that completes "component at position ...",
 * so a new message has to read on from there. The queries are lazy and look at the scene as they
 * are enumerated, so the scene has to be loaded by then and stay in place until the enumeration
 * ends.
 */
using System.Reflection;
using Vael.Engine.Audio;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.World;

namespace Vael.Playtest.Inspection;

/// <summary>What the rules take for granted about a scene, and would only trip over in the middle of play.</summary>
public static class Wiring
{
    /// <summary>
    /// Shared because it remembers the annotations it has already read, and many components have
    /// the same type. It does no locking, so let one thread at a time enumerate Faults.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// Each read builds a new query over the roots of that moment. Hidden objects are included,
    /// since a switch or trigger may reveal them later in play, when a fault in them would first be
    /// felt.
    /// </summary>
    public static IEnumerable<Component> AllComponents =>
        Scene.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeHidden: true));

    /// <summary>
    /// For one component, missing references come out before broken rules. BrokenRules is
    /// nevertheless called while the two sequences are being joined, before the first missing
    /// reference is yielded, so a rule cannot count on the null check having passed. A component
    /// without faults yields nothing.
    /// </summary>
    public static IEnumerable<string> Faults() =>
        from component in AllComponents
        from fault in MissingPartners(component).Concat(BrokenRules(component).Where(rule => !rule.Holds).Select(rule => rule.Otherwise))
        select $"{component} at {component.Entity.Position:0.#} {fault}";

    /// <summary>A public reference that is not declared optional has to be set.</summary>
    private static IEnumerable<string> MissingPartners(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where field.GetValue(component) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"has no {field.Name}";

    /// <summary>
    /// Pairs each condition that must hold with the phrase to report when it does not. The first
    /// matching arm alone is used, so a derived type must stand above its base, and a type without
    /// an arm passes. The conditions of an arm are all computed at once, so one cannot shield the
    /// next. Mind how null falls: a boss without a DestructibleObjectScript fails, as null &gt;= 1
    /// is false, while a greeting without Orrin passes, as null != false is true. A negative
    /// altlevel or altleveltoload asks for no scene lookup. For parallel lists, three codebuttons
    /// with two codestates fail, but four codestates pass.
    /// </summary>
    private static (bool Holds, string Otherwise)[] BrokenRules(Component component) => component switch
    {
        ButtonScript button =>
        [
            (button.codestates.Length >= button.codebuttons.Length, "has fewer code states than code switches"),
            (AllHave<ButtonScript>([.. button.codebuttons, .. button.inheritfrom]), "depends on something that is no switch"),
            (!button.playsound || (button.sounds.Length == 2 && button.Entity.Has<SoundSource>()), "lacks its two sounds or their source"),
            (!(button.playsound && button.rumble) || button.Entity.Has<VibrationEvent>(), "has nothing to rumble with"),
            (button.altleveltoload < 0 || SceneLoader.Find(button.altleveltoload) is not null, "leads to a missing scene"),
        ],
        EndLevelTriggerScript exit => [(exit.altlevel < 0 || SceneLoader.Find(exit.altlevel) is not null, "leads to a missing scene")],
        SwitchListener listener => [(AllHave<ButtonScript>([listener.mybutton]), "listens to something that is no switch")],
        DoorScript door => [(AllHave<ButtonScript>([door.mybutton]), "follows something that is no switch")],
        MovingThingScript mover => [(mover.points.Length > 0, "has nowhere to go")],
        TeleporterScript teleporter => [(AllHave<TeleporterGoalScript>([teleporter.goal]), "has no goal")],
        LooperScript loop => [(Vector3.GreaterThanAll(loop.maxbounds + loop.minbounds, Vector3.One), "is too small to wrap")],
        GravitySwitcherNodeScript =>
        [
            (Scene.First<GravitySwitchingObjectScript>() is not null, "has nothing to turn"),
            (Scene.Find<GravitySwitcherRotaterScript>(Names.GravityRotater) is not null, "has nothing to turn the world with"),
        ],
        TriggerSubtitleScript lines =>
            [(Math.Min(lines.Times.Length, lines.Priority.Length) >= lines.Subs.Length, "has lines without times")],
        SeriousSpawnerObjectScript wave =>
        [
            (wave.dummynode || wave.nodes.Length > 0, "has no spawn points"),
            (Math.Min(wave.enemycounts.Length, wave.spawndelays.Length) >= wave.enemytypes.Length, "has types without counts or delays"),
        ],
        TeleportEnemiesInScript warp =>
        [
            (warp.goals.Length >= warp.enemies.Length && AllHave<TeleporterGoalScript>(warp.goals), "has enemies without goals"),
            (!warp.resetattack || AllHave<BasicAIScript>(warp.enemies), "resets the attack of something without a mind"),
        ],
        TimedSpawner spawner => [(spawner.enemies.Length > 0, "has nothing to spawn")],
        EnemyDeathSensorScript sensor => [(sensor.enemies.Length > 0, "has no room for the enemies it waits on")],
        OrrinScript orrin =>
        [
            (Math.Min(orrin.myvoices.Length, orrin.mysubs.Length) > OrrinScript.Greeting && AllHave<TriggerSubtitleScript>(orrin.mysubs),
                "lacks a line or its subtitles"),
        ],
        OrrinTrigger greeting => [(greeting.Orrin?.Has<OrrinScript>() != false, "greets for something that is not Orrin")],
        LoudEnemyVoScript shouts =>
            [(shouts.clips.Length > 0 && AllHave<BasicAIScript>([shouts.speaker]), "has nothing to shout or nobody to shout it")],
        EndlessModeSpawnNodeScript =>
        [
            (Scene.Find<EndlessModeSpawnerControllerScript>(EndlessModeSpawnerControllerScript.EntityName) is not null,
                "has no controller to count its waves"),
        ],
        EndlessModeSpawnerControllerScript endless =>
        [
            (endless.spawns.Length >= 2, "has fewer than two tiers"),
            (Scene.Tagged(Tags.EndlessNode).Count > 0, "has no point for the first wave"),
        ],
        BossAIScript boss =>
        [
            (boss.chunkblockers.Length == boss.chunks.Length && boss.crackblockers.Length == boss.chunks.Length,
                "has phase lists of unequal length"),
            (boss.AttackTimes.Length == boss.AttackAnimations.Length && boss.AttackDamages.Length == boss.AttackTimes.Length,
                "has attack lists of unequal length"),
            (boss.Get<DestructibleObjectScript>()?.minhealth >= 1, "would be destroyed before it is defeated"),
        ],
        TentacleCollision => [(Scene.Find<BossAIScript>(Names.Vovava) is not null, "belongs to no boss")],
        FireAnomolyScript or BuzzSawInteractScript => [(component.Entity.Has<DoDamageOverTime>(), "has nothing to hurt the player with")],
        ToiletScript toilet => [(AllHave<ToiletBowlScript>([toilet.mybowltrigger]), "has no bowl")],
        WaterAnimator water => [(water.waterframes.Length > 0, "has no pictures to play")],
        BasicAIScript mind =>
        [
            (Fits(mind.changemovementspeedbasedondifficulty, mind.otherspeeds), "lacks a pace for some difficulty"),
            (Fits(mind.changefirespeedbasedondifficulty, mind.firespeeddecreases), "lacks a rate of fire for some difficulty"),
            (Fits(mind.changespeedbasedondifficulty, mind.projectilespeedmultipliers), "lacks a shot speed for some difficulty"),
        ],
        DestructibleObjectScript body =>
        [
            (!body.allowragdoll || body.ragdoll is not null, "may fall, but has no corpse"),
            (!body.spawnenemies || body.enemytospawn is not null, "has nothing to release"),
            (!(body.allowfire || body.fireondamage) || body.fire is not null, "would burn without flames"),
        ],
        AlertTriggerScript alert => [(AllHave<BasicAIScript>(alert.enemies), "wakes something without a mind")],
        MusicNodeScript cue =>
        [
            (cue.mytrack.Length > 0 && (!cue.randomtracks || cue.rtracks.Length > 0), "has no track"),
            (new[] { cue.myvolume.Length, cue.fadeinmultiplier.Length, cue.looping.Length }.All(cue.mytrack.Length.Equals),
                "has track lists of unequal length"),
            (Scene.Find<MusicPlayerScript>(cue.mymastername) is not { } player
                || cue.mytrack.Concat(cue.randomtracks ? cue.rtracks : []).All(track => track >= 0 && track < player.tracks.Length),
                "names a track that its player does not have"),
        ],
        MusicNodeGHOSTScript ghost => [(AllHave<MusicNodeScript>([ghost.mynode]), "leads to no music node")],
        LightTriggerOBJECTSCRIPT => [(Scene.First<LightTriggerMASTERSCRIPT>() is not null, "has no table of lights")],
        _ => [],
    };

    /// <summary>
    /// Demands exactly one entry per difficulty, where many rules above accept a longer list. With
    /// the option off the array is not looked at, so it may then have any length.
    /// </summary>
    private static bool Fits(bool isUsed, float[] byDifficulty) => !isUsed || byDifficulty.Length == Difficulty.All.Count;

    /// <summary>
    /// A null entry fails, but an empty array passes, since there is nothing in it to object to.
    /// That is why single references are wrapped, as in [door.mybutton]: an unset one becomes a
    /// null entry and is reported. Lists that must not be empty need a length check of their own.
    /// </summary>
    private static bool AllHave<T>(Entity?[] things) where T : class => things.All(thing => thing?.Has<T>() == true);
}
