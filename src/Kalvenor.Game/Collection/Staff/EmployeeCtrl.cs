namespace Kalvenor.Game.Collection;

/// <summary>Employees: hired once with chips from the activity maps, they raise all income for good and stroll around the main maps.</summary>
public sealed class EmployeeCtrl : Singleton<EmployeeCtrl>
{
    /// <summary>The table's type for an employee who is hired with chips.</summary>
    private const int HiredWithChips = 1;

    private const string StaffNodeName = "CoachPanel";
    private const string WalkPointsPath = "employeeWalkpos/caiwuWaklPos";

    private readonly Dictionary<EmployeeType, CaiWuJingYing> employeeModes = [];

    public enum EmployeeType
    {
        /// <summary>The finance manager.</summary>
        CaiWuJingYing = 1,
        CarBon = 2,
    }

    public static int GetEmployeeCount() => Data_Employee.data.Count;

    public static List<EmployeeType> GetEmployeeIdList() => [.. Data_Employee.data.Keys.Select(id => (EmployeeType)id)];

    public static int GetEmployeeType(EmployeeType kind) => RowOf(kind).type;

    public static int GetChipCount(EmployeeType kind) => RowOf(kind).chip;

    public static Sprite GetImg(EmployeeType kind) => LoaderCtrl.LoadSprite(RowOf(kind).path);

    public static string GetName(EmployeeType kind) => LanguageCtrl.Instance.GetById(RowOf(kind).name);

    public static string GetBuffDesc(EmployeeType kind) =>
        LanguageCtrl.Instance.Format(RowOf(kind).buffDesc, (RowOf(kind).buffRatio * 100).ToString("G7")) + "%";

    public static string GetGainDesc(EmployeeType kind) => LanguageCtrl.Instance.Format(RowOf(kind).desc, GetName(kind));

    public static Vector3 GetModelPosition() => TerrainCtrl.terrain!.Find(WalkPointsPath)!.Position;

    /// <summary>The node under which the characters that follow the player from map to map live.</summary>
    public static Node GetParentNode()
    {
        var node = Scene.Roots.FirstOrDefault(top => top.Name == StaffNodeName) ?? Scene.Create(StaffNodeName);
        Scene.Keep(node);
        return node;
    }

    /// <summary>Sends the player to where chips are won, if that map is open.</summary>
    public static void GoForChips()
    {
        if (ActivityTerrainCtrl.IsActivityTerrainCanJump())
        {
            CloseStaffList();
            UICtrl.OpenWindow<UIActivityTerrain>();
        }
        else
        {
            TipCtrl.Tip("Common_187");
        }
    }

    public List<EmployeeType> GetChipEmployeesList() => GetEmployeeIdList().FindAll(IsNeedChip);

    public bool IsNeedChip(EmployeeType kind) => GetEmployeeType(kind) == HiredWithChips;

    public bool IsUnlock(EmployeeType kind) => DataCtrl.Instance.Data.employeeTypes.Contains(kind);

    public bool IsCanUnlock(EmployeeType kind) => IsNeedChip(kind) && GetCurrentChip(kind) >= GetChipCount(kind);

    public int GetCurrentChip(EmployeeType kind) => IsNeedChip(kind) ? (int)GameBackpackCtrl.Instance.GetPropsCount(RowOf(kind).propId) : -1;

    public Sprite? GetChipImg(EmployeeType kind) => IsNeedChip(kind) ? GameBackpackCtrl.Instance.GetPropsIcon(RowOf(kind).propId) : null;

    public string GetProgress(EmployeeType kind) => IsNeedChip(kind) ? $"{GetCurrentChip(kind)}/{GetChipCount(kind)}" : "";

    public float GetProgressValue(EmployeeType kind) => IsNeedChip(kind) ? (float)GetCurrentChip(kind) / GetChipCount(kind) : 0;

    /// <summary>What the employee multiplies income by: 1 until hired.</summary>
    public float GetBuffRatio(EmployeeType kind) => IsUnlock(kind) ? 1 + RowOf(kind).buffRatio : 1;

    public Template? CreateEmployeeMode(EmployeeType kind) =>
        kind == EmployeeType.CaiWuJingYing ? LoaderCtrl.Instance.Load<Template>(RowOf(kind).modePath) : null;

    /// <summary>What an employee's hire button does; false when nobody was hired.</summary>
    public bool BtnClick(EmployeeType kind) => kind == EmployeeType.CaiWuJingYing && UnlockEmployee(kind);

    public void OpenShowWindow(EmployeeType kind) => EmployeeWindow.Open(kind);

    /// <summary>Hires an employee for chips and takes the player to see them arrive.</summary>
    public bool UnlockEmployee(EmployeeType kind)
    {
        if (IsUnlock(kind) || !IsCanUnlock(kind))
        {
            return false;
        }

        GameBackpackCtrl.Instance.CostProps(RowOf(kind).propId, GetChipCount(kind));
        DataCtrl.Instance.Data.employeeTypes.Add(kind);
        CloseStaffList();
        if (!ActivityTerrainCtrl.IsActivityTerrain())
        {
            CameraCtrl.Instance.SetTarget(GetModelPosition(), 0.3f);
        }

        CheckCreateModel(kind);
        return true;
    }

    /// <summary>Puts every hired employee in their place on the current map.</summary>
    public void InitEmployeeMode() => GetChipEmployeesList().FindAll(IsUnlock).ForEach(CheckCreateModel);

    /// <summary>Places the employee's model on a main map, or hides it on an activity map.</summary>
    public void CheckCreateModel(EmployeeType kind)
    {
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            employeeModes.GetValueOrDefault(kind)?.Show(false);
            return;
        }

        if (!employeeModes.TryGetValue(kind, out var model))
        {
            employeeModes[kind] = model = CreateEmployeeMode(kind)!.Instantiate(GetParentNode()).GetOrAdd<CaiWuJingYing>();
            model.InitMode();
            EffectCtrl.Play("EffectRes/fx_smoke", GetModelPosition() + new Vector3(0, 0.8f, 0), 2.5f);
        }

        model.Show(true);
        model.Node.Position = GetModelPosition();
        model.Node.Euler = new Vector3(0, 90, 0);
        CaiWuJingYing.InitWalkPos();
    }

    private static Data_EmployeeClass RowOf(EmployeeType kind) => Data_Employee.data[(int)kind];

    private static void CloseStaffList() => UICtrl.CloseIfOpen<UIUpgrade8>();
}
