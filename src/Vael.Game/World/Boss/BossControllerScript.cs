/*
 * Each step draws the bar from the totals that the step before left, then adds up the health of
 * the listed bosses afresh for the next one. Bosses come in through addtolist and are not taken
 * out again; those that no longer exist are skipped in the sum. The bar is hidden while the total
 * is zero.
 */
namespace Vael.Game.World;

/// <summary>The health bar that all the bosses of a fight share.</summary>
public sealed class BossControllerScript : Component
{
    public float BossStartingHealth, BossCurrentHealth;
    public string BossName = "";

    private readonly Entity?[] bosses = new Entity?[10];
    private Entity? BossBar;
    private Label? BossHealth;
    private Image? BossBarImage;

    /// <summary>The next free place in the list.</summary>
    public int bossindex { get; private set; }

    /// <summary>Once the list is full, each newcomer takes the last place.</summary>
    public void addtolist(Entity g)
    {
        // Nothing looks for duplicates here, so a boss added twice has its health counted twice.
        bosses[bossindex] = g;
        bossindex = Math.Min(bossindex + 1, bosses.Length - 1);
    }

    protected override void OnFirstRun()
    {
        BossBar = Scene.Find(Names.BossBar);
        BossHealth = Scene.Find<Label>(Names.BossHealth);
        BossBarImage = Scene.Find<Image>(Names.BossBarImage);
        BossBar?.Active = false;
    }

    protected override void OnStep()
    {
        BossBar?.Active = BossCurrentHealth > 0;
        if (BossBar is { Active: true })
            Show(BossBar);
        AddUp();
    }

    private void Show(Entity bar)
    {
        Span<char> line = stackalloc char[48];
        line.TryWrite($"{BossCurrentHealth} / {BossStartingHealth}", out var length);
        BossHealth?.SetText(line[..length]);
        bar.Get<Label>()?.Text = Texts.Get(BossName);
        BossBarImage?.Fill = BossCurrentHealth / BossStartingHealth;
    }

    private void AddUp()
    {
        BossStartingHealth = BossCurrentHealth = 0;
        foreach (var boss in bosses)
        {
            // A boss that is gone drops out of both sums: with two of 500, the bar goes from 500 /
            // 1000 to 500 / 500.
            if (boss.IfExists()?.Get<DestructibleObjectScript>() is not { } body)
                continue;

            BossStartingHealth += body.orighealth;
            BossCurrentHealth += body.myhealth;
        }
        // A remnant of 0.4 rounds to 0, which hides the bar although the boss still has health.
        BossCurrentHealth = MathF.Round(BossCurrentHealth);
    }
}
