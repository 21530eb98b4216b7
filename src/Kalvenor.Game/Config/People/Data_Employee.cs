namespace Kalvenor.Game.Config;

/// <summary>The office staff.</summary>
public static class Data_Employee
{
    public static readonly Dictionary<int, Data_EmployeeClass> data = Table.Load<int, Data_EmployeeClass>("Employee");
}

/// <summary>A member of staff, hired by collecting pieces.</summary>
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
