/*
 * Plays a script against a rig and turns the outcome into an exit status. Run offers a step to
 * SetUp, Act, Check and Observe in that order, and the first that knows its words carries it out.
 * Steps with a body come back to Run through Check. Failures travel as exceptions up to Play,
 * which prints them with the step that was current.
 */
using System.Diagnostics;
using Hostcore.Desktop;

namespace Playtest;

/// <summary>Carries out the steps of one script. tests/play/README.md describes the language.</summary>
sealed class Runner
{
    const int MostRounds = 50;

    readonly Rig rig;
    readonly Targets targets;
    readonly Fingers fingers;
    readonly Values values;
    readonly Evidence evidence;
    readonly Film film;
    /// <summary>
    /// Named in the FAIL line; still null while the script is being read.
    /// </summary>
    Step? current;

    /// <summary>
    /// The order matters: fingers and values need the targets, and values and film need the
    /// evidence.
    /// </summary>
    Runner(Rig rig, Settings settings)
    {
        targets = new Targets(rig);
        evidence = new(rig, settings.OutFolder);
        (this.rig, fingers, values) = (rig, new(rig, targets), new(rig, targets, evidence.Heard));
        film = new(rig, evidence);
    }

    /// <summary>Returns the exit status.</summary>
    public static int Play(string script, Settings settings)
    {
        var watch = Stopwatch.StartNew();
        // Disposed on success and failure alike, which also deletes a temporary data folder.
        using var rig = new Rig(settings);
        var runner = new Runner(rig, settings);
        try
        {
            runner.Run(Step.Read(script));
            Console.WriteLine($"ok   {script} ({watch.Elapsed.TotalSeconds:F1} s)");
            return 0;
        }
        catch (Exception e)
        {
            // Failures that a script can be expected to cause show their message alone; anything
            // else keeps its stack trace.
            var reason = e is StepFailure or FormatException or IOException or DesktopException ? e.Message : e.ToString();
            Console.WriteLine($"FAIL {script}\n     at {runner.current}\n     {reason}");
            return 1;
        }
    }

    void Run(List<Step> steps)
    {
        foreach (var step in steps)
        {
            current = step;
            // Only Act gets its words filled in here, and not before SetUp has turned the step
            // down. Check and Observe get them as written and fill in the names of shots and
            // recordings themselves.
            if (!SetUp(step) && !Act(Array.ConvertAll(step.Words, values.FillIn)) && !Check(step) && !Observe(step.Words)) throw new StepFailure("this is not a step");
            // Rig.Frame checks too, but a step can log an error without playing a frame, and it
            // should be blamed on that step.
            rig.FailOnErrors();
        }
    }

    bool SetUp(Step step)
    {
        switch (step.Words)
        {
            // A date alone parses as midnight, so this makes it ten in the morning, as in the
            // rig's default. Rig.Start passes date and size to the device, so a later change waits
            // for the next start.
            case ["date", var date]: rig.Date = DateTime.Parse(date).AddHours(10); break;
            // A size that doesn't parse matches no case and ends as "this is not a step", as does
            // an unknown key name in Act.
            case ["size", var text] when PictureSize.TryParse(text, out var size): rig.Size = size; break;
            case ["seed", var seed]: rig.Seed = int.Parse(seed); break;
            case ["pref", var key, var value]: StorePreference(key, value); break;
            case ["resource", var path, var file]: rig.ReplacedTexts[path] = File.ReadAllText(step.Beside(file)); break;
            case ["link", var link]: rig.SendLink(link); break;
            case ["offline" or "online"]: rig.IsOnline = step.Words[0] == "online"; break;
            // Matched as a part of the error's message or stack trace, and in force for the rest
            // of the script.
            case ["allow", var text]: rig.AllowedErrors.Add(text); break;
            case ["start"]: rig.Start(null); break;
            case ["start", var stage]: rig.Start(stage); break;
            case ["restart"]: rig.Restart(); break;
            default: return false;
        }
        return true;
    }

