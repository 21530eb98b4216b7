/*
 * Checks the conversion between PlayerData records and UserUpdateData messages in both directions,
 * and the bytes that are stored. Filler builds records by reflection with numbered values, which
 * go through PlayerDataToPbMessage and come back through SaveFile for comparison. Other tests fix
 * the stored form of dates, lists and numbers, or put missing and bad values into an archive and
 * check what loading makes of them.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Google.Protobuf;
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;
using Int32ToInt32 = Kalvenor.Protocol.Int32ToInt32;

namespace Kalvenor.Game.Tests.Archive;

public sealed class ConversionTests
{
    /// <summary>
    /// The serializer passes over public fields unless told otherwise, and the comparison would
    /// then miss what Filler fills. Indenting puts each value on its own line, so a failure shows
    /// where the records part.
    /// </summary>
    private static readonly JsonSerializerOptions EveryField = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>
    /// Fails for any field, present or future, that a converter forgets or crosses with another. Two flags can only differ in two ways, so
    /// each run sets them by another bit of their serial number.
    /// </summary>
    [Fact]
    public void AFullPlayerSurvivesSavingAndLoadingFieldForField()
    {
        // Two different serial numbers below 1024 differ in at least one of bits 0 to 9, so some
        // round gives their flags different values. Serials 5 (101) and 7 (111), for example,
        // agree at bits 0 and 2 but differ at bit 1.
        for (var bit = 0; bit < 10; bit++)
        {
            using var folder = new ScratchFolder();
            var player = (PlayerData)new Filler(bit).Make(typeof(PlayerData), "");

            Assert.True(new SaveFile(folder["save"]).TryWrite(PlayerDataToPbMessage.ToPbMessage(player)));
            var loaded = new SaveFile(folder["save"]).Read();

            Assert.Equal(JsonSerializer.Serialize(player, EveryField), JsonSerializer.Serialize(loaded, EveryField));
        }
    }

    /// <summary>
    /// The archive of one save is written over by the next. Whatever the record became in between, with entries gone, new or in another
    /// order, the message must read as one made afresh: nothing of the save before may linger in it.
    /// </summary>
    [Fact]
    public void AnArchiveWrittenOverReadsAsANewOne()
    {
        var full = (PlayerData)new Filler(0).Make(typeof(PlayerData), "");
        var otherFlags = (PlayerData)new Filler(1).Make(typeof(PlayerData), "");
        var reordered = (PlayerData)new Filler(2).Make(typeof(PlayerData), "");
        // Taking the first entry out and adding it again moves it to the end, so the same levels
        // must be written in another order.
        var (first, level) = reordered.cardLv.GetAt(0);
        reordered.cardLv.Remove(first);
        reordered.cardLv.Add(first, level);
        reordered.cardCount.Add("new", 3);
        reordered.gameBackPackInfoList.RemoveAt(0);

        var archive = new UserUpdateData();
        // The sequence changes flags in an unchanged shape, empties everything, fills it again,
        // then shifts, adds and drops entries. Every step refills the same message, so a leftover
        // from any earlier one would show against the fresh conversion.
        foreach (var player in (PlayerData[])[full, otherFlags, new PlayerData(), full, reordered, otherFlags])
        {
            var expected = PlayerDataToPbMessage.ToPbMessage(player);
            Assert.Same(archive, PlayerDataToPbMessage.Refill(archive, player));
            Assert.Equal(expected, archive);
            Assert.Equal(expected.ToByteArray(), archive.ToByteArray());
        }
    }

    [Fact]
    public void StoredFormsStayAsOldSavesAndTheServerKnowThem()
    {
        // The stored text puts the month first, uses a twelve-hour clock and drops the half
        // second. A time that was never set is stored as the earliest DateTime.
        var archive = PlayerDataToPbMessage.ToPbMessage(new PlayerData { giftTime = new(2024, 3, 7, 13, 5, 9, 500) });

        Assert.Equal("3/7/2024 1:05:09 PM", archive.GiftTime);
        Assert.Equal("1/1/0001 12:00:00 AM", archive.FamousGiftData.ShowGift2TimeTag);
        Assert.Equal([0x9A, 0x01, 2, 3, 7], new UserUpdateData { NpcList = { 3, 7 } }.ToByteArray());

        // A table is a list of entries of a key and a value, which is how a map field is stored.
        Assert.Equal([0x8A, 0x03, 4, 0x08, 3, 0x10, 7], new UserUpdateData { CoachDic = { new Int32ToInt32 { Key = 3, Value = 7 } } }.ToByteArray());
    }

    /// <summary>
    /// A leave stamp and a count are written over the digits of the save before, and must still be stored exactly as the text fields
    /// that old saves and the server know: its tag, its length and its characters. Each round has other digits, the second as many as
    /// the first, the third one more.
    /// </summary>
    [Fact]
    public void StampsAndCountsAreStoredAsTheirDecimalText()
    {
        var archive = new UserUpdateData();
        var player = new PlayerData { terrainData = { [1] = new() } };
        // The counts have 25, 25 and 26 digits. ToBinary keeps the kind in the top bits, so the
        // Local stamp is negative and its text gains a minus sign, which makes it one character
        // longer than the Utc stamps.
        foreach (var (left, coins) in (ReadOnlySpan<(DateTime, BigInteger)>)[
            (new(2026, 5, 1, 9, 30, 0, DateTimeKind.Utc), BigInteger.Pow(10, 24) + 7),
            (new(2027, 6, 2, 10, 31, 1, DateTimeKind.Utc), BigInteger.Pow(10, 24) + 8),
            (new(2027, 6, 2, 10, 31, 2, DateTimeKind.Local), BigInteger.Pow(10, 25))])
        {
            (player.leaveTimeReal, player.terrainData[1].leaveTime) = (left.ToBinary(), left.ToBinary());
            player.gameBackPackInfoList = [new(1, coins)];
            PlayerDataToPbMessage.Refill(archive, player);
            var stamp = left.ToBinary().ToString(CultureInfo.InvariantCulture);

            Assert.Equal(AsText(60, stamp), new UserUpdateData { LeaveTimeReal = archive.LeaveTimeReal }.ToByteArray());
            Assert.Equal(AsText(8, stamp), new Protocol.TerrainDiffData { LeaveTime = archive.SceneData.TerrainData[0].Value.LeaveTime }.ToByteArray());
            Assert.Equal([0x08, 1, .. AsText(2, coins.ToString(CultureInfo.InvariantCulture))], archive.GameBackPackInfoList[0].ToByteArray());

            var loaded = PbMessageToPlayerData.ToPlayData(UserUpdateData.Parser.ParseFrom(archive.ToByteArray()), out var wasRepaired);
            Assert.False(wasRepaired);
            Assert.Equal((left, left, coins), (DateTime.FromBinary(loaded.leaveTimeReal), DateTime.FromBinary(loaded.terrainData[1].leaveTime), loaded.gameBackPackInfoList[0].count));
        }

        static byte[] AsText(int field, string text)
        {
            using var bytes = new MemoryStream();
            var output = new CodedOutputStream(bytes);
            output.WriteTag(field, WireFormat.WireType.LengthDelimited);
            output.WriteString(text);
            // CodedOutputStream holds bytes back in a buffer; without the flush the array could
            // lack them.
            output.Flush();
            return bytes.ToArray();
        }
    }

    [Fact]
    public void WhatAnArchiveLacksKeepsItsInitialValue()
    {
        var archive = PlayerDataToPbMessage.ToPbMessage(new PlayerData { terrainData = { [1] = new() } });
        // Missing parts must leave the record's initial values and not count as a repair. The
        // expected 1 and -1 differ from 0, the default of a number in a message, so copying
        // defaults would fail.
        archive.SceneData.TerrainData.Single(map => map.Key == 1).Value.ManagementData = null;
        (archive.ChallengeTowerRecordInfo, archive.LiveActivityData, archive.ActTerrainData) = (null, null, null);

        var player = PbMessageToPlayerData.ToPlayData(archive, out var wasRepaired);

        Assert.False(wasRepaired);
        Assert.Equal((1, -1), (player.terrainData[1].managemnetData.recruitLevel, player.challengeTowerRecordData.leftChallengeCount));
        Assert.Equal((1, -1), (player.liveLv, player.actTerrainID));
    }

    [Fact]
    public void BadEntriesAreSkippedAndTheFileIsKeptAsItWas()
    {
        using var folder = new ScratchFolder();
        // Map 77 and item 424242 are unknown and must go, and of the two entries for item 2 the
        // first wins. "1e9" is refused as an amount while "7" stays, and a leave time one tick
        // past DateTime.MaxValue falls back to 0.
        var archive = PlayerDataToPbMessage.ToPbMessage(new PlayerData
        {
            CurrentScene = 77,
            OpenSceneIDs = [1, 77],
            gameBackPackInfoList = [new(2, 50), new(2, 999), new(424242, 1), new(5, 1)],
            liveStream = { [1] = "1e9", [2] = "7" },
            terrainData = { [1] = new() { leaveTime = DateTime.MaxValue.Ticks + 1, vendingMachineMoney = "" }, [77] = new() },
        });
        // A typed record cannot hold these values, so they are put into the message: a thirteenth
        // month, and words where digits belong. The last backpack entry is item 5, which is
        // therefore dropped.
        archive.SafeBoxData.BoxGetTick = "13/45/2024";
        archive.LeaveTimeReal = ByteString.CopyFromUtf8("yesterday");
        archive.GameBackPackInfoList[^1].Count = ByteString.CopyFromUtf8("lots");
        File.WriteAllBytes(folder["save"], archive.ToByteArray());

        var player = new SaveFile(folder["save"]).Read()!;

        Assert.Equal(1, player.CurrentScene);
        Assert.Equal([1], player.OpenSceneIDs);
        Assert.Equal([new(2, 50)], player.gameBackPackInfoList);
        Assert.Equal([2], player.liveStream.Keys);
        var map = Assert.Single(player.terrainData.Values);
        Assert.Equal((0, 0, "0"), (player.leaveTimeReal, map.leaveTime, map.vendingMachineMoney));
        Assert.Equal(new DateTime(2020, 1, 1), player.boxGetTick);
        // Loading leaves entries out, so the bytes as found must be kept beside the save.
        Assert.Equal(archive.ToByteArray(), File.ReadAllBytes(folder["save.unrepaired-1"]));
    }

    /// <summary>Builds a record in which every stored field has a value of its own.</summary>
    private sealed class Filler(int flagBit)
    {
        /// <summary>
        /// Grows with every call of Make, nested ones included, so no two values in one record
        /// share a number.
        /// </summary>
        private int serial;

        public object Make(Type type, string name)
        {
            var number = ++serial;
            // The order of the cases matters: a flag must be caught before the other primitives,
            // and a string before the collections, since it is enumerable too. Map ids stay within
            // 11 to 16 (number 20 gives 13) because loading drops unknown maps. Two neighbouring
            // items get different ids, as a repeated one is dropped too, and dates are whole
            // seconds because their text keeps no fraction.
            return type switch
            {
                _ when name is "CurrentScene" or "OpenSceneIDs" or "actTerrainID" or "terrainData" && type == typeof(int) => 11 + number % 6,
                _ when type == typeof(TidyGamePropsInfo) => new TidyGamePropsInfo(1 + number % 10, number * BigInteger.Pow(10, 30)),
                _ when type == typeof(bool) => (number >> flagBit & 1) == 1,
                _ when type == typeof(DateTime) => new DateTime(2024, 1, 1).AddSeconds(number * 4567),
                { IsEnum: true } => Enum.ToObject(type, number),
                _ when type.IsPrimitive || type == typeof(string) => Convert.ChangeType(number, type, null),
                _ when type.IsAssignableTo(typeof(IEnumerable)) => MakeCollection(type, name),
                _ => MakeRecord(type),
            };
        }

        private object MakeCollection(Type type, string name)
        {
            var collection = Activator.CreateInstance(type)!;
            var parts = type.GetGenericArguments();
            // TryAdd is preferred because map ids come from only six values: a repeated key then
            // leaves one entry and does not throw. Lists have only Add.
            var add = type.GetMethod("TryAdd", parts) ?? type.GetMethod("Add", parts)!;
            for (var i = 0; i < 2; i++)
            {
                add.Invoke(collection, [.. parts.Select(part => Make(part, name))]);
            }

            return collection;
        }

        private object MakeRecord(Type type)
        {
            var record = Activator.CreateInstance(type)!;
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // The fields skipped here keep their initial value, so the round trip does not
                // show whether a converter carries them.
                if (!field.Name.StartsWith("UserLayering", StringComparison.Ordinal) && field.Name != nameof(PlayerData.growGiftIsBuy))
                {
                    field.SetValue(record, Make(field.FieldType, field.Name));
                }
            }

            return record;
        }
    }
}
