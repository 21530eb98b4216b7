/*
 * Gathers sprite paths as constants, so that views share one spelling of each. The paths are plain
 * strings that end up in calls such as LoaderCtrl.LoadSprite, so the compiler can't notice one
 * that matches no asset. Moving or renaming a sprite means changing its path here too.
 */
namespace Kalvenor.Game.UI;

/// <summary>The paths of the icons that every window may use.</summary>
public static class Icons
{
    /// <summary>What the paths of atlas sprites begin with.</summary>
    public const string Root = "Assets/UnResources/UISprites/";

    /// <summary>
    /// Coin and Coins differ in folder only, Common against RewardIcons, and are separate sprites.
    /// Diamond and Diamonds are paired in the same way.
    /// </summary>
    public const string Coin = Root + "Common/coin";
    public const string Coins = Root + "RewardIcons/coin";
    public const string Diamond = Root + "Common/diamond";
    public const string Diamonds = Root + "RewardIcons/diamond";
    public const string BuildValue = Root + "Common/buildValue";
    public const string Reputation = Root + "Common/goodTag";
    public const string Guests = Root + "Common2/guests";
    public const string LuckyCoin = Root + "RewardIcons/luckyCoin";
    public const string Medal = Root + "Common2/jiangzhang";
    public const string Trophy = Root + "Common2/rankGlory";
    /// <summary>
    /// Differs from Medal's path only by the ending _at, so take care when editing either.
    /// </summary>
    public const string Battery = Root + "Common2/jiangzhang_at";
    public const string TimeIncome = Root + "RewardIcons/timeIncome";
    /// <summary>
    /// This path and the three after it are written out without Root, because they lie under
    /// UITextures. Putting Root in front would make a different path.
    /// </summary>
    public const string AdTicket = "UITextures/StoreSystem/kapian1";
    public const string Drink = "UITextures/StoreSystem/jiangzhang11";
    public const string Candy = "UITextures/StoreSystem/candy";
    public const string Stocking = "UITextures/StoreSystem/Lebkuchen";

    /// <summary>
    /// File names here often differ from the constants' names: Cities, for example, loads
    /// MainWindow/chapter. Search for the path when looking for an asset's uses.
    /// </summary>
    public const string Coach = Root + "MainWindow/jiaolian";
    public const string Management = Root + "MainWindow/guanli";
    public const string Cities = Root + "MainWindow/chapter";
    public const string Settings = Root + "MainWindow/shezhi";
    public const string Handbook = Root + "MainWindow/tujian";
    public const string Tasks = Root + "MainWindow/renwu";
    public const string Wheel = Root + "MainWindow/zhuanpan";
    public const string Store = Root + "Common/store";
    public const string Cards = Root + "Common/cards";
    public const string Tower = Root + "Common/tower";
    public const string Pass = Root + "Common/pass";
    public const string PiggyBank = Root + "Common/piggyBank";
    public const string NoAds = Root + "Common/noAds";
    public const string DoubleIncome = Root + "Common/doubleIncome";
    public const string Egg = Root + "Common/egg";
    public const string LiveStream = Root + "Common/liveStream";
    public const string Megaphone = Root + "Common/megaphone";
    public const string Calendar = Root + "Common/calendar";
    public const string Bus = Root + "Common/bus";
    public const string Gift = Root + "Common/gift";

    public const string Video = Root + "Common/ads_icon";
    public const string Weight = Root + "Common/weight_icon_b";
    /// <summary>
    /// The spelling strenghth is part of the path, so it can change only together with the asset's
    /// name.
    /// </summary>
    public const string Strength = Root + "Common/strenghth_icon_b";
    public const string Plus = Root + "Common/add_green";
    public const string Done = Root + "Common/add_max";
    /// <summary>
    /// A separate sprite from Help, which heads the explanation panel.
    /// </summary>
    public const string Unknown = Root + "Common/wenhao";
    /// <summary>
    /// Not the same sprite as RedDot, which is in Common.
    /// </summary>
    public const string Alert = Root + "MainWindow/RedPoint2";
    public const string Lock = Root + "Common/lock";
    public const string Clock = Root + "Common/clock";
    public const string Dumbbell = Root + "Common/dumbbell";
    public const string Crown = Root + "Common/crown";
    public const string Finger = Root + "Common/finger";
    public const string Refresh = Root + "Common/refresh";
    public const string Star = Root + "Common/star";
    public const string StarEmpty = Root + "Common/starEmpty";
    public const string Heart = Root + "Common/heart";
    public const string Bolt = Root + "Common/bolt";
    public const string Tick = Root + "Common/tick";
    public const string Cross = Root + "Common/cross";
    public const string ArrowUp = Root + "Common/arrowUp";
    public const string ArrowDown = Root + "Common/arrowDown";
    public const string ArrowRight = Root + "Common/arrowRight";
    /// <summary>
    /// Next and Previous are a pair with sprites of their own, apart from ArrowRight.
    /// </summary>
    public const string Next = Root + "Common/next";
    public const string Previous = Root + "Common/previous";
    public const string Info = Root + "Common/info";
    public const string Help = Root + "Common/help";
    public const string RedDot = Root + "Common/redDot";
}
