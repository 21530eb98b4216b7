/*
 * Reports the coach system as closed with nothing to upgrade, and keeps no cards. CostGloryType
 * names the currency whose icon ActivityTerrainCtrl fetches.
 */
namespace Kalvenor.Game.People;

public static class CoachCtrl
{
    public static void Awake() { }
    public static void Dispose() { }
    public static CurrencyPropsIdEnum CostGloryType => CurrencyPropsIdEnum.Glory;
    public static bool IsCoachSystemOpen() => false;
    public static bool IsCoachUpgrade() => false;
    public static void UpdateAllCoachModels() { }
    public static void AddCard(int coachId, int number) { }
}
