/*
 * Logs trigger and contact callbacks in the order they arrive, trigger ones as text with the other
 * node's name, for tests to compare.
 */
namespace Engine.Tests.Physics;

public sealed class Recorder : Component, ITriggerListener, IContactListener
{
    public List<string> Events { get; } = [];
    public List<Contact> Contacts { get; } = [];

    public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Node.Name}");

    public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Node.Name}");

    public void OnContact(Contact contact) => Contacts.Add(contact);
}
