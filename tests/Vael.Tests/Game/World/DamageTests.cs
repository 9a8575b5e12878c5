/*
 * Exercises DestructibleObjectScript and what hangs on its health: guards against death, remains
 * and score, released enemies, thrown props, fire and linked breakage. The constructor enters the
 * arena, and since xUnit builds a new instance for each case, each one enters afresh. Crate wraps
 * a configured script in a box with 50 health. Tests then either change myhealth and step frames,
 * so the script finds the change itself, or call checkhealth to settle it at once.
 */
namespace Vael.Tests.Game.World;

public class DamageTests : ArenaTest
{
    public DamageTests() => Enter();

    [Theory]
    [InlineData("nothing", 0, false)]
    [InlineData("a floor", 1, true)]
    [InlineData("invincibility", 100, true)]
    [InlineData("mending", 50, true)]
    [InlineData("a spell of invincibility", 50, false)]
    public void ALethalHitKillsUnlessSomethingHoldsTheHealth(string guard, float left, bool isFelt)
    {
        var crate = Crate(new()
        {
            minhealth = guard == "a floor" ? 1 : -5,
            invincible = guard == "invincibility",
            maintainhealth = guard == "mending",
            invincibilityframes = guard == "a spell of invincibility" ? 1 : 0,
        });
        game.Frames(2);

        // This takes 50 down to -450 before the script looks again. It must then settle at 0 with
        // no guard, at 1 with the floor and at 50 when mending or briefly invincible, while the
        // invincible crate goes to 100, above where it began.
        crate.myhealth -= 500;
        game.Frame();
        Assert.Equal((left, left > 0, isFelt), (crate.myhealth, crate.Exists(), crate.Exists() && crate.wasdamaged));

        // wasdamaged marks a single frame: a surviving crate that felt the hit has to have cleared
        // it by the next one.
        game.Frame();
        Assert.False(crate.Exists() && crate.wasdamaged);
    }

    [Theory]
    [InlineData(true, true, "Corpse")]
    [InlineData(true, false, "Gibs")]
    [InlineData(false, true, "Gibs")]
    public void ADeathScoresDropsAndLeavesRemainsOnceHoweverOftenItIsChecked(bool asked, bool allowed, string remains)
    {
        // A corpse needs both the request made in Hurt and allowragdoll on the body; if either is
        // missing, gibs are left instead.
        var victim = Crate(new() { allowragdoll = allowed, ragdoll = new("Corpse"), gibs = new("Gibs") });
        (victim.spawnitems, victim.itemstospawn) = (true, [new("Loot")]);
        victim.Entity.Tag = Tags.Enemy;
        game.Frame();

        // The copy holds the roots as they stood before the death, so that Except below yields
        // only what the death added.
        var before = Scene.Roots.ToArray();
        victim.Hurt(50, leavesRagdoll: asked);
        victim.checkhealth();
        // The repeated check is the point: a death counted twice would show as a higher score or
        // as a second loot and second remains.
        victim.checkhealth();

        Assert.Empty(Foes);
        Assert.Equal((10, 2), (StatScript.Current!.score, StatScript.Current.multiplier));
        Assert.Equal(["Loot(Clone)", remains + "(Clone)"], Scene.Roots.Except(before).Select(root => root.Name));
    }

    [Fact]
    public void ReleasedEnemiesAreAwakeAndBrieflySafeEvenFromTheBlastThatFreedThem()
    {
        var nest = Crate(new() { spawnenemies = true, numenemies = 3, maxenemyoffset = Vector3.One, enemytospawn = Dummy(new()) });
        // Works on a copy because checkhealth can add and remove bodies during the loop. Enemies
        // released in one call are therefore first hit by the next.
        void HurtAll()
        {
            foreach (var body in Scene.All<DestructibleObjectScript>().ToArray())
            {
                body.myhealth -= 500;
                body.checkhealth();
            }
        }

        HurtAll();
        // Strikes the three enemies the first call has just released, at the same instant as their
        // nest broke.
        HurtAll();
        game.Wait(0.6f);
        HurtAll();
        Assert.Equal([true, true, true], Foes.Select(foe => foe.Need<BasicAIScript>().AMAWAKE));

        // The enemies survive at 0.6 seconds and die at 0.8, so their protection has to end
        // between the two.
        game.Wait(0.2f);
        HurtAll();
        Assert.False(nest.Exists());
        Assert.Empty(Foes);
    }

