using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;
using Vael.Engine.Platform;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Menus;

/// <summary>The one menu of the game: the title menu in the title scene, and the pause menu in every level.</summary>
public sealed partial class GameMenu
{
    public const int Depth = 100;
    private const float Margin = 32;

    private readonly GameMenuButtonsScript menu = new();
    private readonly InGameMenuScript opener = new();
    private readonly MyInputManager input = new();
    private readonly BindControlsScript bindings = new();
    private readonly CreateFileNamesScript saves = new();
    private readonly Entity screen = Screen("Menu", Depth);

    private GameMenu()
    {
    }

    /// <summary>Hangs the pages on a scene's canvas, and returns "DasMenu" for the scene to add.</summary>
    public static Entity Create(Entity canvas, Entity crosshair) => new GameMenu().Build(canvas, crosshair);

    /// <summary>The name of the game, over a shade that keeps the text below it readable.</summary>
    public static Entity Masthead(string name) => Area(name,
        Picture("Shade", Skin.Beam).Tinted(Ink.Night.WithAlpha(0.9f)).Along(Anchor.Left, 0, 900),
        Picture("Logo", Logo.Picture).At(Anchor.TopLeft, Margin + 12, -Margin - 8, 4 * Logo.Picture.Width, 4 * Logo.Picture.Height),
        Text("VersionNote", App.Version, TextSize.Small).Tinted(Ink.Faint).Aligned(Anchor.Right).At(Anchor.BottomRight, -16, 10, 200, 24));

    private static Entity EventSystem()
    {
        var tick = new SoundSource { Clip = Sounds.MenuMove };
        return new Entity("EventSystem").With(
            new DPadNavigator(),
            new ControllerCursorScript(),
            tick,
            new MenuNavigationSoundMaker { selectionChange = tick },
            Cursor());
    }

    private Entity Build(Entity canvas, Entity crosshair)
    {
        menu.crosshair = crosshair;
        // Where the HUD shows beneath the menu, the shade and the version note would hide it.
        menu.logo = screen.AddChild(Masthead("Masthead").With(new UiGroup(), new MakesWayForHud()).Hidden());
        AddStartPages();
        AddOptionPages();
        AddControlPages();
        AddSavePage();
        menu.back =
            screen.AddChild(PlateButton("BackButton", "MENU_BACK", opener.GoBack).At(Anchor.BottomLeft, Margin, 22, 200, 44)
                .With(new MakesWayForHud { rise = LevelHud.AboveHud }).Hidden());
        AddDialogs();

        // Saves record this text, so it has to be found while the menu is closed.
        screen.AddChild(Text(Names.Version, App.Version).Tinted(Color.Clear));
        canvas.AddChild(screen).SiblingIndex = 0;

        return new Entity(Names.Menu)
            .With(new SoundSource { Clip = Sounds.MenuClick }, menu, input, opener, bindings, saves)
            .Holding(EventSystem());
    }

    private void AddDialogs()
    {
        menu.difficultyconfirm = screen.AddChild(Dialog("DifficultyConfirm", "MENU_DIFFICULTY_CONFIRM",
            PlateButton("no", "MENU_NO", menu.diffconfirmno),
            PlateButton("yes", "MENU_YES", menu.diffconfirmyes)));
        menu.savedialog = screen.AddChild(Dialog("SaveDialog", "MENU_SAVE_CONFIRM",
            PlateButton("SaveDialogSaveButton", "MENU_SAVE", menu.savegame).As(out menu.saveDialogPreferredSelectable),
            PlateButton("SaveDialogCancelButton", "MENU_CANCEL", menu.closesavedialog)));
        menu.deletedialog = screen.AddChild(Dialog("DeleteDialog", "MENU_DELETE_CONFIRM",
            PlateButton("DeleteSaveNoButton", "MENU_NO", menu.closedeletedialog).As(out menu.deleteDialogPreferredSelectable),
            PlateButton("DeleteSaveYesButton", "MENU_DELETE", menu.DeleteSave)));
        bindings.bindprompt = screen.AddChild(Dialog("BindPrompt", "MENU_PRESS_KEY"));

        // The whole screen is this popup's button; the plate only shows where to press.
        var plate = PlateButton("Plate", "MENU_OK").Adjust<Button>(button => button.Navigation = NavigationMode.Off);
        menu.lookatoptions = screen.AddChild(Dialog("LookAtOptions", "MENU_FIRST_RUN", plate).With(new Button(), new MenuSoundException()));
        plate.Need<Button>().Clicked += menu.lookatoptions.Add(new LookAtOptionsPopup()).Hide;
    }
}
