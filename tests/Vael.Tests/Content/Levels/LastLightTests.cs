/*
 * Tests the fight with the boss of the last level: its phases, when it can be hurt, what a save
 * keeps and what its arms reach. The constructor loads the level anew for each test, and the
 * properties look the boss up in the current scene on each call, so they still hold after a save
 * is loaded. Whole phases are played by a bot that follows the level's route; the other tests
 * stand the player in the pit at a chosen distance and read the boss's animation clips. Two of
 * them turn on god mode to outlast the fight.
 */
using Vael.Content.Art.Models;
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Content.Sound;
using Vael.Engine.Animation;
using Vael.Engine.Audio;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class LastLightTests : StageTest
{
    private const float PitFloor = -5;

    public LastLightTests()
    {
        game.Load(SceneIds.Persistent);
        game.Load(LastLight.Definition.Id);
        game.Wait(0.5f);
    }

    private static BossAIScript Boss => Scene.Need<BossAIScript>(Names.Vovava);

    private static float BossHealth => Boss.Need<DestructibleObjectScript>().myhealth;

    /// <summary>
    /// The beams now lit. With the shield flag, this number tells the phases apart.
    /// </summary>
    private static int Beams => Boss.chunks.Count(beam => beam.IsActive);

    [Fact]
    public void EachLensOpensAPhaseAndTheLastEndsTheGame()
    {
        List<(int Beams, bool IsShielded)> states = [];
        var (framesBeaten, posesBeaten) = (0, new HashSet<string>());
        // The callback adds a state only when it differs from the last one, so the list holds the
        // order of changes however long each phase lasts.
        var bot = new Bot(game)
        {
            Watching = () =>
            {
                if (states.Count == 0 || states[^1] != (Beams, Boss.greybar))
                    states.Add((Beams, Boss.greybar));
                // Poses count only after 60 beaten frames, which leaves time for the clip that was
                // playing to give way.
                if (Boss.bossdone && ++framesBeaten > 60)
                    posesBeaten.Add(Boss.Need<Animator>().Playing!.Name);
            },
        };

        bot.FinishLevel();
        // The bot may be done before the closing scene is up, so the pose is watched until then.
        // The boss is looked up with Find, as it can be gone while scenes change.
        while (SceneLoader.CurrentName != "WinLevelScene")
        {
            if (Scene.Find<BossAIScript>(Names.Vovava) is { } beaten)
                posesBeaten.Add(beaten.Need<Animator>().Playing!.Name);
            game.Frame();
        }

        // Beaten, it idles until the level ends.
        Assert.Equal(["ready"], posesBeaten);

        // Each lens adds a beam and drops the shield, which is back before the next beam: four
        // rounds from (0, true) to (4, true).
        Assert.Equal([(0, true), (1, false), (1, true), (2, false), (2, true), (3, false), (3, true), (4, false), (4, true)], states);
        Assert.Equal(SceneIds.EndStory, PersistScript.Current!.altlevel);
    }

    [Fact]
    public void OnlyInTheLightIsItHurtAndABlastThatCatchesSeveralPartsCountsOnce()
    {
        // Returns the health lost to one blast. Its radius of 12 takes in several of the boss's
        // parts, so damage counted for each part would come to more than 100.
        float Blast()
        {
            var before = BossHealth;
            Explosions.Blast("Blast", radius: 12, damage: 100, Sounds.Explosion).Spawn(new(9, 4, -6));
            game.Wait(0.5f);
            return before - BossHealth;
        }

        Health.godmode = true;
        Assert.Equal(0, Blast());
        StandAt(new(0, PitFloor, -33));
        // Standing here starts the fight, and the first crust breaks. The second blast must still
        // do nothing, since the light is not yet let in.
        game.Until(() => !Boss.crackblockers[0].Exists());
        Assert.Equal(0, Blast());

        // Removing the first shutter by hand lets the light in without having to shoot it.
        Boss.chunkblockers[0]!.Destroy();
        game.Wait(0.2f);
        Assert.Equal(100, Blast());
    }

    /// <summary>
    /// Both cases are in the second phase, on either side of its shutter: before it goes there is
    /// one beam and a shield, after it two beams and no shield.
    /// </summary>
    [Theory]
    [InlineData(Errand.Wait, 1, true)]
    [InlineData(Errand.Shoot, 2, false)]
    public void AFightSavedInItsSecondPhaseGoesOnFromThere(Errand lastDone, int beams, bool isShielded)
    {
        var goal = lastDone == Errand.Wait ? Boss.crackblockers[1] : Boss.chunkblockers[1];
        var bot = new Bot(game);
        // Follow takes a number of waypoints, so the index is raised by one to include the goal
        // itself.
        bot.Follow(Scene.First<LevelRoute>()!.Waypoints.FindIndex(waypoint => waypoint.Target == goal) + 1);
        bot.LetGo();
        game.Wait(2);
        // Read after the wait, just before saving, so that the loaded fight can be held to the
        // same number.
        var health = BossHealth;

        SaveAndLoad();
        game.Wait(0.2f);

        Assert.Equal((1, beams, isShielded, health), (Boss.currentchunk, Beams, Boss.greybar, BossHealth));
        // The crusts of the first two phases stay broken and the later two still stand.
        Assert.Equal([false, false, true, true], Boss.crackblockers.Select(crust => crust.Exists()));
        Assert.Equal(8000, Player.Need<BossControllerScript>().BossStartingHealth);
        Assert.False(Boss.myvoice!.Need<SoundSource>().IsPlaying, "It cried out at a shutter that was long gone.");
    }

    [Fact]
    public void ASaveThatNamesAPhaseBeyondTheLastGoesOnInTheLast()
    {
        StandAt(new(0, PitFloor, -33));
        game.Until(() => Boss.amactive);

        // The saved phase is overwritten with 9, past the end of the array. Loading must bring it
        // down to the last index and leave the fight running.
        SaveAndLoad(() => TagStore.Save(SaveFiles.QuickSave, SaveSlot.For(Boss.Entity).Identity + "currentchunk", 9));
        game.Wait(0.5f);

        Assert.Equal((Boss.chunks.Length - 1, true), (Boss.currentchunk, Boss.amactive));
    }

    [Theory]
    [InlineData(14, false, true)]
    [InlineData(35.5f, false, true)]
    [InlineData(14, true, false)]
    [InlineData(33, true, false)]
    public void ItsArmsReachWhoeverStandsStillAndMissWhoeverDodges(float distance, bool dodges, bool isHit)
    {
        var hands = new Hands(game);
        var dodger = new Dodger(hands);
        StandAt(new(0, PitFloor, -distance));
        HashSet<string> seen = [], hitBy = [];

        // Runs until four differently named attacks have been seen nearly through. Health is
        // refilled on every pass, so a value under 100 after the frame means a hit in that frame,
        // which is put down to the clip then playing.
        while (seen.Count < 4)
        {
            (Health.myhealth, Health.myarmor) = (100, 0);
            if (dodges)
                dodger.Dodge();
            hands.Frame();
            var clip = Boss.Need<Animator>();
            if (Health.myhealth < 100)
                hitBy.Add(clip.Playing!.Name);
            // Attack clips are told from the rest by their first letter. Past 3.1 seconds the
            // attack counts as seen.
            if (clip is { ClipTime: > 3.1f, Playing.Name: ['s', ..] name })
            {
                seen.Add(name);
                // The boss turns and a dodging player strays, so the player is put back in front
                // of it at the tested distance before the next attack.
                StandAt(Boss.Entity.Forward * distance + Vector3.Up * PitFloor);
            }
        }

        // Whoever stands still must be hit by all four attacks, not just by some; whoever dodges,
        // by none.
        Assert.Equal(isHit ? seen.Order() : [], hitBy.Order());
    }

    [Fact]
    public void ASweepPassesUnderTheViewOfWhoeverItReaches()
    {
        // Nearer than its unseen wall no one can stand, and nearer than the camera's near plane the arm would be cut open.
        const float NearPlane = 0.1f;
        Health.godmode = true;
        foreach (var distance in (float[])[14, 22, 33])
        {
            StandAt(new(0, PitFloor, -distance));
            HashSet<string> swept = [];
            var closest = float.MaxValue;
            while (swept.Count < 2)
            {
                game.Frame();
                // Slams come down on the player by design of this test's scope, so their frames
                // are left out; the frames between sweeps still count.
                if (Boss.Need<Animator>() is not { Playing.Name: var name } clip || name.StartsWith("slam"))
                    continue;
                closest = Math.Min(closest, SkinGap(Eye.Position));
                if (name.StartsWith("sweep") && clip.ClipTime > 3.1f)
                {
                    swept.Add(name);
                    StandAt(Boss.Entity.Forward * distance + Vector3.Up * PitFloor);
                }
            }

            Assert.True(closest > NearPlane, $"At {distance} units out, the eye came {closest} units outside an arm's skin.");
        }
    }

    /// <summary>How far the eye is outside the skin of the nearest link of either arm, as the figure shapes it.</summary>
    private static float SkinGap(Vector3 eye)
    {
        // A link's radius at a joint starts at 2 and shrinks by 0.82 each time: 2, 1.64, 1.34 and
        // so on. From joint 6 on it is 0.15.
        static float Radius(int joint) => joint < 6 ? 2 * MathF.Pow(0.82f, joint) : 0.15f;
        var gap = float.MaxValue;
        foreach (var (marker, side) in VovavaMoves.Sweeps)
        {
            // A marker rides on the arm's back at one end of its link: the right arm's at the far end, the left's at the near.
            var link = int.Parse(marker[5..^1]) - 1;
            // For link 2 of the right arm, here is the radius at joint 3 and there the one at
            // joint 2; on the left arm they trade places.
            var (here, there) = side == VovavaMoves.Side.Right ? (Radius(link + 1), Radius(link)) : (Radius(link), Radius(link + 1));
            var limb = Boss.Entity.Descendant(marker)!;
            // The marker is on the surface, so going down by the radius at its end gives the start
            // of the link's middle line.
            var (along, start) = (limb.Rotation * Vector3.Left, limb.Position - limb.Rotation * Vector3.Up * here);
            // The point of the middle line nearest the eye, clamped so that it stays between the
            // link's ends.
            var t = Math.Clamp(Vector3.Dot(eye - start, along), 0, VovavaMoves.LinkLength);
            // The radius there is blended between the two ends, halfway along being their mean. An
            // eye inside the arm gives a negative gap.
            gap = Math.Min(gap, (eye - (start + along * t)).Length() - (here + (there - here) * t / VovavaMoves.LinkLength));
        }
        return gap;
    }
}
