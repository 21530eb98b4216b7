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
