/*
 * Checks the upload of the packed log, the support identifier it is sent under, and the archiver.
 * The bench gets a data folder, a switchable connection and a network handler that accepts one
 * certificate, while a loopback server plays the other side. Service prepares identifier, remote
 * configuration and server address, and must come before Upload, which subscribes the test class
 * as observer and waits. What the observer hears is collected in one list and compared as text.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Larkwheel.Archiver;
using Larkwheel.Configuration.Remote;
using Larkwheel.Logs;
using static Hostcore.Testing.LoopbackServer;

namespace Quorbly.Tests;

public sealed class BugReportTests : IDisposable, IObserver<bool>
{
    /// <summary>
    /// Shared by the tests as the root the network handler accepts. A server with any other
    /// certificate from NewCertificate is turned down.
    /// </summary>
    static readonly X509Certificate2 Trusted = NewCertificate();

    readonly List<string> heard = [];
    readonly Bench bench;
    /// <summary>
    /// Read through a lambda whenever the host asks, so a test can go offline after the bench is
    /// built.
    /// </summary>
    bool online = true;

    public BugReportTests()
    {
        bench = new(folder => new()
        {
            DataFolder = folder,
            IsOnline = () => online,
            Network = () => new SocketsHttpHandler
            {
                SslOptions = { CertificateChainPolicy = new() { TrustMode = X509ChainTrustMode.CustomRootTrust, CustomTrustStore = { Trusted } } },
            },
            Plugins = [new DesktopSharedFiles(folder)],
        });
    }

    [Theory]
    [InlineData(true, 200, "True done")]
    [InlineData(true, 302, "Internet Error")]
    [InlineData(true, 500, "Internet Error")]
    [InlineData(false, 200, "Internet Error")]
    public void TheLogGoesToATrustedServerUnderTheEscapedIdentifier(bool trusted, int status, string outcome)
    {
        using var server = new LoopbackServer(_ => new(status), trusted ? Trusted : NewCertificate());
        var service = Service("../a b", server.Authority);
        Log.Warning("abc");
        Assert.Equal(outcome, Upload(service));
        // The packed file is gone from the folder after success and failure alike.
        Assert.Empty(Directory.GetFiles(bench.Folder, "*.zip"));
        // The slash becomes %2F and the space %20, so "../a b" stays a single path segment. With a
        // certificate that isn't accepted, no request arrives at all.
        Assert.Equal(trusted ? ["POST /filesys/..%2Fa%20b&PROD"] : [], server.Requests.Select(request => $"{request.Method} {request.Path}"));
        if (!trusted) return;

        var form = server.Requests.Single().Body;
        // The log is packed inside a form, so its start is found by the two bytes that open gzip
        // data.
        var packed = new GZipStream(new MemoryStream(form[form.AsSpan().IndexOf<byte>([0x1f, 0x8b])..]), CompressionMode.Decompress);
        Assert.Contains(" [WARNING] - abc\n", new StreamReader(packed).ReadToEnd());
    }

    [Fact]
    public void AServerThatNeverAnswersIsGivenUpOn()
    {
        using var server = new LoopbackServer(_ => Reply.Silence, Trusted);
        Service("abc", server.Authority).UploadBugReport().Subscribe(this);
        // Wait for the request to arrive first, so that the time that runs out is spent waiting
        // for the answer.
        bench.Until(() => server.Requests.Count == 1);
        bench.Host.Step(121f);
        Assert.Equal(["Internet Error"], heard);
    }

    [Theory]
    [InlineData("offline", "Internet Error")]
    [InlineData("no server", "Invalid URL")]
    [InlineData("unknown", "Invalid UUID")]
    [InlineData("switched off", "Invalid UUID")]
    [InlineData("huge", "File Size too big")]
    [InlineData("no room", "file-com.example.bench.zip")]
    public void AnUploadThatCannotGoSaysWhy(string trouble, string error)
    {
        online = trouble != "offline";
        // The trouble's name also serves as the identifier. That alone makes the "unknown" case:
        // the word itself is refused as an identifier.
        var service = Service(trouble, trouble == "no server" ? "" : "127.0.0.1:1", allowed: trouble != "switched off");
        // 2 << 20 is 2,097,152 characters. One repeated letter packs to almost nothing, so the
        // size that counts is the one before packing.
        if (trouble == "huge") Log.Info(new('x', 2 << 20));
        // A folder that already bears the archive's name keeps the file from being created.
        if (trouble == "no room") Directory.CreateDirectory(Path.Combine(bench.Folder, "file-com.example.bench.zip"));
        Assert.Contains(error, Upload(service));
        if (trouble != "no room") return;
        bench.TakeError("trying to compress log file");
        bench.TakeError("Stacktrace");
    }

    [Fact]
    public void TheIdentifierComesFromTheSharedFileAndClearingEmptiesIt()
    {
        Service("abc-123", "");
        var label = Widgets.Canvas("Canvas").AddLabel("Identifier", new(), "", 20f);
        label.Owner.Add(new SupportIdentifierController());
        bench.Frames();
        SupportIdentifierService.ClearUUID();
        // The label keeps the text it has shown, as no frame runs after clearing. The shared file
        // is emptied but still exists.
        Assert.Equal(("abc-123", "", false), (label.Text, File.ReadAllText(Path.Combine(bench.Folder, "uuid.txt")), SupportIdentifierController.HasUUID));
    }

    [Fact]
    public void AFolderSurvivesPackingAndNoEntryEscapesItsDestination()
    {
        var (source, target, zip) = (Folder("source"), Folder("target"), new FileInfo(Path.Combine(bench.Folder, "a.zip")));
        File.WriteAllText(Path.Combine(source.FullName, "note.txt"), "hello");
        Assert.Throws<ArgumentException>(() => Archiver.Compress(source.FullName, "a.tar", false));
        Archiver.Compress(source, zip, replaceExisting: true);
        Assert.Throws<IOException>(() => Archiver.Compress(source.GetFiles()[0], zip, replaceExisting: false));
        Archiver.Decompress(zip, target);
        Assert.Equal("hello", File.ReadAllText(Path.Combine(target.FullName, "note.txt")));

        // The entry's name climbs out of its destination. Unpacked into "second", it would land in
        // the bench folder, where the check below looks for it.
        using (var archive = ZipFile.Open(zip.FullName, ZipArchiveMode.Update)) archive.CreateEntry("../escaped.txt");
        Assert.Throws<IOException>(() => Archiver.Decompress(zip, Folder("second")));
        Assert.False(File.Exists(Path.Combine(bench.Folder, "escaped.txt")));
        // Sizes are rounded down: 1048575 bytes are just short of 1024KB and read 1023KB, and one
        // byte more gives 1MB.
        Assert.Equal(["1023B", "1KB", "1023KB", "1MB"], new long[] { 1023, 1024, 1048575, 1048576 }.Select(FileSystemService.GetFileSize));
        Assert.InRange(Larkwheel.Utils.FileSystemUtils.GetFreeDiskSpaceBytes(), 1UL, ulong.MaxValue - 1);

        DirectoryInfo Folder(string name) => Directory.CreateDirectory(Path.Combine(bench.Folder, name));
    }

    /// <summary>
    /// A successful upload is heard as "True done", a failed one as the error's message.
    /// </summary>
    void IObserver<bool>.OnNext(bool value) => heard.Add(value.ToString());
    void IObserver<bool>.OnCompleted() => heard.Add("done");
    void IObserver<bool>.OnError(Exception error) => heard.Add(error.Message);

    public void Dispose()
    {
        // The container is static, so a configuration left in it would outlive this test.
        ServiceContainer.RemoveService<IRemoteConfig>();
        bench.Dispose();
    }

    static X509Certificate2 NewCertificate()
    {
        var request = new CertificateRequest("CN=127.0.0.1", RSA.Create(2048), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The server is reached by its loopback address, so the certificate must name it.
        // Otherwise even the accepted one would fail the name check.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return X509CertificateLoader.LoadPkcs12(request.CreateSelfSigned(DateTime.Now.AddDays(-1), DateTime.Now.AddDays(1)).Export(X509ContentType.Pfx), null);
    }

    /// <summary>With the identifier in its shared file, and a remote configuration that has been read from disk.</summary>
    FileSystemService Service(string uuid, string server, bool allowed = true)
    {
        // The service is a shared instance. Emptying it first keeps an equal identifier from an
        // earlier test from ending the wait below before the file is read.
        SupportIdentifierService.SetUUID("");
        File.WriteAllText(Path.Combine(bench.Folder, "uuid.txt"), uuid);
        SupportIdentifierService.Instance.Initialize();
        bench.Until(() => SupportIdentifierService.GetUUID() == uuid);

        var setting = $"""<ConfigVar Name="{FileSystemService._sKey_FileSystemLogEnabled}" Value="{allowed}"/>""";
        // Written before the configuration is created, which reads it from disk; the wait further
        // down holds until the value is there.
        File.WriteAllText(Path.Combine(bench.Folder, S3RemoteConfig.remoteConfigFileName), setting);
        var remote = RemoteConfigFactory.Create("test");
        ServiceContainer.AddService(remote);
        FileSystemService.Instance.baseUri = server;
        bench.Frames();
        bench.Until(() => remote.TryGetValue<bool>(FileSystemService._sKey_FileSystemLogEnabled, out _));
        return FileSystemService.Instance;
    }

    /// <summary>
    /// Returns as soon as something has been heard, so the list must be empty when it is called.
    /// </summary>
    string Upload(FileSystemService service)
    {
        service.UploadBugReport().Subscribe(this);
        bench.Until(() => heard.Count > 0);
        return string.Join(' ', heard);
    }
}
