/*
 * Keeps the latest log entries and turns the input field into a command line backed by the command
 * registry. Log.Written feeds Capture, which colours a message and hands it to UpdateView; that
 * trims the queue and redraws only while the view is active. Each late update handles Tab, then
 * Return, then refreshes the completion preview. A component becomes Instance only if there is
 * none yet, and the others neither subscribe nor handle input.
 */
namespace Larkwheel.UI;

/// <summary>The developer console: the last log lines, and a command line with completion.</summary>
public sealed partial class ConsoleView : Component
{
    public const int History = 40;

    public required Label output;
    public required Label autofillPreview;
    public required TextField input;
    public required SceneObject showButton;
    public required SceneObject consoleView;

    readonly Queue<string> log = new();
    /// <summary>
    /// Set while Echo writes to the log, so that Capture ignores that write and Echo can add its
    /// own bold entry instead.
    /// </summary>
    bool echoing;

    /// <summary>
    /// Reads as null once the stored console no longer exists, which lets a later one take over in
    /// OnCreate.
    /// </summary>
    public static ConsoleView? Instance { get => field is { Exists: true } ? field : null; private set; }

    public static void Echo(string message, LogLevel logType = LogLevel.Info)
    {
        if (Instance is not { } console) return;

        console.echoing = true;
        Log.Write(logType, $"Console: {message}");
        console.echoing = false;
        // Must follow the reset of echoing, or Capture would drop this entry too.
        console.Capture($"<b>{message}</b>", logType == LogLevel.Exception ? Environment.StackTrace : "", logType);
    }

    public void ShowConsoleView()
    {
        (showButton.Active, consoleView.Active) = (false, true);
        // Entries that arrived while the view was hidden were queued but not drawn.
        ShowEntries();
    }

    public void HideConsoleView() => (showButton.Active, consoleView.Active) = (true, false);

    protected override void OnCreate()
    {
        if (Instance != null) return;

        Instance = this;
        (Owner.KeptAcrossScenes, Owner.Name) = (true, "(Singleton) Console View");
        RegisterBuiltInCommands();
        Log.Written += Capture;
        Log.Info("ConsoleView Initialized");
    }

    protected override void OnLateUpdate()
    {
        if (Instance != this || !consoleView.IsActive) return;

        if (input.HasFocus && Input.WentDown(Key.Tab)) Complete();
        if (input.HasFocus && Input.WentDown(Key.Return)) Execute();
        // A space means that arguments have begun, and only command names are completed.
        var completion = input.Text.Contains(' ') ? "" : GetClosestPartialCommandMatch(GetPotentialCommandMatches(input.Text));
        // The typed letters are drawn unseen, so that the missing ones line up after the field's own.
        autofillPreview.Text = completion == "" ? "" : $"<color=#0000>{input.Text}</color>{completion[input.Text.Length..]}";
    }

    void Complete()
    {
        var candidates = GetPotentialCommandMatches(input.Text);
        var completion = GetClosestPartialCommandMatch(candidates);
        // Equal lengths mean that the shared prefix adds no letters, so the candidates are listed.
        // If h matches only help, the first Tab fills in help and a second one lists it.
        if (completion.Length == input.Text.Length) EchoEach(candidates);
        else if (completion != "") input.Text = completion;
    }

    void Execute()
    {
        if (input.Text == "") return;

        UpdateView($"<color=#BBB>> {input.Text}</color>");
        // Two spaces in a row give an empty argument, which the echo command's join turns back
        // into two spaces.
        var words = input.Text.Trim().Split(' ');
        input.Text = "";
        ExecuteCommand(words[0], words[1..]);
    }

    void Capture(string message, string stackTrace, LogLevel level)
    {
        if (echoing) return;

        UpdateView(level switch
        {
            LogLevel.Info => message,
            LogLevel.Warning => $"<color=#FFC>{message}</color>",
            _ => $"<color=#FBB>{message}</color>",
        });
        if (level == LogLevel.Exception) UpdateView($"<color=#FBB>{stackTrace}</color>");
    }

    void UpdateView(string entry)
    {
        log.Enqueue(entry);
        // Each call adds one entry, so removing one is enough to keep the queue within History.
        if (log.Count > History) log.Dequeue();
        if (consoleView.IsActive) ShowEntries();
    }

    void ShowEntries() => output.Text = string.Join('\n', log);
}
