/*
 * Adds named, read-only app settings to the key lookup of IReadOnlyDataStore.
 */
using Larkwheel.Collections;

namespace Larkwheel.Configuration.Local;

public interface IConfigurationService : IReadOnlyDataStore
{
    string BundleId { get; }
    string AppStore { get; }
    string Version { get; }
    string BuildNumber { get; }
    string DeploymentTarget { get; }
}
