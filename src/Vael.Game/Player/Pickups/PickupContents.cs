namespace Vael.Game.Player;

/// <summary>What is in a weapon or a box of ammunition.</summary>
public sealed class WeaponPickupScript : Component
{
    public bool giveweapon;

    /// <summary>The inventory slot: the weapon's number less one.</summary>
    public int weaponcontent;

    public int ammocontent;

    /// <summary>A language key.</summary>
    public string message = "";
}

/// <summary>What is in something that heals or heartens.</summary>
public sealed class HealthPickupScript : Component
{
    public float myhealthcontent, myarmorcontent;

    /// <summary>It may raise that value above 100.</summary>
    public bool doublehealth, doublearmor;

    /// <summary>A language key.</summary>
    public string message = "";
}

/// <summary>Gives an item a sound of its own, in place of the one for its kind.</summary>
public sealed class PickupChime : Component
{
    public SoundClip? clip;
}

/// <summary>A whole load of ammunition, which replaces what the player has.</summary>
public sealed class BackpackScript : Component
{
    public float[] contents = new float[PersistScript.WeaponSlots];
}
