namespace Kalvenor.Game.Archive;

/// <summary>Turns the player record into the archive message. Every sub-message is set, even when it holds only defaults.</summary>
public static class PlayerDataToPbMessage
{
    public static Protocol.UserUpdateData ToPbMessage(PlayerData data) => new()
    {
        UpdateTime = data.UpdateTime,
        UserBindData = new()
        {
            Google = data.bindGoogle,
        },
        LoginTime = new()
        {
            FirstLoginTime = DateText.Write(data.firstLoginTime),
            LastLoginTime = DateText.Write(data.lastLoginTime),
            LastLogOutTime = DateText.Write(data.lastLogOutTime),
            ThisLoginTime = DateText.Write(data.thisLoginTime),
            LoginNumber = data.loginNumber,
            LoginNumberTime = data.loginNumberTime,
        },
        VideoCoin = new()
        {
            VideoCoinTime = DateText.Write(data.videoCoinTime),
            VideoCustomerTime = DateText.Write(data.videoCustomerTime),
        },
        CompleteGuide = new()
        {
            GuideIdComplete = { data.guideIdComplete },
            GuideGroupComplete = { data.guideGroupComplete },
        },
        GiftCount = data.giftCount,
        GiftTime = DateText.Write(data.giftTime),
        GiftTimeFirst = data.giftTimeFirst,
        DoubleTime = data.doubleTime,
        IsDouble = data.isDouble,
        DoubleNum = data.doubleNum,
        DoubleCoinGet = data.doubleCoinGet,
        NpcList = { data.npcList },
        PushInfo = new()
        {
            PushTime = (ulong)data.pushTime,
            Pushed = data.pushed,
        },
        AdCardInfo = new()
        {
            LuckyTimeNextDay = (ulong)data.luckyTimeNextDay,
            LuckyTimes = data.luckTimes,
            LuckyFree = data.luckyFree,
        },
        CardLv = { data.cardLv },
        CardCount = { data.cardCount },
        CardTime = { data.cardTime.WithValues(DateText.Write) },
        LuckyPoolData = new()
        {
            LuckyTime = data.luckyTime,
            IsLucky = data.isLucky,
            LuckyNum = data.luckyNum,
            LuckyCoinGet = data.luckyCoinGet,
            LuckyCount = data.luckyCount,
        },
        AdsTimeToday = data.adsTimeToday,
        AdsTimeReal = data.adsTimeReal,
        AdsTimeBtn = { data.adsTimeBtn },
        SignData = new()
        {
            LoginReward = data.loginReward,
            LoginRewardHasGet = data.loginRewardhasGet,
        },
        BindRewardGet = data.bindRewardGet,
        BlackBoxNum = data.blackBoxNum,
        VideoSpeedTimes = data.videoSpeedTimes,
        AdsSaleTime = DateText.Write(data.adsSaleTime),
        IsAdsSaleTime = data.isAdsSaleTime,
        PiggyBank = new()
        {
            IsUnLockByPiggyBank = data.IsunLockByPiggyBank,
            PigProgressValue = data.PigProgressValue,
            IsByPiggyBank = data.IsByPiggyBank,
            GetPigReward = data.GetPigReward,
            PigStartTime = DateText.Write(data.PigStartTime),
            LoseWeightSuccessCount = data.LoseWeightSuccessCount,
        },
        CardBagNum = data.cardBagNum,
        LuckyLv = data.luckyLv,
        ActivityTween = data.acitivityTween,
        LiveActivityData = new()
        {
            LiveStream = { data.liveStream },
            LiveIndex = data.liveIndex,
            LiveLv = data.liveLv,
            LiveTask = data.liveTask,
            LiveTaskAll = data.liveTaskAll,
        },
        ManagerData = new()
        {
            FreeManagerTime = data.freeManagerTime,
            FreeManager = data.freeManager,
        },
        HalloweenData = new()
        {
            UseHalloweenTerrain = data.UseHalloweenTerrain,
            HalloweenOpenCount = data.HalloweenOpenCount,
            HalloweenRewards = { data.HalloweenRewards },
            CandyCount = data.CandyCount,
            UseChristmasTerrain = data.UseChristmasTerrain,
            ChristmasOpenCount = data.ChristmasOpenCount,
            LebkuchenCount = data.LebkuchenCount,
        },
        GiftToastCount = { data.GiftToastCount },
        DoubleDiamonds = { data.DoubleDiamonds },
        DoubleConsume = { data.DoubleConsume },
        ConsumeCostDiamonds = data.ConsumeCostDimaonds,
        ActivityOverKey = { data.ActivityOverKey },
        SceneData = new()
        {
            IsFirstLogin = data.IsFirstLogin,
            CurrentScene = data.CurrentScene,
            OpenSceneIDs = { data.OpenSceneIDs },
            TerrainData = { data.terrainData.WithValues(ToPbMessage) },
        },
        UpgradeDic = { data.UpgradeDic.WithKeys(key => (int)key).WithValues(ToPbMessage) },
        CoachDic = { data.CoachDic },
        CoachDicCount = { data.CoachDicCount },
        GameBackPackInfoList = { data.gameBackPackInfoList.Select(ToPbMessage) },
        StoreCollect = new()
        {
            StoreCollectMoney = { data.storeCollectMoney.WithKeys(key => (int)key) },
            StoreCollectCount = { data.storeCollectCount.WithKeys(key => (int)key) },
        },
        UnlockHandbookInfoDic = { data.unlockHandbookInfoDic.WithValues(ToPbMessage) },
        AchievementInfoDic = { data.achievementInfoDic.WithKeys(key => (int)key) },
        ChapterTaskInfoDic = { data.chapterTaskInfoDic.WithValues(ToPbMessage) },
        TaskSystemRecordInfo = ToPbMessage(data.taskSystemRecordInfo),
        TurntableSaveInfo = ToPbMessage(data.turntableSaveInfo, data.isFirstPlayTurntable),
        ActivityMeetInfo = ToPbMessage(data.activityMeetInfo),
        LeaveGameTimestamp = (ulong)data.leaveGameTimestamp,
        LeaveTimeReal = data.leaveTimeReal,
        AudioSetting = ToPbMessage(data.audioSetting),
        StorePurchaseRecordData = ToPbMessage(data.storePurchaseRecordData),
        FiveStarData = new()
        {
            IsFiveStarFinish = data.IsFiveStarFinish,
            LastShowFiveStarTime = DateText.Write(data.LastShowFiveStarTime),
            TotalFiveStarShowTimes = data.TotalFiveStarShowTimes,
        },
        BlindBoxData = new()
        {
            LastFreeBlindBoxTime = DateText.Write(data.LastFreeBlindBoxTime),
            TodayVideoBlindBoxTime = data.TodayVideoBlindBoxTime,
            BlindBoxCountedDay = data.BlindBoxCountedDay,
        },
        SubData = new()
        {
            IsSub = data.isSub,
            IsSubGetGift = data.isSubGetGift,
        },
        GrowGiftData = new()
        {
            GrowGiftIsStart = data.growGiftIsStart,
            GrowGiftShowTime = DateText.Write(data.growGiftShowTime),
            GrowGiftBuyTerrainID = { data.growGiftBuyTerrainID },
            GrowGiftAwardRecords = { data.growGiftAwardRecords },
            HasBuyNetCoachGift = data.hasBuyNetCoachGift,
            IsShowNetCoachGift = data.isShowNetCoachGift,
            ShowNetCoachGiftTimeTag = DateText.Write(data.showNetCoachGiftTimeTag),
        },
        FamousGiftData = new()
        {
            HasBuyGift2 = data.hasBuyGift2,
            IsShowGift2 = data.isShowGift2,
            ShowGift2TimeTag = DateText.Write(data.showGift2TimeTag),
        },
        HasBuyGiftCard = data.hasBuyGiftCard,
        CarbonBasedGiftData = new()
        {
            HasBuyCarbonBasedGift = data.hasBuyCarbonBasedGift,
            IsReDayCarbonBasedGift = data.isReDayCarbonbasedGift,
            ShowCarbonBasedGiftTimeTag = DateText.Write(data.showCarbonBasedGiftTimeTag),
        },
        FightPassportData = new()
        {
            PurchasedPassportTaskCount = data.purchasedPassportTaskCount,
            HadBuyPassportVIPGift = data.hadBuyPassportVIPGift,
            CurrentClaimLv = data.CurrentClaimLv,
            PassportRewardStateMap = { data.passportRewardStateMap },
            IsPassportHideTime = data.isPassportHideTime,
            ShowPassportTimeTag = DateText.Write(data.showPassportTimeTag),
        },
        EmployeeTypes = { data.employeeTypes.Select(type => (int)type) },
        LastNotificationProvityTime = DateText.Write(data.lastNotificationProvityTime),
        NotificationProvityCount = data.notificationProvityCount,
        ChallengeTowerRecordInfo = ToPbMessage(data.challengeTowerRecordData),
        ActTerrainData = new()
        {
            ActTerrainID = data.actTerrainID,
            ActTerrainStartTime = DateText.Write(data.actTerrainStartTime),
            RecordTerrainID = data.recordTerrainID,
        },
        SafeBoxData = new()
        {
            BoxGetCount = data.boxGetCount,
            BoxGetTick = DateText.Write(data.boxGetTick),
            BuyLimit = { data.buyLimit },
        },
        AbTestPars = { data.ABTestPars.Select(ToPbMessage) },
        AdsTimeTotalRea = data.adsTimeTotalReal,
    };

