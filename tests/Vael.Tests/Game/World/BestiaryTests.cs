/*
 * Plays enemy templates through real fights in an arena stepped at 144 frames a second. Each test
 * calls Enter first, puts a template into the arena and then waits on game time or on a condition
 * such as DamageTaken. The theory over Kinds takes its cases from Enemies.Ordinary, so a kind
 * added there is tested without a change here. Kill settles a death on the spot, which lets a test
 * look for remains straight afterwards.
 */
namespace Vael.Tests.Game.World;

public class BestiaryTests() : ArenaTest(new() { Fps = 144 })
{
    public static TheoryData<string> Kinds => [.. Enemies.Ordinary.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindHurtsAPlayerWhoStandsStillAndLeavesNothingFlyingAboutOnceItIsDead(string kind)
    {
        foreach (var difficulty in (int[])[0, 3])
        {
            Enter(difficulty);
            var template = Enemies.Ordinary.Single(enemy => enemy.Name == kind);
            var enemy = Put(template, template.LocalPosition + new Vector3(3, 0, 18));
            game.Until(() => DamageTaken > 0, within: 30);

            // Moving the player away to the corner ends the standing fight before the enemy is
            // killed, and the two seconds give it time to react to the new place.
            Player.Position = new(-35, 1, -35);
            game.Wait(2);
            Kill(enemy, leavesRagdoll: false);
            // What missed flies on out of the arena: a projectile that meets nothing lasts as long as the level.
            game.Until(() => Scene.All<BasicEnemyProjectileScript>().All(IsGone) && Scene.Find("Gibs(Clone)") is null, within: 7);
            // A dead BroodClam is expected to leave four foes behind, and any other kind none.
            Assert.Equal(kind == nameof(Enemies.BroodClam) ? 4 : 0, Foes.Count);
        }
    }

    // Only the distance along the ground from the origin counts. The corner the player is sent to,
    // (-35, -35), is about 49 away, so a projectile must be well beyond it to pass 80.
    private static bool IsGone(BasicEnemyProjectileScript projectile) => projectile.Entity.Position.Flat.Length() > 80;

    [Fact]
    public void ADifficultyOutOfRangeIsFoughtAtTheHardestPace()
    {
        Enter(difficulty: 9);
        var mind = Put(Enemies.Harpooner, Enemies.Harpooner.LocalPosition + new Vector3(0, 0, 18)).Need<BasicAIScript>();

        game.Until(() => DamageTaken > 0, within: 10);
        // The last entry is the hardest pace, so difficulty 9 must end up there however many
        // entries the array has.
        Assert.Equal(mind.otherspeeds[^1], mind.myspeed);
    }

    [Theory]
    [InlineData(nameof(Enemies.Wrecker))]
    [InlineData(nameof(Enemies.Harpooner))]
    [InlineData(nameof(Enemies.BellDiver))]
    public void ACorpseFallsOverComesToRestAndCanBeShotApart(string kind)
    {
        Enter();
        var template = Enemies.Ordinary.Single(enemy => enemy.Name == kind);
        Kill(Put(template, template.LocalPosition + new Vector3(0, 0, 10)), leavesRagdoll: true);
        var corpse = Scene.Need(kind + "Corpse(Clone)");

        game.Wait(1);
        game.Until(() => corpse.Need<Body>().IsAsleep, within: 6);
        // A head no higher than 1 shows that the corpse fell over instead of resting upright, and
        // one no lower than 0 that it did not sink.
        Assert.InRange(corpse.Descendant("Head")!.Position.Y, 0, 1);

        // The corpse is asked to leave a ragdoll and must still go to gibs, so it does not produce
        // another corpse.
        Kill(corpse, leavesRagdoll: true);
        Assert.NotNull(Scene.Find("Gibs(Clone)"));
    }

    [Fact]
    public void AGlasslingShowsOnlyItsPrintsUntilItIsHitAndThenGivesChase()
    {
        Enter();
        var mind = Put(Enemies.Glassling, new(0, 1, 20)).Need<BasicAIScript>();
        game.Wait(1);
        Assert.Equal((false, true, MovementType.Wanderer), (mind.mymesh!.IsActive, mind.bloodprints!.IsActive, mind.mymovementtype));

        // Health is lowered directly and not through Hurt, so the scripts have to notice the
        // change for themselves during the three frames that follow.
        mind.Need<DestructibleObjectScript>().myhealth--;
        game.Frames(3);
        Assert.Equal((true, MovementType.Chaser), (mind.mymesh.IsActive, mind.mymovementtype));
    }

    [Fact]
    public void AWreckerComesForThePlayerAndFallsToTwoCloseShotgunBlasts()
    {
        Enter();
        (Inventory.weaponinventory[Weapon.SlotOf(Weapon.Shotgun)], Inventory.AmmoOf(Weapon.Shotgun)) = (true, 8);
        Inventory.Choose(Weapon.Shotgun);
        var wrecker = Put(Enemies.Wrecker, new(0, 1.1f, 20));
        game.Until(() => wrecker.Position.Z < 4);

        AimAt(wrecker.Position);
        game.Press("fire");
        game.Until(() => !wrecker.Exists());

        // Eight shells less two blasts leave six; a miss that needed a third shot would leave
        // five.
        Assert.Equal(6, Inventory.AmmoOf(Weapon.Shotgun));
        Assert.NotNull(Scene.Find("WreckerCorpse(Clone)") ?? Scene.Find("Gibs(Clone)"));
    }

    [Fact]
    public void TheSwordTurnsAHarpoonBackOnItsThrower()
    {
        Enter();
        (Inventory.havedaikatana, Health.myarmor) = (true, 100);
        Inventory.Choose(Weapon.Sickles);
        var harpooner = Put(Enemies.Harpooner, new(0, 1.15f, 7)).Need<DestructibleObjectScript>();
        game.Wait(0.5f);

        game.Press("zoom");
        game.Until(() => harpooner.myhealth < harpooner.orighealth);

        // The player must be untouched, so the health the harpooner lost, down to 20, is the work
        // of its own harpoon.
        Assert.Equal((0, 20), (DamageTaken, harpooner.myhealth));
    }

    [Fact]
    public void ADepthChargesBlastHurtsThePlayerButNotTheEnemyBesideHim()
    {
        Enter();
        var bystander = Put(Enemies.Wrecker, new(-1.5f, 1.1f, 3)).Need<DestructibleObjectScript>();
        // With its mind off the bystander neither walks away nor attacks, so the damage counted
        // below is the blast's alone.
        bystander.Need<BasicAIScript>().Enabled = false;

        EnemyProjectiles.DepthCharge.Spawn(new(0, 0.5f, 2.5f));
        game.Wait(2.3f);

        Assert.Equal((16, 100), (DamageTaken, bystander.myhealth));
    }

    [Fact]
    public void ATuskersMeatCooksOverAFire()
    {
        Enter();
        Kill(Put(Enemies.Tusker, new(0, 1.15f, 20)), leavesRagdoll: true);
        game.Wait(1);

        Scene.Need<DestructibleObjectScript>("Meat(Clone)").onfire = true;

        // Until returns the seconds it waited, so this checks that cooking takes two seconds, give
        // or take 0.05.
        Assert.Equal(2, game.Until(() => Scene.FirstTagged(Tags.CookedViscera) is not null), 0.05f);
        Assert.Null(Scene.Find("Meat(Clone)") ?? Scene.Find("Flames(Clone)"));
    }

    // Deals exactly the health that is left and runs the health check at once, so the death does
    // not wait for the next frame. The flag only asks for a ragdoll; the victim may still leave
    // gibs.
    private static void Kill(Entity victim, bool leavesRagdoll)
    {
        var body = victim.Need<DestructibleObjectScript>();
        body.Hurt(body.myhealth, leavesRagdoll);
        body.checkhealth();
    }
}
