using Vael.Content.Levels;
using Vael.Content.Screens.Campaign;
using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;
using Vael.Engine.Rendering.Effects;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Menus;

/// <summary>The scene "Menu": the logo over the lighthouse, waiting for a key.</summary>
public static class TitleScene
{
    private const int CurtainDepth = 200;

    public static void Build()
    {
        var canvas = Screen();
        var crosshair = canvas.AddChild(Crosshairs.Create().Hidden());
        var menu = GameMenu.Create(canvas, crosshair);

        var invitation = Caption("MENU_ANY_KEY", TextSize.Large).Tinted(Ink.Bright).Aligned(Anchor.Left)
            .At(Anchor.BottomLeft, 46, 120, 600, 60).Pulsing();
        // The same masthead as over the pause menu, made afresh under its own slot.
        var masthead = Area("MastheadSlot").With(new InstantiateAsChild { prefab = GameMenu.Masthead("Masthead") });
        var front = Area("Front", masthead, invitation).With(new MainMenuPressAnyKeyScript());
        var curtain = Patch(Names.ScreenFade, Color.Black)
            .With(new UiCanvas { Depth = CurtainDepth }, new ImageFadeScript { fadespeed = 1.5f });

        var pages = canvas.Child("Menu")!;
        pages.AddChild(front).SiblingIndex = 0;
        canvas.AddChild(curtain);

        Scene.Add(new Entity(Names.SaveManager).With(new SaveManagerScript()));

        // There is no weapon to draw, only the colour settings to take, which the title's camera copies.
        Scene.Add(new Entity(Names.WeaponCam).With(new ColorGrading()));
        TitleBackdrop.AddToScene();
        Scene.Add(new Entity(Names.FilteringSwitcher).With(new FilteringSwitcherScript { exceptions = HudArt.Washes }, new SetFilteringModeScript(), new FramerateLock()));
        Scene.Add(menu);
        Scene.Add(canvas);

        // Apart from the canvas, whose pages the menu shows and hides.
        Scene.Add(Screen("Notices").Holding(LevelHud.Notice()));
        Scene.Add(new Entity("Title").With(
            new MainMenuEnableController { mainmenu = pages, eventcontroller = menu.Child("EventSystem")!, blackimage = curtain },
            new SoundSource { Clip = Sounds.MenuStartGame },
            new SetVolumeScript { myvolume = 0.8f },
            new PlayMenuShotgunSound(),

            // Whatever went missing from the data folder while the game ran is put back on the way to the title.
            new CreateIniFile()));
        Scene.Add(new Entity("TitleMusic").With(
            new SoundSource { Clip = Music.Title, Loop = true, AutoPlay = true },
            new SetAudioSourceVolumeScript { music = true }));
    }
}
