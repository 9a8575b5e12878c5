/*
 * Checks where objects get their glow from: the lights around them, a tint volume they touch, or a
 * switch. The first test strings its lights out along x, so that a single coordinate picks the
 * case, and each test reads the result back from Material.Emission. AddLamp places the lamps, all
 * with a range of 4.
 */
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Game.World;

public class TriggerLightingTests : GameTest
{
    private static readonly Color Sun = new(1, 1, 0), Lamp = new(1, 0, 0), Beacon = new(0, 1, 0), Gloom = new(0, 0, 1);

    /// <summary>
    /// Each row is the x to which the crate is moved and the colour it must take there.
    /// </summary>
    public static TheoryData<float, Color> Places => new()
    {
        { 10, Lamp }, // indoors, by a lamp
        { 20, Gloom }, // indoors, by an ignored light and a live one
        { 40, Sun }, // outdoors, by a lamp
        { 60, Beacon }, // outdoors, by a node that wins over the sun
        { 80, Beacon }, // outdoors, by a lamp tagged to do so
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void AMovingObjectTakesTheColourOfItsPlace(float x, Color expected)
    {
        var shared = new Material();
        var crate = new MeshRenderer { Material = shared, UsesProbes = false };
        game.Stage(() =>
        {
            Scene.Add(new Entity(Names.FilteringSwitcher).With(
                new ShaderScript(), new LightTriggerMASTERSCRIPT { useambient = true, ambientcolor = Gloom }));
            // This slab is the roof that makes a place indoors. It covers x 0 to 30 beneath the
            // sun at height 200, so 10 and 20 are shaded while 40, 60 and 80 lie open.
            new Blocks().Box(new(0, 3, -5), new(30, 4, 5)).Place();
            // At x 10 both this lamp and the next are in range, 3 and 1 units off along x. The
            // farther one is added first, so taking the first lamp found would give the wrong
            // colour.
            AddLamp(13, Beacon);
            AddLamp(11, Lamp);
            AddLamp(20, Lamp).Tag = LightTriggerMASTERSCRIPT.IgnoredLightTag;
            AddLamp(21, Lamp).Need<Light>().Baked = false;
            AddLamp(40, Lamp);
            AddLamp(80, Beacon).Tag = LightTriggerMASTERSCRIPT.OverridesSunTag;
            Scene.Add(new Entity("Sun") { LocalPosition = new(0, 200, 0) }.With(new LightTriggerNODE { mycolor = Sun, sun = true }));
            Scene.Add(new Entity("Node") { LocalPosition = new(60, 0, 0) }.With(
                new LightTriggerNODE { mycolor = Beacon, myrange = 4, overridesun = true }));
            Scene.Add(new Entity("Crate").With(crate, new LightTriggerOBJECTSCRIPT()));
        });
        // Staging alone leaves the shared material in place. Once the crate is lit it needs a
        // material of its own, since the shared one must stay black for its other users.
        Assert.Same(shared, crate.Material);

        crate.Entity.Position = new(x, 0, 0);
        game.Frame();
        Assert.Equal((expected, Color.Black), (crate.Material!.Emission, shared.Emission));
    }

    [Fact]
    public void ATintVolumeColoursWhatProbesDoNot()
    {
        var volume = new Entity("Tint") { Layer = Layers.Volume };
        Scene.Add(volume.With(new BoxCollider { Size = new(4), IsTrigger = true }, new LightTriggerScript { myentercolor = Lamp }));
        var prop = Scene.Add(new Entity("Prop") { Layer = Layers.Prop }.With(new Body(), new SphereCollider()));
        // The two parts differ only in UsesProbes, and the expected colours follow the same order:
        // the part with probes stays black.
        var parts = new[] { true, false }.Select(
            probes => prop.AddChild("Part").Add(new MeshRenderer { Material = new(), UsesProbes = probes })).ToArray();

        game.Frames(3);
        Assert.Equal([Color.Black, Lamp], parts.Select(part => part.Material!.Emission));
    }

    [Fact]
    public void ASwitchWorksAFittingBothWaysButAGlowOnlyForwards()
    {
        Material lit = new(), unlit = new(), furnace = new();
        var button = Scene.Add(new Entity("Switch")).Add(new ButtonScript());
        var bulb = Scene.Add(new Entity("Bulb")).Add(new Light());
        var fitting = Scene.Add(new Entity("Fitting").With(
            new MeshRenderer(),
            new Flare(),
            new ToggleLightScript { mybutton = button.Entity, litmat = lit, unlitmat = unlit, mylights = [bulb.Entity] },
            new fakedynamiclightchangescript
            {
                mybutton = button.Entity,
                mats = [furnace],
                lerpspeed = 0.5f,
                startcolor = Gloom,
                endcolor = Lamp,
            }));

        // Each step lasts 1 second at a lerpspeed of 0.5, so an "on" step moves the glow half of
        // the way from blue to red. The "off" step leaves it at 0.5, where the bulb goes dark, and
        // the last step shows that it stops at 1.
        foreach (var (on, red) in ((bool, float)[])[(false, 0), (true, 0.5f), (false, 0.5f), (true, 1), (true, 1)])
        {
            button.buttonstate = on;
            game.Wait(1);
            Assert.Equal((on, on, on ? lit : unlit), (bulb.Enabled, fitting.Need<Flare>().Enabled, fitting.Need<MeshRenderer>().Material));
            Assert.True(furnace.Emission.Rgb.DistanceTo(new(red, 0, 1 - red)) < 0.001f);
        }
    }

    private static Entity AddLamp(float x, Color color) => Scene.Add(Light.MarkerFor(LightSource.Point(new(x, 1, 0), color, range: 4)));
}
