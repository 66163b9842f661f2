namespace Larkwheel.Core;

/// <summary>The plug-in for small files that all the maker's apps on a device share.</summary>
public interface ISharedFiles
{
    void EnableLogging();

    /// <summary>Answers later, on any thread; with the empty text when there is no such file.</summary>
    void retrieve(string fileName, Action<string> onDataRetrieved);

    void setUUID(string fileName, string uuid);
}
