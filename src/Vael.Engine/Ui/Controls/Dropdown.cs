/*
 * Opening copies a hidden template onto a canvas of its own, with a button per option and a
 * backdrop beside them. A row closes that list and then sets the value, while the backdrop only
 * closes it. Closing destroys the copy and selects the dropdown again, so each opening builds its
 * rows from the options of that moment.
 */
namespace Vael.Engine.Ui;

/// <summary>Picks one of several texts from a list that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    public const string ListName = "Dropdown List";

    private const int ListDepth = 30000;

    private Entity? list;
    private int value;

    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    public Label? Caption { get; set; }

    /// <summary>
    /// Hidden where the list is to open. It has a <see cref="ScrollView"/> that holds the pattern of a row: a labelled button.
    /// </summary>
    public Entity ListTemplate { get; set; } = null!;

    /// <summary>The position chosen. Setting another one raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            // Compared after clamping: with three options and 2 chosen, setting 7 gives 2 again
            // and raises nothing.
            var previous = this.value;
            Show(value);
            if (this.value != previous)
                Changed?.Invoke(this.value);
        }
    }

    public bool IsOpen => list.Exists();

    /// <summary>Takes a position without raising <see cref="Changed"/>.</summary>
    public void Show(int position) => value = Math.Clamp(position, 0, Math.Max(0, Options.Count - 1));

    public void Open()
    {
        if (IsOpen || !IsUsable || Options.Count == 0)
            return;

        var panel = ListTemplate.Copy();
        panel.Active = true;
        // KeepsFocus makes this group the focus scope, so a move without a link finds only
        // controls inside the list.
        list = new Entity(ListName).With(new UiCanvas { Depth = ListDepth }, new UiGroup { KeepsFocus = true }).Holding(Backdrop(), panel);
        ListTemplate.Parent!.AddChild(list);

        var view = panel.GetInChildren<ScrollView>()!;
        var chosen = AddRows(view.Content.Entity)[value];
        FitOnScreen(panel.Need<UiBox>(), view.Content);
        view.Reveal(chosen.Entity);
        chosen.Select();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        list!.DestroyNow();
        Select();
    }

    public override void OnClick(PointerEvent pointer) => Open();

    public override void OnSubmit() => Open();

    public override void OnCancel() => Close();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Caption?.Text = value < Options.Count ? Options[value] : "";
    }

    private static void FitOnScreen(UiBox panel, UiBox content)
    {
        content.Get<UiStack>()?.Arrange();
        // With a view 300 high and rows filling 180, the panel loses 120. Its bottom edge is read
        // after that, so it rises only by what still hangs below the screen.
        var spare = MathF.Max(0, content.ParentSpace.Size.Y - content.Size.Y);
        panel.Size -= new Vector2(0, spare);
        panel.ScreenPosition += new Vector2(0, MathF.Max(0, -panel.ScreenRect.Y));
    }

    /// <summary>Catches a click anywhere beside the list.</summary>
    private Entity Backdrop()
    {
        var button = new Button { Navigation = NavigationMode.Off };
        button.Clicked += Close;
        // Dividing by the scale turns pixels into canvas units: 1920 at scale 2 is 960, and four
        // times that 3840.
        var everywhere = new UiBox { Size = 4 * UiCanvas.ScreenSize / UiSpace.Of(Entity).CanvasScale };
        return new Entity("Backdrop").With(everywhere, new Image { Color = Color.Clear, BlocksPointer = true }, button);
    }

    private Button[] AddRows(Entity content)
    {
        var pattern = content.Children[0];
        Button[] rows = [.. Options.Select(AddRow)];
        // Goes once all rows are copied from it, and before the content is measured, where it
        // would count as a row.
        pattern.DestroyNow();
        return rows;

        Button AddRow(string option, int position)
        {
            var row = pattern.SpawnUnder(content);
            row.GetInChildren<Label>()!.Text = option;
            var button = row.Need<Button>();
            button.Clicked += () =>
            {
                // Closing first means a Changed handler finds the list gone and the dropdown
                // selected.
                Close();
                Value = position;
            };
            return button;
        }
    }
}
