/*
 * Builds a new player record from an archive message in one pass. The public method makes one
 * record and one ArchiveRepair and hands both to the Read methods, which assign scalars, copy
 * lists, turn entry tables into ordered maps and give nested messages to the private ToPlayData
 * overloads. The repair object is the state they share: dates, stamps and item stacks go through
 * it, it mends the filled record, and its fault flag is read last. Fields are paired by hand with
 * those in PlayerDataToPbMessage, so a new field has to be added to both converters to survive a
 * save and a load.
 */
namespace Kalvenor.Game.Archive;

/// <summary>Turns an archive message into a new player record. Whatever the message lacks keeps its initial value.</summary>
public static class PbMessageToPlayerData
{
    /// <summary>
    /// Drops the repair flag. A caller that must know whether the archive held faults has to use
    /// the other overload.
    /// </summary>
    public static PlayerData ToPlayData(Protocol.UserUpdateData message) => ToPlayData(message, out _);

    /// <summary>Converts a message, and tells whether bad entries had to be left out.</summary>
    public static PlayerData ToPlayData(Protocol.UserUpdateData message, out bool wasRepaired)
    {
        // Sections missing from the message are skipped further down, so the values this
        // constructor sets are what the record keeps for them.
        var data = new PlayerData();
        // One instance serves the whole conversion, so that a fault in any section, even deep
        // inside a terrain, adds to a single answer. It is made anew for each call, so faults do
        // not carry over from one archive to the next.
        var repair = new ArchiveRepair();
        // The six Read steps fill separate parts of the record, and none of them uses a field that
        // another has filled.
        ReadRoot(message, data, repair);
        ReadAccount(message, data, repair);
        ReadProgress(message, data, repair);
        ReadShop(message, data, repair);
        ReadPacks(message, data, repair);
        ReadActivities(message, data, repair);
        // Mend is given the whole record, so it has to follow the last Read step. A section read
        // after it would go unmended.
        repair.Mend(data);
        // Taken only after the last step that uses the repair object, Mend included. Read earlier,
        // the flag could miss faults noted later.
        wasRepaired = repair.FoundFaults;
        return data;
    }

