/*
 * Follows deep links from their text to a store page, with the age gate in between. Store and gate
 * are handed to the bench as plugins; the fake store just notes the addresses it is asked to open.
 * Executing a product link asks the gate, and Answer plays the part of the plugin reporting back.
 * The page opens only after a pass. The constructor builds the bench before the services, which
 * are then reached through static instances.
 */
using Larkwheel.AgeGate;
using Larkwheel.AppStore;
using Larkwheel.Inputs;
using Larkwheel.Linking;

namespace Quorbly.Tests;

public sealed class LinkTests : IDisposable
{
    sealed class Store : INativeAppStore
    {
        public readonly List<string> Opened = [];

        public void OpenAppInStore(string marketAddress) => Opened.Add(marketAddress);
    }

    readonly Store store = new();
    readonly AgeGateHostcore gate = new(KeypadGateScreen.For);
    readonly Bench bench;

    public LinkTests()
    {
        bench = new(folder => new() { DataFolder = folder, Plugins = [store, gate] }, ResourceAttribute.Find);
        ServiceContainer.AddService<IHardwareButtonService>(HardwareButtonService.Instance);
        AgeGateHandlerFactory.ConstructService("");
        AppStoreHandlerFactory.ConstructService("");
    }

    static DeepLinkSystem Links => DeepLinkSystem.Instance;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The base ends at the next slash or question mark and keeps its percent signs undecoded.
    /// "lonely" has no equals sign and yields no pair. Without a question mark, "&amp;k=v" is
    /// simply part of the base.
    /// </summary>
    [Theory]
    [InlineData("q://showproduct/com.a.b/ignored", "com.a.b", "")]
    [InlineData("q://showproduct", "", "")]
    [InlineData("q://opengatedurl/http%3A%2F%2Fa?k=v&l=w&lonely", "http%3A%2F%2Fa", "[k, v][l, w]")]
    [InlineData("q://opengatedurl/a&k=v", "a&k=v", "")]
    public void ReadsTheBaseAndThePairs(string link, string expectedBase, string pairs)
    {
        var parameters = Links.Parse(link).Parameters;
        Assert.Equal((expectedBase, pairs), (parameters.Base, string.Concat(parameters)));
    }

    /// <summary>
    /// An empty link, a missing scheme, a command in the wrong case and a repeated key count as
    /// unreadable. Parse still returns something that can be executed; it logs the link and shows
    /// no gate.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("showproduct/a")]
    [InlineData("q://ShowProduct/a")]
    [InlineData("q://showproduct/a?k=1&k=2")]
    public void AnUnreadableLinkOpensNoGate(string link)
    {
        Links.Parse(link).Execute();
        Assert.Null(Scene.Find<KeypadGate>());
        bench.TakeError("Invalid Deep Link");
        bench.TakeError(link);
    }

    [Fact]
    public void ACommandIsAddedOnlyOnceAndReplacedOnlyIfItIsThere()
    {
        Assert.False(Links.RegisterDeepLinkActivator("showproduct", () => new InvalidDeepLink()));
        Assert.False(Links.ReplaceDeepLinkActivator("new", () => new InvalidDeepLink()));
        bench.TakeError("Key: [showproduct] already exists!");
        bench.TakeError("Cannot Remove key[new]");
        // The right side runs only if the registration succeeded, so the replacement finds a key
        // to replace. The parse below then shows that the later activator is the one in use.
        Assert.True(Links.RegisterDeepLinkActivator("new", () => new InvalidDeepLink()) && Links.ReplaceDeepLinkActivator("new", () => new DeepLinkOpenUrl()));
        Assert.IsType<DeepLinkOpenUrl>(Links.Parse("q://new"));
    }

    /// <summary>
    /// "SUCCESS" passes in any case, but "success " with its trailing space does not. An id may
    /// hold letters, digits, dots, dashes and underscores; an ampersand would add a parameter to
    /// the market address. The second answer must neither open the page twice nor rescue a refused
    /// one.
    /// </summary>
    [Theory]
    [InlineData("com.a-b.c_1", "SUCCESS", true)]
    [InlineData("com.a", "success ", false)]
    [InlineData("com.a", null, false)]
    [InlineData("com.a&referrer=x", "success", false)]
    [InlineData("com.a\n", "success", false)]
    [InlineData("..", "success", false)]
    public void AStorePageNeedsAPassAndAPlainId(string id, string? answer, bool opens)
    {
        Links.Parse($"q://showproduct/{id}").Execute();
        Answer(answer);
        // Nobody is waiting for this one.
        Answer("success");
        Assert.Equal(opens ? [$"market://details?id={id}"] : [], store.Opened);
    }

    [Fact]
    public void WithoutAGateServiceNothingOpens()
    {
        // With no gate to ask, the link counts as refused instead of going straight to the store.
        ServiceContainer.RemoveService<IAgeGateService>();
        Links.Parse("q://showproduct/com.a").Execute();
        Assert.Empty(store.Opened);
    }

    [Fact]
    public void ACallerThatThrowsDoesNotBarTheGate()
    {
        // The exception is logged and the gate counts as closed again, which the true result of
        // the next ShowAgeGate proves.
        AgeGateHandler.Instance.ShowAgeGate(_ => throw new InvalidOperationException("careless"));
        Answer("success");
        bench.TakeError("careless");
        Assert.True(AgeGateHandler.Instance.ShowAgeGate(_ => { }));
    }

    [Fact]
    public void OnlyTheDashKeepsItsAlphaOnTheWayToThePlugin()
    {
        // The last two digits are the alpha: 0x80 is 128, hence 128 / 255. The text colour gets
        // the same input but must arrive opaque.
        var faint = AgeGateHandler.ToColor("#21d6eb80");
        AgeGateHandler.Instance.Properties = AgeGateHandler.Instance.Properties with { TextColor = faint, DashColor = faint };
        Assert.Equal((Color.Hex(0x21d6eb), Color.Hex(0x21d6eb, 128f / 255f)), (gate.Look.TextColor, gate.Look.DashColor));
    }

    /// <summary>
    /// The object is found by its name, so the text here has to match the one the singleton gives
    /// itself.
    /// </summary>
    static void Answer(string? answer) => Scene.Named("(Singleton) AgeGateHandler").Send("OnGateClosed", answer);
}
