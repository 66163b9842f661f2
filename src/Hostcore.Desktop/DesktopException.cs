namespace Hostcore.Desktop;

/// <summary>
/// This machine can't show the game. The message is one line for the console; <see cref="Plainly"/> says the same to
/// someone who has never seen one, about what the computer lacks.
/// </summary>
public sealed class DesktopException(string message, string plainly) : Exception(message)
{
    public string Plainly { get; } = plainly;
}
