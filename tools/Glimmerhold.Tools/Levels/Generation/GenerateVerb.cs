using System.CommandLine;

namespace Glimmerhold.Tools;

public sealed class GenerateVerb() : LevelsVerb("generate", "Writes level files from the hand-made texts.")
{
    protected override bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel)
    {
        List<string> defects = [];
        foreach (var id in levels.Where(id => id.IsHandMade))
        {
            var level = HandMade.Compile(id);
            id.Write(level);
            defects.AddRange(LevelCheck.Defects(level, id).Select(defect => $"{id}: {defect}"));
        }

        return Report(defects, $"{levels.Count} levels written");
    }
}
