/*
 * Scopes the employee type numbers, which start at 1, inside a singleton class.
 */
namespace Kalvenor.Game.Collection;

public sealed class EmployeeCtrl : Singleton<EmployeeCtrl>
{
    public enum EmployeeType { CaiWuJingYing = 1, CarBon = 2 }
}
