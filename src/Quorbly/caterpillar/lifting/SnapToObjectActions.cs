namespace Quorbly.Caterpillar;

/// <summary>On a snap point: tells the caterpillar what it has been put on.</summary>
public sealed class SnapToObjectActions : Component
{
    public required string messageToSend;

    public void caterpillarSnappedOn()
    {
        if (messageToSend != "") World.Caterpillar.Send(messageToSend, Owner);
    }
}
