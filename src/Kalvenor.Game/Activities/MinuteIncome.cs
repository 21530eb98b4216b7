namespace Kalvenor.Game.Activities;

/// <summary>The activities count their coins in minutes of the current map's income.</summary>
static class MinuteIncome
{
    public static BigInteger Times(float minutes) => UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(), minutes);
}
