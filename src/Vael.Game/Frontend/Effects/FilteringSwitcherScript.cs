namespace Vael.Game.Frontend;

/// <summary>
/// Applies the player's choice between sharp and smooth textures to every texture there is, in the world and the interface
/// alike. Lightmaps, the exceptions and the fonts' textures are always smooth. A texture made afterwards keeps the filter
/// that its maker gave it until the choice is applied again.
/// </summary>
public sealed class FilteringSwitcherScript : Component
{
    /// <summary>The choice last applied; true is smooth.</summary>
    public bool state;

    /// <summary>Textures that are smooth whatever the choice.</summary>
    public Texture[] exceptions = [];

    private GameMenuButtonsScript? menubuttons;

    static FilteringSwitcherScript() => Runtime.OnReset(() => Instance = null);

    /// <summary>The one created last.</summary>
    public static FilteringSwitcherScript? Instance { get; private set; }

    public void switching()
    {
        menubuttons = menubuttons.IfExists() ?? Scene.Need<GameMenuButtonsScript>(Names.Menu);
        state = menubuttons.IsOn("bfilter");
        foreach (var texture in Texture.Loaded)
        {
            texture.Filter = state ? TextureFilter.Bilinear : TextureFilter.Point;
            if (texture.Name.Contains("Lightmap", StringComparison.Ordinal))
                texture.Filter = TextureFilter.Bilinear;
        }

        foreach (var texture in exceptions)
            texture.Filter = TextureFilter.Bilinear;
        foreach (var font in Font.All)
            font.Atlas.Filter = TextureFilter.Bilinear;
    }

    protected override void OnCreated() => Instance = this;
}
