/*
 * Uses, throws and drops the kit's props in a hall built for each test. Most tests put one prop at
 * Spot, just in front of the player, press the use key and read health, morale, a label or the
 * scene. Morale here is the player's myarmor. Where a prop may give something only once, the test
 * saves and loads before trying it again.
 */
using Vael.Content.Levels.Kit;
using Vael.Engine.Audio;
using Vael.Tests.Game.Core;

namespace Vael.Tests.Content.Machinery;

public sealed class PropTests : HallTest
{
    private static readonly Vector3 Spot = new(0, 0, 2.2f);

    /// <summary>
    /// The names are those of properties on Usables, which the test reads by reflection. The
    /// numbers are what one use adds to a health of 50 and a morale of 0.
    /// </summary>
    [Theory]
    [InlineData(nameof(Usables.Bed), 0, 25)]
    [InlineData(nameof(Usables.Altar), 50, 100)]
    [InlineData(nameof(Usables.Bottle), 0, 1)]
    [InlineData(nameof(Usables.Can), 2, 0)]
    [InlineData(nameof(Usables.Lotion), 0, 0)]
    public void AComfortIsGivenOnceEvenAcrossASave(string name, float health, float morale)
    {
        Set((Entity)typeof(Usables).GetProperty(name)!.GetValue(null)!);
        // The point is kept because the prop may be gone by the second use, and looking it up by
        // name would then fail.
        var at = Scene.Need(name).Need<Collider>().Bounds.Center;
        (Health.myhealth, Health.myarmor) = (50, 0);
        Use(at);
        Assert.Equal((50 + health, morale), (Health.myhealth, Health.myarmor));

        (Health.myhealth, Health.myarmor) = (50, 0);
        // Both values are reset before the save, so anything other than 50 and 0 afterwards was
        // given a second time. The empty name label shows that nothing is offered there any more.
        SaveAndLoad();
        Use(at);

        Assert.Equal((50, 0, ""), (Health.myhealth, Health.myarmor, Scene.Need<Label>(Names.NameLabel).Text));
    }

    [Fact]
    public void ASinkGivesASipEachTimeItIsTurnedOn()
    {
        Set(Usables.Sink);
        Health.myhealth = 50;
        // Three uses turn the sink on, off and on again. Only turning it on gives a sip, so 50
        // becomes 52 and not 53.
        for (var turn = 0; turn < 3; turn++)
        {
            Use("Sink");
            game.Wait(0.8f);
        }

        Assert.Equal(52, Health.myhealth);
    }

    [Fact]
    public void FittingsAnswerTheUseKey()
    {
        (Entity Template, Func<Entity, bool> IsOn)[] fittings =
        [
            (Usables.Shower, shower => shower.GetInChildren<SoundSource>() is { IsPlaying: true }),
            (Usables.TableLamp, lamp => !lamp.Need<Light>().Enabled),
            (Usables.Gramophone, gramophone => gramophone.Need<SoundSource>().IsPlaying),
            (Usables.Logbook, _ => Hint == Texts.Get("THING_LOGBOOK_TEXT")),
            (Usables.Grave, grave => !grave.Exists()),
        ];
        Build(_ => { });

        // The fittings take turns on the same spot, so each is destroyed before the next one is
        // spawned. Each must first fail its own check, which proves that the use key made the
        // difference; the lamp starts lit, so its check is for the light going out.
        foreach (var (template, isOn) in fittings)
        {
            var fitting = template.Spawn(Spot + template.LocalPosition, Quaternion.FromAngles(0, 180, 0));
            Assert.False(isOn(fitting), template.Name);
            Use(fitting.Name);
            Assert.True(isOn(fitting), template.Name);
            fitting.DestroyNow();
        }
    }

    [Fact]
    public void ACupboardHidesWhatIsOnItsShelf()
    {
        var shelf = Spot + Vector3.Up * 1.4f;
        Build(hall =>
        {
            hall.Place(Usables.Cupboard, Spot, Facing.South);
            hall.Hang(Usables.Can, shelf);
        });

        // The first use opens the cupboard and must leave the can alone. The second, aimed at the
        // same point, reaches the can.
        Use(shelf);
        game.Wait(1);
        Assert.NotNull(Scene.Find("Can"));

        Use(shelf);
        Assert.Null(Scene.Find("Can"));
    }