    bool Act(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]: rig.Wait(float.Parse(seconds)); break;
            case ["tap", var target]: fingers.Tap(target); break;
            case ["drag", var from, var to, var seconds]: fingers.Drag(from, to, float.Parse(seconds)); break;
            case ["down", var finger, var target]: fingers.Press(Fingers.Contact(finger), target); break;
            case ["move", var finger, var target, var seconds]: fingers.Move(Fingers.Contact(finger), target, float.Parse(seconds)); break;
            case ["up", var finger]: fingers.Up(Fingers.Contact(finger)); break;
            case ["key", var name] when Enum.TryParse<Key>(name, out var key): rig.PressKey(key); break;
            case ["type", var text]: Type(text); break;
            case ["tilt", var x, var y]: Input.Feed.Acceleration = new(float.Parse(x), float.Parse(y), 0f); break;
            case ["monkey", var seconds]: new Monkey(rig, values).Play(float.Parse(seconds)); break;
            case ["background" or "foreground"]: rig.Host.SetBackground(words[0] == "background"); break;
            default: return false;
        }
        return true;
    }

    bool Check(Step step)
    {
        switch (step.Words)
        {
            // With 0 seconds the condition is tested once and no frame is played.
            case ["expect", var value, var comparison, var literal]: Until(() => values.Holds(value, comparison, literal), 0f); break;
            case ["until", var value, var comparison, var literal, var seconds]: Until(() => values.Holds(value, comparison, literal), float.Parse(seconds)); break;
            case ["while", var value, var comparison, var literal]: While(step, () => values.Holds(value, comparison, literal)); break;
            case ["if", var value, var comparison, var literal]: Run(values.Holds(value, comparison, literal) ? step.Body : []); break;
            // With a name alone, measure and record have a body, since Step.Read opens one for
            // exactly two words. With seconds as well they go on to Observe.
            case ["measure", var name]: Console.WriteLine(Measurement.Take(rig, name, () => Run(step.Body))); break;
            case ["film"]: film.Take(() => Run(step.Body)); break;
            case ["record", var name]: evidence.Record(values.FillIn(name), () => Run(step.Body)); break;
            case ["hold"]: Holding(step.Body); break;
            // The body is laid out as one long list: two steps repeated 3 times run as six, and a
            // count of 0 runs none. MostRounds doesn't apply.
            case ["repeat", var count]: Run([.. Enumerable.Repeat(step.Body, int.Parse(count)).SelectMany(body => body)]); break;
            default: return false;
        }
        return true;
    }

    bool Observe(string[] words)
    {
        switch (words)
        {
            case ["shot", var name]: evidence.Shot(values.FillIn(name)); break;
            case ["shot", var name, var target]: evidence.Shot(values.FillIn(name), targets.Touches(target)); break;
            case ["strip", var name, var count, var seconds]: evidence.Strip(values.FillIn(name), int.Parse(count), float.Parse(seconds)); break;
            case ["record", var name, var seconds]: evidence.Record(values.FillIn(name), () => rig.Wait(float.Parse(seconds))); break;
            case ["measure", var name, var seconds]: Console.WriteLine(Measurement.Take(rig, name, () => rig.Wait(float.Parse(seconds)))); break;
            case ["remember", var value]: values.Remember(value); break;
            case ["print", var value]: Console.WriteLine($"     {value} is {values.Read(value)}"); break;
            case ["headroom"]: Console.WriteLine($"     {DrawingBudget.Headroom(values)}"); break;
            default: return false;
        }
        return true;
    }

    void Until(Func<bool> condition, float seconds)
    {
        // The condition is tested before the first frame and again after the last: 1 second allows
        // 60 frames and 61 tests.
        for (var frames = Rig.FramesIn(seconds); !condition(); frames--)
        {
            if (frames <= 0) throw new StepFailure(values.LastSeen);
            rig.Frame();
        }
    }

    void While(Step loop, Func<bool> condition)
    {
        for (var round = 0; condition(); round++)
        {
            // Reached when the condition still holds after 50 runs of the body, so a loop that
            // ends by then passes.
            if (round == MostRounds) throw new StepFailure($"after {MostRounds} rounds {values.LastSeen}");
            Run(loop.Body);
            // The body has moved current on to its own steps; set back, a failure in the condition
            // names the loop.
            current = loop;
        }
    }

    /// <summary>Jobs started by the steps in between run only at the end, where the script waits for them.</summary>
    void Holding(List<Step> body)
    {
        Worker.Hold();
        try
        {
            Run(body);
        }
        finally
        {
            // Let go even when a step fails, so that no jobs are still held while the rig is
            // disposed.
            Worker.LetGo();
        }
    }

    void Type(string text)
    {
        Input.Feed.Type(text);
        // One frame, so the game can take the text in before the next step.
        rig.Frame();
    }

    /// <summary>
    /// Changes the file in the data folder, not the running game. The file is read first so that
    /// its other preferences survive the write.
    /// </summary>
    void StorePreference(string key, string text)
    {
        var file = new PreferenceFile(rig.DataFolder);
        var stored = file.Read();
        // Whole numbers are tried first, as they would parse as floats too: 1 is stored as an int,
        // 1.5 as a float, abc as text.
        stored[key] = int.TryParse(text, out var whole) ? whole : float.TryParse(text, out var number) ? number : (object)text;
        file.Write(stored);
    }
}
