namespace Kalvenor.Workbench;

/// <summary>Steps through the activities that the gallery and the tests share.</summary>
public static class ActivitySteps
{
    /// <summary>Has the main screen put up the live stream, which needs the pass, with its rows unfolded.</summary>
    public static void ShowLiveStream(this GameDriver game)
    {
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_PassportUnlock);
        if (ItemLiveStream.uiLive is null) UICtrl.CreateElement<ItemLiveStream>(game.Find("MainWindow").Get<uiMainWindow>()!.leftCenter).gameObject.LocalPosition = new(184, 780, 0);
        game.Wait(0.5f);
        game.CloseWindows();
        if (Shown<uiItemLiveStream2>().Count == 0)
            game.Tap("ItemLiveStream(Clone)/grid/check");
    }

    public static ButtonPress LiveTaskRow(this GameDriver game, int row)
    {
        game.Step();
        return Shown<uiItemLiveStream2>()[row].bg;
    }

    /// <summary>Opens the registration for a kind of meeting, whichever was next in turn.</summary>
    public static void HoldMeeting(this GameDriver game, ActivityMeetType kind)
    {
        ActivityMeetCtrl.Instance.SetHidden();
        ActivityMeetCtrl.Instance.SetState(ActivityMeenStateEnum.InTheRegistration);
        ActivityMeetCtrl.Instance.curActivityMeet = kind;
        game.Wait(1.2f);
    }

    /// <summary>Waits for the deal, picks the card at a place of the hand and lets it land.</summary>
    public static void PickCard(this GameDriver game, int place)
    {
        game.Wait(0.8f);
        game.Tap(Shown<uiItemTwentyOne2>()[place].bg);
        game.Wait(0.6f);
    }

    static List<T> Shown<T>() where T : View => UICtrl.UICanvas.GetAllInChildren<T>();
}