    [Theory]
    [InlineData(25, 20, false)]
    [InlineData(8, 50, true)]
    public void AThrownPropHurtsOnceIfItIsFastEnough(float speed, float left, bool staysPacifist)
    {
        PersistScript.Current!.pacifistaward = true;
        var (target, prop) = (Crate(new(), new(5, 3, 10)), Crate(new() { throwdamage = 30, impactdamage = 4 }, new(5, 3, 6)));
        target.Entity.Tag = Tags.Enemy;

        // Without gravity the prop keeps its line and speed towards the target, four units further
        // along z.
        prop.Entity.Add(new Body { HasGravity = false, Velocity = new(0, 0, speed) });
        prop.candodamage = true;
        game.Wait(1);

        // At speed 25 the target loses 30 and the prop 4, leaving 20 and 46, and the pacifist
        // award is lost. At speed 8 both keep 50 and the award stands.
        Assert.Equal((left, left < 50 ? 46 : 50, staysPacifist), (target.myhealth, prop.myhealth, PersistScript.Current.pacifistaward));
    }

    [Fact]
    public void FireSpreadsByTouchBurnsAwayHealthAndIsPutOutByWater()
    {
        var torch = Crate(new() { fireondamage = true, fire = new("Flames") }, new(5, 3, 10));
        var straw = Crate(new() { allowfire = true, firedamagepersecond = 10, fire = new("Flames") }, new(5, 0.5f, 10));
        // The body lets the torch drop from 3 onto the straw below, which is how the fire gets its
        // touch.
        torch.Entity.Add(new Body());
        game.Frame();

        torch.myhealth--;
        game.Until(() => straw.onfire);
        game.Wait(2);
        // Two seconds at 10 a second take 50 down to 30; the half point allows for frame timing.
        Assert.Equal(30, straw.myhealth, 0.5f);

        Put(new Entity("Pool") { Layer = Layers.Water }.With(new BoxCollider { Size = new(8), IsTrigger = true }), straw.Entity.Position);
        game.Frames(3);
        // Damage lit the torch before, so this second hit checks that it does not catch again
        // while in the water.
        torch.myhealth--;
        game.Frames(3);
        Assert.False(torch.onfire || straw.onfire);
        Assert.Null(Scene.Find("Flames(Clone)"));
    }

    [Theory]
    [InlineData(12.5f, 3)]
    [InlineData(13, 2)]
    [InlineData(50, 0)]
    public void LinkedThingsBreakInStepWithTheDamage(float damage, int left)
    {
        var watched = Crate(new());
        Entity[] links = [.. Enumerable.Range(0, 4).Select(_ => Crate(new()).Entity)];
        Scene.Add(new Entity("Links").With(new DestroyStuffWhenThingDamaged { basedon = watched.Entity, destroythese = links }));
        game.Frame();

        watched.myhealth -= damage;
        game.Frames(3);

        // Four links share 50 health, one for each 12.5 lost, and a part of a share counts as
        // whole: 12.5 breaks one, 13 already two. They break from the front of the array, so the
        // survivors are its last entries.
        Assert.Equal(links[^left..], links.Where(link => link.Exists()));
    }

    /// <summary>
    /// Sets the health to 50 whatever the caller gave. The script returned is read from the entity
    /// that Put hands back, so tests act on the one in the scene.
    /// </summary>
    private static DestructibleObjectScript Crate(DestructibleObjectScript body, Vector3? at = null)
    {
        body.myhealth = 50;
        var crate = new Entity("Crate") { Layer = Layers.Prop }.With(new BoxCollider(), body);
        return Put(crate, at ?? new(5, 1, 10)).Need<DestructibleObjectScript>();
    }
}
