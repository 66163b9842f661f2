/*
 * Registers a snap point below the owner with the caterpillar's CaterpillarAI, together with an
 * animation name, and takes it off again on request. Both public methods get the point through
 * SnapPoint; when there is none, an error is logged and the caterpillar is left alone.
 */
namespace Quorbly.Caterpillar;

/// <summary>Makes its object something that the carried caterpillar can be put on.</summary>
public sealed class SnapToObject : Component
{
    /// <summary>By default the object below named "SnapToPoint".</summary>
    public SceneObject? snapTransform;

    public string snapAnimationName = "";
    public bool addSnapTransformOnAwake = true;

    public void addSnapTransform()
    {
        if (SnapPoint() is { } point) World.Caterpillar.Get<CaterpillarAI>().addSnapTransform(point, snapAnimationName);
    }

    public void removeSnapTransform()
    {
        if (SnapPoint() is { } point) World.Caterpillar.Get<CaterpillarAI>().removeSnapTransform(point);
    }

    protected override void OnFirstFrame()
    {
        if (addSnapTransformOnAwake) addSnapTransform();
    }

    /// <summary>
    /// A point once found is kept, but a failed search is not remembered: the next call searches
    /// and logs again.
    /// </summary>
    SceneObject? SnapPoint()
    {
        snapTransform ??= ObjectFinding.FindInChildren(Owner, "SnapToPoint");
        if (snapTransform == null) Log.Error("This 'Snap-To' Object is not set up corectly!");
        return snapTransform;
    }
}
