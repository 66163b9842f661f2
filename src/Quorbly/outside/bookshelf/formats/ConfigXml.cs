using System.Xml.Linq;
using LWBookshelf;

namespace LWBookshelfXml;

/// <summary>Which catalogue folder is this app's, and which store the build serves.</summary>
public readonly record struct ConfigXml(string? bundleID, AndroidStore androidStore) : IBookshelfDocument<ConfigXml>
{
    public static string RootName => "LWBookshelf";

    public static ConfigXml Read(XElement root) => new(root.Text("BundleID"), root.Member<AndroidStore>("ActiveStore"));
}
