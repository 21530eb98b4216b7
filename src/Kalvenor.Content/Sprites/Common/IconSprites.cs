using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The icons that every feature shares: currencies, props, features and signs.</summary>
public sealed class IconSprites : SpritePack
{
    const string StoreTextures = "UITextures/StoreSystem/";
    const float RewardSize = 160;

    public override void Register()
    {
        RegisterCurrencies();
        RegisterProps();
        RegisterFeatures();
        RegisterSigns();
    }

    static void RegisterCurrencies()
    {
        Icon(Icons.Coin, CurrencyArt.Coin, 80);
        Icon(Icons.Diamond, CurrencyArt.Gem, 80);
        Icon(Icons.BuildValue, CurrencyArt.Star, 80);
        Icon(Icons.Reputation, CurrencyArt.Reputation, 80);
        Icon(Icons.Guests, CurrencyArt.Guests, 80);
        Icon(Icons.Coins, CurrencyArt.CoinPile, RewardSize);
        Icon(Icons.Diamonds, CurrencyArt.Gem, RewardSize);
        Icon(Root + "RewardIcons/buildValue", CurrencyArt.Star, RewardSize);
        Icon(Root + "RewardIcons/GoodValue", CurrencyArt.Reputation, RewardSize);
        Icon(Icons.LuckyCoin, CurrencyArt.LuckyCoin);
        Icon(Icons.Medal, CurrencyArt.Medal);
        Icon(Icons.Trophy, CurrencyArt.Trophy);
        Icon(Icons.AdTicket, CurrencyArt.AdTicket);
        Icon(Icons.Battery, CurrencyArt.Battery);
        Icon(Icons.Drink, CurrencyArt.Drink);
        Icon(StoreTextures + "jiangzhang12", CurrencyArt.Drink, RewardSize);
        Icon(Icons.Candy, CurrencyArt.Candy);
        Icon(Icons.Stocking, CurrencyArt.Stocking);
    }

    static void RegisterProps()
    {
        foreach (var (i, color) in new[] { Palette.Blue, Palette.Violet, Palette.Gold }.Index())
            Icon($"{Root}RewardIcons/cardBag{i + 1}", p => PropArt.CardPack(p, color, i + 1), RewardSize);

        (Pigment Body, Pigment Trim)[] chests =
            [(0xc98445, 0xc9d2e6), (Palette.Blue, 0xe6ecfa), (Palette.Violet, Palette.Gold), (0xf2414b, Palette.Gold)];
        foreach (var (i, chest) in chests.Index())
            Icon($"{Root}StoreSystem/shopManager_{i}_little", p => PropArt.Chest(p, chest.Body, chest.Trim));

        Icon(StoreTextures + "box_1", p => PropArt.Safe(p, Palette.Blue), RewardSize);
        Icon(StoreTextures + "box_2", p => PropArt.Safe(p, Palette.Violet), RewardSize);
        Icon(Icons.TimeIncome, PropArt.TimeIncome, RewardSize);
        Icon(Root + "StoreSystem/kapian5", p => PropArt.CoachCards(p, Palette.Blue));
        Icon(Root + "StoreSystem/kapian6", p => PropArt.CoachCards(p, Palette.Gold));
        Icon(Root + "Common/CaiwujingyingChip", p => PropArt.Fragment(p, Palette.Violet, 0x3d4a8a, 0xf2c14e));
        Icon(Icons.Gift, p => PropArt.Gift(p, Palette.Coral, Palette.Gold));
    }

