namespace Vael.Content.Screens.Kit;

/// <summary>The colours of the interface: lamp amber and old bone on tarred slate.</summary>
public static class Ink
{
    public static readonly Color Text = Color.Hex(0xddd1af);
    public static readonly Color Bright = Color.Hex(0xfff4c4);
    public static readonly Color Lamp = Color.Hex(0xffb843);
    public static readonly Color Faint = Color.Hex(0x8c9aab);
    public static readonly Color Warning = Color.Hex(0xf0684a);
    public static readonly Color Night = Color.Hex(0x090b10);

    /// <summary>For a white label that is a control's target.</summary>
    public static readonly ControlColours Lettering = new(Text, Lamp, Bright, Faint.Shaded(0.6f));
}

/// <summary>Sizes of text at which the face is sharp.</summary>
public static class TextSize
{
    public const float Small = 18;
    public const float Body = 24;
    public const float Large = 36;
    public const float Title = 48;
    public const float Huge = 72;
}
