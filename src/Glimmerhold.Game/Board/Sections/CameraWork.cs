using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

/// <summary>Pans the view between the sections of a board. The window through which the board is seen travels with it.</summary>
public sealed class CameraWork(SectionFrame window) : Component
{
    /// <summary>The visible section lies this far from the middle of the view, to leave room for the HUD above.</summary>
    private static readonly Vector2 WindowOffset = new(0, -1);

    /// <summary>A pan is running. The turn takes no input and decides nothing meanwhile.</summary>
    public static bool IsMoving { get => AppLocal<State>.Value.IsMoving; set => AppLocal<State>.Value.IsMoving = value; }

    /// <summary>Places the camera at once, ending any pan.</summary>
    public void SetPosition(Vector2 position)
    {
        StopRoutines();
        IsMoving = false;
        Place(position);
    }

    /// <summary>Pans to a section, and restarts the turn there so that whatever waits in it cascades.</summary>
    public void Move(Vector2 destination, float duration) =>
        Tour([destination], duration, static () => LogicManager.GetInstance?.ChangeLogicState(new PopLogic()));

    /// <summary>One unbroken pan through several stops.</summary>
    public void Tour(IReadOnlyList<Vector2> stops, float legDuration, Action arrived)
    {
        StopRoutines();
        Run(Travel(stops, legDuration, arrived));
    }

    protected override void OnCreated() => SetPosition(Vector2.Zero);

    protected override void OnDestroyed() => IsMoving = false;

    private IEnumerator<Wait> Travel(IReadOnlyList<Vector2> stops, float legDuration, Action arrived)
    {
        IsMoving = true;
        foreach (var stop in stops)
        {
            var from = Camera.Node.LocalPosition;
            for (var elapsed = 0f; elapsed < legDuration;)
            {
                yield return Wait.Frame;
                elapsed += Clock.Delta;
                Place(Vector2.Lerp(from, stop, Ease.InOutCubic.At(elapsed / legDuration)));
            }
        }

        IsMoving = false;
        arrived();
    }

    private void Place(Vector2 position)
    {
        Camera.Node.At(position);
        window.At(position + WindowOffset).Refresh();
    }

    private sealed class State
    {
        public bool IsMoving;
    }
}
