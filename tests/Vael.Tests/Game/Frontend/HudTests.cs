/*
 * Checks which HUD layout is chosen and what it shows of the player's state. Begin starts a stage,
 * Choose switches the layout through the menu's dropdown handler, and Draw gives the player a
 * weapon and waits until it is in hand. The tests then read labels, colours and group alphas from
 * HudBase.Current, which Standard and Classic cast to the layout they expect. Those casts throw if
 * the other kind is active.
 */
namespace Vael.Tests.Game.Frontend;

public sealed class HudTests : StageTest
{
    private const InputKey SizeUp = InputKey.Equals, SizeDown = InputKey.Minus;

    private static StandardHud Standard => (StandardHud)HudBase.Current!;

    private static ClassicHud Classic => (ClassicHud)HudBase.Current!;

    private static GameMenuButtonsScript Menu => Scene.Need<GameMenuButtonsScript>(Names.Menu);

    /// <summary>
    /// Classic takes the episode from the scene's name whatever its case, and arenas 2, 3 and 4 map
    /// to episodes 2, 1 and 3. A layout chosen by episode ignores the scene, and a number outside
    /// the enum gives Standard.
    /// </summary>
    [Theory]
    [InlineData(ActiveHud.Classic, "E1M2", "ClassicE1")]
    [InlineData(ActiveHud.Classic, "E2MS", "ClassicE2")]
    [InlineData(ActiveHud.Classic, "EndlessArena2", "ClassicE2")]
    [InlineData(ActiveHud.Classic, "e3m1", "ClassicE3")]
    [InlineData(ActiveHud.Classic, "EndlessArena4", "ClassicE3")]
    [InlineData(ActiveHud.Classic, "endlessarena3", "ClassicE1")]
    [InlineData(ActiveHud.ClassicE2, "E3M1", "ClassicE2")]
    [InlineData((ActiveHud)42, "E1M1", "Standard")]
    public void TheChoiceAndTheEpisodePickTheLayout(ActiveHud choice, string scene, string layout) =>
        Assert.Equal($"HudPrefabs/{layout}", HudPicker.LayoutFor(choice, scene));

