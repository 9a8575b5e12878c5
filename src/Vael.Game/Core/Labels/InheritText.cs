namespace Vael.Game.Core;

/// <summary>Says whatever another label says.</summary>
public class InheritText : Component
{
    public Entity inheritfrom = null!;

    protected override void OnFrame() => Need<Label>().Text = inheritfrom.Need<Label>().Text;
}

/// <summary>The same for plain text, which one kind of label covers too.</summary>
public sealed class InheritText2 : InheritText;
