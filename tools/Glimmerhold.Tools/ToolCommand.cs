using System.CommandLine;

namespace Glimmerhold.Tools;

/// <summary>
/// A verb of <c>./tools.sh</c>. Every class derived from this one is found at start-up; its constructor adds its options and calls
/// <c>SetAction</c> with a function that returns the exit code. A verb's own sub-verbs are plain <see cref="Command"/>s.
/// </summary>
public abstract class ToolCommand(string name, string description) : Command(name, description);