    [Fact]
    public void EveryLayoutShowsThePlayersStateAndAllocatesNothing()
    {
        // The fractions show that values are cut and not rounded: 73.9 must appear as 73 and 12.9
        // as 12.
        Begin();
        (Health.myhealth, Health.myarmor, Inventory.AmmoOf(Weapon.Mortar)) = (73.9f, 141, 12.9f);
        Draw(Weapon.Mortar);
        foreach (var choice in Enum.GetValues<ActiveHud>())
        {
            Choose(choice);
            var hud = Assert.Single(Scene.All<HudBase>());
            Assert.Superset(new HashSet<string> { "73", "141", "12" }, Seen(hud).ToHashSet());

            // Ten frames let the new layout settle before the measurement. The counter covers the
            // current thread, and a single byte allocated in the next twenty frames fails the
            // test.
            game.Frames(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(20);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Theory]
    [InlineData(Weapon.None, false, "-", "-")]
    [InlineData(Weapon.Sickles, false, "WEAPON_SICKLES", "-")]
    [InlineData(Weapon.Sickles, true, "WEAPON_SWORD", "-")]
    [InlineData(Weapon.Pistol, true, "WEAPON_DUAL_PISTOLS", "7")]
    [InlineData(Weapon.Shotgun, true, "WEAPON_DUAL_SHOTGUNS", "7")]
    [InlineData(Weapon.SuperShotgun, true, "WEAPON_SUPER_SHOTGUN", "7")]
    [InlineData(Weapon.Cigar, false, "WEAPON_CIGAR", "-")]
    public void TheWeaponInHandIsNamedAndCounted(int weapon, bool variants, string name, string ammo)
    {
        Begin();
        // All ammunition is set to 7, so a dash can only mean a weapon that shows no count, not an
        // empty one.
        Array.Fill(Inventory.ammoinventory, 7);
        Inventory.havedaikatana = Inventory.havedualpistols = Inventory.havedualshotguns = variants;
        Draw(weapon);
        Assert.Equal((weapon == Weapon.None ? name : Texts.Get(name), ammo), (Standard.Weapon!.Text, Standard.Ammo!.Text));
    }

    [Fact]
    public void WhatIsOwnedIsLitAndWhatIsHeldIsBrightest()
    {
        Begin();
        Inventory.havebluekey = true;
        Draw(Weapon.Pistol);
        // The three values stand for a weapon owned, the one in hand and one not owned. The
        // classic layout below uses 0.5 for owned, and its keys are either fully lit or dark.
        Assert.Equal([0.45f, 1, 0], Standard.AmmoIcons[..3].Select(icon => icon!.Color.A));
        Assert.Equal((0, 0.55f), (Standard.RedKeyIndicator!.Color.A, Standard.BlueKeyIndicator!.Color.A));

        Choose(ActiveHud.ClassicE2);
        Assert.Equal([0.5f, 1, 0], Classic.weapons[..3].Select(icon => icon!.Color.A));
        Assert.Equal([0, 1, 0], Classic.keys.Select(key => key!.Color.A));
    }

    [Fact]
    public void TheSizeKeysRunFromATinyViewToNoHudAtAll()
    {
        Begin();
        // Twelve presses reach the smallest view from any start: eight steps of view size and four
        // of HUD detail. The view is then a centred fifth of the screen, as (1 - 0.2) / 2 = 0.4.
        for (var press = 0; press < 12; press++)
            game.Tap(SizeDown);
        Assert.Equal(new Rect(0.4f, 0.4f, 0.2f, 0.2f), Scene.Need<Camera>(Names.WeaponCam).Viewport);

        for (var press = 0; press < 8; press++)
            game.Tap(SizeUp);
        Assert.Equal(Rect.Unit, Eye.Need<Camera>().Viewport);

        // With the view at full size, further presses take the HUD away part by part. The second
        // empty entry checks that a press beyond the last level changes nothing.
        foreach (var shown in (string[])["background weapons main", "weapons main", "main", "minimal", "", ""])
        {
            (string Name, float Alpha)[] parts =
            [
                ("background", Standard.Background!.Color.A), ("weapons", Standard.WeaponGroup!.Alpha),
                ("main", Standard.MainGroup!.Alpha), ("minimal", Standard.MinimalGroup!.Alpha),
            ];
            Assert.Equal(shown, string.Join(' ', parts.Where(part => part.Alpha > 0).Select(part => part.Name)));
            game.Tap(SizeUp);
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => Standard.DetailLevel = 5);
    }

    [Fact]
    public void SwitchedOffItStaysOffEvenWhenAnotherLayoutIsChosen()
    {
        Begin();
        var toggle = Scene.Need<ToggleUIScript>(Names.Hud);
        Menu.SaveConfig("uitoggle", 0);
        toggle.hidestuff(false);
        game.Frames(3);
        Assert.Empty(Seen(Standard));

        // The new layout has to take over the hidden state, and the crosshair must stay off too.
        Choose(ActiveHud.Classic);
        Assert.Empty(Seen(Classic));
        Assert.False(Scene.Need<Image>(Names.Crosshair).Enabled);

        toggle.hidestuff(true);
        game.Frame();
        Assert.Contains("100", Seen(Classic));
    }

    [Fact]
    public void TheClassicBoardFlashesAtAPickupAndLowersTheWeapon()
    {
        Begin();
        Choose(ActiveHud.ClassicE1);
        Assert.Equal(-0.03f, Player.Need<ScreenSizeScript>().weaponOffset!.LocalPosition.Y);
        Assert.Equal(0, Classic.glow!.Tint.A);

        Pickups.Coin.Spawn(Player.Position, Quaternion.Identity);
        // The glow must pass 0.9 within 0.2 seconds of the coin appearing and be back at exactly 0
        // within another 0.35.
        game.Until(() => Classic.glow.Tint.A > 0.9f, within: 0.2f);
        game.Until(() => Classic.glow.Tint.A == 0, within: 0.35f);
    }

    /// <summary>
    /// A label counts as seen if the UiGroup above it has an alpha over 0; its own colour is not
    /// considered. A label with no such group would throw.
    /// </summary>
    private static IEnumerable<string> Seen(HudBase hud) =>
        hud.Entity.GetAllInChildren<Label>().Where(label => label.Entity.GetInParents<UiGroup>()!.Alpha > 0).Select(label => label.Text);

    private void Choose(ActiveHud choice)
    {
        Menu.ActiveHudDropdown((int)choice);
        game.Frames(4);
    }

    /// <summary>
    /// Ownership is set before the switch is asked for, and None is left out of the inventory. The
    /// extra frame at the end gives the HUD time to show the weapon that has just come up.
    /// </summary>
    private void Draw(int weapon)
    {
        if (weapon != Weapon.None)
            Inventory.weaponinventory[Weapon.SlotOf(weapon)] = true;
        Inventory.weapontogetto = weapon;
        game.Until(() => Inventory.selectedweapon == weapon);
        game.Frame();
    }
}
