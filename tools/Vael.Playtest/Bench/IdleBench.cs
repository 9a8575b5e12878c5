/*
 * Turns the mouse by the same amount on each run over a bare floor, and reports the bytes
 * allocated per run. Any allocation on this thread in the 600 measured runs breaks the budget of
 * zero.
 */
using Vael.Content.Templates;
using Vael.Engine.Physics;
using Vael.Engine.Rendering;
using Vael.Game.Core;
using Vael.Game.Input;

namespace Vael.Playtest.Bench;

/// <summary>Walking in circles through an empty level, with the HUD on and every frame drawn.</summary>
public static class IdleBench
{
    public static IEnumerable<Figure> Walk(HeadlessGame game)
    {
        using var studio = new Studio();
        game.Load(SceneIds.Persistent);
        // Two units high and centred one below the origin, so its top lies at height 0.
        var floor = new Entity("Floor").With(new BoxCollider { Size = new(400, 2, 400), Center = Vector3.Down });
        game.Stage(() => new LevelRig().AddToScene(floor));
        Picture.Renderer = studio.Renderer;
        game.Press(Actions.Forward);
        game.Wait(2);

        return [new("idle_bytes", Timing.Warm(600, () => game.MoveMouse(right: 20, up: 0)).BytesPerRun, AtMost: 0)];
    }
}
