namespace Glimmerhold.Tools;

public sealed class LevelsCommand : ToolCommand
{
    public LevelsCommand()
        : base("levels", "Makes, checks, tunes and draws the campaign's levels; see docs/levels.md.") =>
        Array.ForEach<LevelsVerb>(
            [new CheckVerb(), new GenerateVerb(), new TuneVerb(), new MeasureVerb(), new SheetVerb()], Subcommands.Add);
}
