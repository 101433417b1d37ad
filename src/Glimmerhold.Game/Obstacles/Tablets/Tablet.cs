namespace Glimmerhold.Game;

/// <summary>A picture under sand, collected as soon as no sand lies on any of its cells.</summary>
public sealed class Tablet(Sprite bigObjSprite) : BigObject
{
    /// <summary>Its kind by its area, or the area itself for a size that no kind has.</summary>
    private int Kind => TabletContainer.KindOfArea(size.X * size.Y) ?? size.X * size.Y;

    public static Node Build() =>
        new Node().In(Units.Ui).Ordered((int)EDepth.TABLET).With(new Sprite().Keep(out var picture)).Having(new Tablet(picture));

    /// <summary>Every picture stands upright; a tablet that lies on its side is turned as a whole.</summary>
    public void SetSprite(string? sprite)
    {
        const float Cell = 80;
        bigObjSprite.Picture = sprite;
        bigObjSprite.Sized(Math.Min(size.X, size.Y) * Cell, Math.Max(size.X, size.Y) * Cell);
    }

    public override void Setting(EColor color, Point matrix, Point cells)
    {
        base.Setting(color, matrix, cells);
        ID = EID.TABLET;
    }

    public void Check()
    {
        for (var cell = 0; cell < size.X * size.Y; cell++)
        {
            var tile = InPlay.Board.GetTileOrNull(leftTopPosition + (cell % size.X, cell / size.X));
            if (tile?.GetBlockOrNULL(EDepth.FLOOR)?.ID == EID.TABLET_FLOOR)
            {
                return;
            }
        }

        Clear();
    }

    public override void Clear()
    {
        InPlay.Board.TabletClear(this);
        InPlay.Rules.CollectMission(EID.TABLET, EColor.NONE, Node, Kind);
        ShowParticle(EColor.NONE, 0, Node);
        InPlay.Board.BigClear(this);
    }

    protected override void OnUpdate()
    {
        // A board that is being torn down has lost its sand too.
        if (!Node.IsDoomed)
        {
            Check();
        }
    }
}
