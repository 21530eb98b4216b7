namespace Kalvenor.Game.Config;

/// <summary>The game's tuning constants, in row 0.</summary>
public static class Data_Normal
{
    public static readonly Dictionary<int, Data_NormalClass> data = Table.Of([new Data_NormalClass()], row => row.Id);
}

/// <summary>Every tuning constant that belongs to no other table. Times are in seconds unless they say otherwise.</summary>
public sealed class Data_NormalClass
{
    public int Id { get; } = 0;

    /// <summary>Diamonds in a brand-new save.</summary>
    public int DefaultDiamond { get; } = 0;

    /// <summary>A customer's walking speed before any bonus.</summary>
    public int SpeedMan { get; } = 3;

    /// <summary>Customers are hungry from this strength down.</summary>
    public int HungryVal { get; } = 20;

    /// <summary>What a customer too weak for the next venue may say.</summary>
    public string[] HungryTalks { get; } = ["Hungry1", "Hungry2", "Hungry3", "Hungry4"];

    /// <summary>The gap between two visitors.</summary>
    public int NpcTimeMax { get; } = 180;

    /// <summary>The gap between a visitor's remarks.</summary>
    public int NPCMeetCD { get; } = 10;

    /// <summary>Minutes of income that the coin video pays.</summary>
    public float VideoCoin { get; } = 3f;

    /// <summary>How long the coin video stays on offer.</summary>
    public int VideoCoinDisplayTime { get; } = 60;

    /// <summary>The bus is offered only while check-in queues average no more than this.</summary>
    public int VideoCustomerWaitLineCount { get; } = 2;

    /// <summary>The fewest customers on a bus.</summary>
    public int VideoCustomer { get; } = 30;

    /// <summary>How long the bus stays on offer.</summary>
    public int VideoCustomerDisplayTime { get; } = 60;

    /// <summary>Minutes' worth of customers on a bus.</summary>
    public float VideoCustomerValue { get; } = 2f;

    /// <summary>The ranges from which a meeting rolls its low and its high factor.</summary>
    public float[][] ActivityMeetParamRange { get; } = [[0.8f, 0.8f], [1.1f, 1.1f]];

    /// <summary>A meeting's sign-up time, its length and the wait before the next sign-up.</summary>
    public int[] ActivityMeetTime { get; } = [60, 90, 60];

    /// <summary>Scales a meeting's fee.</summary>
    public float ActivityMeetTuitionScale { get; } = 0.3f;

    /// <summary>Scales what a meeting can pay.</summary>
    public float ActivityMeetIncomeScale { get; } = 2f;

    /// <summary>Scales the most that a meeting can pay.</summary>
    public float ActivityMeetLimit { get; } = 2f;

    /// <summary>The sum of coach levels that opens training.</summary>
    public int ActivityTrainingBaseOpenLv { get; } = 1;

    /// <summary>Training pays this many diamonds, and one for each coach level.</summary>
    public int ActivityTrainingBaseDiamond { get; } = 5;

    /// <summary>The most diamonds that training pays.</summary>
    public int ActivityTrainingMaxDiamond { get; } = 30;

    /// <summary>Training brings this many customers, and one for each coach level.</summary>
    public int ActivityTrainingBasePeople { get; } = 10;

    /// <summary>The most customers that training brings.</summary>
    public int ActivityTrainingMaxPeople { get; } = 60;

    /// <summary>The fewest and, before managers, the most minutes away that are paid.</summary>
    public int[] OfflineIncomeTimeRange { get; } = [5, 120];

    /// <summary>The share of its income that the gym earns while the player is away.</summary>
    public float OfflineIncomeScale { get; } = 0.1f;

    /// <summary>Diamonds that triple the offline income.</summary>
    public int OfflineIncomeDiamond { get; } = 60;

    /// <summary>The length of a speed-up before the card's bonus.</summary>
    public int SpeedUpLeastTime { get; } = 90;

    /// <summary>The average queue that counts as crowded.</summary>
    public int SpeedUpWaitCount { get; } = 1;

    /// <summary>How much faster customers walk during a speed-up.</summary>
    public float SpeedUpMoveFactor { get; } = 1.5f;

    /// <summary>How much faster they exercise during one.</summary>
    public float SpeedUpExerciseFactor { get; } = 2f;

    /// <summary>How long the speed-up stays on offer.</summary>
    public float SpeedUpDlsplayTime { get; } = 90f;

