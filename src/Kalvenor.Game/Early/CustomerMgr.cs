/*
 * Creates no customers: CreateCustomer returns null, which callers must handle, and the list of
 * born ids is empty.
 */
namespace Kalvenor.Game.People;

public static class CustomerMgr
{
    public static void Awake() { }
    public static void Start() { }
    public static void Dispose() { }
    public static void StartBornCustomer() { }
    public static Customer? CreateCustomer(Vector3 point) => null;
    public static List<int> GetValidBornIds() => [];
}
