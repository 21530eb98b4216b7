/*
 * Matches buttons to the player data: UpdateAllCoachIcons walks the current map's venues and, by
 * whether the coach is hired, passes his id to HideCoachIcon or ShowCoachIcon. Both work on
 * iconDic, keyed by coach id, so asking twice neither doubles a live button nor fails on a missing
 * one. Dispose hides whatever is still listed.
 */
namespace Kalvenor.Game.People;

/// <summary>The add-a-coach buttons that stand where a venue's coach would.</summary>
public static class CoachIconCtrl
{
    private static readonly Dictionary<int, WidgetHandle<CoachAdd>> iconDic = [];

    /// <summary>Gives every unlocked venue of the map a button while its coach is not hired.</summary>
    public static void UpdateAllCoachIcons()
    {
        if (!CoachCtrl.IsCoachSystemOpen())
        {
            return;
        }

        foreach (var venue in Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene].CustomerJoinVenues)
        {
            var group = (BuildGroupTypeEnum)Data_Building.data[venue].groupType;
            // A venue skipped here keeps its button as it was, since neither branch below runs.
            if (group is not (BuildGroupTypeEnum.Exercise or BuildGroupTypeEnum.Relaxation) || !CheckingMgr.HasUnLock((EnumVenue)venue))
            {
                continue;
            }

            var coachId = CoachCtrl.GetCoachIDByVenue((EnumVenue)venue);
            if (CoachCtrl.IsUnlockCoach(coachId))
            {
                HideCoachIcon(coachId);
            }
            else
            {
                ShowCoachIcon(coachId);
            }
        }
    }

    public static void ShowCoachIcon(int coachId)
    {
        // A missing entry and a handle whose widget is gone both read null, so either gets a new
        // button and the old handle is overwritten.
        if (iconDic.GetValueOrDefault(coachId).Live is null)
        {
            var point = NavPosMgr.Instance.GetCoachPos(DataCtrl.Instance.Data.CurrentScene, CoachCtrl.GetVenueByCoachID(coachId));
            var button = AutoFollowMgr.CreateAutoFollowEntity<CoachAdd>(PrefabName.CoachAdd, null, AutoFollowEntity.Forever, followPos: point);
            button.SetCoachID(coachId);
            iconDic[coachId] = button;
        }
    }

    public static void HideCoachIcon(int coachId)
    {
        if (iconDic.Remove(coachId, out var button))
        {
            button.Hide();
        }
    }

    /// <summary>
    /// The keys are copied first because HideCoachIcon removes entries from the dictionary being
    /// walked.
    /// </summary>
    public static void Dispose() => iconDic.Keys.ToList().ForEach(HideCoachIcon);
}
