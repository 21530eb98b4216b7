/*
 * Links the shop's picture paths to painters, mostly those of StoreArt, giving each its colours,
 * tier or count. Register covers the numbered goods and single pictures, and leaves packs and
 * managers to two helpers. The painters run after registration, so each lambda must hold its own
 * values rather than a loop counter that goes on changing.
 */
using Kalvenor.Game.Shop;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>A picture for every product of the shop, and the shop's own pictures.</summary>
public sealed class StoreSprites : SpritePack
{
    const string Goods = "UITextures/StoreSystem/";
    /// <summary>
    /// The native size only; the painters still work in a frame of 100 units, so changing it needs
    /// no change to the drawings.
    /// </summary>
    const float GoodsSize = 240;

    public override void Register()
    {
        for (var tier = 1; tier <= 6; tier++)
        {
            // A for loop has one counter for all its lambdas. Without this copy all six would
            // paint later with tier 7. The path is built at once and can use the counter itself.
            var gems = tier;
            Icon($"{Goods}daimond{tier}", p => StoreArt.GemHeap(p, gems), GoodsSize);
        }

        for (var tier = 1; tier <= 3; tier++)
        {
            var size = tier;
            // The coin paths start at 3: tiers 1 to 3 become coin3 to coin5, while the lucky coins
            // keep 1 to 3.
            Icon($"{Goods}coin{tier + 2}", p => StoreArt.CoinHeap(p, size), GoodsSize);
            Icon($"{Goods}luckyCoin{tier}", p => StoreArt.LuckyHeap(p, size), GoodsSize);
        }

        Icon($"{Goods}kapian2", p => StoreArt.TicketFan(p, 2), GoodsSize);
        Icon($"{Goods}kapian3", p => StoreArt.TicketFan(p, 3), GoodsSize);
        Icon($"{Goods}jiangzhang1", p => StoreArt.MedalFan(p, 1), GoodsSize);
        // The number in the path is not the count: this one shows three medals.
        Icon($"{Goods}jiangzhang2", p => StoreArt.MedalFan(p, 3), GoodsSize);

        RegisterPacks();
        RegisterManagers();

        // Index counts from 0 and the fragment qualities from 1. A foreach variable is new in each
        // round, so the lambda can hold color without a copy.
        foreach (var (quality, color) in new[] { Palette.Blue, Palette.Violet, Palette.Gold }.Index())
            Icon(StoreIcons.Fragments(quality + 1), p => PropArt.CoachCards(p, color));

        Icon(StoreIcons.NoAdsHero, StoreArt.NoAdsScreen, 420);
        Icon(StoreIcons.MemberCard, StoreArt.MemberCard, 420);
        Icon(StoreIcons.DoubleMark, StoreArt.DoubleMark);
        Icon(StoreIcons.GiftBagTab, p => PropArt.Gift(p, Palette.Coral, Palette.Gold));
        Icon(Root + "MainWindow/mainBtn_removeads", FeatureArt.NoAds);
        Icon(Root + "RewardIcons/noAds", FeatureArt.NoAds, 160);
        Icon(Root + "MainWindow/growthGift", OfferArt.Growth);
        Icon(Root + "RemoveAds/removeTip_cardGift", p => StoreArt.GiftBag(p, Palette.Coral, Palette.Gold, FeatureArt.Cards));
    }

    static void RegisterPacks()
    {
        // The newcomer's and the special pack also pop up by themselves, large, with the same picture as on the shelf.
        Action<Painter>[] bags =
        [
            p => StoreArt.GiftBag(p, Palette.Coral, Palette.Gold, FeatureArt.Cards),
            GiftPackSprites.Starter,
            GiftPackSprites.Special,
            p => StoreArt.GiftBag(p, Palette.Blue, Palette.Gold, StoreArt.Moon),
            p => StoreArt.GiftBag(p, Palette.Gold, Palette.Coral, SymbolArt.Crown),
            p => StoreArt.GiftBag(p, Palette.Teal, Palette.Paper, CurrencyArt.Drink),
        ];
        // The place in the array is the number in the path, giftBag0 to giftBag5, so reordering
        // the bags swaps the products' pictures.
        foreach (var (i, bag) in bags.Index())
            Icon($"{Goods}giftBag{i}", bag, GiftPackSprites.HeroSize);

        // Gives bag1 to bag3 one to three stars; the set below does the same from bag11.
        foreach (var (i, color) in new[] { Palette.Blue, Palette.Violet, Palette.Gold }.Index())
            Icon($"{Goods}bag{i + 1}", p => StoreArt.CoachBag(p, color, i + 1), GoodsSize);

        // The park's packs are for its own coaches.
        foreach (var (i, color) in new[] { Palette.Teal, Palette.Pink, Palette.Orange }.Index())
            Icon($"{Goods}bag{i + 11}", p => StoreArt.CoachBag(p, color, i + 1), GoodsSize);

        for (var tier = 1; tier <= 3; tier++)
        {
            // Copied for the same reason as in Register. The copy also picks the season's piece
            // when the pack is painted: tier 3 gets the pumpkin or the tree, lower tiers the candy
            // or the stocking.
            var t = tier;
            Icon($"{Goods}HalloweenGift{tier}",
                p => StoreArt.FestivalPack(p, Palette.Violet, Palette.Orange, t == 3 ? StoreArt.Pumpkin : CurrencyArt.Candy, t), GoodsSize);
            Icon($"{Goods}ChristmasGift{tier}",
                p => StoreArt.FestivalPack(p, Palette.Coral, 0x35b85a, t == 3 ? StoreArt.Tree : CurrencyArt.Stocking, t), GoodsSize);
        }
    }

    static void RegisterManagers()
    {
        (string Name, Pigment Suit, Pigment Hair, Action<Painter> Badge)[] managers =
        [
            ("npc_cwzj", Palette.Blue, 0x4a3326, StoreArt.Moon),
            ("npc_fz", Palette.Teal, 0xf2c14e, SymbolArt.Clock),
            ("npc_gjfz", Palette.Violet, 0xb5622b, CurrencyArt.Star),
            ("npc_kj", Palette.Coral, 0x2a2233, SymbolArt.Crown),
            ("npc_ms", Palette.Orange, 0x8a4b2a, CurrencyArt.Coin),
            ("npc_zc", Palette.Night, 0x4a3326, FeatureArt.Chart),
        ];
        // Each manager is registered twice from the same painter, at 240 for the shelf and at 160
        // among the reward icons, so both pictures stay alike.
        foreach (var manager in managers)
        {
            Icon(Goods + manager.Name, p => StoreArt.Manager(p, manager.Suit, manager.Hair, manager.Badge), GoodsSize);
            Icon($"{Root}RewardIcons/{manager.Name}", p => StoreArt.Manager(p, manager.Suit, manager.Hair, manager.Badge), 160);
        }
    }
}
