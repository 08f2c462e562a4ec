namespace Quillmoor.Game.Town.Deals;

/// <summary>The phone's list of the orders that the player has accepted.</summary>
public sealed class OnlineDealsUI(Template<OnlineDealSingleUI> onlineDealSingleUITemplate) : Component
{
    protected override void OnCreated() =>
        Follow(OnlineDealManager.Instance.OnAcceptDeal, order => Scene.Spawn(onlineDealSingleUITemplate, Object).SetInfo(order));
}
