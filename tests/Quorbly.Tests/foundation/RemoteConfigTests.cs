/*
 * Runs the remote configuration client against a local web server and checks parsing, ETag
 * caching, retries and the copy on disk. A HEAD request asks for the ETag, and a GET follows when
 * it differs from the stored one. Bench folder and preferences outlast Launch, so a test can fetch
 * once, change the server's answer and launch again to see what is kept.
 */
using Larkwheel.Configuration.Remote;
using Larkwheel.UI;
using Quorbly.Content;
using static Hostcore.Testing.LoopbackServer;

namespace Quorbly.Tests;

public sealed class RemoteConfigTests : BenchTest
{
    readonly LoopbackServer server = new(_ => Reply.Text(File("1"), "\"one\""));

    string DiskCopy => Path.Combine(bench.Folder, S3RemoteConfig.remoteConfigFileName);

    /// <summary>
    /// Answers to the GET, paired with a piece of the error each must log: broken XML, a repeated
    /// name, a document type, no ETag, and a body that ends early.
    /// </summary>
    public static TheoryData<Reply, string> BadAnswers => new()
    {
        { Reply.Text("<AppRemoteConfig><ConfigVar", "\"two\""), "XmlException" },
        { Reply.Text("""<A><ConfigVar Name="N" Value="2"/><ConfigVar Name="N" Value="3"/></A>""", "\"two\""), "ArgumentException" },
        { Reply.Text("""<!DOCTYPE A [<!ENTITY e "2">]><A><ConfigVar Name="N" Value="&e;"/></A>""", "\"two\""), "DTD" },
        { Reply.Text(File("2")), "RemoteConfig: ETag not found for url" },
        { Reply.Text(File("2"), "\"two\"") with { IsCutShort = true }, "RemoteConfig: Error downloading remote config" },
    };

    [Fact]
    public void ValuesAreTypedAndNamelessOnesSkipped()
    {
        // Text is tried as a typed value first and stays a string when nothing fits. The date form
        // is time, then year, month and day; a decimal comma is no number.
        Assert.Equal(
            [true, 42, 4.5f, new DateTime(2021, 6, 15, 12, 30, 0), "", "1,5"],
            new[] { " TRUE ", "42", "4.5", "12:30;21:06:15", "", "1,5" }.Select(RemoteConfigFile.ParseConfigValue));
        // An entry needs both name and value, though the value may be empty, and it is found at
        // any depth.
        Assert.Equal(["B"], RemoteConfigFile.Parse("""<X><ConfigVar Value="1"/><ConfigVar Name="A"/><Y><ConfigVar Name="B" Value=""/></Y></X>""").Keys);
    }

    [Fact]
    public void TheFileIsFetchedOnlyWhenItsETagHasChanged()
    {
        Assert.Equal("[N: 1 (Int32)]", Fetched().ToString());
        Assert.Equal("[N: 1 (Int32)]", Fetched().ToString());
        server.Answer = _ => Reply.Text(File("2"), "\"two\"");
        var config = Fetched();
        // The first launch asks and downloads, the second only asks, and the third downloads again
        // because the ETag is now "two".
        Assert.Equal("HEAD GET HEAD HEAD GET", string.Join(' ', server.Requests.Select(request => request.Method)));
        Assert.Equal("/com.example.bench.production.remoteconfig/app.remoteconfig.xml", server.Requests.First().Path);
        // The value is stored as an int, and asking for a float does not convert it.
        Assert.False(config.TryGetValue<float>("N", out _));

        var seen = new List<int>();
        config.RemoteConfigUpdatedEvent += changed => seen.Add(changed.TryGetValue<int>("N", out var n) ? n : -1);
        // Without a value the command still raises the event but leaves N at 2; with one it
        // replaces it.
        ConsoleView.ExecuteCommand("remote_cfg_add", ["N"]);
        ConsoleView.ExecuteCommand("remote_cfg_add", ["N", "5"]);
        Assert.Equal([2, 5], seen);

        ConsoleUI.Template.Instantiate();
        ConsoleView.ExecuteCommand("remote_cfg_info", []);
        var info = Assert.Single(bench.Lines, line => line.Contains("remote config url: "));
        Assert.Contains($"remote config url: {server.Address}/com.example.bench.production.remoteconfig/app.remoteconfig.xml", info);
        Assert.Contains($"remote config local path: {DiskCopy}\nremote config vars:\n[N: 5 (Int32)]", info);
    }

