/*
 * Keeps the player's placement of one touch control and applies it over the HUD's own. Bind
 * records the authored offset and scale and reads any saved placement. Apply starts from those
 * authored values each time, so repeated calls do not add up. While an editor is set, pointer
 * events select and drag the control, and every change goes through Place, which applies it at
 * once. Nothing is stored until Save.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vael.Game.Input;

/// <summary>Puts the player's own place and size for one touch control on top of what the HUD gave it, and remembers them.</summary>
public sealed class TouchLayoutItem : UiListener
{
    public const float SmallestSize = 0.5f, LargestSize = 2;

    private UiBox rect = null!;
    private Vector2 authoredPosition, grabOffset;
    private Vector3 authoredScale;
    private Placement placement = Placement.Default;
    private TouchLayoutEditor? editor;
    private int? pointer;
    private bool previouslyBlockedPointer, dragLogged;

    public override bool TakesDrags => editor is not null;

    public float Size => placement.scale;

    /// <summary>
    /// The entity's name is part of the key, so controls with equal names share one stored
    /// placement, and renaming a control abandons its old one.
    /// </summary>
    public string Key => $"Vael.TouchLayout.1.{Entity.Name}";

    private string Holder => pointer?.ToString() ?? "-";

    public static TouchLayoutItem Bind(UiBox target)
    {
        // An item already bound is returned untouched, since reading the offset and scale again
        // would take the player's placement for the authored one.
        if (target.Get<TouchLayoutItem>() is { rect: not null } bound)
            return bound;

        var item = target.Get<TouchLayoutItem>() ?? target.Entity.Add(new TouchLayoutItem());
        (item.rect, item.authoredPosition, item.authoredScale) = (target, target.Offset, target.Entity.LocalScale);
        if (Preferences.Has(item.Key))
            item.placement = Placement.Parse(Preferences.GetString(item.Key) ?? "");
        return item;
    }

    public void Apply()
    {
        (rect.Offset, Entity.LocalScale) = (authoredPosition, authoredScale * placement.scale);
        // An untouched control keeps exactly what the HUD gave it, without being clamped to the
        // parent.
        if (placement.IsDefault)
            return;

        var room = rect.ParentSpace.Size;
        var size = rect.Space.Size * Entity.LocalScale.AsVector2();
        // These bounds for the pivot keep the whole control inside its parent: 100 wide with a
        // pivot of 0.5 in a parent of 1000 may go from 50 to 950.
        var (low, high) = (size * rect.Pivot, room - size * (Vector2.One - rect.Pivot));
        // A control larger than its parent has its bounds the wrong way round. At 1200 in 1000
        // they are 600 and 400, and the middle replaces both, which centers it at 500.
        var middle = (low + high) / 2;
        // A control that was only resized stays at its authored position, as far as the bounds
        // allow.
        var target = placement.moved ? placement.position * room : rect.PositionInParent;
        rect.PositionInParent = Vector2.Clamp(target, Vector2.Min(low, middle), Vector2.Max(high, middle));
    }

    public void SetSize(float value) => Place(placement with { scale = Math.Clamp(value, SmallestSize, LargestSize) });

    public void ResetPlacement() => Place(Placement.Default);

    public void Save()
    {
        // Storing nothing for a default placement lets the control follow the HUD's own layout
        // next time.
        if (placement.IsDefault)
            Preferences.Remove(Key);
        else
            Preferences.Set(Key, placement.ToJson());
    }

    public void SetEditor(TouchLayoutEditor? owner)
    {
        (editor, pointer) = (owner, null);
        if (Get<Graphic>() is not { } graphic)
            return;

        // The graphic's own setting is noted before editing forces it on, and put back when the
        // editor is taken away.
        if (owner is not null)
            previouslyBlockedPointer = graphic.BlocksPointer;
        graphic.BlocksPointer = owner is not null || previouslyBlockedPointer;
    }

    public override void OnPointerDown(PointerEvent press)
    {
        TouchDiag.Log($"{Entity.Name} down id={press.Id} button=Left editor={editor is not null} held={Holder}");
        if (editor is null)
            return;
        // The first finger keeps the control while it is down. A holder whose touch has gone is
        // replaced, so a release that never arrived cannot lock the control.
        if (pointer is { } holder && holder != press.Id && TouchStillDown(holder))
        {
            TouchDiag.Log($"{Entity.Name} REJECTED: finger {holder} still down");
            return;
        }

        (pointer, dragLogged) = (press.Id, false);
        // Keeping the distance from finger to pivot stops the control from jumping. With the pivot
        // at 300 and a press at 280 it is 20, so a drag to 400 puts the pivot at 420.
        grabOffset = rect.PositionInParent - rect.ParentSpace.ToLocal(press.Position);
        editor.SelectItem(this);
    }

    public override void OnDrag(PointerEvent drag)
    {
        if (!dragLogged)
            TouchDiag.Log($"{Entity.Name} drag id={drag.Id} held={Holder}");
        dragLogged = true;
        if (drag.Id != pointer)
            return;

        // The position is stored as a fraction of the parent, so it carries over to other screen
        // sizes: 420 in 1000 becomes 0.42.
        var position = (rect.ParentSpace.ToLocal(drag.Position) + grabOffset) / rect.ParentSpace.Size;
        Place(placement with { moved = true, position = Vector2.Clamp(position, Vector2.Zero, Vector2.One) });
    }

    public override void OnPointerUp(PointerEvent release)
    {
        TouchDiag.Log($"{Entity.Name} up id={release.Id} held={Holder} dragged={release.IsDragging}");
        if (release.Id == pointer)
            pointer = null;
    }

    protected override void OnDisabled() => pointer = null;

    private static bool TouchStillDown(int fingerId)
    {
        // A finger missing from the list counts as lifted.
        foreach (var touch in Touches.All)
            if (touch.Finger == fingerId)
                return !touch.IsLifted;
        return false;
    }

    private void Place(Placement next)
    {
        placement = next;
        Apply();
    }

    /// <param name="position">Of the control's pivot, from 0 to 1 across its parent.</param>
    private readonly record struct Placement(bool moved, Vector2 position, float scale)
    {
        public static readonly Placement Default = new(false, Vector2.Zero, 1);

        /// <summary>
        /// The position is ignored, as it has no effect until the control has been moved.
        /// </summary>
        public bool IsDefault => !moved && scale == 1;

        /// <summary>Anything that makes no sense gives the default.</summary>
        public static Placement Parse(string json)
        {
            try
            {
                var stored = JsonNode.Parse(json);
                var position = new Vector2((float?)stored?["position"]?["x"] ?? 0, (float?)stored?["position"]?["y"] ?? 0);
                var scale = (float?)stored?["scale"] ?? 0;
                // A missing scale reads as 0, which is out of range, so the whole placement falls
                // back to the default, position included. The position is not checked here because
                // Apply clamps it.
                return scale is >= SmallestSize and <= LargestSize ? new((bool?)stored?["moved"] ?? false, position, scale) : Default;
            }
            catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or ArgumentException)
            {
                return Default;
            }
        }

        public string ToJson() => new JsonObject
        {
            ["moved"] = moved,
            ["position"] = new JsonObject { ["x"] = position.X, ["y"] = position.Y },
            ["scale"] = scale,
        }.ToJsonString();
    }
}
