namespace Kalvenor.Game.Hud;

/// <summary>The ability cards, with the time until the next research is done.</summary>
public sealed class SysIconCard() : TimedSysIcon("SysIconItem")
{
    protected override void UpdateTime()
    {
        if (Player.cardTime.Count == 0)
        {
            ui.ShowTime(null);
            return;
        }

        var soonest = Player.cardTime.Keys.Min(UIShopCard.GetTime);
        ui.ShowTime(soonest > 0 ? TimeUtility.ToColonString2(soonest) : LanguageCtrl.Instance.GetById("CommonNew_26"));
    }
}
