namespace Glimmerhold.Tools;

/// <summary>
/// A careless new designer in the level editor: picks tools and their options from what the editor shows, paints and strokes
/// anywhere in the window, types odd text into every field, switches sections on and off and looks at them, presses Escape,
/// answers dialogs, starts and stops test plays, saves and reopens. What can be clicked is found in the editor's scene, so a new
/// tool is tried without a word here. The seed decides every step.
/// </summary>
public static class EditorMonkey
{
    private const int FewestSteps = 20;
    private const int MostSteps = 70;
    private const int ProbeEvery = 25;
    private const int RecentSteps = 8;

    /// <summary>Controls that lead away from the draft or into the automatic runs: pressed now and then, not at every turn.</summary>
    private static readonly HashSet<string> Seldom =
        ["Stages", "back", "next", "Go", "Base map", "Tools", "Screenshot", "Full run", "Auto play", "Speed", "StageField", "Replays"];

    /// <summary>Numbers at the edges of what a field or a level file holds, and texts that only look like numbers.</summary>
    private static readonly string[] OddTexts =
    [
        "", " ", "0", "-0", "1", "-1", "2", "3", "-7", "007", "+5", " 7", "7 ", "99", "100", "101", "150", "255", "999", "1000",
        "9999", "10000", "32767", "65536", "214748", "214749", "2147483647", "2147483648", "-2147483648", "99999999999",
        "1.5", "1,5", "1e3", "0x10", "--1", "1-", "abc", "NaN", "∞", "½", "１２", "٣", "💎", "\t", "Z",
    ];

    private static readonly HashSet<string> ToolNames = [.. EditorTool.Categories.SelectMany(category => category.Tools).Select(tool => tool.Name)];

    private static readonly HashSet<string> CategoryNames = [.. EditorTool.Categories.Select(category => category.Name)];

    private static readonly string[] Pieces = ["-", "+", " ", ".", ",", "e", "0x", "9", "0", "7", "１", "٣", "½", "💎", "NaN", "2147483648"];

    public static void Play(EditorSession session, ulong seed)
    {
        var dice = new RandomStream(seed ^ 0x656469746f72);
        session.Do(FirstStep(dice));
        var steps = dice.Range(FewestSteps, MostSteps + 1);
        for (var step = 1; step <= steps && !session.IsOver; step++)
        {
            session.Do(step % ProbeEvery == 0 ? new ProbeStep() : Next(session, dice));
        }

        // Every session ends with a try to save what it made.
        foreach (var last in (EditorStep[])[new ProbeStep(), new ClickStep("Save")])
        {
            if (!session.IsOver)
            {
                session.Do(last);
            }
        }
    }

    /// <summary>Mostly a new stage, now and then a stage of the campaign or a hard-mode map.</summary>
    private static OpenStep FirstStep(RandomStream dice) => dice.Value() switch
    {
        < 0.75f => new OpenStep(EditorDriver.NewStage, HardMode: false),
        < 0.92f => new OpenStep(dice.Range(1, StaticGameSettings.TotalStage + 1), HardMode: false),
        _ => new OpenStep(dice.Chance(0.1f) ? ChallengeSystem.FirstStage : 200 + (20 * dice.Range(0, 56)), HardMode: true),
    };

    private static EditorStep Next(EditorSession session, RandomStream dice)
    {
        var clickable = session.Clickable();
        var fields = clickable.Where(target => target is TextInput).Select(target => target.Node).ToList();
        var buttons = clickable.Where(target => target is not TextInput).Select(target => target.Node).ToList();
        var roll = dice.Value();
        if (session.HasDialog && roll < 0.85f)
        {
            return roll < 0.7f && buttons.Count > 0 ? Click(session, dice, buttons, seldomToo: true) : new EscapeStep();
        }

        if (session.IsTesting)
        {
            return roll switch
            {
                < 0.35f => new HintStep(),
                < 0.45f => new WaitStep(dice.Range(10, 240)),
                < 0.7f => new ClickStep("Stop"),
                < 0.75f => new EscapeStep(),
                < 0.8f when fields.Count > 0 => Fill(session, dice, fields),
                _ when buttons.Count > 0 => Click(session, dice, buttons, seldomToo: dice.Chance(0.3f)),
                _ => new WaitStep(30),
            };
        }

        if (!session.IsEditing)
        {
            return roll < 0.8f && buttons.Count > 0 ? Click(session, dice, buttons, seldomToo: true) : new EscapeStep();
        }

        // A tool or an option just taken up is mostly put to use at once, on a cell or a few, or given another option first.
        var (tools, _, options) = PaletteGroups(buttons);
        if (roll < 0.85f && session.Done[^1] is ClickStep { Target: var last } && session.Locate(last) is { } used
            && tools.Concat(options).Contains(used))
        {
            return roll switch
            {
                < 0.5f => new PaintStep(AnyCell(dice)),
                < 0.65f => Stroke(dice),
                _ when options.Count > 0 => new ClickStep(session.Describe(dice.Pick(options))),
                _ => new PaintStep(AnyCell(dice)),
            };
        }

        // Now and then a control used a moment ago, as a designer adds a second drop or goal after changing an option.
        if (roll > 0.97f && session.Done.TakeLast(RecentSteps).OfType<ClickStep>().ToList() is { Count: > 0 } recent)
        {
            return dice.Pick(recent);
        }

        return roll switch
        {
            < 0.28f when buttons.Count > 0 => Click(session, dice, buttons, seldomToo: dice.Chance(0.1f)),
            < 0.58f => new PaintStep(AnyCell(dice)),
            < 0.66f => Stroke(dice),
            < 0.76f when fields.Count > 0 => Fill(session, dice, fields),
            < 0.79f => new EscapeStep(),
            < 0.81f when buttons.Count > 0 => new WheelStep(session.Describe(dice.Pick(buttons)), dice.Range(-6, 7)),
            < 0.895f => new ClickStep("Save"),
            < 0.92f => new ClickStep("Test"),
            < 0.95f => new ReopenStep(),
            _ when buttons.Count > 0 => Click(session, dice, buttons, seldomToo: false),
            _ => new PaintStep(AnyCell(dice)),
        };
    }

