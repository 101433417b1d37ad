namespace Glimmerhold.Game;

/// <summary>The dotted course through a row's stages and round to the next row. It is golden as far as it has been sailed.</summary>
public sealed class SeaRoute : Component
{
    private const int Legs = StageScrollController.numberOfCellsPerRow;
    private const int DotsOnStraight = 6;
    private const int DotsOnTurn = 18;
    private const float TurnReach = 84;
    private const float Waterline = -16;

    private static readonly Color Ahead = Color.White.Faded(0.4f);

    public SeaRoute() => this.With(Enumerable.Range(0, (Legs - 1) * DotsOnStraight + DotsOnTurn).Select(_ => Sprite.Of("ui/disc", 12)));

    /// <param name="drop">How far below this row's line the next one lies.</param>
    public void Show(int firstStage, int myLevel, float drop)
    {
        var next = 0;
        for (var leg = 0; leg < Legs; leg++)
        {
            var stage = firstStage + leg;
            var isTurn = leg == Legs - 1;
            var (from, to) = (Voyage.PlaceOf(stage), Voyage.PlaceOf(stage + 1) - new Vector2(0, isTurn ? drop : 0));
            var dots = isTurn ? DotsOnTurn : DotsOnStraight;
            for (var dot = 0; dot < dots; dot++)
            {
                var along = (dot + 0.5f) / dots;
                var bulge = isTurn ? MathF.CopySign(TurnReach, from.X) * MathF.Sqrt(float.SinPi(along)) : 0;
                Node.Children[next++].Require<Sprite>()
                    .At(Vector2.Lerp(from, to, along) + new Vector2(bulge, Waterline))
                    .Tinted(stage < myLevel ? Palette.PaleGold : Ahead);
            }
        }
    }
}
