namespace Kalvenor.Game.Activities;

/// <summary>The meetings' settings, gathered from the tables.</summary>
/// <param name="minRandomRange">The range of the lower target, as a share of the build value at registration.</param>
/// <param name="maxRandomRange">The same for the upper target.</param>
/// <param name="tuitionScale">The fee, in minutes of income.</param>
/// <param name="incomeScale">The reward for reaching the upper target, in minutes of income.</param>
/// <param name="limitBuildValue">The build value from which the entrance shows.</param>
public sealed record ActivityMeetConfigData(
    float[] minRandomRange,
    float[] maxRandomRange,
    int registrationDuration,
    int activityDuration,
    float tuitionScale,
    float incomeScale,
    int limitBuildValue)
{
    public static ActivityMeetConfigData From(Data_NormalClass constants) => new(
        constants.ActivityMeetParamRange[0],
        constants.ActivityMeetParamRange[1],
        constants.ActivityMeetTime[0],
        constants.ActivityMeetTime[1],
        constants.ActivityMeetTuitionScale,
        constants.ActivityMeetIncomeScale,
        Data_SystemUnlcok.data[(int)SystemTypeEnum.ActivityMeet].unlockValue[0]);
}
