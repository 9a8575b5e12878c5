/*
 * Each frame, typed text goes to Hear, which slides it through a cache and looks there for a word
 * from Codes, and then the gamepad is polled. Both routes end in Grant, which applies the effect,
 * shows its message, records that cheats were used and resets the cache. The methods that change
 * health or inventory do nothing when their target is not in the scene. warplevel works on the
 * text its caller passes, not on the cache field.
 */
using System.Globalization;

namespace Vael.Game.Player;

/// <summary>Watches the last few characters typed for a cheat code.</summary>
public sealed partial class CheatScript : Component
{
    /// <summary>
    /// Twenty filler characters set the length of the window. Being digits, they cannot form part
    /// of a code's word.
    /// </summary>
    private const string InitialCache = "12345678901234567890";

    private string cache = InitialCache;

    private static SelectionScript? Inventory => Scene.Find<SelectionScript>(Names.WeaponAnimator);

    public void getcheevo()
    {
        if (Scene.Find(Names.Achievements) is not null)
            Statistics.UsedCheatCodes.BoolValue = true;
    }

    public void godmode()
    {
        if (PlayerHealthManagement.Current is { } player)
            player.godmode = !player.godmode;
    }

    public void givehealth()
    {
        // Health goes to 200, twice what ordinary means can give, and armour to 100.
        if (PlayerHealthManagement.Current is { } player)
            (player.myhealth, player.myarmor) = (2 * PlayerHealthManagement.Full, PlayerHealthManagement.Full);
    }

    public void givekeys()
    {
        if (Inventory is { } kit)
            kit.haveredkey = kit.havebluekey = kit.haveyellowkey = true;
    }

    public void giveweapons()
    {
        if (Inventory is not { } kit)
            return;

        Array.Fill(kit.weaponinventory, true);
        kit.maxammo.CopyTo(kit.ammoinventory, 0);
        kit.havedaikatana = kit.havedualpistols = kit.havedualshotguns = true;
        kit.permdaikatana = kit.permduals = kit.permshotguns = true;
    }

    public void givedualshotguns()
    {
        var slot = Weapon.SlotOf(Weapon.Shotgun);
        if (Inventory is not { } kit)
            return;

        (kit.weaponinventory[slot], kit.ammoinventory[slot]) = (true, kit.maxammo[slot]);
        (kit.havedualshotguns, kit.permshotguns, kit.weapontogetto) = (true, true, Weapon.Shotgun);
    }

    public void infiniteammo()
    {
        if (Inventory is not { } kit)
            return;

        kit.infiniteammo = !kit.infiniteammo;
        // Ammunition is filled only when switching on; switching off leaves the counts as they
        // are.
        if (kit.infiniteammo)
            kit.maxammo.CopyTo(kit.ammoinventory, 0);
        MessageLine.Notice.Show(kit.infiniteammo ? "Infinite Ammo!" : "No More Infinite Ammo :(");
    }

    /// <summary>Starts a new run in the level whose two-digit number follows the cheat's word in what was typed.</summary>
    public bool warplevel(string thecheat, string thecache)
    {
        var found = thecache.IndexOf(thecheat, StringComparison.Ordinal);
        var rest = found < 0 ? "" : thecache[(found + thecheat.Length)..];
        // Fewer than two characters after the word, or two that are no number, change nothing and
        // return false.
        if (rest.Length < 2 || !float.TryParse(rest[..2], CultureInfo.InvariantCulture, out var number))
            return false;

        // Typing 07 gives 7 and a target of 9, raised to Episode1 if that is higher. The scene
        // count is the last listed index plus one.
        var (target, scenes) = (Math.Max((int)(number + 2), SceneIds.Episode1), SceneLoader.Listed[^1].Index + 1);
        var run = PersistScript.FindOrCreate();
        // With 30 scenes, a target of 25 stands, while 26 or more becomes 28.
        run.leveltoload = target > scenes - 5 ? scenes - 2 : target;
        run.reseteverything();
        MyControllerScript.SnapToNormalTime();
        SceneLoader.Load(SceneIds.LoadingName);
        return true;
    }

    protected override void OnFrame()
    {
        // A save's name is not a cheat, whatever it spells.
        if (Keys.Typed is { Length: > 0 } typed && !TextField.IsAnyEditing)
            Hear(typed);
        DoGamepadCheatInput();
    }

    private void Hear(string typed)
    {
        // One character drops out at the front as the new text joins at the end, so single
        // keystrokes keep the length steady.
        cache = (cache[1..] + typed).ToLowerInvariant();
        if (Array.Find(Codes, code => cache.Contains(code.Word)) is { } match)
            Grant(match);
    }

    private void Grant(Code code)
    {
        code.Apply(this);
        if (code.Message is { } message)
            MessageLine.Notice.Show(message);
        getcheevo();
        // Without this the word would still be in the cache at the next keystroke, and a toggle
        // would switch straight back.
        cache = InitialCache;
    }
}