    static void RegisterFeatures()
    {
        Icon(Icons.Coach, FeatureArt.Coach);
        Icon(Icons.Management, FeatureArt.Chart);
        Icon(Icons.Cities, FeatureArt.Map);
        Icon(Icons.Settings, FeatureArt.Gear);
        Icon(Icons.Handbook, FeatureArt.Handbook);
        Icon(Icons.Tasks, FeatureArt.Tasks);
        Icon(Icons.Wheel, FeatureArt.Wheel);
        Icon(Icons.Store, FeatureArt.Store);
        Icon(Icons.Cards, FeatureArt.Cards);
        Icon(Icons.Tower, FeatureArt.Tower);
        Icon(Icons.Pass, FeatureArt.Pass);
        Icon(Icons.PiggyBank, FeatureArt.PiggyBank);
        Icon(Icons.NoAds, FeatureArt.NoAds);
        Icon(Icons.DoubleIncome, FeatureArt.DoubleIncome);
        Icon(Icons.Egg, FeatureArt.Egg);
        Icon(Icons.LiveStream, FeatureArt.LiveStream);
        Icon(Icons.Megaphone, FeatureArt.Megaphone);
        Icon(Icons.Calendar, FeatureArt.Calendar);
        Icon(Icons.Bus, FeatureArt.Bus);
    }

    static void RegisterSigns()
    {
        Icon(Icons.Lock, SymbolArt.Lock, 80);
        Icon(Icons.Clock, SymbolArt.Clock, 80);
        Icon(Icons.Video, SymbolArt.Video, 80);
        Icon(Icons.Dumbbell, SymbolArt.Dumbbell);
        Icon(Icons.Weight, SymbolArt.Scale, 80);
        Icon(Root + "Common/weight_icon_big", SymbolArt.Scale);
        Icon(Icons.Strength, SymbolArt.Muscle, 80);
        Icon(Icons.Crown, SymbolArt.Crown);
        Icon(Icons.Finger, SymbolArt.Finger);
        Icon(Icons.Refresh, SymbolArt.Refresh, 80);
        Icon(Icons.Star, CurrencyArt.Star, 80);
        Icon(Icons.StarEmpty, p => p.Inked(Star(0, 4, 52).Softened(9), 0x6b6f96, p.Outline), 80);
        Icon(Icons.Heart, p => p.Solid(SymbolArt.HeartShape, Palette.Coral), 80);
        Icon(Icons.Bolt, p => p.Solid(SymbolArt.BoltShape, 0xffe14a), 80);
        Icon(Icons.Tick, p => p.Solid(SymbolArt.TickShape, Palette.Green), 80);
        Icon(Icons.Cross, p => p.Inked(Stroke("M-27-27 27 27M27-27-27 27", 24), 0xffffff, 8), 80);
        Icon(Icons.ArrowUp, p => p.Solid(SymbolArt.ArrowShape, Palette.Green), 80);
        Icon(Icons.ArrowDown, p => p.Solid(SymbolArt.ArrowShape.Turned(180), Palette.Coral), 80);
        Icon(Icons.ArrowRight, p => p.Solid(SymbolArt.ArrowShape.Turned(90), Palette.Gold), 80);
        Icon(Icons.Next, p => p.Inked(Stroke("M-14-30 17 0-14 30", 22), 0xffffff, 7), 80);
        Icon(Icons.Previous, p => p.Inked(Stroke("M14-30-17 0 14 30", 22), 0xffffff, 7), 80);
        Icon(Icons.Plus, p => SymbolArt.Roundel(p, Palette.Green, SymbolArt.PlusShape.Scaled(0.62f)), 60);
        Icon(Root + "Common/add_yellow", p => SymbolArt.Roundel(p, Palette.Gold, SymbolArt.PlusShape.Scaled(0.62f)), 60);
        Icon(Icons.Done, p => SymbolArt.Roundel(p, Palette.Green, SymbolArt.TickShape.Scaled(0.62f)), 60);
        Icon(Icons.Info, p => SymbolArt.Roundel(p, Palette.Blue, Disc(0, -19, 7.5f) + Box(0, 10, 14, 32, 5)), 80);
        Icon(Icons.Help, p => SymbolArt.Roundel(p, Palette.Blue, Letters("?", 0, 0, 70)), 80);
        Icon(Icons.Alert, p => SymbolArt.Roundel(p, Palette.Red, Letters("!", 0, 0, 68)), 60);
        Icon(Icons.Unknown, p => p.Solid(Letters("?", 0, 0, 116), 0xffffff));
        Icon(Icons.RedDot, p => p.Solid(Disc(0, 0, 41), Palette.Red), 44);
    }
}
