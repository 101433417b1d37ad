using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tools;

/// <summary>
/// Plays the whole game as a careless person would: clicks what can be clicked, and now and then anywhere, drags, scrolls,
/// presses Escape, puts the window away, lets days go by and kills the game. The player's clock also moves as real players'
/// clocks do: back by seconds, an hour, across midnight, a day, weeks or to before the first launch, across time zones (while a
/// countdown shows, in a stage, while the window is away, just before a restart), ahead by a month or years, and set right again.
/// Its own dice and the game's come from one seed, so a run that goes wrong replays exactly. It stops at the first fault: an
/// exception, an error in the log, a negative balance, a countdown longer than its feature's own wait, a wait or daily gate that
/// the save keeps shut past the latest that it may open on the clock as it now runs, or a dead screen.
/// </summary>
internal sealed class Monkey
{
    /// <summary>How long every clickable thing may go unanswered, while nothing is busy, before the screen counts as dead.</summary>
    private const int DeadFrames = 30 * Clock.FramesPerSecond;

    /// <summary>How long a screen that seems dead is watched once more before it counts as dead.</summary>
    private const float SettleSeconds = 3;

    private readonly ulong seed;
    private readonly RandomStream dice;
    private readonly GameDriver game;
    private readonly MonkeyClock clock;
    private readonly ScreenPrint print = new();
    private readonly HashSet<string> triedSinceChange = [];
    private long frame;
    private long lastChange;

    public Monkey(ulong seed)
    {
        (this.seed, dice, Profile) = (seed, new RandomStream(seed), MonkeyProfile.For(seed));
        var content = new ContentOverlay(ContentFolder.Shipped) { [BaseSystem.ResourcePath] = Profile.FlagFile };
        game = new GameDriver(content, seed);
        clock = new MonkeyClock(game, dice);
    }

    public MonkeyProfile Profile { get; }

    public long Frames => frame;

    public int Restarts { get; private set; }

    public IReadOnlySet<string> Screens => print.Seen;

    /// <summary>The moves of the player's clock, as the faults name them.</summary>
    public IReadOnlyList<string> ClockMoves => clock.Moves;

    /// <summary>The player's clock as it reads now.</summary>
    public DateTime ClockNow => game.Calendar.Now;

    /// <summary>Plays for about that many frames; returns the fault and the frame it showed in, or null.</summary>
    public string? Play(long frames)
    {
        try
        {
            Launch(applyProfile: true);
            while (frame < frames)
            {
                Act();
                if (Fault() is { } fault)
                {
                    return fault;
                }
            }

            return null;
        }
        catch (Exception exception)
        {
            return $"an exception at frame {frame} in {Scenes.ActiveName}: {exception}";
        }
        finally
        {
            game.Dispose();
        }
    }

    private void Launch(bool applyProfile)
    {
        if (applyProfile && !Profile.IsFresh)
        {
            // The profile is written as a save of its own, and the game then launches on it as it would on any other day.
            game.StartManagers(Profile.Apply);
            game.Step();
            game.Restart();
        }

        game.App.FrameEnded += () => frame++;
        View.WindowSize = Profile.Window;
        game.Launch();
        Changed();
    }

    private void Act()
    {
        // A trip across time zones while a countdown shows, beside the clock's moves of any kind and at any time below.
        if (clock.CountdownShows && dice.Chance(0.03f))
        {
            clock.Zone(frame, " while a countdown showed");
        }

        var roll = dice.Value();
        switch (roll)
        {
            case < 0.53f:
                ClickSomething();
                break;
            case < 0.70f:
                Move();
                break;
            case < 0.78f:
                game.Click(Anywhere());
                break;
            case < 0.84f:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 0.89f:
                game.Tap(Key.Escape);
                triedSinceChange.Add("Escape");
                break;
            case < 0.92f:
                Wheel();
                break;
            case < 0.945f:
                Minimise();
                break;
            case < 0.965f:
                game.Calendar.Skip(TimeSpan.FromHours(dice.Range(1, 40)) + TimeSpan.FromMinutes(dice.Range(0, 60)));
                break;
            case < 0.972f:
                Restart();
                break;
            default:
                clock.Move(frame);
                break;
        }

        game.Step(dice.Chance(0.7f) ? dice.Range(1, 20) : dice.Range(20, 240));
    }

    /// <summary>Clicks one of the things that the pointer would really land on, in the middle, as the test driver does.</summary>
    private void ClickSomething()
    {
        var targets = Topmost();
        for (var tries = 0; tries < 8 && targets.Count > 0; tries++)
        {
            var target = dice.Pick(targets);
            if (Input.Pointer.TargetAt(View.FromWorld(target.Node.Position)) == target)
            {
                // Untried ones first, so that a screen counts as dead only once everything on it has had its click.
                if (triedSinceChange.Add(target.Node.ToString()) || tries == 7)
                {
                    game.Click(target.Node);
                    return;
                }
            }
        }

        game.Click(Anywhere());
    }

