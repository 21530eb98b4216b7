/*
 * Writes the whole player record over an archive message and creates the parts that the message
 * does not have yet. The public Refill goes through the sections, each private overload fills one
 * nested type, and Copy, Date and the list helpers write the values inside them. Nested messages
 * are reused by position, not by identity, so one may still hold another item's values when it is
 * handed over. The result is therefore right only if each overload assigns all its fields,
 * whatever their values. PbMessageToPlayerData reads the same fields back, so the two have to
 * change together.
 */
using Google.Protobuf.Collections;

namespace Kalvenor.Game.Archive;

/// <summary>
/// Turns the player record into the archive message. Every sub-message is set, even when it holds only defaults. A message written
/// before can be written over: its sub-messages, lists and unchanged texts are kept, so that saving the same game again makes no garbage.
/// </summary>
public static class PlayerDataToPbMessage
{
    /// <summary>
    /// Starts from an empty message, so nothing is shared with one written earlier.
    /// </summary>
    public static Protocol.UserUpdateData ToPbMessage(PlayerData data) => Refill(new(), data);

    /// <summary>Writes the record over an archive message, which then reads exactly as a new one made from it would.</summary>
    public static Protocol.UserUpdateData Refill(Protocol.UserUpdateData archive, PlayerData data)
    {
        // The message is changed in place and returned at the end, so a reference kept from an
        // earlier save shows the new contents too. A caller that needs the old state must copy it
        // first.
        archive.UpdateTime = data.UpdateTime;
        (archive.UserBindData ??= new()).Google = data.bindGoogle;

        // The section is created on the first save and kept afterwards. The local refers to the
        // same object as the archive's property, so writing to it is enough and nothing has to be
        // assigned back. The other sections held in a local work the same way.
        var login = archive.LoginTime ??= new();
        // Date gets the text already stored and returns that same string while it still matches,
        // so an unchanged date needs no new one.
        login.FirstLoginTime = Date(login.FirstLoginTime, data.firstLoginTime);
        login.LastLoginTime = Date(login.LastLoginTime, data.lastLoginTime);
        login.LastLogOutTime = Date(login.LastLogOutTime, data.lastLogOutTime);
        login.ThisLoginTime = Date(login.ThisLoginTime, data.thisLoginTime);
        login.LoginNumber = data.loginNumber;
        login.LoginNumberTime = data.loginNumberTime;

        var video = archive.VideoCoin ??= new();
        video.VideoCoinTime = Date(video.VideoCoinTime, data.videoCoinTime);
        video.VideoCustomerTime = Date(video.VideoCustomerTime, data.videoCustomerTime);

        var guide = archive.CompleteGuide ??= new();
        // Copy has one overload for lists, one for sets of int and one for ordered maps. The type
        // of the record's field decides which is called.
        Copy(guide.GuideIdComplete, data.guideIdComplete);
        Copy(guide.GuideGroupComplete, data.guideGroupComplete);

        archive.GiftCount = data.giftCount;
        archive.GiftTime = Date(archive.GiftTime, data.giftTime);
        archive.GiftTimeFirst = data.giftTimeFirst;
        archive.DoubleTime = data.doubleTime;
        archive.IsDouble = data.isDouble;
        archive.DoubleNum = data.doubleNum;
        archive.DoubleCoinGet = data.doubleCoinGet;
        Copy(archive.NpcList, data.npcList);

        var push = archive.PushInfo ??= new();
        // The archive holds this number unsigned. In an unchecked context the cast keeps the bits,
        // so -5 is stored as 18446744073709551611, and the reader's cast to long gives -5 again.
        push.PushTime = (ulong)data.pushTime;
        push.Pushed = data.pushed;

        var adCard = archive.AdCardInfo ??= new();
        adCard.LuckyTimeNextDay = (ulong)data.luckyTimeNextDay;
        adCard.LuckyTimes = data.luckTimes;
        adCard.LuckyFree = data.luckyFree;

        // Copy suits tables whose entries have the same key and value types as the map. Tables
        // that need a conversion call MapEntries.Refill with a lambda of their own.
        Copy(archive.CardLv, data.cardLv);
        Copy(archive.CardCount, data.cardCount);
        // The right side of the tuple assignment is evaluated first, so Date still sees the old
        // text in entry.Value. That text may belong to another key: once the first of three cards
        // is gone, entry 0 still holds its date when the second card is written there, and Date
        // compares before keeping it. The lambda is static and captures nothing, so a save does
        // not need a new closure.
        MapEntries.Refill(archive.CardTime, data.cardTime, static (entry, key, value) => (entry.Key, entry.Value) = (key, Date(entry.Value, value)));

        var lucky = archive.LuckyPoolData ??= new();
        lucky.LuckyTime = data.luckyTime;
        lucky.IsLucky = data.isLucky;
        lucky.LuckyNum = data.luckyNum;
        lucky.LuckyCoinGet = data.luckyCoinGet;
        lucky.LuckyCount = data.luckyCount;

        archive.AdsTimeToday = data.adsTimeToday;
        archive.AdsTimeReal = data.adsTimeReal;
        Copy(archive.AdsTimeBtn, data.adsTimeBtn);

        var sign = archive.SignData ??= new();
        sign.LoginReward = data.loginReward;
        sign.LoginRewardHasGet = data.loginRewardhasGet;

        archive.BindRewardGet = data.bindRewardGet;
        archive.BlackBoxNum = data.blackBoxNum;
        archive.VideoSpeedTimes = data.videoSpeedTimes;
        archive.AdsSaleTime = Date(archive.AdsSaleTime, data.adsSaleTime);
        archive.IsAdsSaleTime = data.isAdsSaleTime;

        var piggy = archive.PiggyBank ??= new();
        piggy.IsUnLockByPiggyBank = data.IsunLockByPiggyBank;
        piggy.PigProgressValue = data.PigProgressValue;
        piggy.IsByPiggyBank = data.IsByPiggyBank;
        piggy.GetPigReward = data.GetPigReward;
        piggy.PigStartTime = Date(piggy.PigStartTime, data.PigStartTime);
        piggy.LoseWeightSuccessCount = data.LoseWeightSuccessCount;

        archive.CardBagNum = data.cardBagNum;
        archive.LuckyLv = data.luckyLv;
        archive.ActivityTween = data.acitivityTween;

        var live = archive.LiveActivityData ??= new();
        Copy(live.LiveStream, data.liveStream);
        live.LiveIndex = data.liveIndex;
        live.LiveLv = data.liveLv;
        live.LiveTask = data.liveTask;
        live.LiveTaskAll = data.liveTaskAll;

        var manager = archive.ManagerData ??= new();
        manager.FreeManagerTime = data.freeManagerTime;
        manager.FreeManager = data.freeManager;

        var seasons = archive.HalloweenData ??= new();
        // The Christmas fields share this sub-message with the Halloween ones, and the reader
        // looks for them here.
        seasons.UseHalloweenTerrain = data.UseHalloweenTerrain;
        seasons.HalloweenOpenCount = data.HalloweenOpenCount;
        Copy(seasons.HalloweenRewards, data.HalloweenRewards);
        seasons.CandyCount = data.CandyCount;
        seasons.UseChristmasTerrain = data.UseChristmasTerrain;
        seasons.ChristmasOpenCount = data.ChristmasOpenCount;
        seasons.LebkuchenCount = data.LebkuchenCount;

        Copy(archive.GiftToastCount, data.GiftToastCount);
        Copy(archive.DoubleDiamonds, data.DoubleDiamonds);
        Copy(archive.DoubleConsume, data.DoubleConsume);
        archive.ConsumeCostDiamonds = data.ConsumeCostDimaonds;
        Copy(archive.ActivityOverKey, data.ActivityOverKey);

        var scenes = archive.SceneData ??= new();
        scenes.IsFirstLogin = data.IsFirstLogin;
        scenes.CurrentScene = data.CurrentScene;
        Copy(scenes.OpenSceneIDs, data.OpenSceneIDs);
        // Refill receives the terrain message at this position, or null in an entry just added,
        // and returns the one to store. A terrain that stays in place thus keeps its message and
        // the lists inside it.
        MapEntries.Refill(scenes.TerrainData, data.terrainData, static (entry, key, value) => (entry.Key, entry.Value) = (key, Refill(entry.Value, value)));

        // Venues are stored by their enum number, so renumbering EnumVenue would make existing
        // archives point to other venues.
        MapEntries.Refill(archive.UpgradeDic, data.UpgradeDic, static (entry, key, value) => (entry.Key, entry.Value) = ((int)key, Refill(entry.Value, value)));
        Copy(archive.CoachDic, data.CoachDic);
        Copy(archive.CoachDicCount, data.CoachDicCount);
        // These messages have no keys. The helper matches them to the stacks by index alone.
        Refill(archive.GameBackPackInfoList, data.gameBackPackInfoList);

        var storeCollect = archive.StoreCollect ??= new();
        MapEntries.Refill(storeCollect.StoreCollectMoney, data.storeCollectMoney, static (entry, key, value) => (entry.Key, entry.Value) = ((int)key, value));
        MapEntries.Refill(storeCollect.StoreCollectCount, data.storeCollectCount, static (entry, key, value) => (entry.Key, entry.Value) = ((int)key, value));

        MapEntries.Refill(archive.UnlockHandbookInfoDic, data.unlockHandbookInfoDic, static (entry, key, value) => (entry.Key, entry.Value) = (key, Refill(entry.Value, value)));
        MapEntries.Refill(archive.AchievementInfoDic, data.achievementInfoDic, static (entry, key, value) => (entry.Key, entry.Value) = ((int)key, value));
        MapEntries.Refill(archive.ChapterTaskInfoDic, data.chapterTaskInfoDic, static (entry, key, value) => (entry.Key, entry.Value) = (key, Refill(entry.Value, value)));
        // The overload accepts null and then makes a new message, so its result has to be assigned
        // back. Without that, the first save would lose the section.
        archive.TaskSystemRecordInfo = Refill(archive.TaskSystemRecordInfo, data.taskSystemRecordInfo);
        // The first-play flag is kept on the player record but stored inside this sub-message, so
        // it is passed along separately.
        archive.TurntableSaveInfo = Refill(archive.TurntableSaveInfo, data.turntableSaveInfo, data.isFirstPlayTurntable);
        archive.ActivityMeetInfo = Refill(archive.ActivityMeetInfo, data.activityMeetInfo);
        archive.LeaveGameTimestamp = (ulong)data.leaveGameTimestamp;
        // As with Date, the stored value goes in together with the new one, and the result is
        // assigned back. The reader decodes it with ReadStamp.
        archive.LeaveTimeReal = DecimalBytes.Write(archive.LeaveTimeReal, data.leaveTimeReal);
        archive.AudioSetting = Refill(archive.AudioSetting, data.audioSetting);
        archive.StorePurchaseRecordData = Refill(archive.StorePurchaseRecordData, data.storePurchaseRecordData);

        var fiveStar = archive.FiveStarData ??= new();
        fiveStar.IsFiveStarFinish = data.IsFiveStarFinish;
        fiveStar.LastShowFiveStarTime = Date(fiveStar.LastShowFiveStarTime, data.LastShowFiveStarTime);
        fiveStar.TotalFiveStarShowTimes = data.TotalFiveStarShowTimes;

        var blindBox = archive.BlindBoxData ??= new();
        blindBox.LastFreeBlindBoxTime = Date(blindBox.LastFreeBlindBoxTime, data.LastFreeBlindBoxTime);
        blindBox.TodayVideoBlindBoxTime = data.TodayVideoBlindBoxTime;
        blindBox.BlindBoxCountedDay = data.BlindBoxCountedDay;

        var sub = archive.SubData ??= new();
        sub.IsSub = data.isSub;
        sub.IsSubGetGift = data.isSubGetGift;

        var grow = archive.GrowGiftData ??= new();
        grow.GrowGiftIsStart = data.growGiftIsStart;
        grow.GrowGiftShowTime = Date(grow.GrowGiftShowTime, data.growGiftShowTime);
        Copy(grow.GrowGiftBuyTerrainID, data.growGiftBuyTerrainID);
        Copy(grow.GrowGiftAwardRecords, data.growGiftAwardRecords);
        grow.HasBuyNetCoachGift = data.hasBuyNetCoachGift;
        grow.IsShowNetCoachGift = data.isShowNetCoachGift;
        grow.ShowNetCoachGiftTimeTag = Date(grow.ShowNetCoachGiftTimeTag, data.showNetCoachGiftTimeTag);

        var famous = archive.FamousGiftData ??= new();
        famous.HasBuyGift2 = data.hasBuyGift2;
        famous.IsShowGift2 = data.isShowGift2;
        famous.ShowGift2TimeTag = Date(famous.ShowGift2TimeTag, data.showGift2TimeTag);

        archive.HasBuyGiftCard = data.hasBuyGiftCard;

        var carbon = archive.CarbonBasedGiftData ??= new();
        carbon.HasBuyCarbonBasedGift = data.hasBuyCarbonBasedGift;
        carbon.IsReDayCarbonBasedGift = data.isReDayCarbonbasedGift;
        carbon.ShowCarbonBasedGiftTimeTag = Date(carbon.ShowCarbonBasedGiftTimeTag, data.showCarbonBasedGiftTimeTag);

        var passport = archive.FightPassportData ??= new();
        passport.PurchasedPassportTaskCount = data.purchasedPassportTaskCount;
        passport.HadBuyPassportVIPGift = data.hadBuyPassportVIPGift;
        passport.CurrentClaimLv = data.CurrentClaimLv;
        Copy(passport.PassportRewardStateMap, data.passportRewardStateMap);
        passport.IsPassportHideTime = data.isPassportHideTime;
        passport.ShowPassportTimeTag = Date(passport.ShowPassportTimeTag, data.showPassportTimeTag);

        // Copy needs the same element type on both sides, and these are enum values to be stored
        // as int, so the loop is written out. The list is cleared first, as otherwise each save
        // would add the employees again.
        archive.EmployeeTypes.Clear();
        foreach (var type in data.employeeTypes)
        {
            archive.EmployeeTypes.Add((int)type);
        }

        archive.LastNotificationProvityTime = Date(archive.LastNotificationProvityTime, data.lastNotificationProvityTime);
        archive.NotificationProvityCount = data.notificationProvityCount;
        archive.ChallengeTowerRecordInfo = Refill(archive.ChallengeTowerRecordInfo, data.challengeTowerRecordData);

        var actMap = archive.ActTerrainData ??= new();
        actMap.ActTerrainID = data.actTerrainID;
        actMap.ActTerrainStartTime = Date(actMap.ActTerrainStartTime, data.actTerrainStartTime);
        actMap.RecordTerrainID = data.recordTerrainID;

        var safeBox = archive.SafeBoxData ??= new();
        safeBox.BoxGetCount = data.boxGetCount;
        safeBox.BoxGetTick = Date(safeBox.BoxGetTick, data.boxGetTick);
        Copy(safeBox.BuyLimit, data.buyLimit);

        // A list of messages without keys, matched by index like the item stacks.
        Refill(archive.AbTestPars, data.ABTestPars);
        archive.AdsTimeTotalRea = data.adsTimeTotalReal;
        return archive;
    }

