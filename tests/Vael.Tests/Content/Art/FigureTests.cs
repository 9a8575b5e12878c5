/*
 * Checks the art catalogues in two ways. One test reads models from each catalogue by reflection
 * and inspects their geometry, paint and limbs. The other plays a boss attack frame by frame and
 * records which distances the armed arm touches, with ArmedLimb receiving the cues that say which
 * arm is armed.
 */
using System.Reflection;
using Vael.Content.Art.Models;
using Vael.Content.Art.Shaping;
using Vael.Engine.Animation;

namespace Vael.Tests.Content.Art;

public sealed class FigureTests : GameTest
{
    [Theory]
    [InlineData(typeof(Figures))]
    [InlineData(typeof(Projectiles))]
    [InlineData(typeof(Gibs))]
    [InlineData(typeof(Props))]
    [InlineData(typeof(Dressing))]
    public void EveryModelHasSoundGeometryAndMovesOnlyLimbsThatItHas(Type catalogue)
    {
        // OfType drops nulls and properties that hold something other than a model.
        var models = catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static).AsParallel().Select(p => p.GetValue(null))
            .OfType<Model>();

        Assert.All(models.ToList(), model =>
        {
            Assert.True(model.Mesh.Vertices.All(v => v.Position.AllFinite && Math.Abs(v.Normal.Length() - 1) < 0.01f), model.Name);
            Assert.True(model.Material.Blending == Blending.Cutout || !HasClearPaint(model.Material.Texture!), model.Name);
            Assert.Distinct(model.Limbs.Select(limb => limb.Name));
            // A model without moves passes, since its list of moved limbs counts as empty.
            Assert.Empty((model.Moves?.Limbs ?? []).Except(model.Limbs.Select(limb => limb.Name)));
        });

        // What no shape covers is left wholly blank.
        static bool HasClearPaint(Texture skin) => skin.Pixels.Any(pixel => pixel.A == 0 && pixel != default);
    }

    [Theory]
    [InlineData("SlamRight", 0, true)]
    [InlineData("SlamLeft", 0, true)]
    [InlineData("SlamRight", 25, false)]
    [InlineData("SweepRight", 25, true)]
    [InlineData("SweepLeft", -25, true)]
    [InlineData("SweepRight", 0, false, 1.4f)]
    public void VovavasArmsPassThroughWhoeverDoesNotDodge(string attack, float bearing, bool struck, float feet = 0)
    {
        var boss = Scene.Add(Figures.Vovava.Create().With(new ArmedLimb()));
        float[] distances = [13, 22, 35];
        HashSet<float> reached = [];

        boss.Need<Animator>().Fire(attack);
        // At 240 frames a second this is 1200 frames, or five seconds; small steps keep a swinging
        // arm from skipping past a spot.
        for (int frame = 0; frame < 5 * (game.Fps = 240); frame++)
        {
            game.Frame();
            // Only sweeps on the side last given to setlimb count, so an arm that passes while not
            // armed reaches nothing.
            foreach (var (marker, _) in VovavaMoves.Sweeps.Where(sweep => (int)sweep.Side == boss.Need<ArmedLimb>().Number))
                reached.UnionWith(distances.Where(distance => Touches(boss.Descendant(marker)!, distance)));
        }

        // A hit must reach all three distances and a miss none, so partial reach fails either way.
        // The limb number must also be back at 0 by the end.
        Assert.Equal(struck ? distances : [], reached.Order());
        Assert.Equal(0, boss.Need<ArmedLimb>().Number);

        bool Touches(Entity marker, float distance)
        {
            const float playerRadius = 0.5f;
            var knees = Quaternion.FromAngles(0, bearing, 0) * new Vector3(0, feet + playerRadius, distance);
            // Clamping picks the nearest point on the link, which runs from the marker against its
            // Right axis; beyond either end, the end itself is measured.
            float along = Math.Clamp(Vector3.Dot(knees - marker.Position, -marker.Right), 0, VovavaMoves.LinkLength);
            return knees.DistanceTo(marker.Position - marker.Right * along) < VovavaMoves.SweepRadius + playerRadius;
        }
    }

    internal sealed class ArmedLimb : Component, IBossCues
    {
        public int Number { get; private set; }

        public void setlimb(int l) => Number = l;

        public void setshake(float s) { }

        public void setshake2(float s) { }

        public void playsound(int s) { }

        public void leftparts(int i) { }

        public void rightparts(int i) { }

        public void makecrack() { }
    }
}
