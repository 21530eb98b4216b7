using SkiaSharp;

namespace Kalvenor.Workbench;

/// <summary>One picture of the gallery: its file name without the ending, and how to bring the game to that moment.</summary>
public sealed record Shot(string Name, Action<GameDriver> Stage)
{
    public (int Width, int Height) Size { get; init; } = GameDriver.Portrait;

    /// <summary>Makes the picture some other way than by photographing the screen.</summary>
    public Func<SKImage>? Paint { get; init; }

    /// <summary>A clip that is written as a wave file instead of a picture.</summary>
    public string? SoundPath { get; init; }

    public bool IsWindow => Name.StartsWith("windows/", StringComparison.Ordinal);

    /// <summary>A window, photographed once its opening has played. A variant names a second picture of the same window.</summary>
    public static Shot Window<T>(Action<GameDriver> open, string? variant = null, float settle = 1) =>
        new($"windows/{typeof(T).Name}{(variant is null ? "" : "-" + variant)}", game =>
        {
            open(game);
            game.Wait(settle);
        });

    /// <summary>A clip of the sound table, to be heard and measured.</summary>
    public static Shot Sound(string path) => new($"sounds/{path["Audio/".Length..].Replace('/', '_')}", _ => { }) { SoundPath = path };

    /// <summary>A contact sheet of things that each paint themselves into a square.</summary>
    public static Shot Sheet(string name, Func<IEnumerable<(string Caption, Action<SKCanvas, SKRect> Paint)>> cells, int cellSize = 180) =>
        new($"sheets/{name}", _ => { }) { Paint = () => ContactSheet.Of([.. cells()], cellSize) };

    /// <summary>A contact sheet of models.</summary>
    public static Shot Models(string name, Func<IEnumerable<(string Caption, Node Model)>> models, int cellSize = 180) =>
        Sheet(name, () => models().Select(cell => (cell.Caption, (Action<SKCanvas, SKRect>)((canvas, area) => ModelPicture.Draw(canvas, area, cell.Model)))), cellSize);
}
