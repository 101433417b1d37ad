using System.CommandLine;

namespace Glimmerhold.Desktop;

/// <summary>Runs a command line with the exit codes that the game and the tools share.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static int Run(RootCommand root, string[] arguments)
    {
        var parsed = root.Parse(arguments);
        try
        {
            int code = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
            return parsed.Errors.Count > 0 ? BadUsage : code;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return Failure;
        }
    }

    /// <summary>The option <c>--size WxH</c>, a window's size in pixels.</summary>
    public static Option<PixelSize?> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null)
            {
                result.AddError($"--size takes a width and a height from {PixelSize.Least} to {PixelSize.Most}, such as 540x960.");
            }

            return size;
        },
    };
}
