namespace Kalvenor.Game.Config;

/// <summary>The office staff.</summary>
public static class Data_Employee
{
    public static readonly Dictionary<int, Data_EmployeeClass> data = Table.Load<int, Data_EmployeeClass>("Employee");
}

/// <summary>A member of staff, hired by collecting pieces.</summary>
/// <param name="buffRatio">The extra share of income once hired.</param>
/// <param name="propId">The item that is collected.</param>
/// <param name="chip">How many of it hire them.</param>
public sealed record Data_EmployeeClass(
    int id,
    int type,
    string name,
    float buffRatio,
    int propId,
    int chip,
    string buffDesc,
    string desc,
    string path,
    string modePath);