    /// <summary>Past this many speed-up videos, diamonds can pay for it too.</summary>
    public int SpeedAd { get; } = 3;

    /// <summary>The speed-up's price in diamonds.</summary>
    public int SpeedGem { get; } = 50;

    /// <summary>Scales the coins that a speed-up is said to be worth.</summary>
    public float Speedratio { get; } = 2.5f;

    /// <summary>The wait for the next gift box.</summary>
    public int GiftTimeMax { get; } = 300;

    /// <summary>The double income that one video adds.</summary>
    public int DoubleTime { get; } = 600;

    /// <summary>The most double income that can be banked.</summary>
    public int DoubleTimeMax { get; } = 3600;

    /// <summary>The bonus for watching <see cref="DoubleNumMax"/> double-income videos.</summary>
    public int DoubleDiamond { get; } = 30;

    /// <summary>The double-income videos that earn the bonus.</summary>
    public int DoubleNumMax { get; } = 6;

    /// <summary>The gap between the vending machine's takings.</summary>
    public int VendingMachineCD { get; } = 60;

    /// <summary>How many takings the vending machine holds.</summary>
    public int VendingMachineMaxNum { get; } = 3;

    /// <summary>The treadmill level from which customers can tire.</summary>
    public int StuckModeUnLockLv { get; } = 40;

    /// <summary>The gap between two tired customers.</summary>
    public int ClickEventTiredCD { get; } = 120;

    /// <summary>Minutes of the venue's income that a tap on a tired customer pays.</summary>
    public float ClickEventTiredMoney { get; } = 0.5f;

    /// <summary>How long a customer stays tired.</summary>
    public int ClickEventTiredTime { get; } = 120;

    /// <summary>How long the lucky pool fills before it can be collected.</summary>
    public int PoolMinCD { get; } = 60;

    /// <summary>Minutes' worth of coins that the lucky pool holds.</summary>
    public int PoolMaxNum { get; } = 3;

    /// <summary>The most lucky coins that a player can hold before the card's bonus.</summary>
    public int LucyCoinMax { get; } = 200;

    /// <summary>How often we may ask for a rating.</summary>
    public int PraiseGuideNum { get; } = 3;

    /// <summary>How often we may ask to send notifications.</summary>
    public int NofiticationProvityMaxCount { get; } = 2;

    /// <summary>The wait for another attempt at the tower.</summary>
    public int ChallengeTowerRestoreInterval { get; } = 1200;

    /// <summary>The attempts at the tower that can be held.</summary>
    public int ChallengeTowerCount { get; } = 5;

    /// <summary>The treadmill level that opens coaches.</summary>
    public int CoachUnlockLv { get; } = 50;

    /// <summary>The diamonds in a subscriber's gift.</summary>
    public int GemsReward { get; } = 200;

    /// <summary>The item in a subscriber's gift, and how many.</summary>
    public int[] ItemReward { get; } = [103, 1];

    /// <summary>A subscriber's extra share of income.</summary>
    public float ProfitBuff { get; } = 0.3f;

    /// <summary>A subscriber's discount on new venues.</summary>
    public float CostBuff { get; } = 0.2f;

    /// <summary>How much faster a subscriber's customers walk.</summary>
    public float MoveSpeedBuff { get; } = 0.3f;

    /// <summary>The diamonds for linking an account.</summary>
    public int LoginReward { get; } = 100;

    /// <summary>The diamonds on the lucky wheel's tag.</summary>
    public int TurntableTagRewardCount { get; } = 30;

    /// <summary>Scales the guests that the offline report claims.</summary>
    public float FitNumDecay { get; } = 0.2f;

    /// <summary>How many takings a store holds.</summary>
    public int StoreMaxNum { get; } = 3;

    /// <summary>A venue whose success rate is below this gets a warning.</summary>
    public float AttentionSuccessLimit { get; } = 0.6f;

    /// <summary>The shortest gap between two stamina warnings.</summary>
    public int AttentionStrengthCD { get; } = 60;

    /// <summary>The diamonds in the coach pack.</summary>
    public int NetCoachAwardDiamond { get; } = 500;

    /// <summary>Minutes of income in the coin pack.</summary>
    public float NetCoachAwardMoneyTime { get; } = 60f;

    /// <summary>The lucky coins in the coach pack.</summary>
    public int NetCoachAwardLucyCoin { get; } = 2500;

    /// <summary>The extra share of customers that the pack's coach draws to main maps.</summary>
    public float NetCoachAddFactor { get; } = 0.5f;

