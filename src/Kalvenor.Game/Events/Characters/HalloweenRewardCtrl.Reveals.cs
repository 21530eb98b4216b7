namespace Kalvenor.Game.Events;

// A new good stays out of sight until the screen is free; then the camera flies to it and it appears in a puff of smoke.
public static partial class HalloweenRewardCtrl
{
    private const float FlightSeconds = 1, PauseSeconds = 1;

    private static readonly Queue<int> UnlockQueue = new();

    /// <summary>The good whose reveal is running.</summary>
    private static int? revealing;

    private static bool CanReveal => revealing is null && LoadSceneCommand.IsLoadSceneFinish && CameraCtrl.canMove && !UICtrl.HasOpenWindow();

    /// <summary>Unlocks a good and queues its reveal.</summary>
    public static void UnlockPersion(int id)
    {
        if (GameActivityCtrl.Instance.TryAdd(id))
        {
            UnlockQueue.Enqueue(id);
            if (IsAnnouncedAtOnce(id))
            {
                UIUnlockModelPerson.Open(id, flyToGood: false);
            }
        }

        CheckCreateModel();
        HideNotDisplayedNode();
        UnLockCameraMove();
    }

    public static void OnUpdate() => UnLockCameraMove();

    /// <summary>Where a good stands on the map, if it is of a kind that is revealed.</summary>
    public static Node? GetNewUnlockNode(int id)
    {
        Component? good = id == SeasonalGoods.ChristmasTree ? ChristmasTreeComp.Instance : Characters.GetValueOrDefault(id);
        return good is { IsDestroyed: false } ? good.Node : null;
    }

    /// <summary>The camera's flight to the good being revealed.</summary>
    public static void CloseUnlockModelPersonCallFun(int id)
    {
        if (revealing != id || GetNewUnlockNode(id) is not { } good)
        {
            return;
        }

        PrepareCameraMove(id);
        CameraCtrl.Instance.SetTarget(good.Position, FlightSeconds);

        // Timed apart from the camera, whose flight any other may replace.
        TerrainCtrl.Later(FlightSeconds, () =>
        {
            SeasonalCharacter.PuffAt(good.Position + new Vector3(0, 0.8f, 0), scale: 4);
            AfterCameraMove(id);
        });
        TerrainCtrl.Later(FlightSeconds + PauseSeconds, () =>
        {
            revealing = null;
            UnLockCameraMove();
        });
    }

    /// <summary>A reveal cannot outlast its map: the good simply appears, and the next may follow.</summary>
    internal static void CutRevealShort()
    {
        if (revealing is { } id)
        {
            revealing = null;
            AfterCameraMove(id);
        }
    }

    private static bool IsAnnouncedAtOnce(int id) => id is SeasonalGoods.SantaClaus or SeasonalGoods.Reindeer;

    private static void HideNotDisplayedNode()
    {
        foreach (var id in UnlockQueue)
        {
            SetShown(id, false);
        }
    }

    private static void UnLockCameraMove()
    {
        while (UnlockQueue.Count > 0 && CanReveal)
        {
            var id = UnlockQueue.Dequeue();
            if (GetNewUnlockNode(id) is null)
            {
                continue;
            }

            revealing = id;
            if (IsAnnouncedAtOnce(id))
            {
                CloseUnlockModelPersonCallFun(id);
            }
            else
            {
                UIUnlockModelPerson.Open(id, flyToGood: true);
            }
        }
    }

    private static void PrepareCameraMove(int id)
    {
        if (id == SeasonalGoods.SantaClaus)
        {
            Characters[id].StartMove();
        }

        SetShown(id, false);
    }

    private static void AfterCameraMove(int id) => SetShown(id, true);

    private static void SetShown(int id, bool shown)
    {
        var good = GetNewUnlockNode(id);
        if (good?.Get<ChristmasTreeComp>() is { } tree)
        {
            tree.ShowUnlock(shown);
        }
        else
        {
            good?.SetActive(shown);
        }
    }
}
