/*
 * Turns a task's config row and its last measured progress into text for the player.
 * GetConditionDesc chooses a sentence by descID, while GetProgressDesc chooses a number format by
 * the kind of condition, so a new kind of task may need a case in both. Progress texts use the
 * stored progressValue, so UpdateProgressValue must have run for them to be current.
 */
using static Kalvenor.Game.Config.TaskConditionTypeEnum;

namespace Kalvenor.Game.Archive;

// How a task reads.
public sealed partial class TaskStateInfo
{
    /// <summary>The sentences that a row's descID chooses from.</summary>
    private enum Wording
    {
        /// <summary>
        /// The values match descID in the table and count up from 1, so a new entry belongs at the
        /// end; one put in between would shift those after it.
        /// </summary>
        Level = 1,
        CustomerFlow,
        TrainingTime,
        ItemLevel,
        Unlock,
        Seats,
        UnlockItem,
        BuildValue,
        Earnings,
        GoalsReached,
        CoachUpgrades,
        Medals,
    }

    public string GetTitle() => LanguageCtrl.Instance.Format("taskTitle", index);

    public string GetConditionDesc()
    {
        if (GetConfigData() is not { conditionParam: var p } row)
        {
            return "";
        }

        // The key carries the number itself, so descID 3 reads the text taskTypeDesc3.
        var (texts, key) = (LanguageCtrl.Instance, $"taskTypeDesc{row.descID}");
        // Parameters mean different things per sentence. Items are numbered from 0 in the row but
        // from 1 for the player, hence p[1] + 1. A time of 1250 reads as 12.5. Whatever matches no
        // case gets its text without any arguments.
        return (Wording)row.descID switch
        {
            Wording.Level or Wording.Seats => texts.Format(key, VenueName(), "", p[2]),
            Wording.CustomerFlow or Wording.BuildValue => texts.Format(key, p[0]),
            Wording.TrainingTime => texts.Format(key, VenueName(), "", $"{SecondsOf(p[2]):G7}"),
            Wording.ItemLevel => texts.Format(key, VenueName(), p[1] + 1, p[2]),
            Wording.Unlock => texts.Format(key, VenueName()),
            Wording.UnlockItem => texts.Format(key, VenueName(), p[1] + 1),
            Wording.Earnings when p[0] == (int)CurrencyPropsIdEnum.Coin => texts.Format(key, p[1]),
            Wording.GoalsReached or Wording.CoachUpgrades or Wording.Medals => texts.Format(key, p[1]),
            _ => texts.GetById(key),
        };

        string VenueName() => texts.GetById(Data_Building.data[p[0]].BuildName);
    }

    /// <summary>
    /// The present time is cut to one decimal, while the target keeps up to seven digits. An empty
    /// text stands for a missing row or an unknown kind.
    /// </summary>
    public string GetProgressDesc() => GetConfigData() is not { conditionParam: var p } ? "" : GetTaskType() switch
    {
        UnlockVenue => $"{progressValue} / 1",
        UpgradeVenueAttribute when p[1] == CheckingMgr.TimeProperty => $"{(float)progressValue:0.#} / {SecondsOf(p[2]):G7}",
        UpgradeVenueAttribute => $"{progressValue} / {p[2]}",
        CompareBuildValue => $"{progressValue} / {p[0]}",
        CurrencyCount => $"{Money(progressValue)} / {Money(CurrencyTarget(p))}",
        UpgradeRecruitLevel => $"{progressValue}/{p[0]}",
        UpgradeNPCLevel => $"{progressValue}/{p[2]}",
        GainCount => $"{progressValue}/{p[1]}",
        _ => "",
    };

    /// <summary>
    /// The conversion to BigInteger drops the fraction, so 1234.9 counts as 1234.
    /// </summary>
    private static string Money(double amount) => UnitUtils.ConvertCurrencyFormat(new BigInteger(amount));
}
