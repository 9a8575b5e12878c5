using Vael.Content.Art.Shaping;

namespace Vael.Content.Levels.Kit;

/// <summary>How a space looks and is dressed. Vary one with <c>Themes.Cottage with { Floor = Textures.Carpet }</c>.</summary>
/// <param name="Trim">Skirting, pilasters, door frames, copings, steps.</param>
public sealed record Theme(Surface Floor, Surface Wall, Surface Ceiling, Surface Trim)
{
    public Features Features { get; init; }

    /// <summary>Beams, posts and railings.</summary>
    public Surface Frame { get => field ?? Trim; init; }

    /// <summary>The lower part of the walls, where it differs.</summary>
    public Surface? Wainscot { get; init; }

    /// <summary>A room's walls as seen from outdoors.</summary>
    public Surface Outside { get => field ?? Wall; init; }

    public Surface Roofing { get => field ?? Outside; init; }

    /// <summary>The windows seen from indoors; none, and there are none.</summary>
    public Surface? Window { get; init; }

    public Lamp Lamp { get; init; } = Lamps.Lantern;

    /// <summary>Takes the place of about one standing lamp in three.</summary>
    public Lamp? Accent { get; init; }

    /// <summary>What is left lying along the walls; a theme names them lazily, since models are slow to make.</summary>
    public Func<Model>[] Clutter { get; init; } = [];

    public Border Border { get; init; } = Border.Wall;

    /// <summary>The walls of the houses around an outdoor space.</summary>
    public Surface[] Facades { get => field ?? [Outside]; init; }

    /// <summary>How high the floor's humps are; they flatten out near walls and anything built.</summary>
    public float Bumps { get; init; }

    public bool Has(Features features) => (Features & features) != 0;

    public Theme With(Features features) => this with { Features = Features | features };

    public Theme Without(Features features) => this with { Features = Features & ~features };

    internal Lamp WildLamp(Level level) => Accent is not null && level.Roll() < 0.35f ? Accent : Lamp;
}

/// <summary>What a theme adds by itself, wherever there is room for it.</summary>
[Flags]
public enum Features
{
    None = 0,
    Skirting = 1,
    Cornice = 2,
    Pilasters = 4,
    Beams = 8,
    Pipes = 16,
    Lamps = 32,

    /// <summary>Rough rock in place of flat walls and ceilings.</summary>
    Rugged = 64,
    Stalactites = 128,
}
