using System.Text;
using Larkwheel.Configuration.Local;
using Quorbly.Content;

namespace Quorbly.MacApp;

/// <summary>What the game says of itself in the configuration built into it.</summary>
public sealed record GameFacts(string BundleId, string Version, string BuildNumber)
{
    public const string Name = "Quorbly";

    public static GameFacts Built
    {
        get
        {
            var config = ConfigurationSerializer.Deserialize(new MemoryStream(Encoding.UTF8.GetBytes(ContentFiles.Text("AppConfig.xml"))));
            return new(config["App.BundleId"], config["App.Version"], config["App.BuildNumber"]);
        }
    }
}