    private static Protocol.TidyGamePropsInfo ToPbMessage(TidyGamePropsInfo stack) => new() { PropsId = stack.propsId, Count = stack.count };

    private static Protocol.TerrainDiffData ToPbMessage(TerrainDiffData map) => new()
    {
        GameBackPackInfoList = { map.gameBackPackInfoList.Select(ToPbMessage) },
        CompleteObjectCustomerDic = { map.CompleteObjectCustomerDic },
        TotalCompleteObjectCustomerCount = map.TotalCompleteObjectCustomerCount,
        ManagementData = ToPbMessage(map.managemnetData),
        VideoSpeed = map.videoSpeed,
        VideoSpeedTime = DateText.Write(map.videoSpeedTime),
        VendingMachineMoney = map.vendingMachineMoney,
        LeaveTime = map.leaveTime,
        CompleteActTerrainTasks = { map.completeActTerrainTasks },
        PurchasedTaskCount = map.purchasedTaskCount,
        ActTerrainTaskDic = { map.actTerrainTaskDic.WithValues(ToPbMessage) },
        HadBuyMilestoneVIPGift = map.hadBuyMilestoneVIPGift,
        CurrentClaimLv = map.CurrentClaimLv,
        MilestoneRewardStateMap = { map.milestoneRewardStateMap },
        UnlockHandbookInfoDic = { map.unlockHandbookInfoDic.WithValues(ToPbMessage) },
    };

