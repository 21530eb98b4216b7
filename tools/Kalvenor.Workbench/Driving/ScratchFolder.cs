namespace Kalvenor.Workbench;

/// <summary>An empty folder that is removed when disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; init; } = Directory.CreateTempSubdirectory("kalvenor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