    /// <summary>
    /// Handles the fields that sit directly on the message. Scalars are assigned without a presence
    /// check, so the record takes whatever the message holds, protobuf defaults included.
    /// </summary>
    private static void ReadRoot(Protocol.UserUpdateData message, PlayerData data, ArchiveRepair repair)
    {
        data.UpdateTime = message.UpdateTime;
        data.giftCount = message.GiftCount;
        // The field goes in by reference with its initial value, which therefore stays in place if
        // ArchiveRepair does not assign a new one.
        repair.ReadDate(message.GiftTime, ref data.giftTime);
        data.giftTimeFirst = message.GiftTimeFirst;
        data.doubleTime = message.DoubleTime;
        data.isDouble = message.IsDouble;
        data.doubleNum = message.DoubleNum;
        data.doubleCoinGet = message.DoubleCoinGet;
        // The spread builds a new collection, so later changes to the record do not reach into the
        // message. The other lists are copied the same way.
        data.npcList = [.. message.NpcList];
        // A table is a plain list and may repeat a key. Entries (3, 1), (5, 2), (3, 4) become 3
        // with 4, then 5 with 2: the later value takes over, but the key keeps its first position.
        data.cardLv = message.CardLv.ToMap();
        data.cardCount = message.CardCount.ToMap();
        // A map's values cannot be passed by reference, so each date goes through the local
        // ReadDate, which brings its own starting value.
        data.cardTime = message.CardTime.ToMap().WithValues(text => ReadDate(text, repair));
        data.adsTimeToday = message.AdsTimeToday;
        data.adsTimeReal = message.AdsTimeReal;
        data.adsTimeBtn = message.AdsTimeBtn.ToMap();
        data.bindRewardGet = message.BindRewardGet;
        data.blackBoxNum = message.BlackBoxNum;
        data.videoSpeedTimes = message.VideoSpeedTimes;
        repair.ReadDate(message.AdsSaleTime, ref data.adsSaleTime);
        data.isAdsSaleTime = message.IsAdsSaleTime;
        data.cardBagNum = message.CardBagNum;
        data.luckyLv = message.LuckyLv;
        // Record and message spell some names differently, here as well as in ConsumeCostDimaonds
        // and AdsTimeTotalRea. Check pairs against the writer, not by name alone.
        data.acitivityTween = message.ActivityTween;
        data.GiftToastCount = message.GiftToastCount.ToMap();
        data.DoubleDiamonds = [.. message.DoubleDiamonds];
        data.DoubleConsume = [.. message.DoubleConsume];
        data.ConsumeCostDimaonds = message.ConsumeCostDiamonds;
        data.ActivityOverKey = [.. message.ActivityOverKey];
        // ToMap has already merged repeated keys, which matters because WithKeys throws on equal
        // ones. The cast to EnumVenue does not check that the number is a named member, so an
        // unknown venue is carried along, not rejected here.
        data.UpgradeDic = message.UpgradeDic.ToMap().WithKeys(key => (EnumVenue)key).WithValues(ToPlayData);
        data.CoachDic = message.CoachDic.ToMap();
        data.CoachDicCount = message.CoachDicCount.ToMap();
        // The writer stores each stack's count through DecimalBytes, and ArchiveRepair does the
        // reading back. That is why the ToPlayData overloads below include none for stacks.
        data.gameBackPackInfoList = repair.ReadStacks(message.GameBackPackInfoList);
        data.unlockHandbookInfoDic = message.UnlockHandbookInfoDic.ToMap().WithValues(ToPlayData);
        data.achievementInfoDic = message.AchievementInfoDic.ToMap().WithKeys(key => (AchievementsTypeEnum)key);
        data.chapterTaskInfoDic = message.ChapterTaskInfoDic.ToMap().WithValues(ToPlayData);
        // Undoes the writer's cast to ulong. In an unchecked context even a negative number
        // survives the round trip: -1 is stored as 18446744073709551615 and comes back as -1.
        data.leaveGameTimestamp = (long)message.LeaveGameTimestamp;
        // The writer encodes this value with DecimalBytes.Write, so it has to be decoded by
        // ReadStamp and cannot simply be assigned.
        data.leaveTimeReal = repair.ReadStamp(message.LeaveTimeReal);
        data.hasBuyGiftCard = message.HasBuyGiftCard;
        data.employeeTypes = [.. message.EmployeeTypes.Select(type => (EmployeeCtrl.EmployeeType)type)];
        repair.ReadDate(message.LastNotificationProvityTime, ref data.lastNotificationProvityTime);
        data.notificationProvityCount = message.NotificationProvityCount;
        data.ABTestPars = [.. message.AbTestPars.Select(ToPlayData)];
        data.adsTimeTotalReal = message.AdsTimeTotalRea;
    }

    /// <summary>
    /// Each block runs only if its sub-message is present. Without the null test, an archive that
    /// lacks the section would throw; with it, the fields keep what the PlayerData constructor gave
    /// them. The Read methods below follow the same pattern.
    /// </summary>
    private static void ReadAccount(Protocol.UserUpdateData message, PlayerData data, ArchiveRepair repair)
    {
        if (message.UserBindData is { } binding)
        {
            data.bindGoogle = binding.Google;
        }

        if (message.LoginTime is { } login)
        {
            repair.ReadDate(login.FirstLoginTime, ref data.firstLoginTime);
            repair.ReadDate(login.LastLoginTime, ref data.lastLoginTime);
            repair.ReadDate(login.LastLogOutTime, ref data.lastLogOutTime);
            repair.ReadDate(login.ThisLoginTime, ref data.thisLoginTime);
            data.loginNumber = login.LoginNumber;
            data.loginNumberTime = login.LoginNumberTime;
        }

        if (message.PushInfo is { } push)
        {
            data.pushTime = (long)push.PushTime;
            data.pushed = push.Pushed;
        }

        if (message.AudioSetting is { } audio)
        {
            // Replaces the settings object as a whole. Nothing of the initial one is merged in
            // once the section is present.
            data.audioSetting = ToPlayData(audio);
        }

        if (message.FiveStarData is { } rating)
        {
            data.IsFiveStarFinish = rating.IsFiveStarFinish;
            repair.ReadDate(rating.LastShowFiveStarTime, ref data.LastShowFiveStarTime);
            data.TotalFiveStarShowTimes = rating.TotalFiveStarShowTimes;
        }
    }

