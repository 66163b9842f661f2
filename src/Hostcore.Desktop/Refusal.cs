namespace Hostcore.Desktop;

/// <summary>Why a program won't start, said where someone reads it.</summary>
public static class Refusal
{
    // Enough to read a few lines and find the button, and short enough that a box nobody sees soon lets the program go.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Writes the line on standard error and, where nobody reads that (<see cref="Terminal.Read"/>), shows the plain words
    /// in a box too. Returns the status to end with once the box is closed; a box left open ends the process with that
    /// same status after a minute.
    /// </summary>
    public static int Tell(string title, string line, string plainly, int status)
    {
        Console.Error.WriteLine(line);
        if (Terminal.Read) return status;
        // The box holds this thread until it is clicked, and on macOS it must be the first thread, so the clock runs on
        // another one. Ending the process takes the box with it.
        new Thread(() =>
        {
            Thread.Sleep(Patience);
            Environment.Exit(status);
        })
        { IsBackground = true, Name = "Refusal's patience" }.Start();
        MessageBox.ShowError(title, plainly);
        return status;
    }
}
