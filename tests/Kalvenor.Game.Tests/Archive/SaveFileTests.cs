/*
 * Checks that SaveFile never passes off a damaged save as a good one and falls back to the save
 * before it. Tests write numbered saves, spoil the file on disk behind SaveFile's back, and read
 * it through a new instance, as a restarted game would. UpdateTime serves as the number that tells
 * which save was loaded. Spoiled files must be kept under names of their own, and everything
 * happens in a scratch folder that is disposed after each test.
 */
using Google.Protobuf;
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Tests.Archive;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Nothing at all, plain text, a save that lost its last three bytes, and a message that parses
    /// but holds only an UpdateTime, so parsing alone must not be enough.
    /// </summary>
    public static TheoryData<byte[]> UnreadableFiles =>
    [
        Array.Empty<byte>(),
        "not a save"u8.ToArray(),
        SaveNumber(9).ToByteArray()[..^3],
        new UserUpdateData { UpdateTime = 9999 }.ToByteArray(),
    ];

    /// <summary>
    /// Makes a new instance at every use, so nothing remembered from an earlier one can help. A
    /// test that asks for FoundDamage must hold on to the instance that did the reading.
    /// </summary>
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

        // This destroys save 3, yet save 1 is expected again: writing save 3 must have left the
        // good fallback in place and not put the damaged file there. The second damaged file gets
        // its own name beside the first.
        File.WriteAllBytes(folder["save"], damaged);
        Assert.Equal(1ul, NextRun.Read()?.UpdateTime);
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.damaged-*").Length);
    }

    /// <summary>A file that lost its end may still parse; it must not then pass for the whole save and lose what came last.</summary>
    [Fact]
    public void NoShortenedSaveIsTakenForTheWholeOne()
    {
        var whole = folder["whole"];
        new SaveFile(whole).TryWrite(PlayerDataToPbMessage.ToPbMessage(new PlayerData { UpdateTime = 7, leaveTimeReal = new DateTime(2026, 5, 1, 9, 30, 0).ToBinary() }));
        var content = File.ReadAllBytes(whole);

        // The query runs only when Assert.Empty walks it. Each length has its own path, so no cut
        // can be rescued by a fallback left from another.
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
        // A folder in the place of the draft file makes the write fail before the finished save is
        // touched.
        Directory.CreateDirectory(folder["save.tmp"]);

        Assert.False(run.TryWrite(SaveNumber(2)));
        Assert.Equal(1ul, NextRun.Read()?.UpdateTime);

        Directory.Delete(folder["save.tmp"]);
        Assert.True(run.TryWrite(SaveNumber(3)));
        Assert.Equal(3ul, NextRun.Read()?.UpdateTime);
    }

    /// <summary>A flipped bit inside a number would still parse, as another number; the save must see that it is not what it wrote.</summary>
    [Fact]
    public void AFlippedSaveIsRefusedAndThePreviousOneLoads()
    {
        const ulong Marked = 0x5A5A5A;
        NextRun.TryWrite(SaveNumber(1));
        NextRun.TryWrite(SaveNumber(Marked));
        var content = File.ReadAllBytes(folder["save"]);
        var number = new UserUpdateData { UpdateTime = Marked }.ToByteArray()[1..];
        var at = content.AsSpan().IndexOf(number);
        Assert.True(at >= 0);
        // The flip spares the top bit, which says whether another byte of the number follows, so
        // the content still parses but holds another number.
        content[at + 1] ^= 0x04;
        File.WriteAllBytes(folder["save"], content);

        var run = NextRun;
        Assert.Equal(1ul, run.Read()?.UpdateTime);
        Assert.True(run.FoundDamage);
        Assert.True(File.Exists(folder["save.damaged-1"]));
    }

    [Fact]
    public void ASaveWrittenBeforeTheCheckStillLoads()
    {
        // Writes the bare message, without what SaveFile adds for its check; it must load and not
        // be reported as damage.
        File.WriteAllBytes(folder["save"], SaveNumber(5).ToByteArray());

        var run = NextRun;
        Assert.Equal(5ul, run.Read()?.UpdateTime);
        Assert.False(run.FoundDamage);
    }

    /// <summary>
    /// Every flip of a header bit and of many others, and cuts, of a save that a game wrote: each is refused or reads back as written,
    /// never as other values.
    /// </summary>
    [Fact]
    public void NoFlippedOrCutSaveLoadsAsOtherValues()
    {
        Scenario.Run(new GameSetup { DataFolder = folder["played"] }, game =>
        {
            game.BuildMap(level: 5, venues: 4);
            game.Wait(20);
            DataCtrl.Instance.Save();
        });
        var written = File.ReadAllBytes(Path.Combine(folder["played"], SaveFile.FileName));
        var expected = Written(new SaveFile(Path.Combine(folder["played"], SaveFile.FileName)).Read()!);

        // The fixed seed repeats the same probes in every run. Bits and lengths draw from it
        // lazily, so the probes must be walked only once, as ToList does below.
        var dice = new Random(18);
        var bits = Enumerable.Range(0, 64 * 8).Concat(Enumerable.Range(0, 3000).Select(_ => dice.Next(written.Length * 8)));
        var lengths = Enumerable.Range(0, 64).Concat(Enumerable.Range(0, 300).Select(_ => dice.Next(written.Length)));
        var damaged = bits.Select(bit =>
            {
                var flipped = written.ToArray();
                // Bit 13, for example, is bit 5 of byte 1, so the mask is 0x20.
                flipped[bit / 8] ^= (byte)(1 << (bit % 8));
                return ($"bit {bit}", flipped);
            })
            .Concat(lengths.Select(length => ($"cut to {length}", written[..length])));

        var misread = damaged.Where(probe =>
        {
            var path = folder["probe"];
            File.WriteAllBytes(path, probe.Item2);
            var read = new SaveFile(path).Read();
            // Copies that reading set aside also start with "probe"; they are cleared so that each
            // probe stands alone.
            foreach (var kept in Directory.GetFiles(folder.Path, "probe*"))
            {
                File.Delete(kept);
            }

            return read is not null && !Written(read).Equals(expected);
        }).Select(probe => probe.Item1).ToList();

        Assert.Empty(misread);
    }

    [Fact]
    public void ADeletedSaveDoesNotComeBackFromItsFallback()
    {
        // Two writes are needed, since only the second one leaves a fallback that Delete could
        // forget.
        NextRun.TryWrite(SaveNumber(1));
        NextRun.TryWrite(SaveNumber(2));

        NextRun.Delete();

        Assert.Null(NextRun.Read());
    }

    public void Dispose() => folder.Dispose();

    private static UserUpdateData Written(PlayerData data) => PlayerDataToPbMessage.ToPbMessage(data);

    /// <summary>
    /// Goes through the converter so that the message has all the parts of a real save; one with
    /// only the number would be refused.
    /// </summary>
    private static UserUpdateData SaveNumber(ulong counter) => PlayerDataToPbMessage.ToPbMessage(new PlayerData { UpdateTime = counter });
}