    private static void ReadProgress(Protocol.UserUpdateData message, PlayerData data, ArchiveRepair repair)
    {
        if (message.SceneData is { } scenes)
        {
            data.IsFirstLogin = scenes.IsFirstLogin;
            data.CurrentScene = scenes.CurrentScene;
            data.OpenSceneIDs = [.. scenes.OpenSceneIDs];
            // The lambda hands the shared repair object down, so a fault inside one terrain counts
            // for the whole record.
            data.terrainData = scenes.TerrainData.ToMap().WithValues(map => ToPlayData(map, repair));
        }

        if (message.CompleteGuide is { } guide)
        {
            data.guideIdComplete = [.. guide.GuideIdComplete];
            data.guideGroupComplete = [.. guide.GuideGroupComplete];
        }

        if (message.TaskSystemRecordInfo is { } tasks)
        {
            data.taskSystemRecordInfo = ToPlayData(tasks);
        }

        if (message.StoreCollect is { } stores)
        {
            // The record keys both tables by venue, the archive by number. Repeated numbers are
            // merged by ToMap before the cast, as for UpgradeDic.
            data.storeCollectMoney = stores.StoreCollectMoney.ToMap().WithKeys(key => (EnumVenue)key);
            data.storeCollectCount = stores.StoreCollectCount.ToMap().WithKeys(key => (EnumVenue)key);
        }

        if (message.LuckyPoolData is { } pool)
        {
            data.luckyTime = pool.LuckyTime;
            data.isLucky = pool.IsLucky;
            data.luckyNum = pool.LuckyNum;
            data.luckyCoinGet = pool.LuckyCoinGet;
            data.luckyCount = pool.LuckyCount;
        }

        if (message.AdCardInfo is { } adCard)
        {
            // Cast back from the unsigned form the writer uses, like leaveGameTimestamp.
            data.luckyTimeNextDay = (long)adCard.LuckyTimeNextDay;
            data.luckTimes = adCard.LuckyTimes;
            data.luckyFree = adCard.LuckyFree;
        }

        if (message.VideoCoin is { } video)
        {
            repair.ReadDate(video.VideoCoinTime, ref data.videoCoinTime);
            repair.ReadDate(video.VideoCustomerTime, ref data.videoCustomerTime);
        }

        if (message.SignData is { } loginReward)
        {
            data.loginReward = loginReward.LoginReward;
            data.loginRewardhasGet = loginReward.LoginRewardHasGet;
        }
    }

