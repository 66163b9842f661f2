namespace Hostcore;

public enum PathStatus
{
    Complete,

    /// <summary>The target can't be reached; the path ends as near to it as it can.</summary>
    Partial,

    /// <summary>There is no ground to walk on.</summary>
    Invalid,
}
