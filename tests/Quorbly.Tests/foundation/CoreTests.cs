/*
 * Checks the ground layer the game stands on: services bound to a scene, the back key's listener
 * stack, splash screens, work handed to the main thread, configuration and typed XML, and the log
 * file. The tests drive simulated frames through the inherited bench, then look at state, recorded
 * lines or files on disk. State changes show only after frames have run, so a step such as a scene
 * load is followed by bench.Frames or bench.Seconds before the assertion.
 */
using System.Text;
using System.Xml;
using Larkwheel.Configuration.Local;
using Larkwheel.Inputs;
using Larkwheel.Logs;
using Larkwheel.UI;

namespace Quorbly.Tests;

public sealed class CoreTests : BenchTest
{
    sealed class Listener : IHardwareButtonListener
    {
        public int Presses;

        public void BackButton() => Presses++;
    }

    [Fact]
    public void ASceneServiceLeavesWithItsSceneAndASingletonStays()
    {
        // Held so that the same instance can be recognised after the scene change, and told from
        // its replacement once its owner is destroyed.
        var updater = ServiceUpdater.Instance;
        ServiceContainer.AddServiceForActiveSceneDuration(new Listener());
        Assert.NotNull(ServiceContainer.GetService<Listener>());
        Scene.LoadNext();
        bench.Frames();
        Assert.Null(ServiceContainer.GetService<Listener>());
        Assert.Contains($"No service exists for type {typeof(Listener).FullName}", bench.Lines);
        Assert.Same(updater, ServiceUpdater.Instance);

        updater.Owner.Destroy();
        bench.Frames();
        Assert.NotSame(updater, ServiceUpdater.Instance);
    }

    [Fact]
    public void TheBackKeyGoesToTheTopListenerAndSkipsTheFrameworksSplashOnce()
    {
        // The splash comes in above this listener, so it takes the first key press and swallows
        // the second without skipping again: below stays at 0. Once the splash has completed, the
        // third press reaches below.
        var (below, service, completions) = (new Listener(), HardwareButtonService.Instance, 0);
        ServiceContainer.AddService<IHardwareButtonService>(service);
        service.PushListener(below);
        CanvasGroup[] pages = [Make.Object("One").Add(new CanvasGroup()), Make.Object("Two").Add(new CanvasGroup())];
        Make.Object("Splash").Add(new SplashScreen { splashGroups = pages, HandlesInput = false }).Complete += () => completions++;
        PressBack();
        PressBack();
        Assert.Equal((false, 1f, 0), (pages[0].Owner.Active, pages[1].Alpha, below.Presses));

        bench.Seconds(4f);
        PressBack();
        Assert.Equal((1, 1), (completions, below.Presses));
        // The mismatched pop throws, yet has already taken the top entry off the stack. That is
        // why popping below itself then finds no listeners.
        Assert.Contains("is not the same parameter object", Assert.Throws<InvalidOperationException>(() => service.PopListener(new Listener())).Message);
        Assert.Contains("No listeners reside", Assert.Throws<InvalidOperationException>(() => service.PopListener(below)).Message);

        void PressBack()
        {
            // The release matters as much as the press: without it the key would still be down at
            // the next call. The 1.6 seconds then let the splash move on before the next press.
            Input.Feed.Key(Key.Escape, down: true);
            Input.Feed.Key(Key.Escape, down: false);
            bench.Seconds(1.6f);
        }
    }