    private static Protocol.TerrainDiffData Refill(Protocol.TerrainDiffData? message, TerrainDiffData map)
    {
        // Null means that the entry is new. Otherwise the message may describe another terrain, so
        // each field below is assigned without looking at what is there.
        message ??= new();
        Refill(message.GameBackPackInfoList, map.gameBackPackInfoList);
        Copy(message.CompleteObjectCustomerDic, map.CompleteObjectCustomerDic);
        message.TotalCompleteObjectCustomerCount = map.TotalCompleteObjectCustomerCount;
        // Always set here, so the reader's branch for a missing ManagementData is not taken for
        // terrains written by this method.
        message.ManagementData = Refill(message.ManagementData, map.managemnetData);
        message.VideoSpeed = map.videoSpeed;
        message.VideoSpeedTime = Date(message.VideoSpeedTime, map.videoSpeedTime);
        message.VendingMachineMoney = map.vendingMachineMoney;
        message.LeaveTime = DecimalBytes.Write(message.LeaveTime, map.leaveTime);
        Copy(message.CompleteActTerrainTasks, map.completeActTerrainTasks);
        message.PurchasedTaskCount = map.purchasedTaskCount;
        // Reuse goes on one level down: the task entries kept in this terrain hand their own
        // messages to the overload for ActTerrainTaskData.
        MapEntries.Refill(message.ActTerrainTaskDic, map.actTerrainTaskDic, static (entry, key, value) => (entry.Key, entry.Value) = (key, Refill(entry.Value, value)));
        message.HadBuyMilestoneVIPGift = map.hadBuyMilestoneVIPGift;
        message.CurrentClaimLv = map.CurrentClaimLv;
        Copy(message.MilestoneRewardStateMap, map.milestoneRewardStateMap);
        MapEntries.Refill(message.UnlockHandbookInfoDic, map.unlockHandbookInfoDic, static (entry, key, value) => (entry.Key, entry.Value) = (key, Refill(entry.Value, value)));
        return message;
    }

