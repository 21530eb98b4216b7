using System.Text.Json.Serialization;

namespace Kalvenor.Game.Archive;

/// <summary>
/// The whole saved state of one player. One instance is live (<see cref="DataCtrl.Data"/>) and every feature changes its own fields in
/// place. A new field also needs a new number in the schema and a line in each of the two converters.
/// </summary>
public sealed partial class PlayerData
{
    // Saving and logging in

    /// <summary>Grows by one at every save; of two archives, the one with the larger counter is the newer.</summary>
    public ulong UpdateTime = 1;
    public long leaveGameTimestamp;
    /// <summary>The last save, as a <see cref="LeaveStamp"/>; text in the JSON of old versions.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.WriteAsString)]
    public long leaveTimeReal = LeaveStamp.Never;
    public DateTime firstLoginTime = Clock.Now;
    public DateTime lastLoginTime = Clock.Now;
    public DateTime thisLoginTime = Clock.Now;
    public DateTime lastLogOutTime = Clock.Now;
    /// <summary>Days played.</summary>
    public int loginNumber;
    /// <summary>Game-clock second at which the current day was counted.</summary>
    public long loginNumberTime;
    public bool bindGoogle;
    public bool bindRewardGet;

    // Maps and venues

    /// <summary>True once the very first start has been set up.</summary>
    public bool IsFirstLogin;
    public int CurrentScene = FirstMap;
    public List<int> OpenSceneIDs = [];
    public OrderedDictionary<int, TerrainDiffData> terrainData = [];
    /// <summary>A venue is unlocked while it has an entry.</summary>
    public OrderedDictionary<EnumVenue, UpgradeInfo> UpgradeDic = [];
    /// <summary>Coins waiting at each sell store, as decimal text.</summary>
    public OrderedDictionary<EnumVenue, string> storeCollectMoney = [];
    public OrderedDictionary<EnumVenue, int> storeCollectCount = [];

    // Tutorial, chapter tasks and prompts

    public List<string> guideIdComplete = [];
    public List<int> guideGroupComplete = [];
    /// <summary>The current task of each map.</summary>
    public OrderedDictionary<int, TaskStateInfo> chapterTaskInfoDic = [];
    public TaskSystemRecordInfo taskSystemRecordInfo = new();
    public bool IsFiveStarFinish;
    public DateTime LastShowFiveStarTime = Clock.Now.AddDays(-1);
    public int TotalFiveStarShowTimes;
    public DateTime lastNotificationProvityTime = Clock.Now;
    public int notificationProvityCount;

    // Gift box, double income, lucky pool and visitors

    public int giftCount;
    /// <summary>Start of the gift box's countdown.</summary>
    public DateTime giftTime = Clock.Now;
    public bool giftTimeFirst = true;
    /// <summary>Seconds of double income left.</summary>
    public float doubleTime;
    public bool isDouble;
    public int doubleNum;
    public bool doubleCoinGet;
    /// <summary>Seconds of the lucky state left.</summary>
    public float luckyTime;
    public bool isLucky;
    /// <summary>Lucky coins waiting in the pool.</summary>
    public float luckyCount;
    public int luckyLv = 1;
    public int luckyNum;
    public bool luckyCoinGet;
    public bool luckyFree = true;
    /// <summary>Visitors already met.</summary>
    public List<int> npcList = [];

    // Advertising

    /// <summary>Ad rewards today, those paid by a ticket or by ad removal included.</summary>
    public int adsTimeToday;
    /// <summary>Rewarded ads really watched today.</summary>
    public int adsTimeReal;
    public int adsTimeTotalReal;
    /// <summary>Uses today of each video offer.</summary>
    public OrderedDictionary<int, int> adsTimeBtn = [];
    public int videoSpeedTimes;
    public DateTime adsSaleTime = Clock.Now;
    public bool isAdsSaleTime;

    // Cards, coaches, staff, inventory and handbook

    public OrderedDictionary<string, int> cardLv = [];
    public OrderedDictionary<string, int> cardCount = [];
    /// <summary>Start of each running card upgrade.</summary>
    public OrderedDictionary<string, DateTime> cardTime = [];
    public int cardBagNum = 1;
    public int blackBoxNum;
    /// <summary>Level of each unlocked coach.</summary>
    public OrderedDictionary<int, int> CoachDic = [];
    /// <summary>Cards held for each coach.</summary>
    public OrderedDictionary<int, int> CoachDicCount = [];
    public List<EmployeeCtrl.EmployeeType> employeeTypes = [];
    /// <summary>The props that all maps share, as of the last save; the live counts are the inventory's.</summary>
    public List<TidyGamePropsInfo> gameBackPackInfoList = [];
    /// <summary>The handbook of the main maps.</summary>
    public OrderedDictionary<int, HandbookInfo> unlockHandbookInfoDic = [];
    /// <summary>Login-reward days claimed.</summary>
    public int loginReward;
    public bool loginRewardhasGet;

