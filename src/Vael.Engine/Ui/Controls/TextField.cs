using Vael.Engine.Input;

namespace Vael.Engine.Ui;

/// <summary>One line of typed text. Editing starts with all of it marked, so that the first letter typed replaces it.</summary>
public sealed class TextField : Control
{
    private const float BlinksPerSecond = 2;
    private const float CaretGap = 2;

    // A frame number and not the field itself, which would keep a finished scene alive.
    private static int lastEditingFrame = -2;

    private bool isAllMarked;
    private int lastSwitchFrame = -1;

    static TextField() => Runtime.OnReset(() => lastEditingFrame = -2);

    /// <summary>Raised when editing ends, by Return or by moving on, if anything was typed.</summary>
    public event Action<string>? Entered;

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    /// <summary>A left-aligned label that shows the text.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>
    /// A child of <see cref="Display"/> pinned to its left edge: the caret, stretched over the text while that is marked.
    /// </summary>
    public Image? Caret { get; set; }

    public bool IsEditing { get; private set; }

    /// <summary>Whether what is typed this frame goes into a field, and so is no command to anybody else.</summary>
    public static bool IsAnyEditing => lastEditingFrame >= Time.FrameCount - 1;

    public void BeginEditing()
    {
        Select();
        if (!IsEditing && IsUsable)
            (IsEditing, isAllMarked, lastSwitchFrame, lastEditingFrame) = (true, true, Time.FrameCount, Time.FrameCount);
    }

    public void EndEditing()
    {
        var wasTyped = IsEditing && !isAllMarked;
        IsEditing = false;
        if (wasTyped)
            Entered?.Invoke(Text);
    }

    public override void OnSelected() => BeginEditing();

    public override void OnDeselected() => EndEditing();

    public override void OnClick(PointerEvent pointer) => BeginEditing();

    public override void OnCancel() => EndEditing();

    // Return arrives twice, as typed text and as a submit.
    public override void OnSubmit()
    {
        if (lastSwitchFrame == Time.FrameCount)
            return;

        lastSwitchFrame = Time.FrameCount;
        if (IsEditing)
            EndEditing();
        else
            BeginEditing();
    }

    protected override void OnFrame()
    {
        if (IsEditing)
            lastEditingFrame = Time.FrameCount;
        foreach (var character in IsEditing ? Keys.Typed : "")
        {
            if (character == '\n')
                OnSubmit();
            else if (IsEditing)
                Type(character);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Display.Text = Text;
        if (Caret is null)
            return;

        var marks = isAllMarked && Text.Length > 0;
        Caret.Enabled = IsEditing && (marks || Time.UnscaledNow * BlinksPerSecond % 1 < 0.6f);
        Caret.CrossFadeAlpha(marks ? 0.3f : 1, 0);
        var (box, width) = (Caret.Need<UiBox>(), Display.TextSize.X);
        box.Offset = box.Offset with { X = marks ? 0 : width + CaretGap };
        box.Size = box.Size with { X = marks ? width : CaretGap };
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEditing = false;
    }

    private void Type(char character)
    {
        if (isAllMarked)
            (Text, isAllMarked) = ("", false);

        if (character == '\b' && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }
}