    private static Protocol.UpgradeInfo ToPbMessage(UpgradeInfo venue) => new()
    {
        Lv = { venue.lv },
    };

    private static Protocol.HandbookInfo ToPbMessage(HandbookInfo page) => new()
    {
        UnlockTime = page.unlockTime,
        ConfigId = page.configId,
        LowestWeight = page.lowestWeight,
        InfoStateList = { page.infoStateList },
    };

    private static Protocol.TaskStateInfo ToPbMessage(TaskStateInfo task) => new()
    {
        Index = task.index,
        Id = task.id,
        State = task.state,
        ProgressValue = task.progressValue,
        ProgressRatio = task.progressRatio,
    };

    private static Protocol.TaskSystemRecordInfo ToPbMessage(TaskSystemRecordInfo record) => new()
    {
        AccumulatedCurrencyCount = record.accumulatedCurrencyCount,
    };

    private static Protocol.ActivityMeetInfo ToPbMessage(ActivityMeetInfo meeting) => new()
    {
        RecordState = (int)meeting.recordState,
        RemainingTime = meeting.remainingTime,
        MinBuildValue = meeting.minBuildValue,
        MaxBuildValue = meeting.maxBuildValue,
        MRewardCount = meeting.m_rewardCount,
        LastRankNum = meeting.lastRankNum,
        NewRankNum = meeting.newRankNum,
    };

    private static Protocol.AudioSetting ToPbMessage(AudioSetting audio) => new()
    {
        BackgroundAudioMute = audio.backgroundAudioMute,
        SingleAudioMute = audio.singleAudioMute,
    };

    private static Protocol.StorePurchaseRecordInfo ToPbMessage(StorePurchaseRecordInfo purchases) => new()
    {
        RecordBuyCount = { purchases.recordBuyCount },
        AddOfflineTimeMaxLimitLen = purchases.addOfflineTimeMaxLimitLen,
        AddTotalIncomeRatioValue = purchases.addTotalIncomeRatioValue,
        IgnoreAds = purchases.ignoreAds,
        IgnoreDouble = purchases.ignoreDouble,
        LastGetFreeRewardTimestampMap = { purchases.lastGetFreeRewardTimestampMap },
        HadRestoreRecord = purchases.hadRestoreRecord,
        GrantedTransactionIds = { purchases.grantedTransactionIds },
    };

    private static Protocol.ChallengeTowerRecordInfo ToPbMessage(ChallengeTowerRecordInfo tower) => new()
    {
        ChallengeTowerLevel = tower.challengeTowerLevel,
        RestoreTimestamp = tower.restoreTimestamp,
        LeftChallengeCount = tower.leftChallengeCount,
    };

    private static Protocol.ManagementData ToPbMessage(ManagementData management) => new()
    {
        RecruitLevel = management.recruitLevel,
        SpeedType = management.speedType,
        SpeedStartTimeline = (ulong)management.speedStartTimeline,
    };

    private static Protocol.ActTerrainTaskData ToPbMessage(ActTerrainTaskData counters) => new()
    {
        DataDic = { counters.DataDic },
    };

    private static Protocol.ABTestParameter ToPbMessage(ABTestParameter parameter) => new()
    {
        TestId = parameter.test_id,
        VariantCode = parameter.variant_code,
        ParamsName = parameter.params_name,
        Value = parameter.value,
        VariantName = parameter.variant_name,
        Ratio = parameter.ratio,
    };

    private static Protocol.TurntableSaveInfo ToPbMessage(TurntableSaveInfo wheel, bool isFirstPlay) => new()
    {
        IsFirstPlayTurntable = isFirstPlay,
        TurntableAdNowCount = wheel.turntableAdNowCount,
        TurntableAdResetTimestamp = wheel.turntableAdResetTimestamp,
        TurntableFreeLastTimestamp = wheel.turntableFreeLastTimestamp,
        CumulativeUseCount = wheel.cumulativeUseCount,
    };
}
