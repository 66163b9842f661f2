namespace Quorbly.Areas;

/// <summary>Tells the ladybird what it has crawled into.</summary>
public sealed class LadyBugRigidBodyScript : Component, IContactHandler
{
    /// <summary>A touch that lasts counts again once it has had this long to back off.</summary>
    const float BackingOff = 0.8f;

    public required LadyBug parentScript;

    (SceneObject? Against, float At) lastBump;

    public void OnContact(Contact contact)
    {
        if (!parentScript.isCrawling || (contact.Other.Owner == lastBump.Against && Clock.Now - lastBump.At < BackingOff)) return;
        lastBump = (contact.Other.Owner, Clock.Now);
        parentScript.Start(parentScript.bump(contact.Other.Owner));
    }
}
