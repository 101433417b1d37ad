using System.Collections.Concurrent;

namespace Glimmerhold.Tools;

public static class Workers
{
    /// <summary>Hands the items to the threads one by one, since some levels take far longer than others.</summary>
    public static void ForEach<T>(this ParallelOptions parallel, IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), parallel, work);
}
