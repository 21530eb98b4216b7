namespace Kalvenor.Game.Hud;

/// <summary>The season pass: its level and its remaining time. It is this icon that notices the season's end.</summary>
public sealed class SysIconPassport() : TimedSysIcon("Passport_Key")
{
    private const string BadgeKey = "RedPoint_Passport";
    private const string ReturnTimer = "Passport_Return";
    private const int TipBobs = 2;

    /// <summary>The main window decides whether it shows.</summary>
    public override void Refresh() => RefreshData();

    public override void SetActivatedState(bool active)
    {
        base.SetActivatedState(active);
        TimerCtrl.Instance.RemoveTimerByKey(ReturnTimer);
        if (!active)
        {
            AwaitNextSeason();
            return;
        }

        UpdateRedPoint();
        if (PassportCtrl.IsCooling())
        {
            ShowSeasonOver();
        }
    }

    public void ShowTip() => Bob(ui.hint, TipBobs);

    protected override void OnAwake()
    {
        base.OnAwake();
        eventActionMap[GameEventDefines.RefreshPassportLv] = _ => RefreshData();
        eventActionMap[GameEventDefines.Event_On_TaskComplete] = _ => UpdateRedPoint();
        eventActionMap[GameEventDefines.Event_On_PassportInfoChange] = _ => UpdateRedPoint();
        eventActionMap[GameEventDefines.Event_Change_Language] = _ => RetellSeasonOver();
        RedPointCtrl.Instance.SetTransformWithEvent(((uiSysIconPassport)ui).badge, BadgeKey);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimerCtrl.Instance.RemoveTimerByKey(ReturnTimer);
    }

    protected override void UpdateTime()
    {
        if (PassportCtrl.GetLeftTime() is > 0 and var secondsLeft)
        {
            ui.ShowTime(TimeUtility.ToStringPro(secondsLeft, onlyOneUnit: true));
            return;
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.LiveStreamCooling);
        PassportCtrl.StartCooling();
        if (PassportCtrl.IsCanGetAward())
        {
            ShowSeasonOver();
            UICtrl.OpenWindow<UIPassportOverWindow>();
        }
        else
        {
            PassportCtrl.ClearAllData();
            SetActivatedState(false);
        }
    }

    /// <summary>
    /// Hidden while the pass rests between seasons, the icon watches the clock, which the player may also move, and says when the rest
    /// is over, so that the main screen offers the pass again.
    /// </summary>
    private static void AwaitNextSeason()
    {
        if (!PassportCtrl.IsCooling() || ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        TimerCtrl.Instance.AddTimer(ReturnTimer, 1, TimerCtrl.Forever, () =>
        {
            if (PassportCtrl.GetCoolingLeftTime() < 0)
            {
                TimerCtrl.Instance.RemoveTimerByKey(ReturnTimer);
                EventDispatcher.Instance.TriggerEvent(GameEventDefines.PassportRestOver);
            }
        });
    }

    private static void UpdateRedPoint() => RedPointCtrl.Instance.SetEventState(BadgeKey, PassportCtrl.IsCanGetAward());

    private void RefreshData() => ((uiSysIconPassport)ui).lv.Text = $"{PassportCtrl.GetUnlockMilestoneLv()}";

    /// <summary>The running time is redrawn each second anyway; the season's end is drawn once, so a new language must draw it again.</summary>
    private void RetellSeasonOver()
    {
        if (gameObject.ActiveInTree && PassportCtrl.IsCooling())
        {
            ShowSeasonOver();
        }
    }

    private void ShowSeasonOver()
    {
        StopTimer();
        ui.ShowTime(LanguageCtrl.Instance.GetById("BattlePass_2"));
    }
}
