namespace Glimmerhold.Game;

/// <summary>The kind of a cell. Level files store the first five.</summary>
public enum ETileKind
{
    NORMAL = 0,

    /// <summary>A hole in the board.</summary>
    VOID = 1,

    /// <summary>New pieces enter the board here.</summary>
    START = 2,

    /// <summary>The downstream end of a gravity chain.</summary>
    END = 3,

    /// <summary>Pieces never rest here: they are carried on to the cell beyond.</summary>
    LADDER = 4,

    /// <summary>Only names a picture: the light squares of the chequered ground.</summary>
    NORMAL_EVEN = 5,

    /// <summary>Only names a picture: the dark squares of the chequered ground.</summary>
    NORMAL1 = 6,
}
