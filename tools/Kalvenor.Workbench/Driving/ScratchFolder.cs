namespace Kalvenor.Workbench;

/// <summary>An empty folder that is removed when disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; init; } = Directory.CreateTempSubdirectory("kalvenor-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
