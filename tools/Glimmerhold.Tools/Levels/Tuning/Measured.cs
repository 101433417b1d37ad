using System.Globalization;

namespace Glimmerhold.Tools;

/// <summary>How the games of one level went, as a row of the CSV that <c>levels measure</c> writes and <c>levels curve</c> reads.</summary>
/// <param name="Stars">The wins with one, two and three stars.</param>
/// <param name="MedianMovesUsed">The moves that the middle win took; 0 when none was won.</param>
public sealed record Measured(LevelId Id, int Moves, int IntendedPercent, int Games, int[] Stars, int Stalls, int Errors, int MedianMovesUsed)
{
    public const string Header = "level,moves,intended_percent,games,wins,one_star,two_stars,three_stars,stalls,errors,median_moves_used";

    public int Wins => Stars.Sum();

    public float WinRate => Wins / (float)Math.Max(Games, 1);

    public static Measured Of(LevelResults results)
    {
        var used = results.Games.Where(game => game.Won).Select(game => results.Moves - game.MovesLeft).Order().ToList();
        return new(results.Id, results.Moves, (int)MathF.Round(Difficulty.TargetOf(results.Id) * 100), results.Games.Length,
            [results.WinsWith(1), results.WinsWith(2), results.WinsWith(3)],
            results.Games.Count(game => game.Stall is not null), results.Games.Count(game => game.Error is not null),
            used.Count > 0 ? used[used.Count / 2] : 0);
    }

    /// <summary>Reads a file that <see cref="Header"/> heads; throws a <see cref="FormatException"/> that names a bad line.</summary>
    public static List<Measured> Read(string path)
    {
        var lines = File.ReadAllLines(path).Where(line => line.Length > 0).ToList();
        if (lines.Count == 0 || lines[0] != Header)
        {
            throw new FormatException($"{path} does not start with the header that 'levels measure' writes: {Header}");
        }

        return [.. lines.Skip(1).Select((line, index) => Parse(line) ?? throw new FormatException($"{path}, line {index + 2}: {line}"))];
    }

    public override string ToString() => string.Join(',', [
        $"{Id}", $"{Moves}", $"{IntendedPercent}", $"{Games}", $"{Wins}", .. Stars.Select(count => $"{count}"), $"{Stalls}", $"{Errors}",
        $"{MedianMovesUsed}"]);

    private static Measured? Parse(string line)
    {
        var cells = line.Split(',');
        if (cells.Length != Header.Split(',').Length || LevelId.Parse(cells[0]) is not { } id)
        {
            return null;
        }

        var numbers = cells.Skip(1).Select(cell => int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : -1).ToArray();
        return Array.Exists(numbers, number => number < 0) ? null
            : new(id, numbers[0], numbers[1], numbers[2], numbers[4..7], numbers[7], numbers[8], numbers[9]);
    }
}
