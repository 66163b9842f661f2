using System.Diagnostics.CodeAnalysis;

namespace Larkwheel.Configuration.Remote;

/// <summary>Typed switches that the maker can change without a new release.</summary>
public interface IRemoteConfig
{
    /// <summary>A handler that is added once there are values is also called at once.</summary>
    event Action<IRemoteConfig> RemoteConfigUpdatedEvent;

    string Environment { get; set; }

    /// <summary>Nothing is converted: a value of another type counts as absent.</summary>
    bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value);
}
