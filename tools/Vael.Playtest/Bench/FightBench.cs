/*
 * Times whole frames of a crowded fight and turns the timings into figures, most of them with an
 * upper limit. Fight builds the ground and its navigation surface once, then calls Measure for
 * each crowd size. Measure stages the level afresh, arms the player, spawns enemies and corpses
 * and lets them settle before it times anything. Its random numbers start from the same seed each
 * time, so the spots are repeatable.
 */
using Vael.Content.Templates;
using Vael.Engine.Navigation;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Bench;

/// <summary>
/// Whole frames of a fight that nobody can lose, on <see cref="PhysicsBench"/>'s rolling ground: a mixed crowd closing in,
/// the player's rifle never silent, and 20 corpses of which a new one falls twice a second.
/// </summary>
public static class FightBench
{
    private const int Corpses = 20;
    private const int Fps = 60;
    private const float Middle = 118, Spread = 40;

    /// <summary>
    /// Repeats set the proportions, since enemies are dealt from this list in turn.
    /// </summary>
    private static Entity[] Mix =>
        [Enemies.Wrecker, Enemies.Wrecker, Enemies.Wrecker, Enemies.Harpooner, Enemies.Tidewaiter, Enemies.Tidewaiter, .. Enemies.Ordinary];

    public static IEnumerable<Figure> Fight(HeadlessGame game)
    {
        Vector3[] terrain = [.. PhysicsBench.Terrain()];
        var surface = NavSurface.Empty;
        // The build runs while the Timing is being made, and fills surface for the ground below.
        // Creating the ground first would give it the empty surface.
        var building = new Timing(1, () => surface = NavSurface.Build(terrain));
        var ground = new Entity("Ground").With(MeshCollider.Of(terrain), new NavGround { Surface = surface });
        game.Fps = Fps;

        // The first fight is only there to get the code fully optimised.
        Measure(game, ground, enemies: 400);
        // Four times the enemies may cost up to 4.5 times as much, which allows little more than
        // linear growth; quadratic growth would come to about 16.
        var (usual, huge) = (Measure(game, ground, enemies: 100), Measure(game, ground, enemies: 400));
        return
        [
            new("nav_build_ms", building.Median),
            new("sim_ms_p50", usual.Median, AtMost: 2),
            new("sim_ms_p99", usual.Percentile(99), AtMost: 4),
            new("sim_growth", huge.Median / usual.Median, AtMost: 4.5),
            new("fight_bytes", usual.BytesPerRun, AtMost: 2000),
        ];
    }

    private static Timing Measure(HeadlessGame game, Entity ground, int enemies)
    {
        PersistScript.FindOrCreate().dummydifficulty = 2;
        game.Stage(() => new LevelRig(PhysicsBench.Ground(Middle, Middle)).AddToScene(ground.Copy()));
        game.Wait(0.5f);
        ArmPlayer(game);

        var (random, mix, corpses) = (new Random(1), Mix, new Queue<Entity>());
        for (var i = 0; i < enemies; i++)
        {
            // Being awake, the whole crowd closes in at once, and the health floor of 1 keeps its
            // size constant under fire.
            var enemy = mix[i % mix.Length].Spawn(Spot());
            (enemy.Need<BasicAIScript>().AMAWAKE, enemy.Need<DestructibleObjectScript>().minhealth) = (true, 1);
        }

        var corpse = Enemies.Wrecker.Need<DestructibleObjectScript>().ragdoll!;
        for (var i = 0; i < Corpses; i++)
            corpses.Enqueue(corpse.Spawn(Spot()));
        game.Wait(3);
        var timing = new Timing(15 * Fps, Frame);
        game.Release(Actions.Fire);
        return timing;

        Vector3 Spot() => PhysicsBench.Ground(Near(), Near()) + Vector3.Up * 1.2f;

        // Spots lie within 40 of the middle on both axes, from 78 to 158. A draw of 0.25, for
        // example, gives 98.
        float Near() => Middle + (random.NextSingle() * 2 - 1) * Spread;

        void Frame()
        {
            // At 60 frames a second this is every 30th frame. The oldest corpse goes before the
            // new one comes, so there are 20 after each swap, and its cost is part of the timed
            // frame.
            if (Time.FrameCount % (Fps / 2) == 0)
            {
                corpses.Dequeue().Destroy();
                corpses.Enqueue(corpse.Spawn(Spot()));
            }

            game.Frame();
        }
    }

    private static void ArmPlayer(HeadlessGame game)
    {
        Scene.Need<PlayerHealthManagement>(Names.Player).godmode = true;
        var inventory = Scene.Need<SelectionScript>(Names.WeaponAnimator);
        inventory.weaponinventory[Weapon.SlotOf(Weapon.AssaultRifle)] = inventory.infiniteammo = true;
        inventory.AmmoOf(Weapon.AssaultRifle) = 100;
        inventory.Choose(Weapon.AssaultRifle);
        // Fire stays pressed until Measure releases it after the timing.
        game.Press(Actions.Fire);
    }
}
