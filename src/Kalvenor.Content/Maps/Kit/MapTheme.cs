namespace Kalvenor.Content;

/// <summary>The materials that make a map a place.</summary>
public sealed record MapTheme
{
    public Color Ground { get; init; } = 0x92d66e;
    public Flooring Paving { get; init; } = Floorings.Flagstones(0xf6ecdc);

    /// <summary>The edging of the paths and the street.</summary>
    public Color Kerb { get; init; } = 0xe3dccf;

    public Flooring Pavement { get; init; } = Floorings.Flagstones(0xe9e4dc);
    public Color Road { get; init; } = 0x69708f;

    /// <summary>The bare earth of a plot that is not built yet.</summary>
    public Color Site { get; init; } = 0xdcb784;

    /// <summary>The colour of the gate, the office and the street furniture.</summary>
    public Color Accent { get; init; } = Paints.Teal;

    public Prop Bus { get; init; } = Vehicles.Bus;

    /// <summary>The traffic, at each of its grades.</summary>
    public Prop Car { get; init; } = Vehicles.Car;

    /// <summary>Stands along both pavements.</summary>
    public Prop StreetLamp { get; init; } = StreetProps.Lamp;

    /// <summary>The management building, about 8 by 7, when the usual one would not suit.</summary>
    public Prop Office { get => field ?? Buildings.Office(Accent); init; }

    /// <summary>The arch over the entrance, 7 across.</summary>
    public Prop Gate { get => field ?? Buildings.Gate(Accent); init; }

    /// <summary>Where customers come up to the pavement. It is open towards +z and hides whoever stands at its origin.</summary>
    public Prop Underpass { get => field ?? Buildings.Underpass(Accent); init; }

    /// <summary>What lies about on the plots that are not built yet.</summary>
    public Prop[] SiteClutter { get; init; } =
        [SiteProps.Bricks, SiteProps.Timber, SiteProps.Mixer, SiteProps.Heap, SiteProps.Pipes, SiteProps.Digger];

    public Lighting Lighting { get; init; } = Lighting.Daylight;
}
