namespace Glimmerhold.Tools;

/// <summary>Finds the commands, gallery pages and benchmarks, so that adding one is adding a file.</summary>
public static class Discovery
{
    /// <summary>One new instance of every concrete kind of <typeparamref name="T"/> among the tools, ordered by class name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
