/*
 * Lets LWBookshelfXmlParser check a document's root name and build its record through static
 * members, before any instance exists.
 */
using System.Xml.Linq;

namespace LWBookshelfXml;

public interface IBookshelfDocument<T> where T : struct, IBookshelfDocument<T>
{
    static abstract string RootName { get; }

    static abstract T Read(XElement root);
}
