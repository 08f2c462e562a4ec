/*
 * Spawns a bubble as a child of the given object; CharacterBody then places, fills and later
 * destroys it.
 */
namespace Quillmoor.Game.Town.Npc;

/// <summary>Hands out the pooled speech bubbles.</summary>
public sealed class CustomerMessageGenerator(Template<CustomerMessage> customerMessagePrefab) : Component, ISingleInstance
{
    public CustomerMessage GenerateCustomerMessage(SceneObject parent) => Scene.Spawn(customerMessagePrefab, parent);
}
