namespace Larkwheel.AppStore;

/// <summary>What another platform's store sheet is opened with.</summary>
public readonly record struct iOSProductData(string identifier, string campaign, string provider, int mediaType);