    private static Protocol.UpgradeInfo Refill(Protocol.UpgradeInfo? message, UpgradeInfo venue)
    {
        message ??= new();
        Copy(message.Lv, venue.lv);
        return message;
    }

    /// <summary>
    /// If pages 10 and 11 were saved and page 10 is then removed, the message that held page 10
    /// comes in for page 11. Skipping a field because it has its default value would leave page
    /// 10's value in it.
    /// </summary>
    private static Protocol.HandbookInfo Refill(Protocol.HandbookInfo? message, HandbookInfo page)
    {
        message ??= new();
        message.UnlockTime = page.unlockTime;
        message.ConfigId = page.configId;
        message.LowestWeight = page.lowestWeight;
        Copy(message.InfoStateList, page.infoStateList);
        return message;
    }

    private static Protocol.TaskStateInfo Refill(Protocol.TaskStateInfo? message, TaskStateInfo task)
    {
        message ??= new();
        message.Index = task.index;
        message.Id = task.id;
        message.State = task.state;
        message.ProgressValue = task.progressValue;
        message.ProgressRatio = task.progressRatio;
        return message;
    }

    private static Protocol.TaskSystemRecordInfo Refill(Protocol.TaskSystemRecordInfo? message, TaskSystemRecordInfo record)
    {
        message ??= new();
        message.AccumulatedCurrencyCount = record.accumulatedCurrencyCount;
        return message;
    }

