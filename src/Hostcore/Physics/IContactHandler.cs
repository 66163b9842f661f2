namespace Hostcore;

/// <summary>Hears of the contacts of the rigid body on its object: once each for a free body, and in every step for a steered one.</summary>
public interface IContactHandler
{
    void OnContact(Contact contact);
}