    [Fact]
    public void AToiletTakesAwayWhatLiesInIt()
    {
        Build(hall =>
        {
            hall.Place(Usables.Toilet, Spot, Facing.South);
            hall.Hang(Usables.Soap, Spot + new Vector3(0, 0.8f, -0.1f));
        });
        // The soap must lie there untouched for 3 seconds, so that its disappearance can be put
        // down to the flush.
        game.Wait(3);
        Assert.NotNull(Scene.Find("Soap"));

        Use("Toilet");
        game.Wait(0.2f);
        Assert.Null(Scene.Find("Soap"));
    }

    [Fact]
    public void AChestGivesItsItemOnce()
    {
        Build(hall => hall.Chest(Pickups.Pearl, Spot, Facing.South));
        // Read before the chest is opened. A pearl adds 10, so a chest that gave again after the
        // load would show 20.
        var morale = Health.myarmor;
        Use("Chest");
        SaveAndLoad();
        Use("Chest");
        game.Wait(0.2f);

        Assert.Equal(morale + 10, Health.myarmor);
    }

    [Fact]
    public void MeatDroppedOnALitFireCooksIntoAMeal()
    {
        Set(Usables.FireWood);
        Use("FireWood");
        Viscera.Raw.Spawn(Spot + Vector3.Up * 1.5f);

        game.Until(() => Scene.Tagged(Tags.CookedViscera).Any(), within: 4);
        // Health is lowered first so that there is room for the meal to show: 50 becomes 75.
        Health.myhealth = 50;
        Use(Scene.Tagged(Tags.CookedViscera).Single().Position);

        Assert.Equal(75, Health.myhealth);
    }

    [Fact]
    public void TakingTheSoapCountsTowardsItsAchievement()
    {
        // Set before the soap is taken, so that the count goes to the fake storefront.
        Storefronts.Steam = new FakeStorefront();
        Build(hall => hall.Place(Usables.Soap, Spot), id: "E1M9");
        Use("Soap");

        Assert.Equal(0b1000_0000_0100, Statistics.SoapCompletionForEpisode1.IntValue);
    }

    [Fact]
    public void AThrownCrateHurtsAnEnemy()
    {
        Build(hall =>
        {
            hall.Place(Breakables.Crate, Spot);
            hall.Place(Enemies.Wrecker, (0, 8));
        });
        var enemy = Scene.Need<DestructibleObjectScript>("Wrecker");
        Use("Crate");
        AimAt(enemy.Entity.Position + Vector3.Up * 0.4f);
        game.Wait(0.2f);
        // With the crate in hand, fire throws it. The short wait before this gives the crate time
        // to follow the view round to the enemy.
        game.Tap("fire");

        game.Until(() => enemy.myhealth < enemy.orighealth, within: 1);
    }

    [Fact]
    public void LoosePropsRestWhereTheyArePut()
    {
        // Only props whose own position is raised above the floor are taken, since that height is
        // what the test checks.
        Entity[] templates = [.. Spawnables.All.Where(template => template is { Layer: Layers.Prop, LocalPosition.Y: > 0 })];
        // Lays the props out in rows of five, 3 apart, behind the player. For i = 7 the column is
        // 2 and the row 1, which gives (0, 0, -4).
        Vector3 PlaceOf(int i) => new(i % 5 * 3 - 6, 0, -2 - i / 5 * 2);
        Build(hall =>
        {
            foreach (var (i, template) in templates.Index())
                hall.Place(template, PlaceOf(i));
        });
        game.Wait(2);

        // Each prop must still be within 0.1 of its place plus its template's own offset after 2
        // seconds, so one that sinks, tips away or is pushed by a neighbour fails.
        Assert.All(templates, (template, i) =>
            Assert.Equal(0, Scene.Need(template.Name).Position.DistanceTo(PlaceOf(i) + template.LocalPosition), 0.1f));
    }

    /// <summary>
    /// The prop faces south, towards the player, who starts in the middle of the hall looking
    /// north.
    /// </summary>
    private void Set(Entity template) => Build(hall => hall.Place(template, Spot, Facing.South));
}
