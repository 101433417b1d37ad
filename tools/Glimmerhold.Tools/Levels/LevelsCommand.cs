/*
 * Gathers the verbs that work on levels under one levels command; a new verb is reachable once it
 * is listed here.
 */
using System.CommandLine;

namespace Glimmerhold.Tools;

public sealed class LevelsCommand : ToolCommand
{
    public LevelsCommand()
        : base("levels", "Makes, checks, tunes and draws the campaign's levels; see docs/levels.md.") =>
        Array.ForEach<Command>(
            [new CheckVerb(), new GenerateVerb(), new TuneVerb(), new MeasureVerb(), new CurveVerb(), new SheetVerb()], Subcommands.Add);
}