    [Fact]
    public void APressInEveryFrameDoesNotHoldTheLogoBack()
    {
        Make.Object("Splash").Add(new Splash { splashGroups = [Make.Object("Page").Add(new CanvasGroup())] });
        // The bound of 120 frames makes a splash that never ends fail the assertion below instead
        // of hanging the run.
        for (var frame = 0; frame < 120 && Scene.Name == "First"; frame++)
        {
            Input.Feed.Key(Key.Other, down: true);
            bench.Frames();
        }
        Assert.Equal("Second", Scene.Name);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsOnTheFramesAndReportsItsFailure()
    {
        var (dispatcher, thread) = (MainThreadDispatcher.Instance, 0);
        // Queued from a pool thread, while the failing action is queued from the test's own.
        // Comparing thread ids shows that the first ran on the thread driving the frames, and the
        // exception surfaces in the returned task, not in the frame loop.
        var work = Task.Run(() => dispatcher.EnqueueAsync(() => thread = Environment.CurrentManagedThreadId));
        var failing = dispatcher.EnqueueAsync(() => throw new FormatException());
        bench.Until(() => work.IsCompleted && failing.IsCompleted);
        Assert.Equal((Environment.CurrentManagedThreadId, true), (thread, failing.IsFaulted));
    }

    [Fact]
    public void TheConfigurationReadsBackWhatWasWrittenAndALaterKeyWins()
    {
        // Key A occurs twice, so it must read back as the later empty value and not as "1". The
        // XML comment has to be passed over, and the escaped "<" must survive being read, written
        // and read again.
        var xml = """<Configuration><!-- a --><Meta Key="A" Value="1"/><Meta Key="B" Value="&lt;"/><Meta Key="A" Value=""/></Configuration>"""u8;
        var path = Path.Combine(bench.Folder, "config.xml");
        ConfigurationSerializer.Serialize(ConfigurationSerializer.Deserialize(new MemoryStream(xml.ToArray())), path);
        Assert.Equal([new("A", ""), new("B", "<")], ConfigurationSerializer.Deserialize(new MemoryStream(File.ReadAllBytes(path))).Items);
        Assert.Equal(("staging", ""), (ConfigurationService.Instance.DeploymentTarget, ConfigurationService.Instance.BundleId));
    }

    [Fact]
    public void TypedElementsReadBackExactly()
    {
        // A third has no exact decimal form and the date carries 8 milliseconds, so a writer that
        // rounds either would fail the exact comparison.
        var (text, date) = (new StringWriter(), new DateTime(2026, 3, 4, 5, 6, 7, 8));
        // The writer is disposed before the text is read, since it may still hold buffered output
        // until then.
        using (var writer = XmlWriter.Create(text, XmlExtensions.WriterSettings))
        {
            writer.WriteStartElement("Root");
            writer.WriteElement("A", -3);
            writer.WriteElement("B", 1f / 3f);
            writer.WriteElement("C", true);
            writer.WriteElement("D", date);
        }
        using var reader = XmlReader.Create(new StringReader(text.ToString()), XmlExtensions.ReaderSettings);
        reader.ReadStartElement("Root");
        Assert.Equal((-3, 1f / 3f, true, date),
            (reader.ReadIntElement("A"), reader.ReadFloatElement("B"), reader.ReadBoolElement("C"), reader.ReadDateElement("D")));
    }

    [Fact]
    public void TheLogFileIsAppendedToAfterACrashAndDeletedOnQuitting()
    {
        // Stands for a run that never reached its clean-up. Initialising must append to this text;
        // the relaunch further down is an orderly quit, which deletes the file.
        File.WriteAllText(FileSystemLog.Path, "left behind\n");
        FileSystemLog.Instance.Initialize();
        Log.Write(LogLevel.Exception, "abc", "trace");
        bench.TakeError("abc");
        Assert.Matches(@"^left behind\n[\d:]+.* \[EXCEPTION\] - abc\ntrace\n$", File.ReadAllText(FileSystemLog.Path));
        bench.Relaunch();
        Assert.False(File.Exists(FileSystemLog.Path));
    }

    [Fact]
    public void TextFromOutsideIsOneLineOfTheLogFile()
    {
        FileSystemLog.Instance.Initialize();
        // The part after the line break is shaped like a log entry of its own. Line breaks, the
        // Unicode line separator and the escape character must be written as visible escapes, so
        // that the pattern matches one single line.
        Log.Info("DeepLink url quorbly://showproduct/a\n10:00:00 [ERROR] - b\r\u2028c\u001b");
        Assert.Matches(@"^[\d:]+.* \[INFO\] - DeepLink url quorbly://showproduct/a\\n10:00:00 \[ERROR\] - b\\r\\u2028c\\u001b\n$",
            File.ReadAllText(FileSystemLog.Path));
    }

    /// <summary>
    /// A file of exactly the limit is kept whole; one byte more is enough to have it cut down to
    /// about KeptBytes.
    /// </summary>
    [Theory]
    [InlineData(FileSystemLog.MostBytes)]
    [InlineData(FileSystemLog.MostBytes + 1)]
    [InlineData(3 * FileSystemLog.MostBytes)]
    public void ALogLeftToGrowKeepsItsNewestWholeLines(long size)
    {
        var leftBehind = NumberedLines(size);
        File.WriteAllText(FileSystemLog.Path, leftBehind);
        FileSystemLog.Instance.Initialize();
        Log.Info("started again");

        var log = File.ReadAllText(FileSystemLog.Path);
        // Splits off the entry just logged. The search starts before the final line break: in
        // "a\nb\n" it starts at index 2, finds the break at 1 and keeps "a\n".
        var kept = log[..(log.LastIndexOf('\n', log.Length - 2) + 1)];
        Assert.Matches(@"^[\d:]+.* \[INFO\] - started again\n$", log[kept.Length..]);
        Assert.EndsWith(kept, leftBehind);
        if (size <= FileSystemLog.MostBytes)
        {
            Assert.Equal(size, kept.Length);
            return;
        }
        // The newest megabyte begins inside a line, which goes; the next is the first kept.
        Assert.NotEqual('\n', leftBehind[^(int)(FileSystemLog.KeptBytes + 1)]);
        // Dropping the cut line costs less than one line's length, hence the allowance of 80.
        Assert.InRange(kept.Length, FileSystemLog.KeptBytes - 80, FileSystemLog.KeptBytes);
        // The character just before the kept text is a line break, so the text starts with a whole
        // line.
        Assert.Equal('\n', leftBehind[^(kept.Length + 1)]);
    }

    /// <summary>Lines of many lengths, up to 80 characters, ending with a line break.</summary>
    static string NumberedLines(long size)
    {
        // Padding runs 0, 7, 14 and so on up to 70 spaces, then wraps to 6. The text is grown to
        // at least size, cut to size - 1 and closed with a line break, which gives the exact
        // length. It is plain ASCII, so characters and bytes agree.
        var text = new StringBuilder();
        for (var line = 0; text.Length < size; line++) text.Append(line).Append(' ', line * 7 % 71).Append('\n');
        text.Length = (int)size - 1;
        return text.Append('\n').ToString();
    }
}
