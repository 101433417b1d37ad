/*
 * Adds each discovered ToolCommand to one root command, then runs the arguments.
 */
using System.CommandLine;
using Glimmerhold.Desktop;
using Glimmerhold.Tools;

var root = new RootCommand("The authors' tools for Glimmerhold.");
foreach (var command in Discovery.All<ToolCommand>())
{
    root.Subcommands.Add(command);
}

return CommandLine.Run(root, args);