    [Theory]
    [MemberData(nameof(BadAnswers), DisableDiscoveryEnumeration = true)]
    public void ABadDownloadKeepsTheLastGoodValues(Reply bad, string error)
    {
        Fetched();
        // The HEAD answer promises a new version, so the client goes on to fetch the bad one.
        server.Answer = request => request.Method == "HEAD" ? new(ETag: "\"two\"") : bad;
        var config = Launch();
        bench.Until(() => bench.Errors.Count > 0);
        bench.TakeError(error);
        // Values, file and ETag must stay together: a new ETag beside the old file would stop the
        // next launch from downloading.
        Assert.Equal(("[N: 1 (Int32)]", File("1"), "\"one\""), (config.ToString(), System.IO.File.ReadAllText(DiskCopy), StoredETag));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void AFailingOrSilentServerIsAskedAgainAfterAMinute(int status)
    {
        var working = server.Answer;
        server.Answer = _ => new(status);
        var config = Launch();
        bench.Until(() => server.Requests.Count == 1);
        // Status 0 needs another minute of bench time before the request is given up.
        if (status == 0) bench.Seconds(60.1f);
        bench.Until(() => bench.Lines.Exists(line => line.EndsWith("trying again in 60 seconds")));
        server.Answer = working;
        // 59 seconds is just short of the retry and 61 just past it.
        bench.Seconds(59f);
        Assert.Equal("Remote config not ready.", config.ToString());
        bench.Seconds(2f);
        bench.Until(() => StoredETag == "\"one\"");
    }

    [Fact]
    public void AnETagIsNotStoredForAFileThatCouldNotBeWritten()
    {
        // A directory of that name blocks the file that the client writes first, so saving fails.
        Directory.CreateDirectory(DiskCopy + ".new");
        Fetched();
        bench.Frames();
        bench.TakeError(".new");
        Assert.Equal("", StoredETag);
    }

    [Fact]
    public void ADamagedDiskCopyIsFetchedAgainAndTheEditorsVariantNoticesEdits()
    {
        Fetched();
        System.IO.File.WriteAllText(DiskCopy, "rubbish");
        // Made without a relaunch. The stored ETag still matches the server's, so it is the
        // unreadable copy that forces the download.
        var config = Make.Object("Remote").Add(new S3RemoteConfigEditor { BaseAddress = server.Address });
        bench.Until(() => System.IO.File.ReadAllText(DiskCopy) == File("1"));
        bench.TakeError("Local remoteconfig.xml is invalid!");
        bench.TakeError("XmlException");

        System.IO.File.WriteAllText(DiskCopy, File("7"));
        // Moved a minute ahead so that the edit shows even if both writes fall within the clock's
        // resolution.
        System.IO.File.SetLastWriteTimeUtc(DiskCopy, DateTime.UtcNow.AddMinutes(1));
        bench.Seconds(2.1f);
        bench.Until(() => config.TryGetValue<int>("N", out var n) && n == 7);
        bench.TakeError("Local remote config file changed");
    }

    static string StoredETag => Preferences.GetString(S3RemoteConfig.remoteConfigETagKey);

    /// <summary>
    /// Hides the class of the same name, which is why System.IO.File is spelled out in this class.
    /// </summary>
    static string File(string value) => $"""<AppRemoteConfig><ConfigVars><ConfigVar Name="N" Value="{value}"/></ConfigVars></AppRemoteConfig>""";

    S3RemoteConfig Launch()
    {
        bench.Relaunch();
        return Make.Object("Remote").Add(new S3RemoteConfig { BaseAddress = server.Address });
    }

    S3RemoteConfig Fetched()
    {
        var config = Launch();
        // Waits until no routine is left, so it suits downloads that finish; tests of failures use
        // Launch and wait for a sign of their own.
        bench.Until(() => Scheduler.RoutineCount == 0);
        return config;
    }
}
