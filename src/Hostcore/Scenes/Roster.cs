namespace Hostcore;

/// <summary>The created components of one kind, in order of creation, without a search each frame. Some may be switched off.</summary>
static class Roster<T> where T : Component
{
    static T[] members = [];
    static int version = -1;

    public static T[] Members
    {
        get
        {
            if (version != Lifecycle.Version) (members, version) = ([.. Lifecycle.Created.OfType<T>()], Lifecycle.Version);
            return members;
        }
    }
}
