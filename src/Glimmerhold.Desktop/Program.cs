/*
 * Declares the command line's options and hands their parsed values to one Launch. Each option
 * object is used twice, to register with the root command and to look its value up afterwards, so
 * a new option needs both, and a property on Launch.
 */
using System.CommandLine;
using Glimmerhold.Desktop;

var editor = new Option<bool>("--editor") { Description = "Open the level editor" };
var dev = new Option<bool>("--dev") { Description = "Turn on the developer's menu and console" };
var dataDir = new Option<string?>("--data-dir") { Description = "Keep the save and the settings in this folder", HelpName = "DIR" };
// Left out, this is null rather than 0, and Launch draws a random seed.
var seed = new Option<ulong?>("--seed") { Description = "Fix the random numbers", HelpName = "N" };
var size = CommandLine.SizeOption();
var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only what goes wrong" };

var root = new RootCommand("Glimmerhold, a match-3 puzzle game.") { editor, dev, dataDir, seed, size, verbose };
root.SetAction(parsed => new Launch
{
    Editor = parsed.GetValue(editor),
    Dev = parsed.GetValue(dev),
    DataDir = parsed.GetValue(dataDir),
    Seed = parsed.GetValue(seed),
    Size = parsed.GetValue(size),
    Verbose = parsed.GetValue(verbose),
}.Play());
return CommandLine.Run(root, args);
