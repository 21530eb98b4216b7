using Google.Protobuf;
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Tests.Archive;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public static TheoryData<byte[]> UnreadableFiles =>
    [
        Array.Empty<byte>(),
        "not a save"u8.ToArray(),
        SaveNumber(9).ToByteArray()[..^3],
        new UserUpdateData { UpdateTime = 9999 }.ToByteArray(),
    ];

    private SaveFile NextRun => new(folder["save"]);

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableSaveIsKeptAndThePreviousOneIsPlayed(byte[] damaged)
    {
        NextRun.TryWrite(SaveNumber(1));
        NextRun.TryWrite(SaveNumber(2));
        File.WriteAllBytes(folder["save"], damaged);

        var run = NextRun;
        Assert.Equal(1ul, run.Read()?.UpdateTime);
        Assert.True(run.FoundDamage);
        Assert.Equal(1ul, NextRun.Read()?.UpdateTime);

        run.TryWrite(SaveNumber(3));
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.damaged-1"]));

        File.WriteAllBytes(folder["save"], damaged);
        Assert.Equal(1ul, NextRun.Read()?.UpdateTime);
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.damaged-*").Length);
    }

    /// <summary>A file that lost its end may still parse; it must not then pass for the whole save and lose what came last.</summary>
    [Fact]
    public void NoShortenedSaveIsTakenForTheWholeOne()
    {
        var whole = folder["whole"];
        new SaveFile(whole).TryWrite(PlayerDataToPbMessage.ToPbMessage(new PlayerData { UpdateTime = 7, leaveTimeReal = "5/1/2026 9:30:00 AM" }));
        var content = File.ReadAllBytes(whole);

        var accepted = Enumerable.Range(1, content.Length - 1).Where(length =>
        {
            var path = folder[$"cut-{length}"];
            File.WriteAllBytes(path, content[..length]);
            return new SaveFile(path).Read() is not null;
        });

        Assert.Empty(accepted);
        Assert.Equal(7ul, new SaveFile(whole).Read()?.UpdateTime);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndTheNextOneTriesAgain()
    {
        var run = NextRun;
        run.TryWrite(SaveNumber(1));
        Directory.CreateDirectory(folder["save.tmp"]);

        Assert.False(run.TryWrite(SaveNumber(2)));
        Assert.Equal(1ul, NextRun.Read()?.UpdateTime);

        Directory.Delete(folder["save.tmp"]);
        Assert.True(run.TryWrite(SaveNumber(3)));
        Assert.Equal(3ul, NextRun.Read()?.UpdateTime);
    }

    [Fact]
    public void ADeletedSaveDoesNotComeBackFromItsFallback()
    {
        NextRun.TryWrite(SaveNumber(1));
        NextRun.TryWrite(SaveNumber(2));

        NextRun.Delete();

        Assert.Null(NextRun.Read());
    }

    public void Dispose() => folder.Dispose();

    private static UserUpdateData SaveNumber(ulong counter) => PlayerDataToPbMessage.ToPbMessage(new PlayerData { UpdateTime = counter });
}