    private static void ReadShop(Protocol.UserUpdateData message, PlayerData data, ArchiveRepair repair)
    {
        if (message.StorePurchaseRecordData is { } purchases)
        {
            data.storePurchaseRecordData = ToPlayData(purchases);
        }

        if (message.SafeBoxData is { } safes)
        {
            data.boxGetCount = safes.BoxGetCount;
            repair.ReadDate(safes.BoxGetTick, ref data.boxGetTick);
            data.buyLimit = safes.BuyLimit.ToMap();
        }

        if (message.ManagerData is { } coachBoxes)
        {
            data.freeManagerTime = coachBoxes.FreeManagerTime;
            data.freeManager = coachBoxes.FreeManager;
        }

        if (message.SubData is { } subscription)
        {
            data.isSub = subscription.IsSub;
            data.isSubGetGift = subscription.IsSubGetGift;
        }

        if (message.PiggyBank is { } piggy)
        {
            data.IsunLockByPiggyBank = piggy.IsUnLockByPiggyBank;
            data.PigProgressValue = piggy.PigProgressValue;
            data.IsByPiggyBank = piggy.IsByPiggyBank;
            data.GetPigReward = piggy.GetPigReward;
            repair.ReadDate(piggy.PigStartTime, ref data.PigStartTime);
            data.LoseWeightSuccessCount = piggy.LoseWeightSuccessCount;
        }

        if (message.FightPassportData is { } pass)
        {
            data.purchasedPassportTaskCount = pass.PurchasedPassportTaskCount;
            data.hadBuyPassportVIPGift = pass.HadBuyPassportVIPGift;
            // This is the passport's level, kept on the player record. Each terrain has a field of
            // the same name, which goes with its milestone rewards and is read in the
            // TerrainDiffData overload.
            data.CurrentClaimLv = pass.CurrentClaimLv;
            data.passportRewardStateMap = pass.PassportRewardStateMap.ToMap();
            data.isPassportHideTime = pass.IsPassportHideTime;
            repair.ReadDate(pass.ShowPassportTimeTag, ref data.showPassportTimeTag);
        }
    }

    /// <summary>
    /// The three sections are independent of one another. An archive may hold one and lack the
    /// others, and then only the fields of the missing ones stay at their initial values.
    /// </summary>
    private static void ReadPacks(Protocol.UserUpdateData message, PlayerData data, ArchiveRepair repair)
    {
        if (message.GrowGiftData is { } growth)
        {
            data.growGiftIsStart = growth.GrowGiftIsStart;
            repair.ReadDate(growth.GrowGiftShowTime, ref data.growGiftShowTime);
            data.growGiftBuyTerrainID = [.. growth.GrowGiftBuyTerrainID];
            data.growGiftAwardRecords = [.. growth.GrowGiftAwardRecords];
            data.hasBuyNetCoachGift = growth.HasBuyNetCoachGift;
            data.isShowNetCoachGift = growth.IsShowNetCoachGift;
            repair.ReadDate(growth.ShowNetCoachGiftTimeTag, ref data.showNetCoachGiftTimeTag);
        }

        if (message.FamousGiftData is { } famous)
        {
            data.hasBuyGift2 = famous.HasBuyGift2;
            data.isShowGift2 = famous.IsShowGift2;
            repair.ReadDate(famous.ShowGift2TimeTag, ref data.showGift2TimeTag);
        }

        if (message.CarbonBasedGiftData is { } carbon)
        {
            data.hasBuyCarbonBasedGift = carbon.HasBuyCarbonBasedGift;
            data.isReDayCarbonbasedGift = carbon.IsReDayCarbonBasedGift;
            repair.ReadDate(carbon.ShowCarbonBasedGiftTimeTag, ref data.showCarbonBasedGiftTimeTag);
        }
    }