    /// <summary>
    /// What can be clicked on the card or popup in front, most of the time, for hit testing a few targets at random would seldom
    /// find the two buttons of a card among the hundreds that it covers.
    /// </summary>
    private List<PointerTarget> Topmost()
    {
        var front = Scenes.FindAll<SystemDialog>().LastOrDefault()?.Node
            ?? PopupManager.instance?.Node.Children.LastOrDefault(popup => popup.IsActive);
        var targets = front != null && dice.Chance(0.8f)
            ? front.GetAllBelow<PointerTarget>().Where(target => target.Node.IsActive).ToList()
            : Scenes.FindAll<PointerTarget>();
        return targets.Count > 0 ? targets : Scenes.FindAll<PointerTarget>();
    }

    /// <summary>On a stage at rest, makes the move that the board suggests or, at random, any swap at all.</summary>
    private void Move()
    {
        if (LogicManager.GetInstance?.CurrentState is not WaitUserInputLogic rest || TileManager.GetInstance is not { } board)
        {
            game.Drag(Anywhere(), Anywhere());
            return;
        }

        if (rest.hintInfo is { } hint && dice.Chance(0.6f))
        {
            game.Drag(hint.moveBlock.Node.Position, hint.centerBlock.Node.Position);
            return;
        }

        var pieces = Scenes.FindAll<GameBlock>();
        if (pieces.Count == 0)
        {
            game.Drag(Anywhere(), Anywhere());
            return;
        }

        var from = dice.Pick(pieces).Node.Position;
        var side = dice.Pick(Directions.Straight.ToArray()).Heading() * board.TileSize;
        game.Drag(from, from + side);
    }

    private void Wheel()
    {
        var targets = Scenes.FindAll<PointerTarget>();
        if (targets.Count > 0)
        {
            game.Wheel(dice.Pick(targets).Node, dice.Range(-6f, 6f));
        }
    }

    private void Minimise()
    {
        // The desktop steps one frame on each change, and none while the window is away.
        game.App.SetPaused(true);
        game.Step();
        game.Calendar.Skip(TimeSpan.FromMinutes(dice.Range(0, 180)));
        if (dice.Chance(0.3f))
        {
            clock.Zone(frame, " while minimised");
        }

        game.App.SetPaused(false);
        game.Step();
    }

    private void Restart()
    {
        Restarts++;
        if (dice.Chance(0.4f))
        {
            clock.Move(frame, " just before a restart");
        }

        game.Restart();
        Launch(applyProfile: false);
    }

    private Vector2 Anywhere()
    {
        var half = View.Size / 2;
        return View.ToWorld(new Vector2(dice.Range(-half.X, half.X), dice.Range(-half.Y, half.Y)));
    }

    private void Changed()
    {
        lastChange = frame;
        triedSinceChange.Clear();
    }

    private string? Fault()
    {
        if (game.Logged.Errors.Count > 0)
        {
            return $"an error logged by frame {frame} in {Scenes.ActiveName}: {game.Logged.Errors[0]}";
        }

        if (Balances().FirstOrDefault(balance => balance.Value < 0) is { Key: { } name } negative)
        {
            return $"{name} is {negative.Value} at frame {frame} in {Scenes.ActiveName}";
        }

        if (clock.Fault(frame) is { } late)
        {
            return late;
        }

        if (print.Take())
        {
            Changed();
            return null;
        }

        // A stage that is busy may leave its screen alone for a long cascade: only a stage at rest can be dead.
        if (LogicManager.GetInstance?.CurrentState is { } state && state is not WaitUserInputLogic)
        {
            lastChange = frame;
        }

        if (frame - lastChange <= DeadFrames || !triedSinceChange.Contains("Escape"))
        {
            return null;
        }

        var untried = Scenes.FindAll<PointerTarget>().Count(target =>
            !triedSinceChange.Contains(target.Node.ToString()) && Input.Pointer.TargetAt(View.FromWorld(target.Node.Position)) == target);

        // The last click or key may have set something going that has not shown yet, such as a card that fades away.
        game.Run(SettleSeconds);
        if (print.Take())
        {
            Changed();
            return null;
        }

        return untried == 0
            ? $"a dead screen at frame {frame} in {Scenes.ActiveName}: for {(frame - lastChange) / Clock.FramesPerSecond} s nothing answered "
                + $"{triedSinceChange.Count} clicks and keys ({string.Join(", ", triedSinceChange.Take(12))})"
            : null;
    }

    private static Dictionary<string, int> Balances() => PlayerData.GetInstance is not { } player ? [] : new()
    {
        ["gold"] = player.Gold,
        ["hammers"] = player.ItemHammer,
        ["crosses"] = player.ItemCross,
        ["bombs"] = player.ItemBomb,
        ["colour boosters"] = player.ItemColor,
        ["acorns"] = player.Acorn,
        ["piggy bank"] = player.SavingCoin,
    };

    public override string ToString() => $"seed {seed} ({Profile})";
}
