namespace Larkwheel.AgeGate;

/// <summary>Three digits written as words, to be entered on a keypad: easy for whoever can read. There is one try.</summary>
public sealed class KeypadGate : Component
{
    const float FadeTime = 0.15f;

    /// <summary>Long enough to see the last digit in its place.</summary>
    const float Linger = 0.25f;

    public required CanvasGroup group;
    public required Label question;

    /// <summary>One for each digit asked for.</summary>
    public required Label[] slots;

    public required SoundSource sounds;
    public required Sound keySound, passSound, failSound;

    readonly Sequence fadeID = new();
    readonly List<int> entered = [];
    int[] wanted = [];
    bool closing;

    public Action<string>? Answered { get; set; }

    public void Enter(int digit)
    {
        if (closing) return;
        slots[entered.Count].Text = digit.ToString();
        entered.Add(digit);
        var (complete, right) = (entered.Count == wanted.Length, entered.SequenceEqual(wanted));
        sounds.PlayOnce(!complete ? keySound : right ? passSound : failSound);
        if (complete) Close(right ? GateAnswer.Success : GateAnswer.Failure, Linger);
    }

    public void Erase()
    {
        if (closing || entered.Count == 0) return;
        entered.RemoveAt(entered.Count - 1);
        slots[entered.Count].Text = "";
        sounds.PlayOnce(keySound);
    }

    /// <summary>The first answer stands.</summary>
    public void Close(string answer, float delay = 0f)
    {
        if (closing) return;
        closing = true;
        Start(Leave(answer, delay));
    }

    protected override void OnCreate()
    {
        // A link can open the gate while the title still shows.
        Owner.KeptAcrossScenes = true;
        // All different, so that drumming on one key never gets through.
        wanted = [.. Enumerable.Range(0, 10).ToList().Shuffle().Take(slots.Length)];
        question.Text = string.Join(", ", wanted.Select(digit => Terms.Text($"ParentGate/pg_digit_{digit}")));
        Start(Fade(0f, 1f));
    }

    protected override void OnUpdate()
    {
        foreach (var typed in Input.Typed)
            if (char.IsAsciiDigit(typed)) Enter(typed - '0');
        if (Input.WentDown(Key.Backspace)) Erase();
    }

    IEnumerable<Wait> Leave(string answer, float delay)
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(Fade(group.Alpha, 0f));
        Owner.Destroy();
        Answered?.Invoke(answer);
    }

    IEnumerable<Wait> Fade(float from, float to)
    {
        var run = fadeID.Restart();
        foreach (var t in RealFrames(FadeTime, run))
        {
            group.Alpha = Maths.Lerp(from, to, t / FadeTime);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) group.Alpha = to;
    }
}
