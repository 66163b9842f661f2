namespace Larkwheel.Linking;

/// <summary>The pieces of scheme://command/base?key=value. Nothing in them is decoded.</summary>
public sealed class DeepLinksParameters : Dictionary<string, string>
{
    public string URL = "", Command = "", Base = "";
}