    private static Protocol.ActivityMeetInfo Refill(Protocol.ActivityMeetInfo? message, ActivityMeetInfo meeting)
    {
        message ??= new();
        // Stored as the enum's number, which the reader casts back. Renumbering the members would
        // change what existing archives mean.
        message.RecordState = (int)meeting.recordState;
        message.RemainingTime = meeting.remainingTime;
        message.MinBuildValue = meeting.minBuildValue;
        message.MaxBuildValue = meeting.maxBuildValue;
        message.MRewardCount = meeting.m_rewardCount;
        message.LastRankNum = meeting.lastRankNum;
        message.NewRankNum = meeting.newRankNum;
        return message;
    }

    private static Protocol.AudioSetting Refill(Protocol.AudioSetting? message, AudioSetting audio)
    {
        message ??= new();
        message.BackgroundAudioMute = audio.backgroundAudioMute;
        message.SingleAudioMute = audio.singleAudioMute;
        return message;
    }

    private static Protocol.StorePurchaseRecordInfo Refill(Protocol.StorePurchaseRecordInfo? message, StorePurchaseRecordInfo purchases)
    {
        message ??= new();
        Copy(message.RecordBuyCount, purchases.recordBuyCount);
        message.AddOfflineTimeMaxLimitLen = purchases.addOfflineTimeMaxLimitLen;
        message.AddTotalIncomeRatioValue = purchases.addTotalIncomeRatioValue;
        message.IgnoreAds = purchases.ignoreAds;
        message.IgnoreDouble = purchases.ignoreDouble;
        Copy(message.LastGetFreeRewardTimestampMap, purchases.lastGetFreeRewardTimestampMap);
        message.HadRestoreRecord = purchases.hadRestoreRecord;
        // The ids are replaced, not added to: one that is no longer in the record disappears from
        // the archive with this save.
        Copy(message.GrantedTransactionIds, purchases.grantedTransactionIds);
        return message;
    }

