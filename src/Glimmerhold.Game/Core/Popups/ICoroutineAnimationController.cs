namespace Glimmerhold.Game;

/// <summary>A popup that opens others in turn, and waits for each to set <see cref="IsNext"/> as it closes.</summary>
public interface ICoroutineAnimationController
{
    bool IsNext { get; set; }
}
