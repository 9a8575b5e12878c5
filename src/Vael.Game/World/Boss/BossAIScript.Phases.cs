/*
 * Tracks which phase the fight is in and whether the boss can be hurt. checkinvincible moves
 * currentchunk on as health falls and lifts greybar once that phase's blocker is gone. Fight
 * compares IsBlocked with lastframechunkstate, so OpenPhase and ClosePhase run on a change and not
 * in every frame.
 */
namespace Vael.Game.World;

public sealed partial class BossAIScript
{
    // One entry per phase: what is switched on when it opens, what has to go for it to open, what the boss itself breaks in it.
    public Entity[] chunks = [];
    public Entity?[] chunkblockers = [], crackblockers = [];
    public int currentchunk;

    /// <summary>Invulnerable.</summary>
    public bool greybar;
    public Color greycolor = Color.Gray(0.5f);

    /// <summary>Its meshes show the state: <see cref="greentex"/> while invulnerable, <see cref="redtex"/> while not.</summary>
    public Entity? mycube;
    public Texture? greentex, redtex;
    public Entity? lightsparks, invinciblesparks;

    private Image? barImage;
    private Color originalcolor;
    private Texture? shownSkin;
    private float orighealth;
    private bool lastframechunkstate, dochunksnext;
    private bool firstinvincible = true;

    private bool IsBlocked => chunkblockers[currentchunk].Exists();

    public void checkinvincible()
    {
        var share = orighealth / chunks.Length;
        // With a health of 100 and 4 phases, share is 25: phase 0 ends below 25 * 4 - 25 = 75,
        // phase 1 below 50, and the last has a limit of 0.
        if (dest.myhealth < share * (chunks.Length - currentchunk) - share)
        {
            ShowVulnerable(false);
            currentchunk = Math.Min(currentchunk + 1, chunks.Length - 1);
        }
        else if (!IsBlocked)
        {
            ShowVulnerable(true);
        }
    }

    public void activatechunks()
    {
        // Goes through all phases, so a load into phase 2 also switches on chunks 0 and 1 if their
        // blockers are gone.
        for (var i = 0; i < chunks.Length; i++)
            if (!chunkblockers[i].Exists())
                chunks[i].Active = true;
    }

    /// <summary>For its clips to call.</summary>
    public void makecrack()
    {
        if (crackblockers[currentchunk].IfExists()?.Need<DestructibleObjectScript>() is { } cover)
            (cover.invincible, cover.myhealth) = (false, 0);
    }

    private void OpenPhase()
    {
        PlayEffect(lightsparks);
        playvo(-1);
        stopattack();
        attackintervaltimer = tutorialtimer = 0;
    }

    private void ClosePhase()
    {
        // lastframechunkstate starts out false, so a blocker standing at the start counts as a
        // change; that one passes without sparks.
        if (!firstinvincible)
            PlayEffect(invinciblesparks);
        firstinvincible = false;
    }

    private void ShowVulnerable(bool vulnerable)
    {
        greybar = !vulnerable;
        var skin = vulnerable ? redtex : greentex;
        // Repeated calls with the same state stop here, which spares walking the meshes; greybar
        // is set by then.
        if (skin == shownSkin || mycube is null)
            return;

        shownSkin = skin;
        foreach (var mesh in mycube.GetAllInChildren<MeshRenderer>(includeHidden: true))
            mesh.OwnMaterial.Texture = mesh.OwnMaterial.EmissionMap = skin;
    }
}
