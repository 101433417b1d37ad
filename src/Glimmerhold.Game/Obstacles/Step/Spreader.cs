namespace Glimmerhold.Game;

/// <summary>A kind that grows by one hit point in every move that did not hurt it: onto a new cell, or else in thickness.</summary>
public sealed class Spreader
{
    public static readonly Spreader Lava = new(EID.LAVA, "LavaCreate", thickenFrom: 21, maxHp: 2, CanFlow, IsEmpty, HoldsPlainPiece, HoldsSpecial);

    public static readonly Spreader Bandage = new(EID.BANDAGE, "BandageCreate", thickenFrom: 31, maxHp: 4, CanCreep, HoldsPlainPiece, HoldsSpecial);

    private readonly EID kind;
    private readonly string spreadSound;
    private readonly int thickenFrom;
    private readonly int maxHp;
    private readonly Func<GameTile, EDirection, GameTile, bool> canEnter;
    private readonly Predicate<GameTile>[] tastes;

    /// <param name="thickenFrom">The total of hit points from which it would rather thicken than spread.</param>
    /// <param name="tastes">The cells that it spreads to, favourite first.</param>
    private Spreader(EID kind, string spreadSound, int thickenFrom, int maxHp, Func<GameTile, EDirection, GameTile, bool> canEnter,
        params Predicate<GameTile>[] tastes) =>
        (this.kind, this.spreadSound, this.thickenFrom, this.maxHp, this.canEnter, this.tastes) =
        (kind, spreadSound, thickenFrom, maxHp, canEnter, tastes);

    /// <summary>Grows, unless the pieces have fewer hit points than expected; returns the total to expect next time.</summary>
    public int TakeTurn(List<GameBlock> pieces, int expectedTotal)
    {
        var total = pieces.Sum(piece => piece.HP);
        if (total < expectedTotal)
        {
            return total;
        }

        var hasGrown = (expectedTotal >= thickenFrom && Thicken(pieces)) || SpreadFrom(pieces) || Thicken(pieces);
        return hasGrown ? expectedTotal + 1 : expectedTotal;
    }

    /// <summary>Puts a new piece next to one of the sources; false when none of them has a neighbour to take.</summary>
    public bool SpreadFrom(List<GameBlock> sources)
    {
        if (tastes.Select(taste => FindTarget(sources, taste)).FirstOrDefault(cell => cell != null) is not { } target)
        {
            return false;
        }

        if (kind == EID.LAVA)
        {
            InPlay.Board.RemoveBlock(target, isCollectMission: false);
        }

        var piece = PieceMaker.Place(new BlockInfo(kind, EColor.NONE, 1, 0), target);
        if (piece == null)
        {
            return false;
        }

        piece.SetAnimTrigger("Scale");
        SoundManager.GetInstance?.PlayClip(spreadSound);
        return true;
    }

    private static bool CanFlow(GameTile from, EDirection side, GameTile to) =>
        to.IsSolid && !InPlay.Board.CheckBarricade(from.Matrix, side);

    private static bool CanCreep(GameTile from, EDirection side, GameTile to) => to.GetTopBlockOrNull() == null;

    private static bool IsEmpty(GameTile cell) => cell.NormalBlock == null && cell.GetTopBlockOrNull() == null;

    private static bool HoldsPlainPiece(GameTile cell) =>
        Holds(cell, EBlockKind.NORMAL) && cell.IsPopAble() && cell.GetTopBlockOrNull() == null;

    private static bool HoldsSpecial(GameTile cell) => Holds(cell, EBlockKind.BOMB);

    private static bool Holds(GameTile cell, EBlockKind family) =>
        cell.NormalBlock is { } piece && InPlay.Blocks.GetBlockKind(piece.ID) == family;

    /// <summary>A random fitting neighbour of the newest source that has one, so growth goes on from its tip.</summary>
    private GameTile? FindTarget(List<GameBlock> sources, Predicate<GameTile> taste)
    {
        foreach (var from in Enumerable.Reverse(sources).Select(source => source.Tile).OfType<GameTile>())
        {
            var fitting = Directions.Straight.ToArray()
                .Select(side => from.GetConnectTileOrNull(side) is { } to && canEnter(from, side, to) && taste(to) ? to : null)
                .OfType<GameTile>()
                .ToList();
            if (fitting.Count > 0)
            {
                return Dice.Rules.Pick(fitting);
            }
        }

        return null;
    }

    private bool Thicken(List<GameBlock> pieces)
    {
        var thin = pieces.FindAll(piece => piece.HP < maxHp);
        if (thin.Count == 0)
        {
            return false;
        }

        var chosen = Dice.Rules.Pick(thin);
        chosen.HP++;
        chosen.ApplySprite();
        return true;
    }
}