    /// <summary>
    /// Half the time a control of the palette, the panel that holds the tools, as a designer mostly changes tools and options: then a
    /// tool more often than a category, and a category more often than an option.
    /// </summary>
    private static ClickStep Click(EditorSession session, RandomStream dice, List<Node> buttons, bool seldomToo)
    {
        var choice = buttons.Where(button => seldomToo || !Seldom.Contains(button.Name)).ToList();
        choice = choice.Count > 0 ? choice : buttons;
        var (tools, categories, options) = PaletteGroups(choice);
        if (tools.Count + categories.Count + options.Count == 0 || dice.Chance(0.5f))
        {
            return new ClickStep(session.Describe(dice.Pick(choice)));
        }

        var roll = dice.Value();
        var group = roll < 0.45f ? tools : roll < 0.75f ? categories : options;
        return new ClickStep(session.Describe(dice.Pick(group.Count > 0 ? group : [.. tools, .. categories, .. options])));
    }

    /// <summary>The palette's controls among those given: its tools, its categories, and the options of the tool in hand.</summary>
    private static (List<Node> Tools, List<Node> Categories, List<Node> Options) PaletteGroups(List<Node> buttons)
    {
        var palette = buttons.Find(button => ToolNames.Contains(button.Name)) is { } anyTool ? PartOf(anyTool) : null;
        var inPalette = buttons.Where(button => palette != null && PartOf(button) == palette).ToList();
        var tools = inPalette.Where(button => ToolNames.Contains(button.Name)).ToList();
        var categories = inPalette.Where(button => CategoryNames.Contains(button.Name)).ToList();
        return (tools, categories, [.. inPalette.Except(tools).Except(categories)]);
    }

    /// <summary>The child of the screen's canvas that holds a node: a side panel, a bar, a dialog.</summary>
    private static Node PartOf(Node node)
    {
        var part = node;
        while (part.Parent is { } parent && !Scenes.Roots.Contains(parent))
        {
            part = parent;
        }

        return part;
    }

    private static FillStep Fill(EditorSession session, RandomStream dice, List<Node> fields)
    {
        var usual = fields.Where(field => !Seldom.Contains(field.Name)).ToList();
        var field = dice.Pick(usual.Count > 0 && !dice.Chance(0.05f) ? usual : fields);
        return new FillStep(session.Describe(field), Text(dice, field.Name), Enter: dice.Chance(0.8f));
    }

    /// <summary>Mostly a number that a designer might mean, else one at an edge, junk, or a mix of both.</summary>
    private static string Text(RandomStream dice, string field)
    {
        if (dice.Chance(0.6f))
        {
            var most = field switch
            {
                "Colours" => 8,
                "ViewColumn" or "ViewRow" => 4,
                _ when field.StartsWith("Order", StringComparison.Ordinal) => 10,
                _ when field.StartsWith("Drop", StringComparison.Ordinal) || field.StartsWith("Chance", StringComparison.Ordinal) => 110,
                _ => 31,
            };
            return $"{dice.Range(0, most + 1)}";
        }

        return dice.Chance(0.8f)
            ? dice.Pick(OddTexts)
            : string.Concat(Enumerable.Range(0, dice.Range(1, 5)).Select(_ => dice.Pick(Pieces)));
    }

    private static Point AnyCell(RandomStream dice) => new(dice.Range(0, TileManager.SectionSize), dice.Range(0, TileManager.SectionSize));

    /// <summary>Mostly along a row or a column, as a designer draws a line; else from anywhere to anywhere.</summary>
    private static StrokeStep Stroke(RandomStream dice)
    {
        var (from, to) = (AnyCell(dice), AnyCell(dice));
        return dice.Value() switch
        {
            < 0.4f => new StrokeStep(from, to with { Y = from.Y }),
            < 0.8f => new StrokeStep(from, to with { X = from.X }),
            _ => new StrokeStep(from, to),
        };
    }
}
