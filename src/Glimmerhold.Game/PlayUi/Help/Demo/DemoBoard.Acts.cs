namespace Glimmerhold.Game;

// What a script can have the actors do.
public sealed partial class DemoBoard
{
    /// <summary>The seconds in which a blast crosses a cell.</summary>
    private const float BlastPace = 0.07f;

    private const float FlightTime = 0.8f;

    /// <summary>Moves an actor to a neighbouring cell. On a far one, past a tunnel or the end of a belt, it springs up.</summary>
    public Tween Slide(DemoActor actor, Vector2 cell, float duration)
    {
        var isFar = Vector2.DistanceSquared(actor.Place, cell) > 1;
        actor.Place = cell;
        if (!isFar)
        {
            return actor.MoveLocalTo(PositionOf(cell), duration);
        }

        actor.KillTweens(complete: true);
        return actor.At(PositionOf(cell)).Scaled(0).ScaleTo(1, duration);
    }

    public void Pop(DemoActor actor, float delay = 0)
    {
        actors.Remove(actor);
        actor.ScaleTo(0, 0.18f).Eased(Ease.InBack).Delayed(delay).OnStart(() => Splinter(actor)).OnComplete(actor.Node.Destroy);
    }

    /// <summary>A new actor springs up, in place of any piece on its cell.</summary>
    public void Put(char symbol, Vector2 place, float delay = 0)
    {
        if (parts[symbol].FillsCell && PieceAt(place) is { } old)
        {
            Remove(old);
        }

        Spawn(parts[symbol], place).PopIn(delay).OnStart(() => Emit(place, Fx.Glints(6, 260, Color.White, Palette.PaleGold)));
    }

    /// <summary>Gems run together on a cell, and leave a special piece there.</summary>
    public void Merge(List<DemoActor> gems, char symbol, Vector2 cell)
    {
        const float GatherTime = 0.22f;
        foreach (var gem in gems)
        {
            actors.Remove(gem);
            gem.MoveLocalTo(PositionOf(cell), GatherTime).Eased(Ease.InQuad).OnComplete(gem.Node.Destroy);
        }

        Put(symbol, cell, GatherTime);
    }

    public void Become(DemoActor actor, string picture)
    {
        actor.Picture = picture;
        actor.Punch(0.2f, 0.35f);
        Splinter(actor);
    }

    /// <summary>The actor itself leaves for the goal.</summary>
    public void Collect(DemoActor actor)
    {
        actors.Remove(actor);
        actor.Node.SetParent(Effects);
        FlyOff(actor, actor.Place);
    }

    /// <summary>The actor stays, and a prize leaves it for the goal.</summary>
    public void Give(DemoActor actor, string picture)
    {
        actor.Punch(0.2f, 0.35f);
        FlyOff(Effects.Add(Sprite.Of(picture, CellSize).At(PositionOf(actor.Place))), actor.Place);
    }

    /// <summary>A rocket flies straight to a cell, and takes the loose pieces on its way.</summary>
    public void Ray(Vector2 from, Vector2 to)
    {
        var length = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        var (start, end) = (PositionOf(from), PositionOf(to));
        var rocket = Effects.Add(Sprite.Of("board/rocket_none", CellSize).At(start).Turned(Angles.Of(end - start)));
        var lane = Effects.Add(Fx.Light("board/lane", Vector2.Distance(start, end) + 2 * CellSize, CellSize, Palette.Blue.Pale()));
        lane.At((start + end) / 2).Turned(rocket.Node.Rotation).FadeTo(0, 0.7f).Eased(Ease.InQuad).OnComplete(lane.Node.Destroy);
        rocket.MoveLocalTo(end, (length + 1) * BlastPace).Eased(Ease.Linear).OnComplete(rocket.Node.Destroy);
        for (var step = 0; step <= length; step++)
        {
            if (PieceAt(from + (to - from) / length * step) is { Part.Role: DemoRole.Piece } piece)
            {
                Pop(piece, step * BlastPace);
            }
        }
    }

    /// <summary>A diamond-shaped blast that reaches so many cells from its middle.</summary>
    public void Burst(Vector2 middle, int reach)
    {
        Emit(middle, Fx.Flare("board/shock_diamond", CellSize, 2 * reach + 1.5f, 0.5f, Palette.Gold));
        foreach (var piece in actors.FindAll(actor => actor.Part.Role == DemoRole.Piece))
        {
            var distance = Math.Abs(piece.Place.X - middle.X) + Math.Abs(piece.Place.Y - middle.Y);
            if (distance <= reach)
            {
                Pop(piece, distance * BlastPace);
            }
        }
    }

    /// <summary>A piece takes wing and bursts on another.</summary>
    public void Home(DemoActor flyer, DemoActor target, float duration)
    {
        actors.Remove(flyer);
        flyer.Node.SetParent(Effects);
        flyer.JumpTo(target.Node.Position, 1, duration).OnComplete(flyer.Node.Destroy);
        Pop(target, duration);
    }

    private void FlyOff(Sprite prize, Vector2 place)
    {
        Emit(place, Flourishes.StarBurst with { Burst = 8, Speed = (160, 380), Size = (14, 28) });
        new Sequence(prize)
            .Then(prize.ScaleTo(1.35f, 0.3f).Eased(Ease.OutBack))
            .Then(prize.MoveLocalTo(PositionOf(new(-1)), FlightTime).Eased(Ease.InBack))
            .Also(prize.ScaleTo(0.5f, FlightTime).Eased(Ease.InQuad))
            .OnComplete(prize.Node.Destroy);
    }

    private void Splinter(DemoActor actor) =>
        Emit(actor.Place, Fx.Flare("board/shock_ring", 50, 1.9f, 0.26f, actor.Hue), Fx.Splinters(6, 380, actor.Hue, actor.Hue.Pale()));

    private void Emit(Vector2 place, params ParticleStyle[] styles) =>
        Effects.Add(Fx.Emitter(styles).At(PositionOf(place))).DestroyAfter(Fx.LifeOf(styles));
}
