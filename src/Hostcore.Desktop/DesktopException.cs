namespace Hostcore.Desktop;

/// <summary>This machine can't show the game. The message is one line, fit for the user.</summary>
public sealed class DesktopException(string message) : Exception(message);
