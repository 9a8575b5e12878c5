/*
 * Drives the save and load page through its buttons, with real files in the save folder. A test
 * writes its files first, opens the page from the title menu or from a paused level, clicks or
 * types, and then compares the list, the description and the dialogs. The title menu serves for
 * files that are already there, the paused level for making new saves. Listed reads the entries as
 * the page shows them at that moment.
 */
namespace Vael.Tests.Game.Frontend;

public sealed class SavePageTests : MenuTest
{
    /// <summary>
    /// Rebuilt on each use from the children of the list, in display order, so it can be compared
    /// before and after a click. The "&lt; New save &gt;" entry is part of it.
    /// </summary>
    private static string[] Listed =>
        [.. Scene.Need<CreateFileNamesScript>(Names.Menu).filecontent.Children.Select(entry => entry.Need<FileButtonScript>().mytext.Text)];

    [Fact]
    public void TheListHasTheNewSaveThenTheQuickSaveThenTheRest()
    {
        // The upper-case name is written first, yet the lower-case one must lead, since that
        // spelling alone is the quick save. The .vdf file must not be listed. The two spellings
        // need a file system that tells upper from lower case.
        WriteJunk("QUICKSAVE", "quicksave", "Steam_AutoCloud.vdf");
        OpenTitleMenu();
        Click("SaveLoadButton");
        Assert.Equal(["< New save >", "quicksave", "QUICKSAVE"], Listed);
    }

    [Fact]
    public void ADamagedSaveShowsBlankAndCanBeDeleted()
    {
        // Neither the save nor its preview can be read. The description keeps its pattern of
        // level, name, difficulty and date with each value blank, the warning shows, and the
        // picture falls back to "NoPreview".
        WriteJunk("wreck");
        File.WriteAllText(SaveFiles.PreviewOf("wreck"), "not a picture");
        OpenTitleMenu();
        Click("SaveLoadButton", "wreck_savebutton");
        Assert.Equal((" - \n\n", true), (TextOf("SaveInfo"), Scene.Need<Label>("WarningText").Enabled));
        Assert.Equal("NoPreview", Scene.Need<Image>("FilePreviewImage").Texture?.Name);

        // No must leave the entry in the list before Yes is tried. Once the save is gone, the
        // description returns to "N/A" and the warning goes out.
        Click("DeleteButton", "DeleteSaveNoButton");
        Assert.Contains("wreck", Listed);
        Click("DeleteButton", "DeleteSaveYesButton");
        Assert.DoesNotContain("wreck", Listed);
        Assert.Equal(("N/A", false), (TextOf("SaveInfo"), Scene.Need<Label>("WarningText").Enabled));
    }

    [Fact]
    public void AHugeLevelNameIsCutShortAndAPreviewLargerThanAnyTheGameWritesIsNotDecoded()
    {
        var save = SaveFiles.PathOf("crafted");
        TagStore.Save(save, SaveFiles.DateTag, "2026/01/02 03:04:05");
        TagStore.Save(save, SaveFiles.DifficultyTag, 2);
        TagStore.Save(save, SaveFiles.LevelIdTag, "E1M1");
        // About a million letters, to show that the name is cut before it reaches the label. The
        // first line may have 80 characters at most, of which "E1M1 - " takes seven.
        TagStore.Save(save, SaveFiles.LevelNameTag, new string('W', 1 << 20));
        File.WriteAllBytes(SaveFiles.PreviewOf("crafted"), JpegSaidToBe(8192, 8192));
        // Taken after the files are made, so that building them does not count. A picture of 8192
        // by 8192 at four bytes a pixel would need 256 MiB, which is more than the 200 MiB allowed
        // below. The counter includes memory that has since been collected.
        var before = GC.GetTotalAllocatedBytes();

        OpenTitleMenu();
        Click("SaveLoadButton", "crafted_savebutton");

        Assert.InRange(TextOf("SaveInfo").Split('\n')[0].Length, 10, 80);
        Assert.Equal("NoPreview", Scene.Need<Image>("FilePreviewImage").Texture?.Name);
        Assert.InRange(GC.GetTotalAllocatedBytes() - before, 0, 200 << 20);
    }

    /// <summary>
    /// The saved number picks the name, 0 to 4. A number outside the table, such as 5, leaves the
    /// line blank and does not fail.
    /// </summary>
    [Theory]
    [InlineData(0, "Accessible")]
    [InlineData(1, "Go Easy")]
    [InlineData(2, "I Can Take It")]
    [InlineData(3, "No Quarter")]
    [InlineData(4, "Diroraru")]
    [InlineData(5, "")]
    public void TheDescriptionNamesTheDifficultyAsTheSaveTableHasIt(int difficulty, string shown)
    {
        var file = SaveFiles.PathOf("harbour");
        // All four values go through one writer, which is committed and then closed at the end of
        // the block, before the menu reads the file.
        using (var writer = TagStore.OpenWriter(file))
        {
            writer.Write(SaveFiles.DateTag, "today");
            writer.Write(SaveFiles.LevelNameTag, "Quay");
            writer.Write(SaveFiles.LevelIdTag, "E1M1");
            writer.Write(SaveFiles.DifficultyTag, difficulty);
            writer.Commit();
        }

        OpenTitleMenu();
        // SubtitleScript.Current exists once the menu is open, so the language is set here. It
        // must precede the click, which is what fills in the description.
        SubtitleScript.Current!.Language = (SubtitleLanguage)1;
        Click("SaveLoadButton", "harbour_savebutton");
        Assert.Equal($"E1M1 - Quay\n{shown}\ntoday", TextOf("SaveInfo"));
    }

