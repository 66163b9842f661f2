namespace Larkwheel.Collections;

public interface IDataStore : IReadOnlyDataStore
{
    /// <summary>An absent key reads as the empty text.</summary>
    string this[string key] { get; set; }
}
