using System.Xml;
using System.Xml.Linq;

namespace LWBookshelfXml;

/// <summary>Reads the catalogue's documents, on any thread. One that can't be read whole is logged, and leaves its record empty.</summary>
public static class LWBookshelfXmlParser
{
    public static void DeserialezeXML<T>(out T deserializedObj, byte[] input) where T : struct, IBookshelfDocument<T> =>
        deserializedObj = Read<T>(() => input);

    public static void DeserialiseXml<T>(out T deserialised, string filePath) where T : struct, IBookshelfDocument<T> =>
        deserialised = Read<T>(() => File.ReadAllBytes(filePath));

    internal static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>Only a member's exact name will do: no number, no other case.</summary>
    internal static T Member<T>(this XElement element, string attribute) where T : struct, Enum => element.Text(attribute) switch
    {
        null => default,
        var name when Enum.IsDefined(typeof(T), name) => Enum.Parse<T>(name),
        var other => throw new XmlException($"'{other}' is not a {typeof(T).Name}."),
    };

    static T Read<T>(Func<byte[]> bytes) where T : struct, IBookshelfDocument<T>
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes()), XmlExtensions.ReaderSettings);
            var root = XDocument.Load(reader).Root!;
            return root.Name == T.RootName ? T.Read(root) : throw new XmlException($"The root is '{root.Name}', not '{T.RootName}'.");
        }
        catch (Exception e) when (e is XmlException || SafeFile.IsRefusal(e))
        {
            Log.Exception(e);
            return default;
        }
    }
}
