namespace Glimmerhold.Desktop;

/// <summary>Something the program needs is not there. The message is one line for the user, shown without a stack trace.</summary>
public sealed class CannotStartException(string message) : Exception(message);