    private static Protocol.ChallengeTowerRecordInfo Refill(Protocol.ChallengeTowerRecordInfo? message, ChallengeTowerRecordInfo tower)
    {
        message ??= new();
        message.ChallengeTowerLevel = tower.challengeTowerLevel;
        message.RestoreTimestamp = tower.restoreTimestamp;
        message.LeftChallengeCount = tower.leftChallengeCount;
        return message;
    }

    private static Protocol.ManagementData Refill(Protocol.ManagementData? message, ManagementData management)
    {
        message ??= new();
        message.RecruitLevel = management.recruitLevel;
        message.SpeedType = management.speedType;
        // Stored unsigned like the push time; the reader casts it back to long.
        message.SpeedStartTimeline = (ulong)management.speedStartTimeline;
        return message;
    }

    private static Protocol.ActTerrainTaskData Refill(Protocol.ActTerrainTaskData? message, ActTerrainTaskData counters)
    {
        message ??= new();
        Copy(message.DataDic, counters.DataDic);
        return message;
    }

    /// <summary>
    /// Writes one item stack. Reading it back is the work of ArchiveRepair.ReadStacks, so a change
    /// of form here has to be matched there.
    /// </summary>
    private static Protocol.TidyGamePropsInfo Refill(Protocol.TidyGamePropsInfo? message, TidyGamePropsInfo stack)
    {
        message ??= new();
        message.PropsId = stack.propsId;
        // The count is stored in encoded form. The old value is handed in as well, as for the
        // leave times.
        message.Count = DecimalBytes.Write(message.Count, stack.count);
        return message;
    }

