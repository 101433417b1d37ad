namespace Glimmerhold.Game;

/// <summary>What one button of the palette offers.</summary>
/// <param name="image">Its picture, drawn a cell large; the button scales it to fit.</param>
/// <param name="text">Its name.</param>
public sealed record ToggleStatus(ToggleStatus.StatusKinds _status, int Value, INodeHolder image, string text)
{
    public enum StatusKinds
    {
        EID,
        EColor,
        EHP,
        EDirection,
        ETileKind,

        /// <summary>A choice that only one tool has, such as a rail's shape.</summary>
        Option,
    }

    /// <summary>The first stage in which it is offered.</summary>
    public int StartLevel { get; init; }

    public static ToggleStatus Option(int value, INodeHolder image, string text) => new(StatusKinds.Option, value, image, text);
}