    /// <summary>Hours that the celebrity pack stays away.</summary>
    public int CelebrityTime { get; } = 24;

    /// <summary>Days that the celebrity pack stays on offer.</summary>
    public int CelebrityReDay { get; } = 2;

    /// <summary>The wait for the snowman's next gift.</summary>
    public int SnowmanCD { get; } = 60;

    /// <summary>The lucky coins in the snowman's gift.</summary>
    public int SnowmanAwardCount { get; } = 10;

    /// <summary>How many free coach chests the shop gives.</summary>
    public int FreeManager { get; } = 5;

    /// <summary>The diamonds that stand in for one missing medal.</summary>
    public int gloryDiamond { get; } = 1;

    /// <summary>How many free safes the shop gives.</summary>
    public int ShopBoxCount { get; } = 5;

    /// <summary>The gap between two free safes.</summary>
    public int ShopBoxTick { get; } = 300;

    /// <summary>Hours that the disco pack stays on offer.</summary>
    public int CarbonTime { get; } = 24;

    /// <summary>Days in the disco pack's cycle.</summary>
    public int CarbonReDay { get; } = 2;

    /// <summary>The disco pack's bonus.</summary>
    public float CarbonRatio { get; } = 0.3f;

    /// <summary>The discount that the disco pack advertises.</summary>
    public float CarbonDiscount { get; } = 0.5f;

    /// <summary>The diamonds that skip one minute of card research.</summary>
    public int DiamondTime { get; } = 4;

    /// <summary>The diamond price of each research slot.</summary>
    public int[] BagDiamond { get; } = [0, 1500, 3000];

    /// <summary>The build value that each research slot needs.</summary>
    public int[] BagBuildNeed { get; } = [0, 800, 1500];

    /// <summary>Days in a season of the pass.</summary>
    public int BattlePassDuration { get; } = 10;

    /// <summary>Days between two seasons.</summary>
    public int BattlePassCoolDown { get; } = 2;

    /// <summary>What each grade of card pack is worth in lucky coins.</summary>
    public int[] BagToLucky { get; } = [200, 600, 2000];

    /// <summary>The venue that opens the pass.</summary>
    public int BPFirstUnlockId { get; } = 104;

    /// <summary>So many weight losses put so many points in the piggy bank.</summary>
    public int[] PiggyBankProgressConfig { get; } = [1, 5];

    /// <summary>The points in a full piggy bank.</summary>
    public int PiggyBankProgressValueMax { get; } = 1200;

    /// <summary>Hours that a piggy bank stays on offer.</summary>
    public int PiggyBankKeepTime { get; } = 48;

    /// <summary>Hours before the next piggy bank.</summary>
    public int PiggyBankCDTime { get; } = 8;

    /// <summary>How often the new-player pack may pop up.</summary>
    public int UIGiftNewPlayerToastCount { get; } = 3;

    /// <summary>How often the special pack may pop up.</summary>
    public int UIGiftSpecialToastCount { get; } = 3;

    /// <summary>How often the cash pack may pop up.</summary>
    public int UIGiftGoldToastCount { get; } = 50;

    // Nothing reads the rest at present.
    public int DefaultStrength { get; } = 40;
    public int VideoCoinCD { get; } = 50;
    public int VideoCustomerCD { get; } = 120;
    public float VideoCustomerSpeed { get; } = 3f;
    public int SpeedUpCD { get; } = 90;
    public int SpeedUpExerciseTime { get; } = 3;
    public float SpeedUpValue { get; } = 0.001f;
    public int ClickEventTiredReduceTime { get; } = 6;
    public int DayPushNum { get; } = 2;
    public int WeekPushNum { get; } = 10;
    public float PoolSpeed { get; } = 10f;
    public int PoolDoubleTime { get; } = 600;
    public int PoolDoubleTimeMax { get; } = 3600;
    public int DoubleLuckyCoin { get; } = 200;
    public int PoolDoubleNumMax { get; } = 6;
    public int GrowGiftDisappearTime { get; } = 72;
    public int GrowGiftDiamondNum { get; } = 999;
    public int BagLucky0 { get; } = 5;
    public int BagLucky1 { get; } = 400;
    public int BagLucky2 { get; } = 600;
    public int TwentyOne { get; } = 3;
    public int AttentionUnlockLv { get; } = 60;
    public float CelebrityRatio { get; } = 0.5f;
    public float CelebrityDiscount { get; } = 0.5f;
    public int ActivityAD { get; } = 6;
}
