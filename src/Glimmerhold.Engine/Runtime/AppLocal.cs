using System.Runtime.CompilerServices;

namespace Glimmerhold.Engine;

/// <summary>
/// The current app's one <typeparamref name="T"/>, made on first use. A static member keeps its value here:
/// <c>public static int Count { get => AppLocal&lt;State&gt;.Value.Count; ... }</c>
/// </summary>
public static class AppLocal<T> where T : class, new()
{
    private static readonly int Slot = AppLocalSlots.Next();

    public static T Value => Unsafe.As<T>(App.Current.Local(Slot)) ?? Create();

    private static T Create()
    {
        var value = new T();
        App.Current.SetLocal(Slot, value);
        return value;
    }
}

internal static class AppLocalSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
