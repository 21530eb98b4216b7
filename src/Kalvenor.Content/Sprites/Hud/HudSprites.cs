/*
 * Binds the HudIcons paths to the methods that paint them, in groups: plates, alerts and entrances
 * from HudArt, packs from OfferArt, settings from SettingsArt. Nothing is drawn in this class
 * itself; it passes the methods on as callbacks.
 */
using Kalvenor.Game.Hud;

namespace Kalvenor.Content;

/// <summary>The pictures of the main screen, the settings and the prompts.</summary>
public sealed class HudSprites : SpritePack
{
    public override void Register()
    {
        Icon(HudIcons.Medallion, HudArt.Medallion);
        // The size must equal the box that HudArt.Counter fills. Side insets of 36 take in the
        // round ends of radius 34 and leave a middle 48 wide; those of 33 leave 2 in height.
        Picture(HudIcons.Counter, 120, 68, HudArt.Counter, new Insets(36, 33, 36, 33));

        Icon(HudIcons.SuccessTip, HudArt.MissedTarget);
        Icon(HudIcons.StrengthTip, HudArt.FlatBattery);
        Icon(HudIcons.Tired, HudArt.TiredFace);
        Icon(HudIcons.Whistle, HudArt.Whistle);
        Icon(HudIcons.Flame, HudArt.Torch);
        Icon(HudIcons.NewCity, HudArt.Skyline);
        Icon(HudIcons.Home, HudArt.Home);
        Icon(HudIcons.Investor, HudArt.MoneyBag);
        Icon(HudIcons.SpeedUp, HudArt.FastClock);

        Icon(HudIcons.StarterPack, OfferArt.Starter);
        Icon(HudIcons.SpecialPack, OfferArt.Special);
        Icon(HudIcons.GrowthPack, OfferArt.Growth);
        Icon(HudIcons.NetCoachPack, OfferArt.NetCoach);
        Icon(HudIcons.CarbonPack, OfferArt.CarbonCoach);
        Icon(HudIcons.CelebrityPack, OfferArt.Athlete);
        Icon(HudIcons.GemSale, OfferArt.GemSale);

        Icon(HudIcons.Exit, SettingsArt.Door);
        Icon(HudIcons.Bell, SettingsArt.Bell);
        Icon(HudIcons.Music, SettingsArt.Notes);
        Icon(HudIcons.Sound, SettingsArt.Speaker);
        Icon(HudIcons.Globe, SettingsArt.Globe);
        Icon(HudIcons.Cloud, SettingsArt.Cloud);
    }
}