    // Shop and packs. A time tag at the minimum date means that the offer was never shown.

    public StorePurchaseRecordInfo storePurchaseRecordData = new();
    public bool isSub;
    public bool isSubGetGift;
    /// <summary>Purchases of each pay tag since the last activity-map run was settled.</summary>
    public OrderedDictionary<string, int> buyLimit = [];
    public int boxGetCount;
    public DateTime boxGetTick = new(2020, 1, 1);
    public bool freeManager = true;
    /// <summary>Coach boxes opened by video today.</summary>
    public int freeManagerTime;
    public OrderedDictionary<string, int> GiftToastCount = [];
    public bool growGiftIsStart;
    public DateTime growGiftShowTime;
    /// <summary>Legacy saves only: the growth pack of the first map was bought.</summary>
    public bool growGiftIsBuy;
    public HashSet<int> growGiftBuyTerrainID = [];
    public List<int> growGiftAwardRecords = [];
    public bool hasBuyNetCoachGift;
    public bool isShowNetCoachGift;
    public DateTime showNetCoachGiftTimeTag;
    public bool hasBuyGift2;
    public bool isShowGift2;
    public DateTime showGift2TimeTag;
    public bool hasBuyGiftCard;
    public bool hasBuyCarbonBasedGift;
    public bool isReDayCarbonbasedGift;
    public DateTime showCarbonBasedGiftTimeTag;

    // Season pass and piggy bank

    public int purchasedPassportTaskCount;
    public bool hadBuyPassportVIPGift;
    /// <summary>The next pass milestone to claim.</summary>
    public int CurrentClaimLv = 1;
    public OrderedDictionary<int, int> passportRewardStateMap = [];
    public bool isPassportHideTime;
    public DateTime showPassportTimeTag;
    public bool IsunLockByPiggyBank;
    public int PigProgressValue;
    /// <summary>This cycle's piggy bank was bought.</summary>
    public bool IsByPiggyBank;
    public bool GetPigReward;
    public DateTime PigStartTime = Clock.Now;
    /// <summary>Slimmed customers not yet turned into piggy-bank fill.</summary>
    public int LoseWeightSuccessCount;

    // Activity maps and seasonal events

    public int actTerrainID = -1;
    public DateTime actTerrainStartTime;
    /// <summary>The main map to return to from an activity map.</summary>
    public int recordTerrainID = -1;
    public bool acitivityTween = true;
    public bool UseHalloweenTerrain;
    public int HalloweenOpenCount;
    /// <summary>Seasonal goods unlocked, those of Christmas too.</summary>
    public List<int> HalloweenRewards = [];
    public int CandyCount;
    public bool UseChristmasTerrain;
    public int ChristmasOpenCount;
    public int LebkuchenCount;
    public List<string> DoubleDiamonds = [];
    public List<int> DoubleConsume = [];
    public int ConsumeCostDimaonds;
    public List<string> ActivityOverKey = [];

    // Limited activities and settings

    /// <summary>Progress of the open live-stream tasks as decimal text, as of the last save.</summary>
    public OrderedDictionary<int, string> liveStream = [];
    public int liveIndex = 1;
    public int liveLv = 1;
    public int liveTask;
    public int liveTaskAll;
    public TurntableSaveInfo turntableSaveInfo = new();
    public bool isFirstPlayTurntable = true;
    public ActivityMeetInfo activityMeetInfo = new();
    public ChallengeTowerRecordInfo challengeTowerRecordData = new();
    public DateTime LastFreeBlindBoxTime = Clock.Now.AddDays(-1);
    /// <summary>Blind boxes opened today.</summary>
    public int TodayVideoBlindBoxTime;
    /// <summary>The day number of the date that those are counted for.</summary>
    public int BlindBoxCountedDay;
    public AudioSetting audioSetting = new();
    public List<ABTestParameter> ABTestPars = [];

    // User layering lasts for one run: the archive has no place for it.

    public string UserLayeringUUID = "";
    public UserLayeringType UserLayeringType;
    public OrderedDictionary<string, int> UserLayeringRecord = [];
    public int UserLayeringClearCount;
    public int UserLayeringWatchTotalCount;

    // No rule reads these; they are carried so that stored archives keep them.

    public OrderedDictionary<AchievementsTypeEnum, string> achievementInfoDic = [];
    public long luckyTimeNextDay;
    public int luckTimes;
    public long pushTime;
    public bool pushed;
    public DateTime videoCoinTime = Clock.Now;
    public DateTime videoCustomerTime = Clock.Now;
}