    [Fact]
    public void DeletingANameThatIsNotListedDoesNothingAndLeavesTheDialogOpen()
    {
        WriteJunk("wreck");
        OpenTitleMenu();
        Click("SaveLoadButton", "FileNameInput");
        // No entry has this name, so confirming must neither delete the save that is there nor
        // close the dialog as if something had been done.
        game.Type("ghost");
        Click("DeleteButton", "DeleteSaveYesButton");

        Assert.NotNull(Scene.Find("DeleteDialog"));
        Assert.Contains("wreck", Listed);
    }

    /// <summary>
    /// Escape leaves the whole page, not just the dialog, and the dialog must be gone from the
    /// scene as well, or it would remain over the main menu.
    /// </summary>
    [Theory]
    [InlineData("SaveButton", "SaveDialog")]
    [InlineData("DeleteButton", "DeleteDialog")]
    public void ADialogGoesWithItsPage(string button, string dialog)
    {
        OpenLevelsSavePage();
        Click(button);
        Assert.NotNull(Scene.Find(dialog));
        game.Tap(InputKey.Escape);
        Assert.Equal(("MAINMENU", null), (OpenPage, Scene.Find(dialog)));
    }

    [Fact]
    public void AnEmptyNameSavesNothingAndLeavesTheDialogOpen()
    {
        OpenLevelsSavePage();
        Click("FileNameInput");
        // The backspace leaves the name field empty, which the check of filenameobject confirms.
        // The wait after the click gives a wrongly started save time to show up in the list.
        game.Type("\b");
        Click("SaveButton", "SaveDialogSaveButton");
        game.Wait(0.2f);

        Assert.Equal(["< New save >"], Listed);
        Assert.Equal("", Buttons.filenameobject.Text);
        Assert.NotNull(Scene.Find("SaveDialog"));
    }

    [Fact]
    public void ANameThatSpellsACheatIsOnlyAName()
    {
        // The cheat listener has to be in the scene, or the test would pass with nothing there to
        // hear the letters.
        OpenLevelsSavePage(new Entity("Cheats").With(new CheatScript()));
        Click("FileNameInput");
        game.Type("trumpalid");
        Click("SaveButton", "SaveDialogSaveButton");
        game.Wait(0.2f);

        Assert.Contains("trumpalid", Listed);
        Assert.False(StatScript.Current!.mirrormode);
    }

    [Fact]
    public void ATypedNameIsCleanedSavedListedDescribedAndLoaded()
    {
        OpenLevelsSavePage();
        Click("FileNameInput");
        // The slash turns into a hyphen, so "../quay" is stored as the plain file name "..-quay"
        // and not looked for in another folder.
        game.Type("../quay");
        Click("SaveButton", "SaveDialogSaveButton");
        game.Wait(0.2f);

        Assert.Equal(["< New save >", "..-quay"], Listed);
        Assert.StartsWith("E1M1 - ", TextOf("SaveInfo"));
        Assert.False(Scene.Need<Label>("WarningText").Enabled);

        // Loading builds a new menu object, so a different instance proves that the load took
        // place. Play must then go on: not paused, and with time at its normal speed.
        var before = Menu;
        Click("LoadButton");
        game.Frames(3);
        Assert.NotSame(before, Menu);
        Assert.Equal((false, 1f), (Menu.isPaused, Time.Scale));
    }

    [Fact]
    public void PadShortcutsActOnTheEntryThatWasMovedTo()
    {
        WriteJunk("quicksave", "other");
        OpenTitleMenu();
        Click("SaveLoadButton");
        game.Wait(1);
        // The entry is moved to and chosen first, as the button pairs that follow act on it. That
        // "quicksave" is gone and "other" remains shows that they used this entry.
        Array.ForEach([PadButton.Down, PadButton.Down, PadButton.South], game.Tap);
        Array.ForEach([PadButton.Select, PadButton.North, PadButton.Select, PadButton.West], game.Tap);

        Assert.Equal(["< New save >", "other"], Listed);
    }

    // A small picture whose header claims another size.
    private static byte[] JpegSaidToBe(int width, int height)
    {
        var bytes = ImageFile.EncodeJpeg(new Texture("small", 16, 16));
        // FF C0 marks the frame header of a baseline JPEG. After the marker come two bytes of
        // length and one of precision, so the height is at offsets 5 and 6 and the width at 7 and
        // 8, high byte first: 8192 becomes 20 00 in hexadecimal. The encoder must write this kind
        // of frame for the search to find it.
        var frame = bytes.AsSpan().IndexOf((ReadOnlySpan<byte>)[0xFF, 0xC0]);
        (bytes[frame + 5], bytes[frame + 6], bytes[frame + 7], bytes[frame + 8]) =
            ((byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width);
        return bytes;
    }

    private static void WriteJunk(params string[] names)
    {
        foreach (var name in names)
            File.WriteAllText(SaveFiles.PathOf(name), "junk");
    }

    /// <summary>
    /// Opens the page from a paused level. The stats entity supplies the "E1M1" with which the
    /// description of a new save begins, and further entities join the same scene.
    /// </summary>
    private void OpenLevelsSavePage(params Entity[] more)
    {
        OpenPauseMenu(() =>
        {
            Scene.Add(new Entity(Names.Stats).With(new StatScript { episodeandlevel = "E1M1" }));
            foreach (var thing in more)
                Scene.Add(thing);
        });
        Click("SaveLoadButton");
    }
}
