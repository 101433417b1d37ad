namespace Glimmerhold.Game;

// Every hit on the board enters through a cell, which passes it to the right piece of its stack.
public sealed partial class GameTile
{
    /// <summary>A piece here was hurt in this pop phase; until it ends, only the floor can be hit again.</summary>
    public bool IsDamagedThisTurn { get; set; }

    public bool IsBombActive { get; set; }

    private static ReadOnlySpan<EDirection> HitOrder => [EDirection.DOWN, EDirection.LEFT, EDirection.RIGHT, EDirection.UP];

    private GameBlock? Uppermost
    {
        get
        {
            GameBlock? top = null;
            foreach (var block in blocks)
            {
                if (top is null || block.Property.depth > top.Property.depth)
                {
                    top = block;
                }
            }

            return top;
        }
    }

    /// <summary>Whether the cell can take part in a match now.</summary>
    public bool IsPopAble()
    {
        foreach (var block in blocks)
        {
            var rules = block.Property.popProperty;
            if (!(rules.ColorPop || rules.AnotherPop) || block.IsMoving || block.isDropMoving)
            {
                return false;
            }
        }

        return true;
    }

    public bool IsBombPopAble() => Uppermost?.Property.popProperty.BombPop == true;

    public bool IsAntiBomb() => blocks.Exists(static block => block.Property.popProperty.AntiBomb);

    /// <summary>Whether there is jam here that matches and blasts can pick up.</summary>
    public bool IsFreeJam() => HasJam() && !IsJamHateBlock();

    public bool IsJamHateBlock() => blocks.Exists(static block => InPlay.Blocks.IsJamHater(block.ID));

    /// <summary>A match next to this cell.</summary>
    public void SidePop(EColor color, EDirection direction)
    {
        if (!IsDamagedThisTurn && Uppermost is { } top)
        {
            top.isUseSp?.BombPop();
            top.SidePop(color, direction);
        }
    }

    /// <summary>A match on this cell, which hits its four neighbours.</summary>
    public void RegisterSidePop(EColor color)
    {
        foreach (var direction in HitOrder)
        {
            GetConnectTileOrNull(direction)?.SidePop(color, direction);
        }
    }

    /// <summary>A blast next to this cell.</summary>
    public void BombSidePop()
    {
        if (!IsDamagedThisTurn)
        {
            Uppermost?.BombSidePop();
        }
    }

    public void RegisterBombSidePop()
    {
        foreach (var direction in HitOrder)
        {
            GetConnectTileOrNull(direction)?.BombSidePop();
        }
    }

    /// <summary>A blast on this cell.</summary>
    public void BombPop()
    {
        if (IsDamagedThisTurn)
        {
            return;
        }

        IsDoubleRainbow = false;
        if (Uppermost is { } top)
        {
            top.BombPop();
        }
        else
        {
            SoundManager.GetInstance?.Play("BlockDestroy");
        }
    }

    public void RegisterFloorPop()
    {
        if (GetBlockOrNULL(EDepth.FLOOR) is { Property.popProperty.Break: true } floor)
        {
            floor.BombPop();
        }
    }

    /// <summary>Spreads jam onto this cell, if it can take any.</summary>
    public void RegisterJamPop()
    {
        var floor = GetBlockOrNULL(EDepth.FLOOR);
        if (!IsSolid || HasJam() || IsJamHateBlock() || PieceMaker.Place(new(EID.JAM, EColor.NONE, 1, 0), this) is null)
        {
            return;
        }

        // The jam has taken the floor layer from whatever lay there, such as a gear's unseen piece.
        floor?.Clear();
        InPlay.Rules.CollectMission(EID.JAM, EColor.NONE, Node, 0);
        SoundManager.GetInstance?.Play("Jam");
    }

    private bool HasJam() => blocks.Exists(static block => block.ID == EID.JAM);
}
