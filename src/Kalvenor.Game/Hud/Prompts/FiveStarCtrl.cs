namespace Kalvenor.Game.Hud;

/// <summary>Decides when the player is asked to rate the game.</summary>
public static class FiveStarCtrl
{
    private static PlayerData Player => DataCtrl.Instance.Data;

    public static bool CheckCanShow() =>
        !Player.IsFiveStarFinish
        && Player.TotalFiveStarShowTimes < Data_Normal.data[0].PraiseGuideNum
        && Clock.Now - Player.LastShowFiveStarTime >= TimeSpan.FromDays(1);

    public static void ShowFiveStar()
    {
        if (CheckCanShow())
        {
            Ask();
        }
    }

    /// <summary>The tutorial's request.</summary>
    public static void ShowFiveStarGuide() => ShowFiveStar();

    /// <summary>The season pass's request, which is granted once whatever the count, and is the last.</summary>
    public static void ShowNewFiveStartGuide()
    {
        if (!Player.IsFiveStarFinish)
        {
            Player.IsFiveStarFinish = true;
            Ask();
        }
    }

    /// <summary>Hears of every new venue. None of them is a reason to ask.</summary>
    public static void UnlockVenueCheck(EnumVenue venue)
    {
    }

    private static void Ask()
    {
        Player.TotalFiveStarShowTimes++;
        Player.LastShowFiveStarTime = Clock.Now;
        UICtrl.OpenWindow<UIComment>();
    }
}