    private static Protocol.ABTestParameter Refill(Protocol.ABTestParameter? message, ABTestParameter parameter)
    {
        message ??= new();
        message.TestId = parameter.test_id;
        message.VariantCode = parameter.variant_code;
        message.ParamsName = parameter.params_name;
        message.Value = parameter.value;
        message.VariantName = parameter.variant_name;
        message.Ratio = parameter.ratio;
        return message;
    }

    /// <summary>
    /// Takes the flag as a parameter because TurntableSaveInfo has no part in it: the reader puts
    /// it on the player record.
    /// </summary>
    private static Protocol.TurntableSaveInfo Refill(Protocol.TurntableSaveInfo? message, TurntableSaveInfo wheel, bool isFirstPlay)
    {
        message ??= new();
        message.IsFirstPlayTurntable = isFirstPlay;
        message.TurntableAdNowCount = wheel.turntableAdNowCount;
        message.TurntableAdResetTimestamp = wheel.turntableAdResetTimestamp;
        message.TurntableFreeLastTimestamp = wheel.turntableFreeLastTimestamp;
        message.CumulativeUseCount = wheel.cumulativeUseCount;
        return message;
    }

    /// <summary>The text of a date, which is the one written before while the date has not changed.</summary>
    private static string Date(string? written, DateTime time)
    {
        // The date is first formatted into a buffer on the stack, so that comparing it with the
        // old text creates no string.
        Span<char> text = stackalloc char[40];
        // The tests run from left to right: a missing old text, a failed TryWrite or a differing
        // character each lead to a new string. Only the first length characters are compared, as
        // the rest of the buffer is not part of the text. TryWrite and Write must give the same
        // format, or a kept text could differ from the one a new message would get.
        return written is not null && DateText.TryWrite(time, text, out var length) && text[..length].SequenceEqual(written)
            ? written
            : DateText.Write(time);
    }

    private static T Same<T>(T? written, T value) => value;

    /// <summary>
    /// For items that are stored as they are, with no message inside that could be reused.
    /// </summary>
    private static void Copy<T>(RepeatedField<T> field, List<T> items)
    {
        // Without this, the items would be added behind those of the last save, and a list of two
        // would grow to four.
        field.Clear();
        foreach (var item in items)
        {
            field.Add(item);
        }
    }

    /// <summary>
    /// Takes the set by its own type, so foreach uses the struct enumerator and allocates nothing,
    /// as it does for List. The stored order is the set's enumeration order and should not be
    /// relied on.
    /// </summary>
    private static void Copy(RepeatedField<int> field, HashSet<int> items)
    {
        field.Clear();
        foreach (var item in items)
        {
            field.Add(item);
        }
    }

    /// <summary>
    /// Lets maps be written with the same call as lists. The constraint on TEntry admits only
    /// entries whose key and value types equal the map's, so a table with enum keys does not
    /// compile here.
    /// </summary>
    private static void Copy<TEntry, TKey, TValue>(RepeatedField<TEntry> field, OrderedDictionary<TKey, TValue> map)
        where TEntry : class, IMapEntry<TKey, TValue>, new()
        where TKey : notnull => MapEntries.Copy(field, map);

    /// <summary>Writes a list's entries over a list of messages, keeping the messages that are there.</summary>
    private static void Refill<T, TMessage>(RepeatedField<TMessage> field, List<T> items, Func<TMessage?, T, TMessage> refill)
        where TMessage : class
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (i < field.Count)
            {
                // An overload that is given a message returns that same one, so this normally puts
                // the object back in its own place.
                field[i] = refill(field[i], items[i]);
            }
            else
            {
                // Null asks the overload for a new message. With two messages and four items, the
                // first two are overwritten and the other two are added here.
                field.Add(refill(null, items[i]));
            }
        }

        // Drops messages left from a longer list: with five messages and three items, indexes 4
        // and 3 go. Removing from the end means that nothing has to be moved up.
        while (field.Count > items.Count)
        {
            field.RemoveAt(field.Count - 1);
        }
    }

    /// <summary>
    /// The last argument is a method group. The delegate type picks the overload that fills a
    /// single TidyGamePropsInfo, so this does not call itself.
    /// </summary>
    private static void Refill(RepeatedField<Protocol.TidyGamePropsInfo> field, List<TidyGamePropsInfo> stacks) => Refill(field, stacks, Refill);

    private static void Refill(RepeatedField<Protocol.ABTestParameter> field, List<ABTestParameter> parameters) => Refill(field, parameters, Refill);
}