    private static void ReadActivities(Protocol.UserUpdateData message, PlayerData data, ArchiveRepair repair)
    {
        if (message.ActTerrainData is { } cycle)
        {
            data.actTerrainID = cycle.ActTerrainID;
            repair.ReadDate(cycle.ActTerrainStartTime, ref data.actTerrainStartTime);
            data.recordTerrainID = cycle.RecordTerrainID;
        }

        // One sub-message carries both seasons, so the Christmas fields are present or absent
        // together with the Halloween ones.
        if (message.HalloweenData is { } season)
        {
            data.UseHalloweenTerrain = season.UseHalloweenTerrain;
            data.HalloweenOpenCount = season.HalloweenOpenCount;
            data.HalloweenRewards = [.. season.HalloweenRewards];
            data.CandyCount = season.CandyCount;
            data.UseChristmasTerrain = season.UseChristmasTerrain;
            data.ChristmasOpenCount = season.ChristmasOpenCount;
            data.LebkuchenCount = season.LebkuchenCount;
        }

        if (message.LiveActivityData is { } live)
        {
            data.liveStream = live.LiveStream.ToMap();
            data.liveIndex = live.LiveIndex;
            data.liveLv = live.LiveLv;
            data.liveTask = live.LiveTask;
            data.liveTaskAll = live.LiveTaskAll;
        }

        if (message.TurntableSaveInfo is { } wheel)
        {
            // The sub-message feeds two places: the counters go into a TurntableSaveInfo, while
            // the first-play flag lives on the player record itself. The writer joins them again
            // by passing the flag as an extra argument.
            data.turntableSaveInfo = ToPlayData(wheel);
            data.isFirstPlayTurntable = wheel.IsFirstPlayTurntable;
        }

        if (message.ActivityMeetInfo is { } meeting)
        {
            data.activityMeetInfo = ToPlayData(meeting);
        }

        if (message.ChallengeTowerRecordInfo is { } tower)
        {
            data.challengeTowerRecordData = ToPlayData(tower);
        }

        if (message.BlindBoxData is { } blindBox)
        {
            repair.ReadDate(blindBox.LastFreeBlindBoxTime, ref data.LastFreeBlindBoxTime);
            data.TodayVideoBlindBoxTime = blindBox.TodayVideoBlindBoxTime;
            data.BlindBoxCountedDay = blindBox.BlindBoxCountedDay;
        }
    }

    /// <summary>
    /// An object initialiser assigns each field it lists, so unlike in the Read methods a missing
    /// value does not leave the initial one standing. ManagementData needs its own branch for this
    /// reason: the overload would fail on null, so a missing one becomes a new, default object. The
    /// repair object is needed here for the stacks, the date and the stamp.
    /// </summary>
    private static TerrainDiffData ToPlayData(Protocol.TerrainDiffData map, ArchiveRepair repair) => new()
    {
        gameBackPackInfoList = repair.ReadStacks(map.GameBackPackInfoList),
        CompleteObjectCustomerDic = map.CompleteObjectCustomerDic.ToMap(),
        TotalCompleteObjectCustomerCount = map.TotalCompleteObjectCustomerCount,
        managemnetData = map.ManagementData is null ? new() : ToPlayData(map.ManagementData),
        videoSpeed = map.VideoSpeed,
        videoSpeedTime = ReadDate(map.VideoSpeedTime, repair),
        vendingMachineMoney = map.VendingMachineMoney,
        leaveTime = repair.ReadStamp(map.LeaveTime),
        completeActTerrainTasks = [.. map.CompleteActTerrainTasks],
        purchasedTaskCount = map.PurchasedTaskCount,
        actTerrainTaskDic = map.ActTerrainTaskDic.ToMap().WithValues(ToPlayData),
        hadBuyMilestoneVIPGift = map.HadBuyMilestoneVIPGift,
        CurrentClaimLv = map.CurrentClaimLv,
        milestoneRewardStateMap = map.MilestoneRewardStateMap.ToMap(),
        unlockHandbookInfoDic = map.UnlockHandbookInfoDic.ToMap().WithValues(ToPlayData),
    };

    private static UpgradeInfo ToPlayData(Protocol.UpgradeInfo venue) => new()
    {
        lv = venue.Lv.ToMap(),
    };

    private static HandbookInfo ToPlayData(Protocol.HandbookInfo page) => new()
    {
        unlockTime = page.UnlockTime,
        configId = page.ConfigId,
        lowestWeight = page.LowestWeight,
        infoStateList = [.. page.InfoStateList],
    };

    private static TaskStateInfo ToPlayData(Protocol.TaskStateInfo task) => new()
    {
        index = task.Index,
        id = task.Id,
        state = task.State,
        progressValue = task.ProgressValue,
        progressRatio = task.ProgressRatio,
    };

    private static TaskSystemRecordInfo ToPlayData(Protocol.TaskSystemRecordInfo record) => new()
    {
        accumulatedCurrencyCount = record.AccumulatedCurrencyCount,
    };

