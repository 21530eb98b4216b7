namespace Kalvenor.Game.UI;

/// <summary>The paths of the kit's surfaces. The white ones are meant to be tinted.</summary>
public static class Skins
{
    const string Folder = Icons.Root + "Common/";

    /// <summary>The outlined paper of a window.</summary>
    public const string Panel = Folder + "panel";

    /// <summary>A white card with an ink outline.</summary>
    public const string Plate = Folder + "plate";

    /// <summary>A speech bubble's point, to hang from the bottom edge of a <see cref="Plate"/>.</summary>
    public const string Tail = Folder + "tail";

    /// <summary>A red ribbon with folded ends, for headlines.</summary>
    public const string Banner = Folder + "banner";

    /// <summary>A white rounded outline, for marking a selection.</summary>
    public const string Frame = Folder + "frame";

    /// <summary>White at the top, clear at the bottom.</summary>
    public const string Fade = Folder + "fade";

    /// <summary>White gym doodles that tile.</summary>
    public const string Pattern = Folder + "pattern";

    public const string Rounded = Folder + "round50";
    public const string Square = Folder + "juxing";
    public const string Pill = Folder + "pill";
    public const string Circle = Folder + "circle";
    public const string Ring = Folder + "ring";
    public const string Bar = Folder + "bar";
    public const string Knob = Folder + "knob";
    public const string Glow = Folder + "glow";
    public const string Rays = Folder + "rays";
    public const string Sheen = Folder + "sheen";
    public const string Sparkle = Folder + "sparkle";
    public const string Spinner = Folder + "spinner";

    // Spelled once for each tone: a button or a tile that changes its tone does so inside a frame, which must make no garbage.
    static readonly string[] Slabs = SpelledForEachTone("button_"), Tiles = SpelledForEachTone("tile_");

    /// <summary>The glossy raised block of buttons and title ribbons.</summary>
    public static string Slab(Tone tone) => Slabs[(int)tone];

    /// <summary>A coloured frame around a pale well, for showing an item.</summary>
    public static string Tile(Tone tone) => Tiles[(int)tone];

    static string[] SpelledForEachTone(string surface) => [.. Enum.GetValues<Tone>().Order().Select(tone => Folder + surface + NameOf(tone))];

    static string NameOf(Tone tone) => tone switch
    {
        Tone.Go => "green",
        Tone.Gold => "yellow",
        Tone.Neutral => "gray",
        _ => tone.ToString().ToLowerInvariant(),
    };
}
