namespace Kalvenor.Game.Hud;

/// <summary>The blind box: the wait for a free one, and how many can still be had for a video.</summary>
public sealed class SysIconBlindBoxStart : SysIconItem
{
    protected override void OnAwake()
    {
        base.OnAwake();
        eventActionMap[GameEventDefines.BlindBox_CountDown] = _ => RefleshTimeText();
        eventActionMap[GameEventDefines.BlindBox_UpdateRedDotLeftCount] = _ => RefleshRedPoint();
        eventActionMap[GameEventDefines.Event_Time_Day_Change] = _ => RefleshRedPoint();
        RefleshTimeText();
        RefleshRedPoint();
    }

    private void RefleshTimeText() =>
        ui.ShowTimeLeft(!BlindBoxCtrl.IsFreeBoxOK && BlindBoxCtrl.TodayHasLeftTime() ? BlindBoxCtrl.FreeBoxLeftSec : 0);

    private void RefleshRedPoint() => ui.ShowChances(
        BlindBoxCtrl.IsFreeBoxEnable(),
        Player.storePurchaseRecordData.ignoreAds ? 0 : Data_BlindBox.data[0].MaxVideoCount - Player.TodayVideoBlindBoxTime);
}