    /// <summary>
    /// The state is stored as a number and cast without a check, so a number outside the enum is
    /// kept as it is.
    /// </summary>
    private static ActivityMeetInfo ToPlayData(Protocol.ActivityMeetInfo meeting) => new()
    {
        recordState = (ActivityMeenStateEnum)meeting.RecordState,
        remainingTime = meeting.RemainingTime,
        minBuildValue = meeting.MinBuildValue,
        maxBuildValue = meeting.MaxBuildValue,
        m_rewardCount = meeting.MRewardCount,
        lastRankNum = meeting.LastRankNum,
        newRankNum = meeting.NewRankNum,
    };

    private static AudioSetting ToPlayData(Protocol.AudioSetting audio) => new()
    {
        backgroundAudioMute = audio.BackgroundAudioMute,
        singleAudioMute = audio.SingleAudioMute,
    };

    /// <summary>
    /// The map and the id list are built anew, so purchases added to the record later do not show
    /// up in the message it was read from.
    /// </summary>
    private static StorePurchaseRecordInfo ToPlayData(Protocol.StorePurchaseRecordInfo purchases) => new()
    {
        recordBuyCount = purchases.RecordBuyCount.ToMap(),
        addOfflineTimeMaxLimitLen = purchases.AddOfflineTimeMaxLimitLen,
        addTotalIncomeRatioValue = purchases.AddTotalIncomeRatioValue,
        ignoreAds = purchases.IgnoreAds,
        ignoreDouble = purchases.IgnoreDouble,
        lastGetFreeRewardTimestampMap = purchases.LastGetFreeRewardTimestampMap.ToMap(),
        hadRestoreRecord = purchases.HadRestoreRecord,
        grantedTransactionIds = [.. purchases.GrantedTransactionIds],
    };

    private static ChallengeTowerRecordInfo ToPlayData(Protocol.ChallengeTowerRecordInfo tower) => new()
    {
        challengeTowerLevel = tower.ChallengeTowerLevel,
        restoreTimestamp = tower.RestoreTimestamp,
        leftChallengeCount = tower.LeftChallengeCount,
    };

    /// <summary>
    /// The start time is cast back from the unsigned form that the writer stores.
    /// </summary>
    private static ManagementData ToPlayData(Protocol.ManagementData management) => new()
    {
        recruitLevel = management.RecruitLevel,
        speedType = management.SpeedType,
        speedStartTimeline = (long)management.SpeedStartTimeline,
    };

    private static ActTerrainTaskData ToPlayData(Protocol.ActTerrainTaskData counters) => new()
    {
        DataDic = counters.DataDic.ToMap(),
    };

    private static ABTestParameter ToPlayData(Protocol.ABTestParameter parameter) => new()
    {
        test_id = parameter.TestId,
        variant_code = parameter.VariantCode,
        params_name = parameter.ParamsName,
        value = parameter.Value,
        variant_name = parameter.VariantName,
        ratio = parameter.Ratio,
    };

    private static TurntableSaveInfo ToPlayData(Protocol.TurntableSaveInfo wheel) => new()
    {
        turntableAdNowCount = wheel.TurntableAdNowCount,
        turntableAdResetTimestamp = wheel.TurntableAdResetTimestamp,
        turntableFreeLastTimestamp = wheel.TurntableFreeLastTimestamp,
        cumulativeUseCount = wheel.CumulativeUseCount,
    };

    /// <summary>
    /// Serves dates that have no field to pass by reference, such as map values and those set in an
    /// object initialiser. It lends ArchiveRepair a local variable and returns what is in it
    /// afterwards.
    /// </summary>
    private static DateTime ReadDate(string text, ArchiveRepair repair)
    {
        // If ArchiveRepair leaves the variable alone, the caller gets the time of loading, not a
        // default DateTime in the year 1.
        var time = Clock.Now;
        repair.ReadDate(text, ref time);
        return time;
    }
}
