namespace Hostcore;

/// <summary>One channel of one named object over a clip. The value is asked for at a normalised time, 0 to 1.</summary>
public sealed record Track(string Target, Channel Channel, Func<float, Vector3> ValueAt);
