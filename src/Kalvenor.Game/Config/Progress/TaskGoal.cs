/*
 * Expands a short task row into the full row that the game reads. Data_TaskSystem first makes the
 * seasonal copies, giving each a new Id, and then calls ToRow on every goal. Map and Number come
 * from Id, while the text and button come from Kind and Parameters, whose meaning changes with
 * Kind.
 */
using static Kalvenor.Game.Config.TaskConditionTypeEnum;

namespace Kalvenor.Game.Config;

/// <summary>A task as the designer writes it. Its text and the button that advances it follow from what it asks for.</summary>
internal sealed record TaskGoal(
    int Id, TaskConditionTypeEnum Kind, int[] Parameters, CurrencyPropsIdEnum Reward, int Amount, bool DoublesWithoutAds = false)
{
    /// <summary>A task's id is its map times this, plus its number in the chain.</summary>
    public const int IdsPerMap = 10000;

    private const int Level = 0;
    private const int Seats = 1;
    private const int SlimCustomers = 999;
    private const int CoachUpgrades = 1000;

    /// <summary>
    /// Integer division: id 110082 is task 82 of map 11. A number of 10000 or more would spill into
    /// the next map.
    /// </summary>
    public int Map => Id / IdsPerMap;

    public int Number => Id % IdsPerMap;

    /// <summary>
    /// Kind is checked first because 1000 can be an ordinary figure elsewhere, such as a build
    /// value.
    /// </summary>
    public bool CountsCoachUpgrades => Kind == GainCount && Parameters[0] == CoachUpgrades;

    /// <summary>
    /// The scale's arm must come before the general UpgradeNPCLevel arm, which would otherwise
    /// catch it. The last arm serves CurrencyCount and GainCount, so no currency may have the id
    /// 999 or 1000.
    /// </summary>
    private int TextNumber => Kind switch
    {
        UnlockVenue => 5,
        UpgradeVenueAttribute => Parameters[1] switch { Level => 1, Seats => 6, _ => 3 },
        CompareBuildValue => 8,
        UpgradeRecruitLevel => 2,

        // A scale has seats where a desk has lines.
        UpgradeNPCLevel when Parameters[0] == (int)EnumVenue.WeighingScale => 6,
        UpgradeNPCLevel => Parameters[2] == 1 ? 7 : 4,
        _ => Parameters[0] switch { SlimCustomers => 10, CoachUpgrades => 11, _ => 9 },
    };

    public Data_TaskSystemClass ToRow()
    {
        var (window, button) = Kind switch
        {
            UpgradeVenueAttribute or UpgradeNPCLevel => UpgradeButton(Data_Building.data[Parameters[0]].upgradeType, Parameters[1]),
            UpgradeRecruitLevel => ("ManagementWindow", "#panel/contentRect/ManagementRecruitElement(Clone)/#1/btnUpRecruit"),
            _ => ("", ""),
        };
        return new Data_TaskSystemClass(
            id: Id,
            TerrainID: Map,
            descID: TextNumber,
            conditionType: (int)Kind,
            conditionParam: Parameters,
            rewards: [[(int)Reward, Amount]],
            showAdBtnAfterRemoveAd: DoublesWithoutAds,
            jumpTarget: Kind is UnlockVenue or UpgradeVenueAttribute or UpgradeNPCLevel ? Parameters[0] : -1,
            UI: window,
            Path: window == "" ? "" : $"Root/UICanvas/Main/{window}/{button}");
    }

    private static (string Window, string Button) UpgradeButton(int window, int property) =>
        ($"UIUpgrade{window}", ButtonPath(window, property));

    /// <summary>
    /// Window 1 puts the property in the path, so property 2 gives "ItemUpgrade2". A pair with no
    /// button throws, which stops the task table from loading.
    /// </summary>
    private static string ButtonPath(int window, int property) => (window, property) switch
    {
        (1, _) => $"#/gridUpgrade/ItemUpgrade{property}/upgradeCoin",
        (2, Level) => "#/panel0/#/upgradeCoin",
        (2, Seats) => "#/panel0/#/upgradePerson",
        (2, _) => "#/panel0/#/upgradeTime",
        (3, Seats) => "#/#/upgradeSit",
        (5, Level) => "#btm/gridUpgrade/#1#/upgradeCoin",
        (5, Seats) => "#btm/gridUpgrade/#3#/upgradeCoin",
        _ => throw new InvalidDataException($"No task can point at property {property} of upgrade window {window}."),
    };
}
