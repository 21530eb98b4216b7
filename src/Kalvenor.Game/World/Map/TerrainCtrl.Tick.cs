namespace Kalvenor.Game.World;

// What the map does every frame.
public static partial class TerrainCtrl
{
    private const float tickSaveMax = 120;
    private const float IdleHintSeconds = 2;

    private static readonly Action[] TickSteps =
        [UpdateGift, UpdateNpc, UpdateDouble, LuckyUpdate, UpdateOffer, UpdateAutosave, UpdateIdleHint, UpdateCardTime];

    private static float tickSave;
    private static float noOpreation;
    private static float updateTimeFlow;
    private static bool mainTip;

    /// <summary>
    /// Each step is on its own: a fault in one must not cost the player the autosave. The step is named, since a short one that only
    /// calls another may leave no frame of its own in the fault's trace.
    /// </summary>
    public static void Update()
    {
        foreach (var step in TickSteps)
        {
            try
            {
                step();
            }
            catch (Exception fault)
            {
                Log.Error($"The map's step {step.Method.Name} failed: {fault}");
            }
        }
    }

    /// <summary>Catches up on the time that the game spent in the background.</summary>
    public static void UnPause()
    {
        if (!DataCtrl.Instance.HasData)
        {
            return;
        }

        float away = OfflineIncomeCtrl.Instance.GetRealOfflineTimeSec();
        DoubleInit(away);
        if (IsMapLoaded)
        {
            LuckyInit(away);
        }
    }

    /// <summary>Takes some seconds off the double income.</summary>
    public static void DoubleInit(float offlineTime)
    {
        Player.doubleTime = Math.Max(0, Player.doubleTime - offlineTime);
        Player.isDouble &= Player.doubleTime > 0;
    }

    private static void UpdateDouble()
    {
        if (!Player.isDouble)
        {
            return;
        }

        DoubleInit(FrameTime.Delta);
        if (!Player.isDouble)
        {
            MainWindow?.DoubleInit();
        }
    }

    private static void UpdateAutosave()
    {
        tickSave += FrameTime.Delta;
        if (tickSave > tickSaveMax)
        {
            tickSave = 0;
            DataCtrl.Instance.Save();
        }
    }

    /// <summary>Points at the task once the player has paused; each touch arms that again.</summary>
    private static void UpdateIdleHint()
    {
        noOpreation = Pointer.IsHeld ? 0 : noOpreation + FrameTime.Delta;
        if (Pointer.WasPressed)
        {
            mainTip = true;
            MainWindow?.SetTaskFingerFalse();
        }
        else if (mainTip && noOpreation > IdleHintSeconds)
        {
            mainTip = false;
            MainWindow?.SetTaskFinger();
        }
    }

    private static void UpdateCardTime()
    {
        if (HasSecondPassed(ref updateTimeFlow) && Player.cardTime.Count > 0 && UICtrl.GetOpenWindow<UIShopCard>() is { IsOpening: true } cards)
        {
            cards.UpdateUI();
        }
    }

    private static bool HasSecondPassed(ref float counter)
    {
        counter += FrameTime.Delta;
        if (counter <= 1)
        {
            return false;
        }

        counter -= 1;
        return true;
    }
}
