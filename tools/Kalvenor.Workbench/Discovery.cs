namespace Kalvenor.Workbench;

/// <summary>Finds the workbench's checks and picture sets, so that adding one takes only its own file.</summary>
static class Discovery
{
    public static IEnumerable<T> Every<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
