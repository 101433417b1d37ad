/*
 * Turns each life-cycle callback into a word in a list shared with the test, which can then
 * compare the order of phases as text.
 */
namespace Glimmerhold.Tests.Engine;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    /// <summary>
    /// Called after "update" is written, so a delegate that throws still leaves that word behind.
    /// </summary>
    public Action? Updating { get; init; }

    protected override void OnCreated() => calls.Add("created");

    protected override void OnEnabled() => calls.Add("enabled");

    protected override void OnStart() => calls.Add("start");

    protected override void OnFixedStep() => calls.Add("fixed");

    protected override void OnUpdate()
    {
        calls.Add("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => calls.Add("late");

    protected override void OnDisabled() => calls.Add("disabled");

    protected override void OnDestroyed() => calls.Add("destroyed");
}
